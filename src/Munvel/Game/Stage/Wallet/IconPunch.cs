namespace Munvel.Game;

/// <summary>The swell with which an icon of the top bar greets what lands on it.</summary>
public sealed class IconPunch
{
    private const float Strength = 1.05f;
    private const float Seconds = 0.2f;

    private Tween? tw;

    /// <summary>Begins anew from the icon's own size, so that punches in quick succession do not add up.</summary>
    public void Play(Node icon)
    {
        tw?.Rewind();
        tw = icon.Tween().PunchScale(Strength, Seconds);
    }
}
