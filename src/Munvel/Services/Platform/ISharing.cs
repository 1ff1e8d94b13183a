using SkiaSharp;

namespace Munvel.Services;

/// <summary>Where the player's pictures are posted.</summary>
public interface ISharing
{
    /// <summary>Answers once whether the app of that package id is there to take a post.</summary>
    void CheckInstalled(string packageId, Action<bool> answered);

    /// <summary>Answers once whether the post went through. The picture may be disposed of as soon as this returns.</summary>
    void Post(string message, SKImage picture, Action<bool> answered);
}
