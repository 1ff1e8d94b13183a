using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Munvel.Tools;

/// <summary>The game's own program in a window of a virtual display, pressed with the pointer as a player would.</summary>
internal sealed partial class RealGame : IDisposable
{
    private const int Kill9 = 9, Terminate15 = 15;
    private static readonly TimeSpan ToolPatience = TimeSpan.FromSeconds(30);
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Munvel.Desktop.dll");

    private readonly Process process;
    private readonly VirtualDisplay display;
    private readonly StringBuilder errors = new();
    private (string Id, float Scale, Vector2 Corner)? window;

    public RealGame(VirtualDisplay display, string folder)
    {
        this.display = display;
        var start = new ProcessStartInfo("dotnet", [Program, "--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        display.Prepare(start);
        Launched = DateTime.UtcNow;
        process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.AppendLine(line.Data);
            }
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>When the process was started, by the clock of file times.</summary>
    public DateTime Launched { get; }

    public bool HasExited => process.HasExited;

    /// <summary>What the game wrote to its error stream.</summary>
    public string Errors
    {
        get
        {
            lock (errors)
            {
                return errors.ToString().Trim();
            }
        }
    }

    /// <summary>Clicks a point of the canvas (origin in the centre, y up) <paramref name="times"/> times, a gap apart.</summary>
    public void Press(Vector2 point, int times = 1, int gapMilliseconds = 100)
    {
        var (id, scale, corner) = window ??= FindWindow();
        var at = corner + (new Vector2(Screen.Width / 2 + point.X, Screen.Height / 2 - point.Y) * scale);
        Xdotool("mousemove", "--window", id, Whole(at.X), Whole(at.Y),
            "click", "--repeat", Whole(times), "--delay", Whole(gapMilliseconds), "1");
    }

    /// <summary>Sends SIGKILL: the process ends at once, wherever it is, with no chance to finish a write.</summary>
    public void Kill() => Signal(Kill9);

    /// <summary>Asks the game to end as a system shutdown would, and answers its exit code.</summary>
    public int Terminate()
    {
        Signal(Terminate15);
        return WaitForExit(ToolPatience) ? process.ExitCode : throw new SoakFailure("the game did not end on SIGTERM");
    }

    public bool WaitForExit(TimeSpan patience) => process.WaitForExit(patience);

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Signal(Kill9);
        }

        process.WaitForExit();
        process.Dispose();
    }

    private static string Whole(float value) => MathF.Round(value).ToString(CultureInfo.InvariantCulture);

    private string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool", args) { RedirectStandardOutput = true, RedirectStandardError = true };
        display.Prepare(start);
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEndAsync();
        if (!tool.WaitForExit(ToolPatience))
        {
            tool.Kill();
            throw new SoakFailure($"xdotool {string.Join(' ', args)} took longer than {ToolPatience.TotalSeconds} seconds");
        }

        return output.Result;
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int SendSignal(int process, int signal);

    /// <summary>The game's window, and where its canvas stands in it: letterboxed, at the largest scale that fits.</summary>
    private (string Id, float Scale, Vector2 Corner) FindWindow()
    {
        var id = Xdotool("search", "--sync", "--onlyvisible", "--pid", process.Id.ToString(CultureInfo.InvariantCulture))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).First();
        var shape = Xdotool("getwindowgeometry", "--shell", id).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        var size = new Vector2(shape["WIDTH"], shape["HEIGHT"]);
        var scale = MathF.Min(size.X / Screen.Width, size.Y / Screen.Height);
        return (id, scale, (size - (new Vector2(Screen.Width, Screen.Height) * scale)) / 2);
    }

    private void Signal(int signal)
    {
        if (SendSignal(process.Id, signal) != 0 && !process.HasExited)
        {
            throw new InvalidOperationException($"Signal {signal} could not be sent: error {Marshal.GetLastPInvokeError()}.");
        }
    }
}
