using System.Globalization;

namespace Munvel.Tests;

public sealed class HomeNameTests : PurchaseTest
{
    /// <summary>The smallest size at which the outlined name still reads well on its plate.</summary>
    private const float ReadableSize = 14;

    private static readonly string Family = "👨\u200D👩\u200D👧";

    private MenuBuild Plate => Game.Find<MenuBuild>();

    private string StoredName => SaveData.FromJson(User.GetSaveData())?.homeName ?? "";

    /// <summary>What is typed or pasted past the limit, and the whole characters that are kept of it.</summary>
    public static TheoryData<string, string> PastTheLimit => new()
    {
        { "WWWWWWWWWWWWWW", "WWWWWWWWWWWW" },
        { "ЩЩЩЩЩЩЩЩЩЩЩЩЩ", "ЩЩЩЩЩЩЩЩЩЩЩЩ" },
        { "شششششششششششششش", "شششششششششششش" },
        { "王様の大きなお風呂と小さな庭です", "王様の大きなお風呂と小さ" },
        { "กิ่งกิ่งกิ่งกิ่งกิ่งกิ่งกิ่ง", "กิ่งกิ่งกิ่งกิ่งกิ่งกิ่ง" },
        { "abcdefghijk" + Family + "z", "abcdefghijk" + Family },
        { "abcdefghijké\u0301\u0301z", "abcdefghijké\u0301\u0301" },
    };

    /// <summary>Names that a save from a build that took any length may hold.</summary>
    public static TheoryData<string> KeptFromBefore => new()
    {
        "Château \"Bubbles\" of the Grand Baths",
        string.Concat(Enumerable.Repeat("The Very Grand Royal Bathhouse of Munvel-by-the-Sea, ", 4))[..200],
        "บ้านอาบน้ำของพระราชาผู้ยิ่งใหญ่แห่งเมือง",
        "مملكة الحمامات الملكية الكبرى في المدينة",
        string.Concat(Enumerable.Repeat(Family + "🇯🇵👍🏽", 8)),
        "a" + new string('\u0301', 20) + "bcdefghijklmnopqrstuvwxyz",
    };

    [Theory]
    [InlineData("Bubbles")]
    [InlineData("王様の\"お風呂\" & Ж")]
    [InlineData("[ff0000]Spa")]
    [InlineData("{0}<Ж>&[-]")]
    [InlineData("cmd Title")]
    [InlineData(" cmd title")]
    public void ANameIsStoredAsTypedAndStaysInsideItsPlate(string name)
    {
        Play();
        Open(BotUI.TAB_LIST.BUILD);
        Type(name);

        Assert.Equal((name, name), (User.homeName, StoredName));
        Relaunch();
        Open(BotUI.TAB_LIST.BUILD);
        var label = Plate.lb_homeName;
        Assert.Equal((name, name), (User.homeName, label.Text));
        Assert.True(label.TextSize.X <= label.Width && label.TextSize.Y <= label.Height);
        GlobalOption.Instance!.ChangeLocalize(GlobalOption.Language.Japanese);
        Game.Run(0.1);
        Assert.Equal(name, label.Text);
    }

    [Theory]
    [MemberData(nameof(PastTheLimit))]
    public void TypingAndPastingStopAtWholeCharactersThatTheirPlateShowsReadably(string typed, string kept)
    {
        Play();
        Open(BotUI.TAB_LIST.BUILD);
        Type(typed);
        Assert.Equal((kept, kept), (User.homeName, StoredName));
        var label = Plate.lb_homeName;
        Assert.True(label.FittedFontSize >= ReadableSize, $"{label.FittedFontSize} is too small to read");

        // A paste stops at the same place, also where the clipboard holds far more than a name.
        Type("", pasted: typed + new string('x', 1 << 20));
        Assert.Equal(kept, User.homeName);
    }

