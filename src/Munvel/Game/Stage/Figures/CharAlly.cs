namespace Munvel.Game;

/// <summary>One figure beside the belt: the hero or a staff member. Its node stands at its feet.</summary>
public sealed partial class CharAlly : Component
{
    private const float SmokeHeight = 50;

    private bool isPlay = true;
    private float coolTime = GetIdleCoolTime();

    /// <summary>The staff id. Ids beyond the named ones travel as plain numbers.</summary>
    public enum KIND { HERO, ALLY1, ALLY2, ALLY3, ALLY4, ALLY5, ALLY6, ALLY7, ALLY8, ALLY9 }

    public required Sprite spr_char { get; init; }

    public required ClipPlayer charAnim { get; init; }

    public required AnimationEventListener aniEvent { get; init; }

    public required TalkBox talkBox { get; init; }

    public KIND kind { get; private set; }

    public Ally? data { get; private set; }

    private bool IsAround => data is { isSpace: false, isSleep: false };

    /// <summary>Takes on a record, with whatever mishaps it was stored with.</summary>
    public void SetData(Ally ally)
    {
        data = ally;
        kind = (KIND)ally.ID;
        Node.SetActive(ally.isLive && !ally.isSpace);
        if (ally.isPoison)
        {
            OnPoison(true);
        }

        if (ally.isSleep)
        {
            OnSleep(true);
        }

        if (ally.isSpace)
        {
            OnSpace(true);
        }
    }

    public void OnHire()
    {
        isPlay = false;
        Node.SetActive(true);
        PlaySmokeEffect(0, SmokeHeight);
        Defines.PlaySFX("Hire");
        charAnim.Play("AllyHire");
    }

    public void OnDress(string spriteName, bool isEffect)
    {
        spr_char.SpriteName = spriteName;
        if (isEffect)
        {
            Defines.PlaySFX("Costume");
            PlaySmokeEffect(0, SmokeHeight);
        }
    }

    /// <summary>Tosses a coin that is only for show; the staff list pays the income.</summary>
    public void GetCoinAnimation() => GameCoin.Signals.MakeCoin.Send(
        Defines.GetOffset(Node.WorldPosition, 0, spr_char.Height / 2), 0, GameCoin.KIND.BELT_JUMP);

    public void PlayTalk(string key)
    {
        if (!string.IsNullOrEmpty(key) && talkBox.Node.IsActiveInScene)
        {
            talkBox.Play(key);
        }
    }

    /// <summary>Says one of the figure's own lines.</summary>
    public void PlayTalk()
    {
        if (IsAround && talkBox.Node.IsActiveInScene)
        {
            talkBox.SetID((int)kind);
            talkBox.PlayRandom();
        }
    }

    public void StopTalk() => talkBox.Stop();

    /// <summary>Does nothing: a figure shows each change of its record as it is reported.</summary>
    public void Refresh()
    {
    }

    public void PlayAnim()
    {
        if (IsAround)
        {
            charAnim.Play($"AllyIdle{(int)kind}");
        }
    }

    public void StopAnim()
    {
        charAnim.Rewind();
        isPlay = false;
    }

    /// <summary>Plays an effect at an offset from the feet, unless another view covers the stage.</summary>
    public EffectObject? PlayEffect(EffectManager.NAME name, float x, float y) => Node.Parent is { IsActiveInScene: true }
        ? EffectManager.Instance.Play(name, Defines.GetOffset(Node.WorldPosition, x, y), spr_char)
        : null;

    protected override void Awake() => aniEvent.CallString = OnAniEvent;

    protected override void Update()
    {
        if (!isPlay)
        {
            return;
        }

        coolTime -= Defines.timeScale;
        if (coolTime <= 0)
        {
            coolTime = GetIdleCoolTime();
            PlayAnim();
        }
    }

    private static float GetIdleCoolTime() => Rng.Range(5, 15);

    private void PlaySmokeEffect(float x, float y) => PlayEffect(EffectManager.NAME.PFX_SmokePuff, x, y);

    private void OnAniEvent(string name)
    {
        if (name == "HireFinish")
        {
            PlayTalk(TalkBox.HireKey((int)kind));
            isPlay = true;
        }
    }
}
