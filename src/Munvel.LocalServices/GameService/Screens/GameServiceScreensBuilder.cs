/*
 * Builds the node trees of the service's five sheets and returns the sheets in one bundle. The
 * methods here compose a board in one expression, whose out variables catch the buttons and labels
 * the sheet needs, then put it under a root with a veil, construct the sheet and attach it. The
 * saved games come composed from SavedGamesBuilder and are only attached. Positions count from the
 * parent's centre with y upwards, and a widget is centred on its position unless it is pivoted.
 */
using Munvel.Scenes;

namespace Munvel.LocalServices;

/// <summary>Where everything stands on the screens of the local game service.</summary>
public static class GameServiceScreensBuilder
{
    /// <summary>
    /// Leaves 28 on each side of the strips and cards, which are 460 wide.
    /// </summary>
    private const float Wide = 516;
    /// <summary>
    /// Shared by the grid's cells and the cards in them, and 20 less than the scroll view around
    /// them.
    /// </summary>
    private const float RowWidth = 440;

    /// <summary>
    /// The service sets its Screens only from this method's result, so nothing that runs during the
    /// first build may read them; click handlers may, as they run later.
    /// </summary>
    public static GameServiceScreens Build(LocalGameService service)
    {
        var node = new Node("game service screens");
        var savedGames = SavedGamesBuilder.Build();
        // The initializers run in this order, which is also the order of the nodes under the
        // parent and of the list in GameServiceScreens.Open. There the last open sheet counts, so
        // an open note comes before the sheet it interrupts.
        return new GameServiceScreens
        {
            Node = node,
            SignIn = SignIn(node, service),
            Achievements = Achievements(node, service),
            Leaderboards = Leaderboards(node, service),
            SavedGames = Attach(node, savedGames.Root, new SavedGamesSheet(service, savedGames)),
            Note = Note(node),
        };
    }

    /// <summary>The line at the foot of each sheet that says where all this is kept.</summary>
    internal static Label Note(float width) => Kit.Text(15, width, 36).Tinted(Palette.Wood).Keyed("Local_Profile_Note");

    private static Panel Sheet(string name, Node board) => ServiceScreens.Sheet(name).With(Kit.Veil(), board);

    // The sheet lives on an open node of its own, so that it is awake from the start and hears the back key first.
    private static T Attach<T>(Node parent, Panel root, T sheet) where T : Sheet
    {
        // The outer node takes the root's name, and the sheet is added to that node, not to the
        // root it opens and closes.
        parent.AddChild(new Node(root.Name).With(root)).Add(sheet);
        return sheet;
    }

    private static SignInSheet SignIn(Node parent, LocalGameService service)
    {
        // The two buttons, 170 wide and 98 off centre, leave a gap of 26 between them.
        var board = Kit.Board(460, 420, "Local_Profile_Title", out var close).With(
            ServiceScreens.Badge(new Sprite("icon_profile"), 116).At(0, 88),
            Kit.Text(22, 360, 30).Keyed("Local_Player").At(0, 12),
            Kit.Text(20, 380, 56).Keyed("Base_GameCenter_Login_Confirm").At(0, -40),
            Note(410).At(0, -88),
            Kit.Button("btn_orange", 170, 62, "Local_Not_Now").As(out var notNow).At(-98, -150),
            Kit.Button("btn_green", 170, 62, "Local_Sign_In").As(out var signIn).At(98, -150));
        var root = Sheet("sign in", board);
        return Attach(parent, root, new SignInSheet(root, service, signIn, notNow, close));
    }

    private static AchievementsSheet Achievements(Node parent, LocalGameService service)
    {
        var grid = new Grid(new Vector2(RowWidth, 86));
        var rows = new List<AchievementRow>();
        // Numbers start at 1 because the text keys do, while the sheet matches rows to
        // AchievementNames by index from 0: row 1 belongs to names[0]. Adding rows in another
        // order would show the wrong unlock dates. A new name gets its row here, but also needs
        // its own name and detail texts.
        for (var number = 1; number <= ZelkAOS_GooglePlay.AchievementNames.Count; number++)
        {
            grid.AddChild(AchievementRow(number, out var row));
            rows.Add(row);
        }

        // The grid is laid out only after the loop, when all its rows are in.
        grid.Reposition();
        var scrollView = new ScrollView { Padding = 6 }.Sized(460, 584);
        scrollView.Content.AddChild(grid);
        var board = Kit.Board(Wide, 820, "Local_Achievements", out var close).With(
            Strip(out var strip).At(0, 312),
            Kit.Sprite("ui_inset", 460, 590).With(scrollView).At(0, -40),
            Note(460).At(0, -375));
        var root = Sheet("achievements", board);
        return Attach(parent, root, new AchievementsSheet(root, service, strip, close, scrollView, rows));
    }

