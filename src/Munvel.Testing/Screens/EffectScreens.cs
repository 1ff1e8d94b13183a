/*
 * Starts a headless host, puts a cell for each effect name under one panel, then alternates
 * running the host with taking a shot before it shuts the app down.
 */
using Munvel.Scenes;

namespace Munvel.Testing;

/// <summary>Every particle effect side by side at half size, on light and dark ground, at several moments.</summary>
public sealed class EffectScreens : IScreenSet
{
    /// <summary>
    /// Odd, so that the two grounds, which alternate by index, also alternate down each column.
    /// </summary>
    private const int Columns = 5;

    private static readonly Vector2 Cell = new(108, 137);
    private static readonly Vector2 FirstCell = new(-216, 411);
    private static readonly Color[] Grounds = [Color.Hex(0xe9c98f), Color.Hex(0x3a3560)];
    /// <summary>
    /// Seconds run before each shot; they add up to shots at 0.1, 0.25, 0.5 and 1.5.
    /// </summary>
    private static readonly double[] Pauses = [0.1, 0.15, 0.25, 1];

    public void Show(Studio studio)
    {
        var host = new HeadlessHost();
        host.Launch();
        var names = Enum.GetNames<EffectManager.NAME>();
        App.Scenes.Root.AddChild(new Panel("Effects", 0)
            .With(names.Select((_, i) => new Box(Grounds[i % Grounds.Length]) { Size = Cell }.At(Place(i))))
            .With(names.Select((name, i) => EffectTemplates.Find($"Effect/{name}")!.Instantiate().Scaled(0.5f).At(Place(i)))));
        for (var i = 0; i < Pauses.Length; i++)
        {
            host.Run(Pauses[i]);
            studio.Shot($"effects-{i + 1}");
        }

        App.Shutdown();
    }

    /// <summary>
    /// Index 7 is column 2, row 1: (0, 274).
    /// </summary>
    private static Vector2 Place(int index) => FirstCell + Cell * new Vector2(index % Columns, -(index / Columns));
}
