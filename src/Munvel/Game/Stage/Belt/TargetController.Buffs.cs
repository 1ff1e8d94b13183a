/*
 * Buff signals arrive in OnBuff and RemoveBuff, which turn them into the factors and the auto flag
 * that the rest of the belt reads. Each change is followed by the step that shows it: a width
 * tween for the zone, new speeds for the targets already riding, a new text for the bonus label. A
 * factor of 1 means no buff, and RemoveBuff goes back to it. When the stage starts, ReapplyBuffs
 * sends the saved buffs through OnBuff again.
 */
namespace Munvel.Game;

// What the timed buffs do to the belt. Their icons keep the time.
public sealed partial class TargetController
{
    private const float ZoneResizeSeconds = 0.5f;

    private float zoneAddSize = 1;
    private float speedUpValue = 1;
    private int bonusUpValue = 1;
    private Tween? zoneResize;

    public bool isAuto { get; private set; }

    /// <summary>
    /// Power is a percentage on top: 50 gives 1.5 and 0 gives 1.
    /// </summary>
    private static float FactorOf(Skill buff) => buff.power / 100f + 1;

    private IEnumerator<Wait> ReapplyBuffs()
    {
        yield return Wait.Frame;
        // Runs over a copy, so the loop holds even if handling a buff changes the list.
        User.buffList.ToList().ForEach(buff => OnBuff((Buff.KIND)buff.ID, buff));
    }

    private void OnBuff(Buff.KIND kind, Skill buff)
    {
        switch (kind)
        {
            case Buff.KIND.AUTO:
                SetAuto(true);
                break;
            case Buff.KIND.ZONEUP:
                SetZoneFactor(FactorOf(buff), EffectManager.NAME.M_2D_WaterMagic_02);
                break;
            case Buff.KIND.SPEEDUP:
                SetSpeedFactor(FactorOf(buff));
                break;
            case Buff.KIND.BONUSUP:
                // Here power is a whole multiplier, not a percentage, and a weaker buff cannot
                // lower a stronger one: with 3 in force, a 2 leaves 3.
                bonusUpValue = Math.Max(bonusUpValue, buff.power);
                ChangeBonusUp(withEffect: true);
                break;
        }

        User.Save(flush: true);
    }

    private void RemoveBuff(Buff.KIND kind)
    {
        switch (kind)
        {
            case Buff.KIND.AUTO:
                SetAuto(false);
                break;
            case Buff.KIND.ZONEUP:
                SetZoneFactor(1, EffectManager.NAME.M_2D_PickItem_03);
                break;
            case Buff.KIND.SPEEDUP:
                SetSpeedFactor(1);
                break;
            case Buff.KIND.BONUSUP:
                bonusUpValue = 1;
                ChangeBonusUp(withEffect: false);
                break;
        }
    }

    private void SetAuto(bool on)
    {
        isAuto = on;
        zoneEffect.SetActive(on);
    }

    private void SetZoneFactor(float factor, EffectManager.NAME effect)
    {
        zoneAddSize = factor;
        PlayEffect(effect, spr_zone.WorldPosition);
        // The old tween has to stop first, or two tweens would pull the width towards different
        // ends.
        zoneResize?.Kill();
        zoneResize = spr_zone.Tween().To(Channel.Width, GetZoneSize, ZoneResizeSeconds);
    }

    private void SetSpeedFactor(float factor)
    {
        speedUpValue = factor;
        ChangeSpeedAll();
    }
}
