/*
 * Pairs up a command's arguments on construction, where an unknown name fails at once, and
 * converts a value only when Get asks for it. Both failures surface as UsageException.
 */
using System.ComponentModel;

namespace Munvel.Tools;

/// <summary>The command line is wrong; the message says how.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A command's options, each a name followed by a value.</summary>
public sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    public Options(string[] args, params string[] known)
    {
        // An odd count leaves a last chunk of one, which fails the two-element pattern: "--hours 2
        // --seed" is refused at --seed. A repeated name keeps its last value.
        foreach (var pair in args.Chunk(2))
        {
            values[pair[0]] = pair is [var name, var value] && known.Contains(name)
                ? value
                : throw new UsageException($"'{pair[0]}' is not one of {string.Join(", ", known)} followed by a value");
        }
    }

    public T Get<T>(string name, T fallback)
    {
        try
        {
            return values.TryGetValue(name, out var text)
                ? (T)TypeDescriptor.GetConverter(typeof(T)).ConvertFromInvariantString(text)!
                : fallback;
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            // Number converters wrap a parse failure in an ArgumentException, hence both types.
            throw new UsageException($"'{values[name]}' is no value for {name}");
        }
    }
}
