/*
 * Drives the game from SDL: Run hands each waiting event to Handle, which passes it on to App,
 * then runs a frame and sleeps until the next is due. While the window is minimised no frames run,
 * but events are still polled, or the one that restores it would go unseen. Positions pass through
 * the GameWindow, which converts between window coordinates and world units.
 */
using System.Diagnostics;
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Munvel.Desktop;

/// <summary>Runs the game in a window, standing in for a phone: minimising pauses it, and Escape is the back key.</summary>
internal sealed unsafe class DesktopHost(GameWindow window, string cacheFolder) : IHost
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    private bool isMinimised;

    public Platform Platform => Platform.Android;

    public DateTimeOffset Now => DateTimeOffset.Now;

    public string SystemLanguage => CultureInfo.CurrentUICulture.Name;

    public string CacheFolder => cacheFolder;

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Hears, after each frame, how long the frame kept the loop busy.</summary>
    public Action<TimeSpan>? FrameEnded { get; set; }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public static void OpenExternal(string url) => SDL_OpenURL(url);

    public void SetTextInput(Rect? area)
    {
        if (area is not { } field)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // The window's y grows downwards and the world's upwards, so the field's top left corner
        // is the rectangle's origin, and the size is the bottom right corner less that origin.
        var from = window.FromWorld(new Vector2(field.Left, field.Top));
        var size = window.FromWorld(new Vector2(field.Right, field.Bottom)) - from;
        var rect = new SDL_Rect { x = (int)from.X, y = (int)from.Y, w = (int)size.X, h = (int)size.Y };
        // The area is set before input starts, so that an input method opening at once knows which
        // field to keep clear of.
        SDL_SetTextInputArea(window.Handle, &rect, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>Runs frames until the game, the player or a signal ends it.</summary>
    public void Run(CancellationToken ending)
    {
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer();
        // Converted to a delegate once, since doing it in the loop would allocate a new one for
        // each frame.
        Action draw = window.Draw;
        while (!ending.IsCancellationRequested && !App.IsQuitRequested)
        {
            // The queue is emptied before the frame, so that the frame acts on the latest input.
            for (SDL_Event report; SDL_PollEvent(&report);)
            {
                Handle(report);
            }

            // Taken after the events, so the time told to FrameEnded covers the frame alone,
            // without event handling or sleep.
            var now = clock.Elapsed;
            if (!isMinimised)
            {
                App.RunFrame(pacer.FrameSeconds(now), draw);
                FrameEnded?.Invoke(clock.Elapsed - now);
            }

            // The rate is read anew on each pass, so a change takes effect at once; 60 gives about
            // 16.7 ms. It must be above zero, as FromSeconds throws for the infinity that a
            // division by zero yields.
            var interval = isMinimised ? MinimisedNap : TimeSpan.FromSeconds(1.0 / TargetFrameRate);
            Thread.Sleep(pacer.SleepBefore(clock.Elapsed, interval));
        }
    }

    /// <summary>
    /// Escape alone ignores repeats, so holding it goes back once, while a held Backspace goes on
    /// deleting. V counts as a key only with Ctrl or the GUI key; otherwise the result is null and
    /// the letter arrives as typed text.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    // Touches arrive as presses of the left button too.
    private void Handle(SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            // A minimised window may come back maximised, so either event resumes the game. For a
            // window that was not minimised, SetMinimised does nothing.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                App.Input.PointerMoved(window.ToWorld(report.motion.x, report.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when report.button.button == SDL_BUTTON_LEFT:
                App.Input.PointerDown(window.ToWorld(report.button.x, report.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when report.button.button == SDL_BUTTON_LEFT:
                App.Input.PointerUp(window.ToWorld(report.button.x, report.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                App.Input.WheelTurned(report.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(report.key) is { } key:
                App.Input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                App.Input.TextTyped(report.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                App.Input.TextComposed(report.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Passes on changes only, so a repeated event does not pause or resume the game twice.
    /// </summary>
    private void SetMinimised(bool minimised)
    {
        if (isMinimised != minimised)
        {
            isMinimised = minimised;
            App.SetPaused(minimised);
        }
    }
}
