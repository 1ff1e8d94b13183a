using System.Diagnostics;
using System.Globalization;

namespace Munvel.Tools;

/// <summary>Starts a display of its own, and runs each window measurement there in a process of its own.</summary>
public sealed class WindowRuns : IDisposable
{
    private readonly Process display;

    public WindowRuns()
    {
        // Xvfb writes the number of the display that it found free to the descriptor given.
        display = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1200x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException("Xvfb did not start.");
        Display = ":" + display.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>The figures that one run printed, by name.</summary>
    public Dictionary<string, double> Run(string kind)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(WindowRuns).Assembly.Location, "bench", "--window", kind])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = Display,
                ["SDL_VIDEO_DRIVER"] = "x11",

                // The mixer runs as it would for a sound card, into nothing.
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = "/dev/null",
            },
        };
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

    public void Dispose()
    {
        display.Kill();
        display.WaitForExit();
        display.Dispose();
    }
}
