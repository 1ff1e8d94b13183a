namespace Munvel.Tests;

/// <summary>A running game whose belt makes no targets of its own, so that a test can lay out the ones it needs.</summary>
public abstract class StageTest : IDisposable
{
    /// <summary>Long enough for any coin or ruby to land.</summary>
    protected const double FlightSeconds = 1.3;

    protected StageTest() => TargetController.Signals.ItemMake.Send(false);

    protected GameDriver Game { get; } = GameDriver.Play();

    protected UserData User => Game.User;

    protected TargetController Belt => Game.Find<TargetController>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void StartBuff(Buff.KIND kind, int power, float seconds) =>
        Buff.Signals.BuffOn.Send(kind, new Skill { ID = (int)kind, power = power, skilltime = seconds });

    protected GameTarget Put(GameTarget.KIND kind, float x)
    {
        var target = Belt.MakeTarget(kind);
        target.Node.X = x;
        return target;
    }

    protected void Tap() => Game.Host.Click(Belt.spr_zone.WorldPosition);
}
