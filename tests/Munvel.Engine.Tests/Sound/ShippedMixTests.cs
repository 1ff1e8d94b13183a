namespace Munvel.Engine.Tests;

/// <summary>The mix of the shipped sounds, as the audio thread asks for it while the game plays.</summary>
public class ShippedMixTests
{
    private const string MusicGroup = "Music2";
    private const string ShortestLoop = "Clockwork LOOP";

    [Fact]
    public void TheBusiestMomentLeavesTheLimiterIdle()
    {
        var library = new SoundLibrary(ShippedSound.Folder);
        var mixer = new Mixer();
        var loop = library.FindMusic(MusicGroup, "stage6_pole")!.Sound;
        loop.Render();
        mixer.PlayMusic(loop);
        string[] happenings = ["FeverTime", "car pang", "Explosion", "BonusUp", "Firework", "Thief", "Cat", "Hire"];
        var (coin, pick) = (Effect("Coin"), Effect("PickItem_02"));

        // Four seconds of fever with a visitor, a bomb and buffs, heard in blocks of a hundredth of a second:
        // coins land all the time, and the catches are capped as the belt caps them, three a second.
        float peak = 0;
        for (int block = 0; block < 400; block++)
        {
            mixer.PlayEffect(coin, "Coin");
            if (block % 10 == 0)
            {
                mixer.PlayEffect(pick, $"PickSound_{block / 100}");
            }

            if (block % 50 == 0)
            {
                mixer.PlayEffect(Effect(happenings[block / 50]), null);
            }

            peak = Math.Max(peak, Mix(mixer, 0.01).Max(Math.Abs));
        }

        Assert.InRange(peak, 0.3f, Limiter.Knee);

        SoundClip Effect(string name)
        {
            var clip = library.FindEffect(name)!;
            clip.Render();
            return clip;
        }
    }

    [Fact]
    public void ALoopIsRenderedAwayFromTheGameAndStartsOnceItIsReady()
    {
        using var sound = new SoundManager(ShippedSound.Folder, audible: true);
        var loop = sound.FindMusic(MusicGroup, ShortestLoop)!;

        sound.PlayMusic(loop);
        Assert.Null(loop.Sound.Samples);
        float[] first = new float[1024];
        sound.Mix(first);

        Assert.All(first, sample => Assert.Equal(0, sample));
        Assert.True(HeardWithin(sound, seconds: 20));
    }

    [Fact]
    public void WithBothSwitchesOffNothingIsHeardFromTheFirstSample()
    {
        using var sound = new SoundManager(ShippedSound.Folder, audible: true) { MusicVolume = 0, EffectVolume = 0 };
        var loop = sound.FindMusic(MusicGroup, ShortestLoop)!;
        sound.PlayMusic(loop);
        loop.Sound.Render();

        float[] output = new float[SoundManager.SampleRate * SoundClip.Channels];
        foreach (string effect in (string[])["Click", "Coin", "FeverTime", "Explosion"])
        {
            sound.Play(effect);
            sound.Mix(output);
            Assert.All(output, sample => Assert.Equal(0, sample));
        }

        sound.MusicVolume = 1;
        Assert.True(HeardWithin(sound, seconds: 1));
    }

    /// <summary>Mixes as the audio thread does, in real time, until something is heard.</summary>
    private static bool HeardWithin(SoundManager sound, double seconds)
    {
        float[] block = new float[441 * SoundClip.Channels];
        for (int tries = 0; tries < seconds * 100; tries++)
        {
            sound.Mix(block);
            if (block.Any(sample => sample != 0))
            {
                return true;
            }

            Thread.Sleep(10);
        }

        return false;
    }

    private static float[] Mix(Mixer mixer, double seconds)
    {
        float[] output = new float[(int)(seconds * SoundManager.SampleRate) * SoundClip.Channels];
        mixer.Mix(output);
        return output;
    }
}
