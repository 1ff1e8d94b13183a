namespace Munvel.Engine;

public enum Platform
{
    Android,
    IPhone,
    WindowsEditor,
    Other,
}

/// <summary>What the engine asks of the machine that it runs on.</summary>
public interface IHost
{
    Platform Platform { get; }

    /// <summary>The wall clock, with the offset of the local time zone.</summary>
    DateTimeOffset Now { get; }

    /// <summary>A culture name such as "pt-BR" or "zh-Hant-TW".</summary>
    string SystemLanguage { get; }

    /// <summary>A folder for files that may be thrown away.</summary>
    string CacheFolder { get; }

    string Clipboard { get; set; }

    int TargetFrameRate { get; set; }

    bool KeepsScreenAwake { get; set; }

    /// <summary>Begins taking typed text for the given world rectangle, or ends it for null.</summary>
    void SetTextInput(Rect? area);
}
