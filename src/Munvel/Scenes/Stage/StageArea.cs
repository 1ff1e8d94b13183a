namespace Munvel.Scenes;

/// <summary>
/// The part of the canvas between the top bar and the lists. The stage is tapped and faded in it, the home map and the
/// intro's field are centred on it, and rubies won on the stage fly out from its middle.
/// </summary>
internal static class StageArea
{
    /// <summary>Its lower edge is the top of the lists' board, on which the cats stand.</summary>
    public static readonly Rect Bounds = new(-Screen.Width / 2, -112, Screen.Width, 494);

    public static Vector2 Center => Bounds.Center;
}
