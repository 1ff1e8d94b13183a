/*
 * Plays every effect on a headless host and watches its particles frame by frame. Looping effects
 * must have particles in all 300 frames; the others must start at once and end before frame 120.
 * xUnit builds the class anew for each test, so each launch is paired with a shutdown.
 */
using Munvel.Scenes;
using static Munvel.Core.EffectManager;

namespace Munvel.Tests;

public sealed class EffectTemplateTests : IDisposable
{
    private static readonly NAME[] Looping =
    [
        NAME.M_2D_Savepoint_01,
        NAME.M_2D_Status_Curse_01,
        NAME.PFX_Magical_Ring_Loop,
        NAME.M_2D_Sing_01,
        NAME.M_2D_Status_Sleep_01,
    ];

    private readonly HeadlessHost host = new();

    public EffectTemplateTests() => host.Launch();

    public void Dispose() => App.Shutdown();

    // The pool takes an effect back at its first frame without particles, so a gap would cut it short.
    [Fact]
    public void EveryEffectIsDrawnAndRunsWithoutAGapUntilItsEnd()
    {
        const int Frames = 300;
        const int BriefFrames = 120;
        foreach (var name in Enum.GetValues<NAME>())
        {
            var effect = EffectTemplates.Find($"Effect/{name}")!.Instantiate(App.Scenes.Root);
            var systems = effect.FindAll<ParticleSystem>().ToList();
            Assert.All(systems, system => Assert.NotNull(App.Assets.Sprite(system.Emitter.SpriteName)));

            var alive = new List<bool>();
            while (alive.Count < Frames)
            {
                host.Step();
                alive.Add(systems.Exists(system => system.ParticleCount > 0));
            }

            // Counts the live frames from the start. With 40 live and 260 empty frames, run is 40
            // and nothing live may follow.
            var run = alive.TakeWhile(isAlive => isAlive).Count();
            Assert.False(alive.Skip(run).Contains(true), $"{name} has a gap.");
            Assert.True(Looping.Contains(name) ? run == Frames : run is > 0 and < BriefFrames, $"{name} ran {run} frames.");
            effect.Destroy();
        }
    }
}
