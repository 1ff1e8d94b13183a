/*
 * Renders the shipped effect recipes and music scores and measures the results for loudness,
 * length, clean edges and likeness, and also checks how sounds are loaded, held and reported when
 * faulty. The effects and the loops are each rendered on first use and then shared by the tests,
 * which just read them. Rendered splits the interleaved samples into two channels of floats, and
 * the measurements mostly take the left one.
 */
namespace Munvel.Engine.Tests;

/// <summary>Renders and measures the sounds in the assets folder.</summary>
public class ShippedSoundTests
{
    private const string MusicGroup = "Music2";

    // The nearest two shipped sounds are 2 dB apart or more; a copy at another level, or with one changed note, is under 1.
    private const double AlikeDecibels = 1.5;

    private static readonly string Folder = ShippedSound.Folder;
    /// <summary>
    /// Static fields are set in the order they are written, so Folder has to stand above this one.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments =
        Instrument.ReadAll(Path.Combine(Folder, "Instruments.txt"));

    private static readonly Lazy<Rendered[]> Effects = new(() => RenderAll("Effects", EffectRecipe.Render));
    private static readonly Lazy<Rendered[]> Loops = new(() => RenderAll(MusicGroup, Score.Render));

    [Fact]
    public void EveryEffectIsHeardAndBeginsAndEndsInSilence()
    {
        Assert.All(Effects.Value, effect =>
        {
            Assert.InRange(Decibels(Loudness.AtLoudest(effect.Left)), -30, -15);
            Assert.InRange(Math.Abs(effect.Left[0]) + Math.Abs(effect.Left[^1]), 0, 0.01f);
        });
    }

    [Fact]
    public void EveryLoopIsLongEvenlyLoudAndJoinsWithoutAClick()
    {
        Assert.All(Loops.Value, loop =>
        {
            // Whole-number division, so the range is in full seconds: a loop of 75.9 seconds still
            // passes.
            Assert.InRange(loop.Left.Length / SoundManager.SampleRate, 30, 75);
            Assert.InRange(Decibels(Loudness.Overall(loop.Left)), -25, -23);
            Assert.All((float[][])[loop.Left, loop.Right], channel =>
            {
                // A click is a bend in the wave that is far sharper than those just before it.
                float[] around = [.. channel[^500..], .. channel[..2]];
                // A bend is next - 2 * middle + previous, which is zero on a straight line. The
                // 502 samples give 500 bends, and the last two are those that reach across the
                // join from end to start.
                float[] bends = [.. around.Skip(2).Select((next, i) => Math.Abs(next - 2 * around[i + 1] + around[i]))];
                // The small allowance keeps a join in near silence, where the earlier bends are
                // close to zero, from failing over rounding.
                Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max() + 0.002f);
            });
        });
    }

    [Fact]
    public void NoTwoEffectsAndNoTwoLoopsSoundAlike()
    {
        Assert.All((Rendered[][])[Effects.Value, Loops.Value], group =>
        {
            var timbres = group.AsParallel().Select(sound => (sound.Name, Timbre: new Timbre(sound.Left))).ToArray();
            // Comparing the names in order takes a pair once and leaves out a sound paired with
            // itself.
            var alike = from a in timbres
                        from b in timbres
                        where string.CompareOrdinal(a.Name, b.Name) < 0 && a.Timbre.DistanceTo(b.Timbre) < AlikeDecibels
                        select $"{a.Name} and {b.Name}";
            Assert.Empty(alike);
        });
    }

    [Theory]
    [InlineData("Coin")]
    [InlineData("PickItem_02")] // the catch
    public void TheSoundsHeardThousandsOfTimesAreShortAndSofterThanMost(string name)
    {
        // Sorted from the softest up, so the bound below asks for at least 3 dB under the middle
        // of the list.
        double[] levels = [.. Effects.Value.Select(effect => Decibels(Loudness.AtLoudest(effect.Left))).Order()];
        var sound = Effects.Value.Single(effect => effect.Name == name);

        Assert.InRange(sound.Seconds, 0.05, 0.25);
        Assert.InRange(Decibels(Loudness.AtLoudest(sound.Left)), levels[0], levels[levels.Length / 2] - 3);
    }

    [Fact]
    public void AnEffectAskedForBeforeItIsRenderedIsStillHeard()
    {
        using var sound = new SoundManager(Folder, audible: true);
        float[] output = new float[64];
        // An unknown name must neither throw nor keep the next sound from playing.
        sound.Play("no such effect");
        sound.Play("Click");

        // Mixes again every 10 milliseconds until something is heard, and gives up after 1000
        // tries, about ten seconds.
        for (int tries = 0; tries < 1000 && output.Max() == 0; tries++)
        {
            Thread.Sleep(10);
            sound.Mix(output);
        }

        Assert.True(output.Max() > 0);
    }

    [Fact]
    public void OnlyTheTwoLatestLoopsStayInMemory()
    {
        var library = new SoundLibrary(Folder);
        MusicClip[] loops = [.. "abc".Select(name => new MusicClip($"{name}", new SoundClip(() => [1, 1])))];
        // Holding 0 a second time makes 1 the one longest unused, so 2 pushes out 1. Going by
        // first arrival would drop 0 instead.
        foreach (int index in (int[])[0, 1, 0, 2])
        {
            loops[index].Sound.Render();
            library.Hold(loops[index]);
        }

        Assert.Equal([true, false, true], loops.Select(loop => loop.Sound.Samples is not null));
    }

    [Theory]
    [InlineData("sine decay=0.1 lowpas=300", "lowpas")]
    [InlineData("notes kazoo C4", "kazoo")]
    [InlineData("notes chime H4", "H4")]
    public void AMistakeIsReportedWithItsLine(string text, string mistake)
    {
        string path = Path.GetTempFileName();
        File.WriteAllLines(path, ["# A comment", text]);
        // Caught here and examined later, so that the temporary file is deleted whatever the
        // outcome.
        var error = Record.Exception(() => EffectRecipe.Render(path, Instruments));
        File.Delete(path);

        Assert.Matches($"line 2: .*'{mistake}'", Assert.IsType<FormatException>(error).Message);
    }

    private static Rendered[] RenderAll(string group, Func<string, Dictionary<string, Instrument>, short[]> render)
    {
        string[] paths = Directory.GetFiles(Path.Combine(Folder, group));
        // Assert.All passes on an empty list, so an empty folder would let the tests built on it
        // succeed without a sound.
        Assert.NotEmpty(paths);
        return [.. paths.AsParallel()
            .Select(path => new Rendered(Path.GetFileNameWithoutExtension(path), render(path, Instruments)))];
    }

    private static double Decibels(float level) => 20 * Math.Log10(level);

    private sealed record Rendered(string Name, short[] Samples)
    {
        public float[] Left { get; } = Channel(Samples, 0);

        public float[] Right { get; } = Channel(Samples, 1);

        public double Seconds => Left.Length / (double)SoundManager.SampleRate;

        /// <summary>
        /// Frame n has its left sample at 2n and its right one at 2n + 1; dividing by 32767 puts
        /// full scale at 1.
        /// </summary>
        private static float[] Channel(short[] samples, int side) =>
            [.. Enumerable.Range(0, samples.Length / 2).Select(frame => samples[2 * frame + side] / (float)short.MaxValue)];
    }
}