    [Fact]
    public void AStoredNameIsCutWhenItLoadsOnlyWhereItWouldSlowEverySave()
    {
        // Marks piled on one letter make it no longer a character, yet they must not make the name long either.
        var stacked = "a" + new string('\u0301', 100_000);
        Play(user => user.homeName = stacked + "bcdefghijk" + Family + new string('z', 1 << 20));
        Relaunch();

        var name = User.homeName ?? "";
        Assert.StartsWith("a\u0301\u0301", name, StringComparison.Ordinal);
        Assert.Contains("bcdefghijk" + Family + "zzz", name, StringComparison.Ordinal);
        Assert.Equal(UserData.StoredHomeNameLength, TextElements.Count(name));
        Assert.InRange(name.Length, 0, 2 * UserData.StoredHomeNameLength);
    }

    [Theory]
    [MemberData(nameof(KeptFromBefore))]
    public void ALongStoredNameStaysWholeAndOnlyItsPlateShortensWhatItShows(string kept)
    {
        Play(user => user.homeName = kept);
        Relaunch();
        Open(BotUI.TAB_LIST.BUILD);

        var label = Plate.lb_homeName;
        Assert.Equal((kept, kept, kept), (User.homeName, Plate.input.Value, label.Text));
        Assert.True(label.FittedFontSize >= ReadableSize, $"{label.FittedFontSize} is too small to read");
        Assert.True(label.TextSize.X <= label.Width && label.TextSize.Y <= label.Height, $"{label.TextSize}");
        Assert.EndsWith("…", label.ShownText, StringComparison.Ordinal);
        Assert.StartsWith(label.ShownText[..^1], kept, StringComparison.Ordinal);

        // The box opens empty, as the name's end cannot be seen to be edited: left empty it keeps the whole name, and
        // what is typed in it becomes the new one.
        Touch("");
        Touch("", Key.Backspace);
        Assert.Equal((kept, kept), (User.homeName, StoredName));

        Touch("Spa");
        Assert.Equal(("Spa", "Spa", "Spa"), (User.homeName, StoredName, Plate.lb_homeName.Text));
    }

    [Fact]
    public void AnEmptyNameKeepsTheOneStoredAndTheInvitationFollowsTheLanguage()
    {
        Play();
        Open(BotUI.TAB_LIST.BUILD);
        Assert.Equal(Defines.GetLocalization("Game_Home_Name"), Plate.lb_homeName.Text);
        Type("");
        Assert.Empty(StoredName);
        GlobalOption.Instance!.ChangeLocalize(GlobalOption.Language.Korean);
        Game.Run(0.1);
        Assert.Equal(Defines.GetLocalization("Game_Home_Name"), Plate.lb_homeName.Text);
    }

    [Fact]
    public void TypedCommandsAreObeyedAndNotStored()
    {
        Play(user => user.coin = 500);
        Open(BotUI.TAB_LIST.BUILD);
        Type("cmd cheat");
        Assert.Equal(("cmd cheat", ""), (User.homeName, StoredName));
        Assert.Equal(Zelk_Scene.SceneName.SceneGame.ToString(), App.Scenes.CurrentName);

        Type("cmd title");
        Assert.Empty(StoredName);
        Game.HurryTo(Zelk_Scene.SceneName.SceneTitle);

        Game.WaitForGame();
        Open(BotUI.TAB_LIST.BUILD);
        Type("cmd reset");
        Game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
        User.LoadAll();
        Assert.Equal((0L, ""), (User.coin, User.homeName ?? ""));
    }

    /// <summary>Opens the box on the name as it stands, types and presses the keys, and submits.</summary>
    private void Touch(string typed, params Key[] keys)
    {
        Game.Click(Plate.input);
        Game.Host.Type(typed);
        Array.ForEach([.. keys, Key.Enter], Game.Host.PressKey);
        Game.Run(0.1);
    }

    private void Type(string text, string pasted = "")
    {
        var input = Plate.input;
        Game.Click(input);
        foreach (var _ in input.Value)
        {
            Game.Host.PressKey(Key.Backspace);
        }

        Game.Host.Type(text);
        if (pasted.Length > 0)
        {
            Game.Host.Clipboard = pasted;
            Game.Host.PressKey(Key.Paste);
        }

        Game.Host.PressKey(Key.Enter);
        Game.Run(0.1);
    }
}
