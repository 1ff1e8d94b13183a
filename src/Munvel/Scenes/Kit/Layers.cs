namespace Munvel.Scenes;

/// <summary>The order of the panels, back to front.</summary>
public static class Layers
{
    public const int Backdrop = 0;

    /// <summary>The tap zone: above the backdrop, below everything else that can be pressed.</summary>
    public const int TapZone = 1;
    public const int Figures = 2;
    public const int Belt = 4;
    public const int Cats = 5;
    public const int Home = 6;
    public const int StageHud = 8;
    public const int Bubbles = 9;
    public const int Visitors = 10;
    public const int Fader = 11;
    public const int Lists = 12;
    public const int Bars = 14;

    /// <summary>Flying coins, rubies and value labels.</summary>
    public const int Flights = 16;
    public const int Toast = 18;

    /// <summary>Every popup; the controller raises each by its depth above those opened before it.</summary>
    public const int Popup = 20;
    public const int PopupFlights = 24;
    public const int Wall = 26;
    public const int Notice = 28;
    public const int Loading = 30;

    /// <summary>The screens of the platform's services.</summary>
    public const int Sheet = 32;
    public const int Tooltip = 34;
}
