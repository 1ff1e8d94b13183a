using System.Globalization;

namespace Munvel.Tools;

/// <summary>One measured figure beside its target; a target is a most or a least, or none for a figure only reported.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    public bool IsMet => !(Value > AtMost) && !(Value < AtLeast);

    public override string ToString()
    {
        var target = AtMost is { } most ? $"at most {most:0.##}" : AtLeast is { } least ? $"at least {least:0.##}" : "reported";
        var verdict = AtMost is null && AtLeast is null ? "" : IsMet ? "ok" : "SHORT";
        return string.Create(CultureInfo.InvariantCulture, $"  {Name,-52} {Value,10:0.###} {Unit,-10} {target,-16} {verdict}");
    }
}
