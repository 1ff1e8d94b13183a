/*
 * Covers object reuse: PoolManager, which hands out nodes made from templates, and EffectManager,
 * which does the same for timed effects. Each test puts a manager in the scene, takes objects out,
 * lets them end or gives them back, and checks by identity which object comes next. Time moves
 * only through the host, so when an effect ends or a sound starts is exact.
 */
using Munvel.Scenes;
using static Munvel.Core.EffectManager;

namespace Munvel.Tests;

public sealed class PoolTests : EngineTest
{
    [Fact]
    public void APoolOfSeveralTemplatesHandsOutOnlyTheCurrentOne()
    {
        var (coin, ruby) = (new Template("coin", () => new Node()), new Template("ruby", () => new Node()));
        var pool =
            App.Scenes.Root.AddChild(new Node("pool")).Add(new PoolManager { isOnePrefab = false, prefabList = [coin, ruby] });
        pool.SetPrefab("coin");
        var first = pool.GetObject()!;
        pool.DeActive(first);
        pool.SetPrefab("ruby");
        var second = pool.GetObject()!;
        // An unknown name leaves ruby as the current template, as the later GetObject shows.
        pool.SetPrefab("nothing of the kind");

        // GetCount(false) counts resting and active objects alike, here one coin and one ruby;
        // GetCount(true) counts the active only.
        Assert.Equal(("ruby", 2), (second.Name, pool.GetCount(false)));
        Assert.NotSame(first, second);
        pool.DeActive(new Node("stranger").With(new Node()));
        var neighbour = App.Scenes.Root.AddChild(new Node("neighbour")).Add(new PoolManager { prefabs = coin });
        var theirs = neighbour.GetObject()!;
        // A pool takes back only what it handed out, so the neighbour's object stays active.
        pool.DeActive(theirs);
        Assert.True(theirs.IsActive);
        pool.DeActive(second);
        // The coin rests in the pool too, but it is not of the current template and is passed
        // over.
        Assert.Same(second, pool.GetObject());
        Assert.Equal(1, pool.GetCount(true));
    }

    [Fact]
    public void EffectsComeBackToThePoolAndTheEarliestIsTakenFirst()
    {
        var effects = Manager();
        Host.Run(2);
        var first = effects.Play(NAME.M_2D_Hit_03, Vector2.Zero, null)!;
        var second = effects.Play(NAME.M_2D_Hit_03, Vector2.Zero, null)!;
        Assert.NotSame(first, second);

        Host.Run(1);
        Assert.False(first.Node.IsActive || second.Node.IsActive);
        var finishes = 0;
        var third = effects.Play(NAME.M_2D_Hit_03, Vector2.Zero, null)!;
        Assert.Same(first, third);
        third.Finish += _ => finishes++;
        Host.Run(1);
        // The effect has ended by itself and raised Finish; stopping it afterwards must not raise
        // it again.
        effects.Stop(third);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void ALifetimeRunsOnGameTimeAndEndsALoopingEffect()
    {
        var effects = Manager();
        var song = effects.Play(NAME.M_2D_Sing_01, Vector2.Zero, null)!;
        song.liveTime = 5;
        Defines.timeScale = 0;
        // At speed 0 these eight seconds take nothing from the lifetime of 5. It then lasts
        // through 4.9 and is over by 7.9.
        Host.Run(8);
        Assert.True(song.Node.IsActive);

        Defines.timeScale = 1;
        Host.Run(4.9);
        Assert.True(song.CheckLiveEmit());
        Host.Run(3);
        Assert.False(song.Node.IsActive);
    }

    [Fact]
    public void AnEffectUnderAHiddenViewIsIdleUnlessItLoops()
    {
        var view = App.Scenes.Root.AddChild(new Node("view"));
        var effects = Manager(view);
        Host.Run(3);
        var hit = effects.Play(NAME.M_2D_Hit_01, Vector2.Zero, null)!;
        var song = effects.Play(NAME.M_2D_Sing_01, Vector2.Zero, null)!;
        Host.Step();
        // Hiding the view frees the one-shot effect at once for the next Play, while the looping
        // one stays taken and a second is handed out.
        view.SetActive(false);

        Assert.Same(hit, effects.Play(NAME.M_2D_Hit_01, Vector2.Zero, null));
        Assert.NotSame(song, effects.Play(NAME.M_2D_Sing_01, Vector2.Zero, null));
    }

    [Fact]
    public void EffectsAreSilentForTheirFirstSecond()
    {
        var sounds = new List<string>();
        App.Sound.Played += sounds.Add;
        var effects = Manager();
        effects.Play(NAME.M_2D_Hit_03, Vector2.Zero, null);
        Host.Run(0.9);
        Assert.Empty(sounds);

        Host.Run(0.2);
        // 1.1 seconds after the manager was made. One sound in the list means the first effect's
        // was dropped, not put off.
        effects.Play(NAME.M_2D_Hit_03, Vector2.Zero, null);
        Assert.Equal(["Hit"], sounds);
    }

    private static EffectManager Manager(Node? view = null) =>
        App.Scenes.Root.AddChild(new Node("effects"))
            .Add(new EffectManager { resources = EffectTemplates.Find, parentGame = view });
}
