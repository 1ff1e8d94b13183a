using Munvel.Scenes;

namespace Munvel.LocalServices;

/// <summary>Where everything stands on the screens of the local game service.</summary>
public static class GameServiceScreensBuilder
{
    private const float Wide = 516;
    private const float RowWidth = 440;

    public static GameServiceScreens Build(LocalGameService service)
    {
        var screens = new GameServiceScreens
        {
            signIn = SignIn(service),
            achievements = Achievements(service),
            leaderboards = Leaderboards(service),
            savedGames = SavedGamesBuilder.Build(service),
            note = Note(),
        };
        new Node("game service screens").With(
            screens.signIn.Node, screens.achievements.Node, screens.leaderboards.Node, screens.savedGames.Node, screens.note.Node)
            .Add(screens);
        return screens;
    }

    /// <summary>A hidden sheet of its own, with a veil that keeps presses from the game beneath.</summary>
    internal static Panel Sheet(string name, Node board) => new Panel(name, Layers.Sheet).Hidden().With(Kit.Veil(), board);

    /// <summary>The line at the foot of each sheet that says where all this is kept.</summary>
    internal static Label Note(float width) =>
        Kit.Text(15, width, 36).Tinted(Palette.Wood).Keyed("Local_Profile_Note");

    private static SignInSheet SignIn(LocalGameService service)
    {
        var board = Kit.Board(460, 420, "Local_Profile_Title", out var close).With(
            Kit.Sprite("ui_inset", 112, 112).At(0, 88).With(Kit.Sprite("icon_profile", 76, 76)),
            Kit.Text(22, 360, 30).Keyed("Local_Player").At(0, 12),
            Kit.Text(20, 380, 56).Keyed("Base_GameCenter_Login_Confirm").At(0, -40),
            Note(380).At(0, -88),
            Kit.Button("btn_orange", 170, 62, "Local_Not_Now").As(out var notNow).At(-98, -150),
            Kit.Button("btn_green", 170, 62, "Local_Sign_In").As(out var signIn).At(98, -150));
        return Sheet("sign in", board).Add(new SignInSheet { service = service, btn_signIn = signIn, btn_notNow = notNow, btn_close = close });
    }

    private static AchievementsSheet Achievements(LocalGameService service)
    {
        var grid = new Grid(new Vector2(RowWidth, 86));
        var rows = ZelkAOS_GooglePlay.AchievementNames.Select((_, index) => AchievementRow(index + 1)).ToList();
        grid.With(rows.Select(row => row.Node));
        grid.Reposition();
        var scrollView = new ScrollView { Padding = 6 }.Sized(460, 584);
        scrollView.Content.AddChild(grid);
        var board = Kit.Board(Wide, 820, "Local_Achievements", out var close).With(
            Strip(service, out var strip).At(0, 312),
            Kit.Sprite("ui_inset", 460, 590).With(scrollView).At(0, -40),
            Note(460).At(0, -375));
        return Sheet("achievements", board).Add(new AchievementsSheet
        {
            service = service,
            strip = strip,
            btn_close = close,
            scrollView = scrollView,
            rows = rows,
        });
    }

    private static AchievementRow AchievementRow(int number)
    {
        var row = Kit.Sprite("ui_card", RowWidth, 80).Named(Defines.Format("achievement{0:D2}", number)).With(
            Kit.Sprite("ui_inset", 60, 60).At(-180, 0).With(Kit.Sprite("icon_trophy", 44, 44).As(out var trophy)),
            Kit.Text(20, 250, 28).Keyed(Defines.Format("Achievement_Name{0}", number)).Pivoted(Pivot.Left).At(-140, 16),
            Kit.Text(15, 250, 36).Tinted(Palette.Wood).Keyed(Defines.Format("Achievement_Detail{0}", number)).Pivoted(Pivot.Left).At(-140, -15),
            Kit.Sprite("ui_inset", 84, 56).At(165, 0).As(out var locked).With(Kit.Sprite("icon_lock", 28, 28)),
            Kit.Text(16, 96, 40).Tinted(Palette.Green).As(out var when).At(165, 0));
        return row.Add(new AchievementRow { spr_trophy = trophy, lb_when = when, goLock = locked });
    }

    private static LeaderboardsSheet Leaderboards(LocalGameService service)
    {
        var boards = new (string Name, string Key, string Icon)[]
        {
            (ZelkAOS_GooglePlay.Leaderboards.TopCombo, "Statistics_Name16", "icon_ranking"),
            (ZelkAOS_GooglePlay.Leaderboards.TopCoinPerSecond, "Statistics_Name18", "icon_clock"),
            (ZelkAOS_GooglePlay.Leaderboards.TopTotalIncome, "Local_Score_Coins", "icon_coin"),
        };
        var scores = new Dictionary<string, Label>();
        var board = Kit.Board(Wide, 600, "Local_Leaderboards", out var close).With(Strip(service, out var strip).At(0, 202));
        for (var index = 0; index < boards.Length; index++)
        {
            var (name, key, icon) = boards[index];
            board.AddChild(Kit.Sprite("ui_card", 460, 100).Named(name).At(0, 88 - index * 110).With(
                Kit.Sprite("ui_inset", 76, 76).At(-178, 0).With(Kit.Sprite(icon, 52, 52)),
                Kit.Text(19, 320, 28).Tinted(Palette.Wood).Keyed(key).Pivoted(Pivot.Left).At(-128, 20),
                Kit.Text(30, 320, 40).As(out var score).Pivoted(Pivot.Left).At(-128, -16)));
            scores[name] = score;
        }

        board.AddChild(Note(460).At(0, -265));
        return Sheet("leaderboards", board).Add(new LeaderboardsSheet { service = service, strip = strip, btn_close = close, scores = scores });
    }

    private static Node Strip(LocalGameService service, out ProfileStrip strip) => Kit.Sprite("ui_card", 460, 76)
        .With(
            Kit.Sprite("ui_inset", 58, 58).At(-190, 0).With(Kit.Sprite("icon_profile", 40, 40)),
            Kit.Text(20, 230, 28).Keyed("Local_Player").Pivoted(Pivot.Left).At(-150, 13),
            Kit.Text(15, 230, 26).Tinted(Palette.Wood).As(out var summary).Pivoted(Pivot.Left).At(-150, -14),
            Kit.Button("btn_grey", 136, 52, "Local_Sign_Out").As(out var signOut).At(152, 0))
        .Add(strip = new ProfileStrip { service = service, lb_summary = summary, btn_signOut = signOut }).Node;

    private static NoteSheet Note()
    {
        var board = Kit.Board(460, 330).With(
            Kit.Sprite("ui_header", 330, 64).At(0, 159),
            Kit.Outlined(24, 260, 40).As(out var title).At(0, 162),
            Kit.Sprite("ui_inset", 84, 84).At(0, 78).With(Kit.Sprite("icon_cloud", 58, 58)),
            Kit.Text(20, 390, 110).As(out var text).At(0, -20),
            Kit.Button("btn_green", 200, 62, "Base_OK").As(out var ok).At(0, -118));
        return Sheet("note", board).Add(new NoteSheet { lb_title = title, lb_text = text, btn_ok = ok });
    }
}
