/*
 * Makes a row for each catalog field and moves the player between them. OnMove marks the
 * destination, raises the wall and announces the change; the wall comes down when FieldController
 * signals FadeIn. A ticket only starts the battle, and the Unlock signal later clears the field,
 * opens the next and travels through OnMove.
 */
namespace Munvel.UI;

/// <summary>The field tab: travel between the cleared fields, and the ticket to the next one's boss.</summary>
public sealed class FieldListController(ListView view) : ListController<ListItemField>(view)
{
    public enum EVENT
    {
        /// <summary>Carries the field whose boss is beaten.</summary>
        UNLOCK,
    }

    public static class Signals
    {
        public static readonly Signal<int> Unlock = new(EVENT.UNLOCK);
    }

    protected override void Build()
    {
        Player.fieldBaseList.ForEach(entry => AddRow().SetBase(entry));
        Player.fieldList.ForEach(record => RowOf(record.ID)?.SetData(record));
        Signals.Unlock.Listen(OnUnLock);
        ListItemField.Signals.Move.Listen(OnMove);
        ListItemField.Signals.TicketBuy.Listen(OnBuy);
        FieldController.Signals.FadeIn.Listen(OnMoveFinish);
    }

    private ListItemField? RowOf(int ID) => itemList.Find(row => row.baseData?.ID == ID);

    private void OnMove(ListItemField destination)
    {
        if (destination.data is not { } field)
        {
            return;
        }

        // Sets one row's flag and clears the others, so a single field counts as the current one.
        itemList.ForEach(row => row.data?.isHere = row == destination);
        Refresh();
        GameManager.Signals.Wall.Send(true);
        FieldController.Signals.ChangeField.Send(field.ID);
        TargetController.Signals.ChangeField.Send(field.ID);
    }

    private void OnMoveFinish() => GameManager.Signals.Wall.Send(false);

    // Nothing is charged here: the battle takes the ticket price when the fight begins.
    private void OnBuy(ListItemField row)
    {
        if (row.baseData is { } entry && Currency.Coin.Require(entry.priceValue) && row.data is { isClear: false })
        {
            MenuStage.Signals.Battle.Send(entry.ID);
        }
    }

    private void OnUnLock(int ID)
    {
        if (RowOf(ID) is not { data: { } field } row)
        {
            return;
        }

        field.isClear = true;
        // Relies on consecutive IDs: beating field 3 opens field 4. After the last field there is
        // no such row, and nothing is opened.
        RowOf(ID + 1)?.data?.isLock = false;
        AllyListController.Signals.Unlock.Send(ID);
        // Comes after the flags are set, since OnMove refreshes the list.
        OnMove(row);
    }
}
