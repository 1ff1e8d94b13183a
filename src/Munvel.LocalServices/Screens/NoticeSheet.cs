/*
 * Queues notices and shows them in the order they were asked for. Show opens the sheet only when
 * it is closed; after that each dismissal, by button or back key, brings up the next one until the
 * queue is empty.
 */
namespace Munvel.LocalServices;

/// <summary>Tells the player what a service has done or cannot do, one notice at a time.</summary>
internal sealed class NoticeSheet : Sheet
{
    private readonly NoticeScreen screen;
    private readonly Queue<(string Icon, string Message, string Detail, Action? Closed)> waiting = [];
    private Action? closed;

    public NoticeSheet(NoticeScreen screen) : base(screen.Root)
    {
        this.screen = screen;
        screen.Ok.Clicked = Dismiss;
    }

    /// <summary>Shows a notice once those before it are closed.</summary>
    public void Show(string icon, string message, string detail = "", Action? onClosed = null)
    {
        waiting.Enqueue((icon, message, detail, onClosed));
        if (!IsOpen)
        {
            ShowNext();
        }
    }

    protected override void Back() => Dismiss();

    private void ShowNext()
    {
        if (!waiting.TryDequeue(out var next))
        {
            Close();
            return;
        }

        screen.Icon.SpriteName = next.Icon;
        // With a detail, the message goes to Headline above it; without one, it goes to Message
        // alone.
        var hasDetail = next.Detail.Length > 0;
        (hasDetail ? screen.Headline : screen.Message).Text = next.Message;
        screen.Detail.Text = next.Detail;
        screen.Message.SetActive(!hasDetail);
        screen.Headline.SetActive(hasDetail);
        screen.Detail.SetActive(hasDetail);
        closed = next.Closed;
        Open();
    }

    private void Dismiss()
    {
        Defines.PlaySFX("Click");
        // Taken before ShowNext, which puts the next notice's callback in the field. It runs last,
        // so a notice it shows queues behind one already up.
        var done = closed;
        closed = null;
        ShowNext();
        done?.Invoke();
    }
}
