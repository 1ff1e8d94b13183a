using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Munvel.Tests;

/// <summary>
/// A game that quits and launches again in one process must start from the statics of a first launch. Every static of
/// the game that can change is found here by itself, so a new one that the reset forgets fails by its name.
/// </summary>
public sealed class GameStaticsTests
{
    private const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void ResetPutsBackEveryStaticThatTheGameCanChange()
    {
        var fields = GameFields().ToList();
        var saved = fields.Select(field => (field, Saved: Save(field))).ToList();
        try
        {
            GameStatics.Reset();
            var state = fields.Where(IsState).ToList();
            var atLaunch = state.ToDictionary(field => field, field => field.GetValue(null));
            state.ForEach(Dirty);

            GameStatics.Reset();
            var missed = state.Where(field => !IsBack(field, atLaunch[field])).Select(Name).ToList();
            Assert.True(missed.Count == 0, "Launch leaves as they were: " + string.Join(", ", missed));
        }
        finally
        {
            saved.ForEach(entry => Restore(entry.field, entry.Saved));
        }
    }

    /// <summary>Static fields of the game's own types; the caches that the compiler adds for lambdas are not state.</summary>
    private static IEnumerable<FieldInfo> GameFields() =>
        from type in typeof(MunvelGame).Assembly.GetTypes()
        where !IsGenerated(type) && !type.ContainsGenericParameters
        from field in type.GetFields(Declared)
        where !field.IsLiteral
        select field;

    private static bool IsGenerated(Type type) =>
        type.GetCustomAttribute<CompilerGeneratedAttribute>() is not null
        || (type.DeclaringType is { } outer && IsGenerated(outer));

    /// <summary>A field that can be set, or a fixed collection that play fills; a collection full at launch is a table.</summary>
    private static bool IsState(FieldInfo field) =>
        !field.IsInitOnly || (field.GetValue(null) is { } value && AddMethod(value) is not null && Items(value).Count == 0);

    private static void Dirty(FieldInfo field)
    {
        object? value = field.GetValue(null);
        if (field.IsInitOnly)
        {
            var add = AddMethod(value!)!;
            add.Invoke(value, [.. add.GetParameters().Select(parameter => Sample(parameter.ParameterType))]);
        }
        else
        {
            field.SetValue(null, Other(field.FieldType, value));
        }
    }

    private static bool IsBack(FieldInfo field, object? atLaunch)
    {
        object? now = field.GetValue(null);
        if (field.IsInitOnly)
        {
            return Items(now!).Count == 0;
        }

        // An object that launch makes afresh cannot be the same one; it is back when one of its kind is there again.
        return Equals(now, atLaunch) || (atLaunch is not (null or string or ValueType) && now?.GetType() == atLaunch.GetType());
    }

    /// <summary>A value of the type that differs from the given one: null for a reference, unless it is null already.</summary>
    private static object? Other(Type type, object? value) => value switch
    {
        bool flag => !flag,
        Enum member => Enum.ToObject(type, Convert.ToInt64(member, null) + 1),
        int or long or float or double => Convert.ChangeType(Convert.ToDouble(value, null) + 1, type, null),
        null => StandIn(type),
        _ when !type.IsValueType => null,
        _ => throw new NotSupportedException($"No other value of {type} is known to this test; add one."),
    };

    private static object StandIn(Type type)
    {
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod(nameof(Action.Invoke))!;
            var parameters = invoke.GetParameters().Select(parameter => Expression.Parameter(parameter.ParameterType));
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }

        return type == typeof(string) ? "dirty" : RuntimeHelpers.GetUninitializedObject(type);
    }

    /// <summary>Something to put in a collection: no more than its type needs, for nothing reads it.</summary>
    private static object? Sample(Type type) => type switch
    {
        { IsValueType: true } => Activator.CreateInstance(type),
        _ when type == typeof(string) => "dirty",
        _ when type == typeof(object) => new object(),
        _ => null,
    };

    /// <summary>How a collection that can grow takes a member; null for anything else, an array included.</summary>
    private static MethodInfo? AddMethod(object collection) => collection is IEnumerable and not Array and not string
        ? collection.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance).FirstOrDefault(m => m.Name == "Add")
        : null;

    /// <summary>The members of a collection; those of a dictionary as entries, which its Add takes back apart.</summary>
    private static List<object> Items(object collection) =>
        collection is IDictionary dictionary ? [.. Entries(dictionary)] : [.. ((IEnumerable)collection).Cast<object>()];

    private static IEnumerable<object> Entries(IDictionary dictionary)
    {
        var entries = dictionary.GetEnumerator();
        while (entries.MoveNext())
        {
            yield return entries.Entry;
        }
    }

    private static string Name(FieldInfo field) =>
        $"{field.DeclaringType!.FullName}.{field.Name.Replace(">k__BackingField", "").TrimStart('<')}";

    /// <summary>What the field holds now, so that the games of the other tests go on from where they were.</summary>
    private static object? Save(FieldInfo field) => field.GetValue(null) is { } value && field.IsInitOnly
        ? AddMethod(value) is null ? null : Items(value)
        : field.GetValue(null);

    private static void Restore(FieldInfo field, object? saved)
    {
        if (!field.IsInitOnly)
        {
            field.SetValue(null, saved);
        }
        else if (saved is List<object> items && field.GetValue(null) is { } collection)
        {
            collection.GetType().GetMethod("Clear")!.Invoke(collection, null);
            items.ForEach(item => AddMethod(collection)!.Invoke(collection, Unpacked(item)));
        }
    }

    private static object?[] Unpacked(object item) => item is DictionaryEntry entry ? [entry.Key, entry.Value] : [item];
}
