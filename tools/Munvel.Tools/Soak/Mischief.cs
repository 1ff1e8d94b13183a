namespace Munvel.Tools;

/// <summary>
/// A careless player: presses anywhere and on any button, drags, goes back, types, switches the language, and
/// the machine around it sleeps, changes its clock and closes the game. Every choice comes from one seeded random.
/// </summary>
public sealed class Mischief(GameDriver game, Random luck)
{
    private const float HalfWidth = 270, HalfHeight = 480;
    private const double LongestSleep = 2 * 60;
    private const double LongestHitch = 10;
    private const double LongestClockJump = 3 * 24 * 3600;
    private const double LongestAway = 2 * 24 * 3600;

    private static readonly string[] Typings =
    [
        "Munvel", "a", " ", "", "\n", "\t", "🐱👑", "مرحبا بالملك", "ねこの王さま", "{0}", "[FF0000]red[-]", "[s]", "%s%d",
        new string('W', 300), "e\u0301", "\u200B\u200B", "Ünïcödé façade",
    ];

    private static readonly Key[] Keys =
        [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End, Key.Paste, Key.Enter];

    private static readonly DateTimeOffset LostClock = new(1970, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The right time, while the clock is lost.</summary>
    private DateTimeOffset? rightTime;

    private readonly GlobalOption.Language[] languages = Enum.GetValues<GlobalOption.Language>();

    public int Presses { get; private set; }

    /// <summary>Raised when the mischief has closed the game: the caller launches it again and checks what it stored.</summary>
    public event Action<double>? Quit;

    /// <summary>Does one thing, which may take a few frames.</summary>
    public void Act()
    {
        // The machine's own events are rare beside the player's presses, or long frames would be most of the play.
        switch (luck.Next(1000))
        {
            case < 1:
                // A return from sleep arrives as one long frame.
                game.Host.Step(luck.NextDouble() * LongestSleep);
                return;
            case < 2:
                App.SetPaused(true);
                game.Host.Step(luck.NextDouble() * LongestSleep);
                App.SetPaused(false);
                return;
            case < 14:
                game.Host.Now = game.Host.Now.AddSeconds((luck.NextDouble() * 2 - 1) * LongestClockJump);
                game.Host.Step();
                return;
            case < 15:
                // A machine whose clock was lost starts from the beginning of its epoch, until it syncs again.
                (game.Host.Now, rightTime) = (rightTime ?? LostClock, rightTime is null ? game.Host.Now : null);
                game.Host.Step();
                return;
            case < 20:
                Quit?.Invoke(luck.NextDouble() < 0.5 ? 0 : luck.NextDouble() * LongestAway);
                return;
            case < 40:
                GlobalOption.Instance?.selectLanguage = languages[luck.Next(languages.Length)];
                game.Host.Step();
                return;
        }

        switch (luck.Next(100))
        {
            case < 35:
                PressAButton();
                break;
            case < 55:
                Press(RandomPoint());
                break;
            case < 62:
                Presses++;
                game.Host.Drag(RandomPoint(), RandomPoint());
                break;
            case < 66:
                game.Host.PressKey(Key.Escape);
                break;
            case < 68:
                Fumble();
                break;
            case < 71:
                // A hitch: the machine was busy for a while, in the middle of whatever was playing.
                game.Host.Step(luck.NextDouble() * LongestHitch);
                break;
            case < 72:
                App.Input.WheelTurned((float)(luck.NextDouble() * 20 - 10));
                game.Host.Step();
                break;
            case < 80:
                TypeSomething();
                break;
            default:
                game.Run(luck.NextDouble() / 2);
                break;
        }
    }

    private Vector2 RandomPoint() =>
        new((float)(luck.NextDouble() * 2 - 1) * HalfWidth, (float)(luck.NextDouble() * 2 - 1) * HalfHeight);

    private void Press(Vector2 point)
    {
        Presses++;
        game.Host.Click(point);
    }

    /// <summary>Presses a button that is pressable now: random points seldom find the small ones.</summary>
    private void PressAButton()
    {
        var buttons = game.FindAll<TouchArea>()
            .Where(area => OnScreen.IsPressable(area) && App.Input.HitTest(area.WorldBounds.Center) == area).ToList();
        if (buttons.Count > 0)
        {
            Presses++;
            game.TryClick(buttons[luck.Next(buttons.Count)]);
        }
    }

    /// <summary>What two hands do at once: two presses in one frame, a press held over a long frame, back while held.</summary>
    private void Fumble()
    {
        Presses += 2;
        App.Input.PointerDown(RandomPoint());
        if (luck.Next(2) == 0)
        {
            App.Input.PointerUp(App.Input.Pointer);
            App.Input.PointerDown(RandomPoint());
        }

        game.Host.Step(luck.Next(2) == 0 ? HeadlessHost.FrameSeconds : luck.NextDouble() * 5);
        if (luck.Next(2) == 0)
        {
            App.Input.KeyDown(Key.Escape);
            App.Input.KeyDown(Key.Escape);
        }

        App.Input.PointerMoved(RandomPoint());
        game.Host.Release();
    }

    private void TypeSomething()
    {
        game.Host.Clipboard = Typings[luck.Next(Typings.Length)];
        if (luck.Next(3) == 0)
        {
            game.Host.PressKey(Keys[luck.Next(Keys.Length)]);
        }
        else
        {
            game.Host.Type(Typings[luck.Next(Typings.Length)]);
        }
    }
}
