/*
 * Turns each broadcast into one Dispatch call, which looks up the listeners and runs them in
 * order. Several arguments travel as one tuple, which a static lambda unpacks, so nothing is
 * captured. The lambda's delegate type is the shape that Dispatch demands exactly of a listener.
 */
namespace Munvel.Core;

// A function broadcast names the result type after the argument types; the results are dropped.
public static partial class EventManager
{
    /// <summary>
    /// Dispatch takes one argument value, so 0 fills the place and the lambda ignores it.
    /// </summary>
    public static void Broadcast(EventId eventID) =>
        Dispatch(eventID, 0, static (Action call, int _) => call());

    /// <summary>
    /// T1 inferred from 5 is int, so an Action&lt;long&gt; listener makes Dispatch throw.
    /// </summary>
    public static void Broadcast<T1>(EventId eventID, T1 a) =>
        Dispatch(eventID, a, static (Action<T1> call, T1 x) => call(x));

    public static void Broadcast<T1, T2>(EventId eventID, T1 a, T2 b) =>
        Dispatch(eventID, (a, b), static (Action<T1, T2> call, (T1 a, T2 b) x) => call(x.a, x.b));

    public static void Broadcast<T1, T2, T3>(EventId eventID, T1 a, T2 b, T3 c) =>
        Dispatch(eventID, (a, b, c), static (Action<T1, T2, T3> call, (T1 a, T2 b, T3 c) x) => call(x.a, x.b, x.c));

    public static void Broadcast<T1, T2, T3, T4>(EventId eventID, T1 a, T2 b, T3 c, T4 d) =>
        Dispatch(eventID, (a, b, c, d),
            static (Action<T1, T2, T3, T4> call, (T1 a, T2 b, T3 c, T4 d) x) => call(x.a, x.b, x.c, x.d));

    /// <summary>
    /// TResult can't be inferred, so callers must write it; IEnumerator&lt;Wait&gt; from a
    /// component's method is started as a routine.
    /// </summary>
    public static void Broadcast<TResult>(EventId eventID) =>
        Dispatch(eventID, 0, static (Func<TResult> call, int _) => StartIfRoutine(call, call()));

    public static void Broadcast<T1, TResult>(EventId eventID, T1 a) =>
        Dispatch(eventID, a, static (Func<T1, TResult> call, T1 x) => StartIfRoutine(call, call(x)));

    public static void Broadcast<T1, T2, TResult>(EventId eventID, T1 a, T2 b) =>
        Dispatch(eventID, (a, b), static (Func<T1, T2, TResult> call, (T1 a, T2 b) x) => call(x.a, x.b));

    public static void Broadcast<T1, T2, T3, TResult>(EventId eventID, T1 a, T2 b, T3 c) =>
        Dispatch(eventID, (a, b, c), static (Func<T1, T2, T3, TResult> call, (T1 a, T2 b, T3 c) x) => call(x.a, x.b, x.c));

    public static void Broadcast<T1, T2, T3, T4, TResult>(EventId eventID, T1 a, T2 b, T3 c, T4 d) =>
        Dispatch(eventID, (a, b, c, d),
            static (Func<T1, T2, T3, T4, TResult> call, (T1 a, T2 b, T3 c, T4 d) x) => call(x.a, x.b, x.c, x.d));
}
