namespace Munvel.Core;

/// <summary>Names an event: a member of an enum, compared by type and value together, or a text.</summary>
public readonly record struct EventId(object? Value)
{
    public bool IsNull => Value is null or "";

    public static implicit operator EventId(Enum? member) => new(member);

    public static implicit operator EventId(string? text) => new(text);

    public override string ToString() => Value?.ToString() ?? "";
}
