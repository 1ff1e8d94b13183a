namespace Munvel.UI;

/// <summary>Remembers the number that a label shows, so that its text is only formatted when that changes.</summary>
internal sealed class ShownValue
{
    private int? shown;

    public bool ChangesTo(int value)
    {
        var changes = shown != value;
        shown = value;
        return changes;
    }
}
