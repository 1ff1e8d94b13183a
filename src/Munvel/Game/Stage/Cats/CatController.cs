/*
 * Seats caught cats in up to ten slots. Each Make signal takes a cat from the pool, gives it the
 * lowest free slot and starts it. When its time is up the cat calls FinishAction, which returns
 * its node to the pool and frees the slot.
 */
namespace Munvel.Game;

/// <summary>The row of caught cats under the belt.</summary>
public sealed class CatController : Component
{
    public const int MaxCat = 10;

    private const int CatsForFirstPage = 5;

    private readonly List<CharCat> catList = [];

    public enum EVENT { MAKE }

    public static class Signals
    {
        public static readonly Signal<int> Make = new(EVENT.MAKE);
    }

    public required PoolManager pool { get; init; }

    protected override void Start() => Signals.Make.Listen(MakeCat);

    private void MakeCat(int power)
    {
        if (catList.Count >= MaxCat || pool.GetObject()?.Get<CharCat>() is not { } cat)
        {
            return;
        }

        cat.Node.Position = Vector2.Zero;
        cat.SetPos(GetBlankPos());
        catList.Add(cat);
        cat.Finish = FinishAction;
        cat.Play(power);
        if (catList.Count >= CatsForFirstPage)
        {
            GameManager.Signals.AlbumNewGet.Send(AlbumBase.KIND.CAT5);
        }

        if (catList.Count >= MaxCat)
        {
            GameManager.Signals.AlbumNewGet.Send(AlbumBase.KIND.CAT10);
        }
    }

    /// <summary>
    /// Throws when no slot is free, so MakeCat has to check the count first. With slots 0, 1 and 3
    /// taken it gives 2.
    /// </summary>
    private int GetBlankPos() => Enumerable.Range(0, MaxCat).First(slot => catList.TrueForAll(cat => cat.posIndex != slot));

    private void FinishAction(CharCat cat)
    {
        pool.DeActive(cat.Node);
        catList.Remove(cat);
    }
}
