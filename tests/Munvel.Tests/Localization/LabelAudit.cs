using System.Text.RegularExpressions;

namespace Munvel.Tests;

/// <summary>What a player would notice about the labels drawn at this moment.</summary>
internal static partial class LabelAudit
{
    /// <summary>Labels shrink to fit, but below this a text is no longer comfortable to read.</summary>
    public const float SmallestFittedSize = 11;

    /// <summary>One line for each fault: what is wrong, and the label's text.</summary>
    public static IEnumerable<string> FaultsOnScreen() =>
        Screen.VisibleWidgets().OfType<Label>()
            .Where(label => label.Color.A > 0 && label.Text.Trim().Length > 0 && !IsTyped(label))
            .SelectMany(label => FaultsOf(label).Select(fault => $"{fault}: \"{label.Text.ReplaceLineEndings("\\n")}\""));

    /// <summary>Notes the faults on the screen that are new, with the screen where each was first seen.</summary>
    public static void Note(this Dictionary<string, string> found, string screen)
    {
        foreach (var fault in FaultsOnScreen())
        {
            found.TryAdd(fault, screen);
        }
    }

    /// <summary>Fails with every fault found, as the report to mend them from.</summary>
    public static void AssertNone(IReadOnlyDictionary<string, string> found, GlobalOption.Language language)
    {
        if (found.Count > 0)
        {
            Assert.Fail($"{found.Count} faults in {language}:\n" +
                string.Join("\n",
                    found.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key} (on {pair.Value})")));
        }
    }

    private static IEnumerable<string> FaultsOf(Label label)
    {
        var shown = label.UseMarkup ? Markup.Strip(label.Text) : label.Text;
        if (KeyLike().IsMatch(shown))
        {
            yield return "a raw key";
        }

        if (Placeholder().IsMatch(shown))
        {
            yield return "an unfilled placeholder";
        }

        if (shown.IndexOfAny(['[', ']', '\\']) >= 0)
        {
            yield return "stray markup";
        }

        if (label.HasMissingGlyph)
        {
            yield return "a missing glyph";
        }

        if (label.IsOverflowing)
        {
            yield return "cut short";
        }

        if (label.FittedFontSize < Math.Min(label.FontSize, SmallestFittedSize))
        {
            yield return $"shrunk to {label.FittedFontSize}";
        }

        // A label that takes its text's size has no box to overflow, but it can leave the screen.
        if (label.Overflow != Overflow.Shrink && !Contains(Screen.Bounds, label.TextBounds.Transformed(label.WorldMatrix)))
        {
            yield return "off the screen";
        }
    }

    // What the player typed is theirs: it may hold brackets, and be as long as they like.
    private static bool IsTyped(Label label) =>
        label.Closest<TextInput>() is { Value.Length: > 0 } input && input.Value == label.Text;

    private static bool Contains(Rect outer, Rect inner) =>
        inner.Left >= outer.Left - 1 && inner.Right <= outer.Right + 1 && inner.Bottom >= outer.Bottom - 1
            && inner.Top <= outer.Top + 1;

    [GeneratedRegex(@"[A-Za-z0-9]_[A-Za-z0-9]")]
    private static partial Regex KeyLike();

    [GeneratedRegex(@"\{\d")]
    private static partial Regex Placeholder();
}
