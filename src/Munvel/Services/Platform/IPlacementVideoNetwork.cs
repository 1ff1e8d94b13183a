namespace Munvel.Services;

public enum VideoResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>The rewarded-video network that shows a named placement and answers how it ended.</summary>
public interface IPlacementVideoNetwork
{
    bool IsSupported { get; }

    bool IsInitialized { get; }

    bool IsReady { get; }

    void Initialize(string appId, bool testMode);

    void Show(string placement, Action<VideoResult> ended);
}
