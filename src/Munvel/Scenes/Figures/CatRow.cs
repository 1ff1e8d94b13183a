/*
 * Keeps the cats in a pool whose template builds one on demand, and hands that pool to the
 * controller on the row. A cat's whole jump is one clip, which changes its picture, moves and
 * squashes it, and raises an event at take-off, at landing and at the end.
 */
namespace Munvel.Scenes;

/// <summary>The cats under the belt. Their row starts at the right edge and grows to the left.</summary>
internal static class CatRow
{
    private const int Coats = 5;
    private const float TakeOff = 0.2f;
    private const float Landing = 0.65f;

    public static Node Build()
    {
        // Captured by the template's lambda, so it counts cats built: the first five get cat_01 to
        // cat_05, and the sixth starts again at cat_01.
        var made = 0;
        var row = new Panel("cats", Layers.Cats).At(240, StageArea.Bounds.Bottom);
        var pool = row.Add(new PoolManager { prefabs = new Template("Cat", () => Cat($"cat_{made++ % Coats + 1:00}")) });
        return row.Having(new CatController { pool = pool });
    }

    private static Node Cat(string coat)
    {
        var picture = new Sprite(coat).Pivoted(Pivot.Bottom);
        // Picture, height and events share TakeOff and Landing, so they stay in step when either
        // changes. The peak of 20 falls midway, at (0.2 + 0.65) / 2 = 0.425.
        var jump = new Clip("CatIdle", 1)
            .Pictures(picture, (0, coat), (TakeOff, $"{coat}_jump"), (Landing, coat))
            .Y(picture, (TakeOff, 0), ((TakeOff + Landing) / 2, 20, Ease.OutQuad), (Landing, 0, Ease.InQuad))
            .ScaleY(picture, (0, 1), (0.15f, 0.8f), (0.25f, 1.1f), (Landing, 1), (0.75f, 0.85f), (0.95f, 1))
            .Event(TakeOff, "JumpStart")
            .Event(Landing, "JumpEnd")
            .Event(1, "Finish");
        var cat = new Node().With(picture);
        return cat.Having(new CharCat
        {
            icon_cat = picture,
            charAnim = cat.Add(new ClipPlayer(jump)),
            aniEvent = cat.Add(new AnimationEventListener()),
        });
    }
}
