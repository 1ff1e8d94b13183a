/*
 * Pairs each listed effect with a figure on one shared background, in a scene built once on a
 * headless host. The host then runs on between shots, so later shots show the same effects further
 * along. The app is shut down after the last shot.
 */
using Munvel.Scenes;

namespace Munvel.Testing;

/// <summary>The effects that stay on a figure or a visitor, at full size on the stage's ground, a moment in and later.</summary>
public sealed class FigureEffectScreens : IScreenSet
{
    private const int Columns = 3;
    /// <summary>
    /// How far the effect's origin is shifted in y from that of its figure.
    /// </summary>
    private const float FigureHeight = 30;

    private static readonly Vector2 Cell = new(180, 240);
    private static readonly Vector2 FirstCell = new(-180, 330);
    /// <summary>
    /// Seconds run before each shot, counted on from the one before: the shots fall at 0.6 and 2.4.
    /// </summary>
    private static readonly double[] Pauses = [0.6, 1.8];

    /// <summary>
    /// The order sets the cell, row by row; nine pairs fill three rows of three.
    /// </summary>
    private static readonly (EffectManager.NAME Effect, string Figure)[] Cast =
    [
        (EffectManager.NAME.M_2D_Status_Curse_01, "character_staff_003"),
        (EffectManager.NAME.M_2D_Status_Sleep_01, "character_staff_005"),
        (EffectManager.NAME.M_2D_Sing_01, "character_staff_001"),
        (EffectManager.NAME.M_2D_Savepoint_01, "character_staff_002"),
        (EffectManager.NAME.PFX_Magical_Ring_Loop, "character_staff_004"),
        (EffectManager.NAME.M_2D_Aim_01, "character_staff_006"),
        (EffectManager.NAME.M_2D_DarkMagic_01, "character_staff_007"),
        (EffectManager.NAME.M_2D_Status_Curse_02, "character_staff_008"),
        (EffectManager.NAME.M_2D_Recovery_01, "character_staff_009"),
    ];

    public void Show(Studio studio)
    {
        var host = new HeadlessHost();
        host.Launch();
        App.Scenes.Root.AddChild(new Panel("Figures", 0)
            .With(new Sprite("bg_001") { Size = new(540, 960) })
            .With(Cast.Select((cast, i) => new Sprite(cast.Figure).At(Place(i))))
            .With(Cast.Select((cast, i) =>
                EffectTemplates.Find($"Effect/{cast.Effect}")!.Instantiate().At(Place(i) + new Vector2(0, FigureHeight)))));
        for (var i = 0; i < Pauses.Length; i++)
        {
            host.Run(Pauses[i]);
            studio.Shot($"effects-figures-{i + 1}");
        }

        App.Shutdown();
    }

    /// <summary>
    /// Integer division gives the row, negated so that later rows have a lower y: index 5 is column
    /// 2, row 1, at (180, 90).
    /// </summary>
    private static Vector2 Place(int index) => FirstCell + Cell * new Vector2(index % Columns, -(index / Columns));
}
