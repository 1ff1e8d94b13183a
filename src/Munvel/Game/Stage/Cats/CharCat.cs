/*
 * Runs a cat from Play until its stay ends, then hides it and hands it back through Finish. Update
 * counts down the stay and replays the idle clip after a random pause. The clip's own events steer
 * the rest: JumpStart and JumpEnd open and close the span in which coins fly, and Finish starts
 * the next pause. SetPos must come before Play, which reads the node's place for the coins.
 */
namespace Munvel.Game;

/// <summary>A caught cat. It stays for a while, and throws coins whenever it jumps.</summary>
public sealed class CharCat : Component
{
    private const float SlotStep = -35;
    private const int FirstDepth = 400;
    private const int CatSuitID = 2;
    private const float StaySeconds = 30;
    private const float LongestPause = 2;
    private const float CoinInterval = 0.1f;
    private const float CoinHeight = 30;

    /// <summary>
    /// True from the clip's start until its Finish event, so that UpdateIdle does not restart a
    /// clip under way.
    /// </summary>
    private bool isIdle;
    private bool isPlay;
    private bool isJump;
    private float idleTime;
    private float keepTime;
    private float coinTime;
    private int power;
    private Vector2 coinPos;

    /// <summary>Runs when the cat's time is up.</summary>
    public Action<CharCat>? Finish { get; set; }

    public required Sprite icon_cat { get; init; }

    public required ClipPlayer charAnim { get; init; }

    public required AnimationEventListener aniEvent { get; init; }

    public int posIndex { get; private set; }

    public void SetPos(int slot)
    {
        posIndex = slot;
        // Slot 3 stands at X -105 with depth 403.
        Node.X = slot * SlotStep;
        icon_cat.Depth = FirstDepth + slot;
    }

    public void Play(int coinPower)
    {
        Defines.PlaySFX("Cat");
        // Taken once per stay: a cat moved after this would still throw from its old place.
        coinPos = Defines.GetOffset(Node.WorldPosition, 0, CoinHeight);
        power = coinPower;
        keepTime = UserData.Instance.equipCostumeID == CatSuitID ? 2 * StaySeconds : StaySeconds;
        coinTime = 0;
        isPlay = true;
        Node.SetActive(true);
        Puff();
    }

    public void Stop()
    {
        // Clearing isJump also keeps the UpdateCoin that follows in the same frame from throwing
        // one more coin.
        isIdle = isPlay = isJump = false;
        charAnim.Rewind();
        Puff();
        Node.SetActive(false);
    }

    protected override void Awake() => aniEvent.CallString = AnimEvent;

    protected override void Update()
    {
        if (isPlay)
        {
            UpdateIdle();
            UpdateKeep();
            UpdateCoin();
        }
    }

    private void UpdateIdle()
    {
        if (isIdle)
        {
            return;
        }

        idleTime -= Defines.timeScale;
        if (idleTime <= 0)
        {
            isIdle = true;
            charAnim.Play("CatIdle");
        }
    }

    private void UpdateKeep()
    {
        keepTime -= Defines.timeScale;
        if (keepTime <= 0)
        {
            Stop();
            Finish?.Invoke(this);
        }
    }

    private void UpdateCoin()
    {
        if (!isJump)
        {
            return;
        }

        // The first jump after Play throws at once, as coinTime starts at 0; later coins come at
        // least 0.1 game seconds apart and at most one a frame.
        coinTime -= Defines.timeScale;
        if (coinTime <= 0)
        {
            coinTime = CoinInterval;
            GameCoin.Signals.MakeCoin.Send(coinPos, power, GameCoin.KIND.BELT_JUMP);
        }
    }

    private void AnimEvent(string name)
    {
        switch (name)
        {
            case "Finish":
                idleTime = Rng.Range(0, LongestPause);
                isIdle = false;
                break;
            case "JumpStart":
                isJump = true;
                break;
            case "JumpEnd":
                isJump = false;
                break;
        }
    }

    private void Puff() => EffectManager.Instance.Play(EffectManager.NAME.PFX_SmokePuff, Node.WorldPosition, icon_cat);
}
