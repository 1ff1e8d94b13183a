using System.Diagnostics;

namespace Munvel.Engine.Tests;

/// <summary>Named pipes for tests of code that must never open one, made so that a fault fails the test, not hangs it.</summary>
public static class Pipes
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static void Make(string path)
    {
        using var maker = Process.Start("mkfifo", [path]);
        maker.WaitForExit();
        Xunit.Assert.Equal(0, maker.ExitCode);
    }

    /// <summary>
    /// Runs a step that must not wait on any of the pipes. Should it still be under way after a while, each pipe is opened
    /// for reading and writing at once, which never waits, and which lets whoever waits on the pipe go on; the test fails.
    /// </summary>
    public static T Unwaited<T>(Func<T> step, params string[] pipes)
    {
        bool released = false;
        using (new Timer(_ => released = Release(pipes), null, Patience, Timeout.InfiniteTimeSpan))
        {
            T result = step();
            Xunit.Assert.False(Volatile.Read(ref released), "The step waited on a pipe.");
            return result;
        }
    }

    public static void Unwaited(Action step, params string[] pipes) => Unwaited(
        () =>
        {
            step();
            return true;
        },
        pipes);

    private static bool Release(string[] pipes)
    {
        foreach (string pipe in pipes)
        {
            try
            {
                File.OpenHandle(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
            }
            catch (IOException)
            {
                // The pipe was moved, so nobody waits on it there.
            }
        }

        return true;
    }
}
