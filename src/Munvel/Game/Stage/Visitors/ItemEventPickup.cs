namespace Munvel.Game;

/// <summary>A visitor that arrives and then waits ten seconds to be picked up.</summary>
public abstract class ItemEventPickup(EffectManager.NAME waitingEffect) : ItemEvent
{
    private const float WaitSeconds = 10;
    private const float EffectSeconds = 5;

    private EffectObject? effect;
    private Countdown remainTime;

    public override void Play()
    {
        base.Play();
        remainTime.Stop();
    }

    protected override void Update()
    {
        if (remainTime.Tick())
        {
            StopEffect();
            ReportGone();
        }
    }

    protected override void ClickItem()
    {
        StopEffect();
        ReportCaught();
    }

    protected override void OnAnimEvent(string name)
    {
        if (name == FinishAnim)
        {
            remainTime.Start(WaitSeconds);
            effect = PlayEffect(waitingEffect);
            effect?.liveTime = EffectSeconds;
        }
    }

    private void StopEffect()
    {
        EffectManager.Instance.Stop(effect);
        effect = null;
    }
}

/// <summary>The newspaper, which brings the video offer.</summary>
public sealed class ItemEventNewPaper() : ItemEventPickup(EffectManager.NAME.PFX_Magical_Ring_Loop);

/// <summary>The gift box, which holds a short buff.</summary>
public sealed class ItemEventGiftBox() : ItemEventPickup(EffectManager.NAME.M_2D_Savepoint_01);

/// <summary>The ticket to the lotto.</summary>
public sealed class ItemEventLotto() : ItemEventPickup(EffectManager.NAME.M_2D_Sing_01)
{
    protected override void OnAnimEvent(string name)
    {
        base.OnAnimEvent(name);
        if (name == "Hit")
        {
            PlayEffect(EffectManager.NAME.M_2D_Hit_03);
        }
    }
}
