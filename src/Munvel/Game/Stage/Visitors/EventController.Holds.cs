namespace Munvel.Game;

// Who holds the stage: the visitor on it, and the popups that stop the game for a while.
public sealed partial class EventController
{
    private static readonly HashSet<object> holders = [];
    private static bool isVisiting;

    /// <summary>
    /// EVENT while a visitor is on the stage, or a popup holds it. A page earned at the end of a visit, or in the middle
    /// of one, must not end the other's hold, so each holds on its own. Setting it starts afresh.
    /// </summary>
    public static STATUS status
    {
        get => isVisiting || holders.Count > 0 ? STATUS.EVENT : STATUS.NORMAL;
        set
        {
            isVisiting = value == STATUS.EVENT;
            holders.Clear();
        }
    }

    /// <summary>Holds the stage for as long as <paramref name="holder"/> needs it.</summary>
    public static void Hold(object holder, bool isHeld)
    {
        if (isHeld)
        {
            holders.Add(holder);
        }
        else
        {
            holders.Remove(holder);
        }
    }
}
