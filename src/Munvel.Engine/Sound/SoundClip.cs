namespace Munvel.Engine;

/// <summary>A sound that is rendered when first needed, to interleaved 16-bit stereo.</summary>
internal sealed class SoundClip(Func<short[]> render)
{
    public const int Channels = 2;

    private volatile Rendering? rendering;

    /// <summary>Null until rendered; empty when the sound could not be made.</summary>
    public short[]? Samples => rendering?.Samples;

    /// <summary>Renders on another thread, unless one has begun to, and then does what is asked.</summary>
    public void RenderInBackground(Action? then = null)
    {
        if (Claim() is { } claimed)
        {
            Task.Run(() =>
            {
                Fill(claimed);
                then?.Invoke();
            });
        }
    }

    /// <summary>Renders on this thread, unless another has begun to.</summary>
    public void Render()
    {
        if (Claim() is { } claimed)
        {
            Fill(claimed);
        }
    }

    /// <summary>Lets go of the samples, also of those that are still being rendered.</summary>
    public void Release() => rendering = null;

    private Rendering? Claim()
    {
        if (rendering is not null)
        {
            return null;
        }

        var claimed = new Rendering();
        return Interlocked.CompareExchange(ref rendering, claimed, null) is null ? claimed : null;
    }

    private void Fill(Rendering claimed)
    {
        try
        {
            claimed.Samples = render();
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"A sound stays silent: {error.Message}");
            claimed.Samples = [];
        }
    }

    private sealed class Rendering
    {
        public volatile short[]? Samples;
    }
}
