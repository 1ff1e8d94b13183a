namespace Munvel.UI;

/// <summary>One queued notice. The caller hangs its answers on it right after opening it.</summary>
public sealed class NoticeInfo
{
    public Action? YesFunction { get; set; }

    public Action? NoFunction { get; set; }

    public NoticePopup.TYPE type { get; init; }

    /// <summary>A localisation key or a plain text.</summary>
    public string msg { get; init; } = "";
}
