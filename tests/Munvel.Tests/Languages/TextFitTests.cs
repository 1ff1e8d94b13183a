using System.Text.RegularExpressions;

namespace Munvel.Tests;

/// <summary>Every screen of the screens tool, in every language, read as a player would.</summary>
public sealed partial class TextFitTests
{
    /// <summary>A label may shrink its text to fit, but not past where it stops being easy to read.</summary>
    private const float SmallestReadableSize = 11;

    private const float Tolerance = 0.01f;

    public static TheoryData<GlobalOption.Language> Languages =>
        [.. Enum.GetValues<GlobalOption.Language>().Where(language => HasTable(language.ToString()))];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFitsItsBoxInFullAndInItsOwnLetters(GlobalOption.Language language)
    {
        var faults = new HashSet<string>();
        var studio = new Studio(language, shot => faults.UnionWith(
            App.Scenes.Root.FindAll<Label>().Where(label => label.IsActiveInScene).Select(Fault).OfType<string>()
                .Select(fault => $"{shot}: {fault}")));

        foreach (var set in Studio.Sets)
        {
            set.Show(studio);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static bool HasTable(string language) =>
        Assets.Locate().TextsUnder("CSV/Localization").Any(table => table.StartsWith($"KEY,{language}", StringComparison.Ordinal));

    private static string? Fault(Label label)
    {
        var seen = $"{label.Key ?? label.ToString()} \"{label.Text}\"";
        return label.Text.Length == 0 ? null
            : label.HasMissingGlyph ? $"{seen} has a letter that no font draws"
            : label.IsOverflowing ? $"{seen} is cut short"
            : label.FittedFontSize < Math.Min(label.FontSize, SmallestReadableSize) - Tolerance
                ? $"{seen} shrinks to {label.FittedFontSize}"
            : Placeholder().IsMatch(label.Text) || App.Texts.Has(label.Text) ? $"{seen} shows a key or a placeholder"
            : null;
    }

    [GeneratedRegex(@"\{\d+(?::[^}]*)?\}")]
    private static partial Regex Placeholder();
}
