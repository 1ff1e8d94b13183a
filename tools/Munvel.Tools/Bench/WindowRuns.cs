using System.Diagnostics;
using System.Globalization;

namespace Munvel.Tools;

/// <summary>Runs each window measurement on a display of its own, in a process of its own.</summary>
public sealed class WindowRuns : IDisposable
{
    private readonly VirtualDisplay display = new();

    /// <summary>The figures that one run printed, by name.</summary>
    public Dictionary<string, double> Run(string kind)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(WindowRuns).Assembly.Location, "bench", "--window", kind])
        {
            RedirectStandardOutput = true,
        };
        display.Prepare(start);
        using var run = Process.Start(start)!;
        var lines = run.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        run.WaitForExit();
        if (run.ExitCode != 0)
        {
            throw new InvalidOperationException($"The {kind} run in the window ended with {run.ExitCode}.");
        }

        return lines.Select(line => line.Split(' ')).Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    public void Dispose() => display.Dispose();
}
