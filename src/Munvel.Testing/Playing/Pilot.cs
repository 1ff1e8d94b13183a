namespace Munvel.Testing;

/// <summary>
/// The hands of a simulated player: it catches nine good targets in ten, hits a boss six times a second and answers
/// whatever else comes up, always through the real buttons.
/// </summary>
public sealed class Pilot(GameDriver game, Random luck)
{
    private const double CatchChance = 0.9;
    public const int HitsPerSecond = 6;

    private const double BossHitSeconds = 1.0 / HitsPerSecond;

    private static readonly GameTarget.KIND[] Harmful = [GameTarget.KIND.BOMB, GameTarget.KIND.POISON];

    /// <summary>The targets already judged, so that each is tapped or let go once.</summary>
    private readonly HashSet<GameTarget> judged = [];

    private double nextBossHit;
    private int startTries;
    private bool hasSeenResult;

    public int BossesBeaten { get; private set; }

    public int BossesLost { get; private set; }

    /// <summary>Plays one frame's worth of attention: a notice, a popup, a boss or the belt.</summary>
    public void Act()
    {
        if (OnScreen.IsLoading)
        {
            return;
        }

        if (game.Notice is not null)
        {
            game.Answer(yes: true);
        }
        else if (OnScreen.ServiceScreenButton() is { } ok)
        {
            // The local services say what they are and wait for an answer.
            game.TryClick(ok);
        }
        else if (game.Find<PopupBoss>() is { isActive: true } battle)
        {
            Fight(battle.bossManager);
            return;
        }
        else if (OnScreen.OpenPopup(game) is { } popup)
        {
            if (OnScreen.CloseButton(popup) is { } close)
            {
                game.TryClick(close);
            }
        }
        else if (GameManager.MENU == GameManager.MENU_LIST.STAGE)
        {
            TapBelt();
        }

        startTries = 0;
    }

    private static bool IsPressable(TouchArea area) => OnScreen.IsPressable(area);

    private void Fight(BossManager battle)
    {
        if (battle.goSuccess.IsActiveInScene || battle.goFail.IsActiveInScene)
        {
            if (!hasSeenResult)
            {
                hasSeenResult = true;
                _ = battle.goSuccess.IsActiveInScene ? BossesBeaten++ : BossesLost++;
            }
        }
        else if (IsPressable(battle.btn_start))
        {
            // A refused start means that a thief has taken the ticket money since the battle was offered.
            hasSeenResult = false;
            game.TryClick(startTries++ == 0 ? battle.btn_start : battle.btn_giveup);
        }
        else if (battle.isBattle && Time.RealNow >= nextBossHit)
        {
            startTries = 0;
            nextBossHit = Time.RealNow + BossHitSeconds;
            game.TryClick(battle.btn_attack);
        }
    }

    private void TapBelt()
    {
        var belt = game.Find<TargetController>();
        var zone = belt.spr_zone;
        var reach = zone.Width / 2;
        var inZone = belt.targetList.Where(target => MathF.Abs(target.Node.X - zone.X) <= reach).ToList();
        judged.RemoveWhere(target => !belt.targetList.Contains(target));
        if (inZone.Any(target => Harmful.Contains(target.kind)))
        {
            return;
        }

        // A visitor in front of the zone would take the press: the player waits for it to pass.
        var fresh = inZone.Where(judged.Add).ToList();
        var stage = game.Find<GameManager>().touchPos;
        if (fresh.Count > 0 && luck.NextDouble() < CatchChance && App.Input.HitTest(zone.WorldPosition) == stage)
        {
            game.Host.Click(zone.WorldPosition);
        }
    }
}
