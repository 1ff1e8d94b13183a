/*
 * Checks small core helpers against a headless host: draw order, spawn points, sprite effects,
 * animation resume, the text cipher, game speed, stored formats and number labels. The base class
 * launches the engine before each test, then puts the speed back to 1 and shuts the engine down,
 * so a test may change Defines.timeScale freely. Tests that depend on frames hang their node under
 * the scene root and move time on with Host.Step or Host.Run; the others call the helper directly.
 */
namespace Munvel.Tests;

public sealed class CoreToolTests : EngineTest
{
    [Fact]
    public void TargetsLineUpFurthestAlongFirst()
    {
        var targets = new[] { 10f, 250, 120, 120 }.Select(x => new Node { X = x }.Add(new PoolObject())).ToList();
        targets.Sort(new SortComparer());
        Assert.Equal([250f, 120, 120, 10], targets.Select(target => target.Node.X));
        // Two nodes at 120 have to compare as 0, since a sort needs a comparer that never
        // contradicts itself on ties.
        Assert.Equal(0, new SortComparer().Compare(targets[1], targets[2]));
    }

    /// <summary>
    /// The point is random, so twenty tries give a stray offset a fair chance to show.
    /// </summary>
    [Fact]
    public void ASpawnPointWithoutOffsetsStaysPut() =>
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(new Vector2(3, -4), new RandomPos(new Vector2(3, -4)).GetPos()));

    [Fact]
    public void GreyWinsOverBrightAndTheEffectSetsBothOnceStarted()
    {
        var sprite = new Sprite("icon_coin_s");
        sprite.GrayScale(true);
        sprite.Bright(true);
        Assert.Equal((true, true), (sprite.IsGray, sprite.IsBright));
        // Only grey is taken back: the sprite is still bright when the effect starts, so the later
        // (true, false) shows that the effect clears bright too.
        sprite.GrayScale(false);

        var effect = sprite.Add(new UISpriteEffect { effectType = UISpriteEffect.TYPE.Gray });
        App.Scenes.Root.AddChild(sprite);
        // Before its first frame the effect ignores SetEffect and keeps the type it was made with.
        effect.SetEffect(UISpriteEffect.TYPE.Normal);
        Assert.Equal(UISpriteEffect.TYPE.Gray, effect.effectType);
        Host.Step();
        Assert.Equal((true, false), (sprite.IsGray, sprite.IsBright));
        effect.SetEffect(UISpriteEffect.TYPE.Bright);
        Assert.Equal((false, true), (sprite.IsGray, sprite.IsBright));
        effect.SetEffect(UISpriteEffect.TYPE.Normal);
        Assert.Equal((false, false), (sprite.IsGray, sprite.IsBright));
    }

    [Fact]
    public void AHiddenAnimationGoesOnWhereItWasSeen()
    {
        var node = App.Scenes.Root.AddChild(new Node());
        var player = node.Add(new ClipPlayer(new Clip("idle", 2) { Loops = true }));
        node.Add(new AnimationResume());
        player.Play();
        Host.Run(0.8);
        node.SetActive(false);
        // Rewinding while hidden moves the player off 0.8, so the position can only come back
        // through AnimationResume.
        player.Rewind();
        node.SetActive(true);
        Assert.Equal(0.8f, player.PlayTime, 2);
    }

    [Theory]
    [InlineData("")]
    [InlineData("The Munvel King")]
    [InlineData("왕관 👑 ملك")]
    public void TheCipherGivesBackWhatItWasGiven(string text) =>
        Assert.Equal(text, SceretString.Decrypt(SceretString.Encrypt(text)));

    [Fact]
    public void TheGameSpeedStopsGameTimeAndTweensButNotTheClock()
    {
        Defines.timeScale = 0;
        Host.Step();
        Assert.Equal((0f, 0f), (Defines.timeScale, Defines.timeUnScale));
        Assert.Equal(0, Time.TweenScale);

        Defines.timeScale = 1;
        Host.Step();
        // What is written to timeScale is a speed, but what is read is frame time: Time.Delta at
        // speed 1, and 0 at speed 0.
        Assert.Equal((Time.Delta, 1f), (Defines.timeScale, Time.TweenScale));

        var now = Defines.GetTimeNow();
        // ToOffset keeps the instant and moves only the wall clock, so the 7200 seconds show that
        // GetTimeNow follows local time.
        Host.Now = Host.Now.ToOffset(TimeSpan.FromHours(2));
        Assert.Equal(7200, Defines.GetTimeNow() - now, 3);
    }

    [Fact]
    public void TimesKeysAndColoursAreWrittenTheStoredWay()
    {
        Assert.Equal(TimeSpan.Zero, Defines.GetRemainTime(-5));
        // 3725.4 seconds are 1 h, 2 min and 5.4 s; the fraction falls away because Seconds is
        // whole.
        var span = Defines.GetRemainTime(3725.4f);
        Assert.Equal("01:02:05", Defines.Format(Defines.TimeFormat[0], span.Hours, span.Minutes, span.Seconds));
        Assert.Equal(
            ["Game_Review", "Talk_Ally{0}_Event{1}", "Name_Ally{0}"],
            [Defines.CSVFormat(Defines.CSV.Game_Review), Defines.CSVFormat(Defines.CSV.Talk_Event),
                Defines.CSVFormat(Defines.CSV.AllyName)]);
        Assert.Equal("[00FFFF]abc[-]", Defines.ColorToString("abc"));
        Assert.Equal("[FF8000]x[-]", Defines.ColorToString("x", Color.Bytes(255, 128, 0)));

        var label = new Label { Text = "[ff0000]once[-]" };
        // Text that already opens with a colour tag is left alone, so tags do not nest.
        Defines.ColorLabel(label, "00ff00");
        Assert.Equal("[ff0000]once[-]", label.Text);
    }

    [Fact]
    public void ANumberLabelCountsOnRealFrameTimeAndEndsOnTheTarget()
    {
        var label = App.Scenes.Root.AddChild(new Label());
        var coins = label.Add(new NumberLongUI { format = NumberLongUI.Format.Comma, animate = new NumberChange(true, 0) });
        var finished = 0;
        coins.Finished = () => finished++;
        Defines.timeScale = 0;
        coins.value = 5_000_000_000;
        Host.Run(0.5);
        // Halfway through one second the label shows about 2.5 billion of 5. The new target counts
        // on from there, and the interrupted count must not call Finished.
        coins.value = 9_000_000_001;
        Assert.Equal(1, coins.animate.time);
        Assert.InRange(long.Parse(label.Text, System.Globalization.NumberStyles.AllowThousands,
            System.Globalization.CultureInfo.InvariantCulture), 2_000_000_000, 3_000_000_000);
        Host.Run(1.05);
        Assert.Equal(("9,000,000,001", 1), (label.Text, finished));
    }

    /// <summary>
    /// None cuts toward zero: -12.9 gives -12, where rounding down would give -13.
    /// </summary>
    [Theory]
    [InlineData(NumberUI.Format.None, 12.9f, "12")]
    [InlineData(NumberUI.Format.None, -12.9f, "-12")]
    [InlineData(NumberUI.Format.Pecentage, 0.25f, "25%")]
    [InlineData(NumberUI.Format.Fixed, 3.14159f, "3.14")]
    [InlineData(NumberUI.Format.Comma, 1234567f, "1,234,567")]
    public void ANumberIsShownInItsFormat(NumberUI.Format format, float number, string shown)
    {
        var label = new Label();
        label.Add(new NumberUI { format = format }).value = number;
        Assert.Equal(shown, label.Text);
    }
}
