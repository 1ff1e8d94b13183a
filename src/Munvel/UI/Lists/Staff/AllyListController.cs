namespace Munvel.UI;

/// <summary>The staff tab. It hands what happens to a staff member on the stage to that member's row.</summary>
public sealed class AllyListController(ListView view) : ListController<ListItemAlly>(view)
{
    /// <summary>The boss of field 2 joins as staff member 11, and so on.</summary>
    public const int BossIDOverField = 9;

    public enum EVENT
    {
        /// <summary>Carries the field whose boss is beaten.</summary>
        UNLOCK,

        /// <summary>This and the next two carry the staff ID and whether the trouble has struck.</summary>
        POISON,
        SPACE,
        SLEEP,
    }

    public static class Signals
    {
        public static readonly Signal<int> Unlock = new(EVENT.UNLOCK);
        public static readonly Signal<int, bool> Poison = new(EVENT.POISON);
        public static readonly Signal<int, bool> Space = new(EVENT.SPACE);
        public static readonly Signal<int, bool> Sleep = new(EVENT.SLEEP);
    }

    protected override bool RewindsWhenShown => false;

    public override void Refresh() => itemList.ForEach(row => row.SetData());

    protected override void Build()
    {
        foreach (var ally in Player.allyList.OrderBy(ally => ally.ID))
        {
            AddRow().SetData(ally);
        }

        Signals.Poison.Listen(OnPoison);
        Signals.Space.Listen(OnSpace);
        Signals.Sleep.Listen(OnSleep);
        Signals.Unlock.Listen(UnLock);
    }

    private ListItemAlly? RowOf(int ID) => itemList.Find(row => row.allyData?.ID == ID);

    private void OnPoison(int ID, bool flag) => RowOf(ID)?.SetPoison(flag);

    private void OnSpace(int ID, bool flag) => RowOf(ID)?.SetSpace(flag);

    private void OnSleep(int ID, bool flag) => RowOf(ID)?.SetSleep(flag);

    private void UnLock(int fieldID)
    {
        if (RowOf(fieldID + BossIDOverField) is { allyData: { ID: > Ally.LastOrdinaryID } boss } row)
        {
            boss.isLock = false;
            row.Refresh();
        }
    }
}
