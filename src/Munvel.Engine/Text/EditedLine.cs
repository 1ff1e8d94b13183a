using System.Globalization;

namespace Munvel.Engine;

/// <summary>A line being typed. The caret steps over whole characters as a reader sees them, accents and all.</summary>
internal sealed class EditedLine(string text, int maxLength)
{
    public string BeforeCaret { get; private set; } = text;

    public string AfterCaret { get; private set; } = "";

    public string Text => BeforeCaret + AfterCaret;

    private int PreviousStop => StringInfo.ParseCombiningCharacters(BeforeCaret).LastOrDefault();

    private int NextLength => StringInfo.GetNextTextElementLength(AfterCaret);

    /// <summary>Inserts as much as there is room for, leaving out line breaks and other control characters.</summary>
    public void Insert(string typed)
    {
        var room = Math.Max(maxLength - TextElements.Count(AfterCaret), TextElements.Count(BeforeCaret));
        BeforeCaret = TextElements.Head(BeforeCaret + TextElements.Printable(typed, room), room);
    }

    public void Apply(Key key)
    {
        (BeforeCaret, AfterCaret) = key switch
        {
            Key.Backspace => (BeforeCaret[..PreviousStop], AfterCaret),
            Key.Delete => (BeforeCaret, AfterCaret[NextLength..]),
            Key.Left => SplitAt(PreviousStop),
            Key.Right => SplitAt(BeforeCaret.Length + NextLength),
            Key.Home => ("", Text),
            Key.End => (Text, ""),
            _ => (BeforeCaret, AfterCaret),
        };
    }

    private (string Before, string After) SplitAt(int index) => (Text[..index], Text[index..]);
}
