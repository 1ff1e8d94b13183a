/*
 * Measures the mixer by playing clips of one constant value, so that an output sample is the sum
 * of the levels times their gains. Mix moves the mixer's time on by the length of the buffer it
 * fills, and the tests mostly read the last sample, when a change of gain has had time to settle.
 */
namespace Munvel.Engine.Tests;

public class MixerTests
{
    private const float Quiet = 0.02f;

    private readonly Mixer mixer = new();

    [Fact]
    public void AnEffectStartedFiveTimesAtOnceSoundsOnce()
    {
        var clip = Steady(Quiet);
        for (int i = 0; i < 5; i++)
        {
            mixer.PlayEffect(clip, null);
        }

        Assert.Equal(Quiet, Mix(0.1)[^1], 0.001);
    }

    [Theory]
    [InlineData(true, Mixer.VoicesPerCap)]
    [InlineData(false, Mixer.MaxVoices)]
    public void VoicesAreBoundedAndComeFreeAgain(bool sameCap, int voices)
    {
        var clip = Steady(Quiet);
        for (int round = 0; round < 2; round++)
        {
            // Starts five more than the mixer has voices for, 0.06 seconds apart so that they do
            // not count as one start.
            for (int i = 0; i < Mixer.MaxVoices + 5; i++)
            {
                mixer.PlayEffect(clip, sameCap ? "cap" : $"cap {i}");
                Mix(0.06);
            }

            Assert.Equal(voices * Quiet, Mix(0.01)[^1], 0.002);
            // Three seconds is the length of a clip, so the voices have run out by then; the
            // second round shows that they can be used again.
            Assert.Equal(0, Mix(3)[^1]);
        }
    }

    [Fact]
    public void TheLoudestMixDoesNotClip()
    {
        mixer.PlayMusic(Steady(1));
        for (int i = 0; i < Mixer.MaxVoices; i++)
        {
            // A new clip for each voice, since one clip started many times at once sounds once.
            mixer.PlayEffect(Steady(1), null);
        }

        Assert.InRange(Mix(0.5).Max(), 0.8f, 0.99f);
    }

    [Fact]
    public void VolumeChangesAndMusicSwitchesGlideToTheirLevel()
    {
        // The level expected is the clip's value times the volume: 0.4 at volume 0.5 gives 0.2,
        // and the switch to -0.4 gives -0.2.
        var first = Steady(0.4f);
        (Action Change, float Level)[] steps =
        [
            (() => mixer.PlayMusic(first), 0.4f),
            (() => mixer.MusicVolume = 0.5f, 0.2f),
            (() => mixer.PlayMusic(Steady(-0.4f)), -0.2f),
            (() => mixer.MusicVolume = 0, 0),
            (() => mixer.MusicVolume = 1, -0.4f),
            (() => mixer.PlayMusic(null), 0),
        ];
        var heard = new List<float>();
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Mix(0.6));
            Assert.Equal(level, heard[^1], 0.001);
        }

        // The largest jump between neighbouring samples over the whole run; a bare cut from 0.2 to
        // -0.2 would show here as 0.4.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void TheLoopThatIsPlayingGoesOnPastItsEnd()
    {
        var loop = Steady(0.4f);
        mixer.PlayMusic(loop);
        Mix(0.5);
        mixer.PlayMusic(loop);

        // Half a second and three more pass the end of the three-second clip. The minimum would
        // show a gap at the join, or a fade caused by asking for the same loop again.
        Assert.Equal(0.4f, Mix(3).Min(), 0.001);
    }

    /// <summary>Three seconds of one constant value, so that the mix shows its gains directly.</summary>
    private static SoundClip Steady(float level)
    {
        var clip = new SoundClip(() => [.. Enumerable.Repeat((short)(level * short.MaxValue), Samples(3))]);
        clip.Render();
        return clip;
    }

    private static int Samples(double seconds) => (int)(seconds * SoundManager.SampleRate) * SoundClip.Channels;

    private float[] Mix(double seconds)
    {
        float[] output = new float[Samples(seconds)];
        mixer.Mix(output);
        return output;
    }
}
