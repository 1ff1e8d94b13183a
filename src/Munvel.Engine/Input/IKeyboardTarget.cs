namespace Munvel.Engine;

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

/// <summary>Whatever is being typed into. While it has the focus, every key goes to it alone.</summary>
public interface IKeyboardTarget
{
    void OnKey(Key key);

    void OnText(string text);

    /// <summary>The text that an input method is still putting together.</summary>
    void OnComposition(string text);

    void OnFocusLost();
}
