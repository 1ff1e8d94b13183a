/*
 * The battle logic calls in here when something visible changes: ShowOpponent when a battle is
 * prepared, SetHP at each hit and SetTimer in each frame of the fight. SetHP and SetTimer also own
 * the state they show, since they clamp and store bossHP and remainTime before drawing them.
 */
namespace Munvel.Game;

// What the battle shows: the opponent and the two bars.
public sealed partial class BossManager
{
    private const float WidestTalk = 200;

    /// <summary>
    /// The seconds last written to the label, or null before the first time, so that SetTimer
    /// writes a new text only when they change.
    /// </summary>
    private int? shownSeconds;

    public required Texture bg { get; init; }

    public required Sprite spr_boss { get; init; }

    public required Slider sliderHP { get; init; }

    public required Slider sliderTimer { get; init; }

    public required Label lb_hp { get; init; }

    public required Label lb_timer { get; init; }

    public required Label lb_bossName { get; init; }

    public required Label lb_bossTalk { get; init; }

    public required Label lb_price { get; init; }

    private void ShowOpponent(int mapID, int bossID)
    {
        // Takes off the tint that OnResult left on the background.
        bg.Color = Color.White;
        // For a map outside 1 to 6 the picture already there stays.
        if (mapID is >= 1 and <= LastField)
        {
            bg.Picture = App.Assets.Texture(Defines.Format("Field/bg_{0:D3}", mapID));
        }

        spr_boss.SpriteName = GetBossToSprite(bossID);
        spr_boss.MakePixelPerfect();
        lb_price.Text = Defines.Amount(Price);
        Defines.LocalizeLabel(lb_bossName, Defines.Format("Game_Boss_Title{0}", bossID));
        Defines.LocalizeLabel(lb_bossTalk, Defines.Format("Game_Boss_Talk{0}", bossID));
        OnReSizeTalkBox();
    }

    private void OnReSizeTalkBox()
    {
        // Grows freely just to measure the text. Then a text 140 wide gets a box of 140, and one
        // 320 wide gets 200 and more height.
        lb_bossTalk.Overflow = Overflow.Grow;
        var naturalWidth = MathF.Ceiling(lb_bossTalk.TextSize.X);
        lb_bossTalk.Overflow = Overflow.GrowHeight;
        lb_bossTalk.Width = MathF.Min(naturalWidth, WidestTalk);
    }

    private void SetHP(float hp)
    {
        // A hit stronger than what is left ends at exactly 0, never below.
        bossHP = Math.Clamp(hp, 0, maxHP);
        sliderHP.Value = bossHP / maxHP;
        lb_hp.Text = Defines.Format("${0}", bossHP);
    }

    private void SetTimer(float time)
    {
        remainTime = Math.Clamp(time, 0, timeLimit);
        sliderTimer.Value = remainTime / timeLimit;

        var left = Defines.GetRemainTime(remainTime);
        if (shownSeconds != left.Seconds)
        {
            shownSeconds = left.Seconds;
            lb_timer.Text = Defines.Format(Defines.TimeFormat[1], left.Minutes, left.Seconds + 1);
        }
    }
}
