using Name = System.Runtime.CompilerServices.CallerArgumentExpressionAttribute;

namespace Munvel.Data;

/// <summary>Reads or writes the members of a <see cref="StoredRecord"/>. A member is stored under its field's name.</summary>
internal abstract class RecordCodec
{
    public abstract void Member(ref bool value, [Name(nameof(value))] string name = "");

    public abstract void Member(ref int value, [Name(nameof(value))] string name = "");

    public abstract void Member(ref long value, [Name(nameof(value))] string name = "");

    public abstract void Member(ref float value, [Name(nameof(value))] string name = "");

    public abstract void Member(ref double value, [Name(nameof(value))] string name = "");

    public abstract void Member(ref string? value, [Name(nameof(value))] string name = "");

    public abstract void Member<T>(ref T value, [Name(nameof(value))] string name = "") where T : StoredRecord, new();

    public abstract void Member<T>(ref List<T> value, [Name(nameof(value))] string name = "") where T : StoredRecord, new();

    /// <summary>
    /// A list from which the game never drops an entry that <paramref name="isAlwaysKept"/> holds, so that where one is
    /// missing, it was lost.
    /// </summary>
    public virtual void Member<T>(ref List<T> value, Predicate<T> isAlwaysKept, [Name(nameof(value))] string name = "")
        where T : StoredRecord, new() => Member(ref value, name);

    /// <summary>A text that the game itself writes as null where it has none.</summary>
    public virtual void OptionalMember(ref string? value, [Name(nameof(value))] string name = "") => Member(ref value, name);

    /// <summary>
    /// An enum. A value that no member has is kept as it was stored: a number in <paramref name="value"/>, a name that the
    /// enum lacks in <paramref name="unnamed"/>, which is null for every other value.
    /// </summary>
    public abstract void EnumMember<T>(ref T value, ref string? unnamed, [Name(nameof(value))] string name = "")
        where T : struct, Enum;
}
