namespace Munvel.Scenes;

/// <summary>How a button's caption is drawn, chosen with its face.</summary>
public enum CaptionStyle
{
    /// <summary>White with a dark outline, which reads on the coloured faces.</summary>
    Outlined,

    /// <summary>Plain dark text, for the light faces on which white would not read.</summary>
    Dark,
}