    private static Node AchievementRow(int number, out AchievementRow row)
    {
        // The node's name pads the number and the text keys do not: 7 gives "achievement07" but
        // "Achievement_Name7". The padlock's plate and the date share one place, since
        // AchievementRow.Show has just one of them active. The texts end at 112, short of the
        // date's left edge at 117.
        var node = Kit.Sprite("ui_card", RowWidth, 80).Named(Defines.Format("achievement{0:D2}", number)).With(
            ServiceScreens.Badge(new Sprite("icon_trophy").As(out var trophy), 64).At(-180, 0),
            Kit.Text(20, 250, 28).Keyed(Defines.Format("Achievement_Name{0}", number)).Pivoted(Pivot.Left).At(-138, 16),
            Kit.Text(15, 250, 36).Tinted(Palette.Wood).Keyed(Defines.Format("Achievement_Detail{0}", number)).Pivoted(Pivot.Left)
                .At(-138, -15),
            Kit.Sprite("ui_inset", 84, 56).At(165, 0).As(out var locked).With(Kit.Sprite("icon_lock", 28, 28)),
            Kit.Text(16, 96, 40).Tinted(Palette.Green).As(out var when).At(165, 0));
        row = new AchievementRow(trophy, when, locked);
        return node;
    }

    private static LeaderboardsSheet Leaderboards(Node parent, LocalGameService service)
    {
        // Each name is the key under which the sheet gets the score label, and also names the
        // card's node. The cards follow the order of this list.
        var boards = new (string Name, string Key, string Icon)[]
        {
            (ZelkAOS_GooglePlay.Leaderboards.TopCombo, "Statistics_Name16", "icon_ranking"),
            (ZelkAOS_GooglePlay.Leaderboards.TopCoinPerSecond, "Statistics_Name18", "icon_clock"),
            (ZelkAOS_GooglePlay.Leaderboards.TopTotalIncome, "Local_Score_Coins", "icon_coin"),
        };
        var scores = new Dictionary<string, Label>();
        var cards = new List<Node>();
        foreach (var (name, key, icon) in boards)
        {
            cards.Add(ScoreCard(name, key, icon, out var score));
            scores[name] = score;
        }

        var board = Kit.Board(Wide, 600, "Local_Leaderboards", out var close)
            .With(Strip(out var strip).At(0, 202))
            .With(Arrange.Column(88, 110, cards))
            .With(Note(460).At(0, -265));
        var root = Sheet("leaderboards", board);
        return Attach(parent, root, new LeaderboardsSheet(root, service, strip, close, scores));
    }

    /// <summary>
    /// The score label has no text key, as its content is a number and not a fixed text; it is
    /// handed out to be filled in.
    /// </summary>
    private static Node ScoreCard(string name, string key, string icon, out Label score) =>
        Kit.Sprite("ui_card", 460, 100).Named(name).With(
            ServiceScreens.Badge(new Sprite(icon), 80).At(-178, 0),
            Kit.Text(19, 320, 28).Tinted(Palette.Wood).Keyed(key).Pivoted(Pivot.Left).At(-128, 20),
            Kit.Text(30, 320, 40).As(out score).Pivoted(Pivot.Left).At(-128, -16));

    /// <summary>
    /// Each call makes a new strip, so the achievements and the leaderboards have their own summary
    /// and sign-out button. The summary has no text key because the sheet writes it, such as the
    /// count of unlocked achievements.
    /// </summary>
    private static Node Strip(out ProfileStrip strip)
    {
        var node = Kit.Sprite("ui_card", 460, 76).With(
            ServiceScreens.Badge(new Sprite("icon_profile"), 62).At(-190, 0),
            Kit.Text(20, 230, 28).Keyed("Local_Player").Pivoted(Pivot.Left).At(-150, 13),
            Kit.Text(15, 230, 26).Tinted(Palette.Wood).As(out var summary).Pivoted(Pivot.Left).At(-150, -14),
            Kit.Button("btn_grey", 136, 52, "Local_Sign_Out").As(out var signOut).At(152, 0));
        strip = new ProfileStrip(summary, signOut);
        return node;
    }

    private static NoteSheet Note(Node parent)
    {
        // This form of Board hands out its title and no close button. Title, text and icon all go
        // to the sheet, because Say is given them anew for each message.
        var board = Kit.Board(460, 330, out var title).With(
            ServiceScreens.Badge(new Sprite("icon_cloud").As(out var icon), 92).At(0, 78),
            Kit.Text(20, 390, 110).As(out var text).At(0, -20),
            Kit.Button("btn_green", 200, 62, "Base_OK").As(out var ok).At(0, -118));
        var root = Sheet("note", board);
        return Attach(parent, root, new NoteSheet(root, icon, title, text, ok));
    }
}
