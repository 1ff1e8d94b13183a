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

    public abstract void EnumMember<T>(ref T value, [Name(nameof(value))] string name = "") where T : struct, Enum;
}
