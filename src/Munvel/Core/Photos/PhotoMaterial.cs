namespace Munvel.Core;

/// <summary>What draws a cached picture: unlit, see-through where the picture is, tinted by its widget.</summary>
public sealed class PhotoMaterial(string name)
{
    public string name { get; set; } = name;

    public Picture? mainTexture { get; set; }
}
