namespace Munvel.Engine;

/// <summary>
/// A line of text that a click opens for typing. Enter or losing the focus submits it; Escape puts back what was there.
/// </summary>
public sealed class TextInput : TouchArea, IKeyboardTarget
{
    private const char NoBreakSpace = '\u00A0';

    private readonly Caret caret;
    private EditedLine? line;
    private string composition = "";
    private (string Text, bool IsBindingOn) labelBeforeEditing;

    /// <param name="label">Becomes a child. If it has a key, that key's text stands in for an empty value.</param>
    public TextInput(Label label)
    {
        Label = AddChild(label);
        (label.UseMarkup, label.MaxLines) = (false, 1);
        caret = label.AddChild(new Caret(label) { IsVisible = false });
    }

    public Label Label { get; }

    /// <summary>The text as last submitted or set, which is where editing starts.</summary>
    public string Value
    {
        get;
        set
        {
            field = value;
            Label.Text = value;
            Label.IsBindingOn = value.Length == 0;
            Label.Localize();
        }
    } = "";

    /// <summary>How many characters can be typed.</summary>
    public int MaxLength { get; set; } = 30;

    public Action<string>? Submitted { get; set; }

    public bool IsEditing => line is not null;

    void IKeyboardTarget.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                App.Input.Focus = null;
                break;
            case Key.Escape when composition.Length > 0:
                Show(composing: "");
                break;
            case Key.Escape:
                EndEditing();
                App.Input.Focus = null;
                break;
            case Key.Paste:
                Insert(App.Host.Clipboard);
                break;

            // While it is composing, the editing keys are the input method's.
            case var _ when composition.Length == 0:
                line?.Apply(key);
                Show(composing: "");
                break;
        }
    }

    void IKeyboardTarget.OnText(string text) => Insert(text);

    void IKeyboardTarget.OnComposition(string text) => Show(text);

    void IKeyboardTarget.OnFocusLost()
    {
        if (line is not { } typed)
        {
            return;
        }

        typed.Insert(composition);
        EndEditing();
        if (!IsDestroyed)
        {
            Value = typed.Text;
            Submitted?.Invoke(Value);
        }
    }

    protected internal override void OnClick()
    {
        if (!IsEditing)
        {
            App.Input.Focus = this;
            labelBeforeEditing = (Label.Text, Label.IsBindingOn);

            // A value longer than can be typed, set from elsewhere, is shown only in part, so its end, where the
            // caret would stand, cannot be seen: typing starts a new one instead, and an empty line leaves it be.
            line = new EditedLine(TextElements.Count(Value) <= MaxLength ? Value : "", MaxLength);
            Label.IsBindingOn = false;
            Show(composing: "");
        }

        base.OnClick();
    }

    /// <summary>Ordinary spaces at the end of a line take no room, so the caret would not move over them.</summary>
    private static string KeepEndSpaces(string text) => text.TrimEnd(' ').PadRight(text.Length, NoBreakSpace);

    private void Insert(string text)
    {
        line?.Insert(text);
        Show(composing: "");
    }

    private void Show(string composing)
    {
        if (line is not null)
        {
            composition = composing;
            Label.Text = KeepEndSpaces(line.BeforeCaret + composition + line.AfterCaret);
            caret.ShowAfter(KeepEndSpaces(line.BeforeCaret + composition));
        }
    }

    private void EndEditing()
    {
        line = null;
        caret.IsVisible = false;
        (Label.Text, Label.IsBindingOn) = labelBeforeEditing;
    }
}
