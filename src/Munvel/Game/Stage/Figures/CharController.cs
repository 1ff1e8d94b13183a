/*
 * Turns signals about the hero and the staff into calls on their CharAlly figures. A staff id is
 * also the figure's index in allyList. Find looks it up and gives null for an id without a figure
 * or a figure without a record, so such signals show nothing. Start hides the staff, hands each
 * stored record to its figure and only then begins to listen.
 */
namespace Munvel.Game;

/// <summary>
/// The hero and the staff beside the belt: shows what the lists report, and lets them chat, doze off and fall ill.
/// </summary>
public sealed partial class CharController : Component
{
    private const float SparkleHeight = 40;

    public enum EVENT { HIRE, TALK, POISON_RANDOM, POISON, DRESS, UNDRESS, SPACE, SLEEP, GET_COIN }

    public static class Signals
    {
        public static readonly Signal<CharAlly.KIND, bool> Hire = new(EVENT.HIRE);
        public static readonly Signal<CharAlly.KIND, string> Talk = new(EVENT.TALK);
        public static readonly Signal PoisonRandom = new(EVENT.POISON_RANDOM);
        public static readonly Signal<int, bool> Poison = new(EVENT.POISON);
        public static readonly Signal Dress = new(EVENT.DRESS);
        public static readonly Signal Undress = new(EVENT.UNDRESS);
        public static readonly Signal<int, bool> Space = new(EVENT.SPACE);
        public static readonly Signal<int, bool> Sleep = new(EVENT.SLEEP);
        public static readonly Signal<int> GetCoin = new(EVENT.GET_COIN);
    }

    /// <summary>The figures by staff id; the hero is the first.</summary>
    public required IReadOnlyList<CharAlly> allyList { get; init; }

    public CharAlly Hero => allyList[0];

    public void HideTalkAll()
    {
        foreach (var figure in ShownFigures())
        {
            figure.StopTalk();
        }
    }

    protected override void Start()
    {
        // Has to precede SetData, which shows the hired staff again; run afterwards, it would hide
        // them.
        SetDepth();
        // Without a record Find would pass over the hero, and signals for him would show nothing.
        Hero.SetData(new Ally { isLive = true });
        foreach (var ally in UserData.Instance.allyList)
        {
            // A record whose id has no figure is skipped.
            allyList.ElementAtOrDefault(ally.ID)?.SetData(ally);
        }

        Signals.PoisonRandom.Listen(RandomPoison);
        Signals.Poison.Listen(OnPoison);
        Signals.Space.Listen(OnSpace);
        Signals.Sleep.Listen(OnSleep);
        ListItemSkill.Signals.LevelUp.Listen(LevelUpSkill);
        ListItemAlly.Signals.LevelUp.Listen(LevelUpAlly);
        Signals.Talk.Listen(TalkEvent);
        Signals.Hire.Listen(OnHire);
        Signals.Dress.Listen(OnDress);
        Signals.Undress.Listen(OnUnDress);
        Signals.GetCoin.Listen(GetCoinAnimation);
        // Puts on the stored look quietly; smoke and sound are for changes during play.
        Hero.OnDress(UserData.Instance.GetDress(), isEffect: false);
    }

    private static void OnRebirth() => GameManager.Signals.Rebirth.Send();

    private void SetDepth()
    {
        foreach (var figure in allyList)
        {
            figure.Node.SetActive(figure == Hero);
            // Adds to the depth, so a second run would raise it again. A node at Y -120 gains 120
            // and one at Y 0 nothing, which orders the figures by their distance from Y 0.
            figure.Node.Depth += (int)MathF.Abs(figure.Node.Y);
        }
    }

    private List<CharAlly> ShownFigures() => [.. allyList.Where(figure => figure.Node.IsActiveInScene)];

    private CharAlly? Find(int id) => allyList.ElementAtOrDefault(id) is { data: not null } figure ? figure : null;

    private void TalkEvent(CharAlly.KIND kind, string key) => Find((int)kind)?.PlayTalk(key);

    private void OnHire(CharAlly.KIND kind, bool isNew) => Find((int)kind)?.OnHire();

    private void OnPoison(int id, bool isPoison) => Find(id)?.OnPoison(isPoison);

    private void OnSleep(int id, bool isSleep) => Find(id)?.OnSleep(isSleep);

    private void OnSpace(int id, bool isSpace) => Find(id)?.OnSpace(isSpace);

    private void OnDress() => Hero.OnDress(UserData.Instance.GetDress(), isEffect: true);

    /// <summary>
    /// One call serves both ways, as GetDress is asked afresh each time for what to wear.
    /// </summary>
    private void OnUnDress() => OnDress();

    private void GetCoinAnimation(int id)
    {
        if (GameManager.MENU == GameManager.MENU_LIST.STAGE)
        {
            Find(id)?.GetCoinAnimation();
        }
    }

    private void LevelUpAlly(int id)
    {
        // Sounds even when no figure is found; only the sparkle depends on Find.
        Defines.PlayCappedSFX("AllyLevelUp", "AllyLevelUp");
        Find(id)?.PlayEffect(EffectManager.NAME.M_2D_PickItem_01, 0, SparkleHeight);
    }

    private void LevelUpSkill(Skill skill)
    {
        // A SKILL level-up is shown on the hero, whose id is HERO, with the same sound and sparkle
        // as a staff member's. REBIRTH only passes the signal on to GameManager, and other kinds
        // do nothing here.
        if (skill.kind == Skill.KIND.SKILL)
        {
            LevelUpAlly((int)CharAlly.KIND.HERO);
        }
        else if (skill.kind == Skill.KIND.REBIRTH)
        {
            OnRebirth();
        }
    }
}
