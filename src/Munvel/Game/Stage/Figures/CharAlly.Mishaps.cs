/*
 * Shows a figure's mishaps, from SetData for stored ones and from CharController for new ones. The
 * methods differ in what they write to the record: OnPoison sets its flag but does not clear it,
 * OnSleep only shows the state, and OnSpace writes both ways and saves. Lasting effects are held
 * in a field until the next call ends them, so a repeated call replaces the effect instead of
 * stacking a second.
 */
namespace Munvel.Game;

// How poison, sleep and abduction look.
public sealed partial class CharAlly
{
    private const float PoisonHeight = 30;

    private static readonly Color PoisonTint = Color.Bytes(128, 0, 128);

    private EffectObject? effectPoison;
    private EffectObject? effectSleep;

    /// <summary>A cure leaves the record's flag to the staff list, which clears it first.</summary>
    public void OnPoison(bool isPoison)
    {
        spr_char.Color = isPoison ? PoisonTint : Color.White;
        EndEffect(ref effectPoison);
        if (!isPoison)
        {
            PlayEffect(EffectManager.NAME.M_2D_Recovery_01, 0, 0);
            return;
        }

        data?.isPoison = true;
        PlayEffect(EffectManager.NAME.M_2D_DarkMagic_01, 0, PoisonHeight);
        effectPoison = PlayEffect(EffectManager.NAME.M_2D_Status_Curse_01, 0, PoisonHeight);
        PlayTalk(TalkBox.EventKey((int)kind, TalkBox.EVENT_KIND.POISON));
    }

    public void OnSleep(bool isSleep)
    {
        var middle = spr_char.Height / 2;
        EndEffect(ref effectSleep);
        if (isSleep)
        {
            effectSleep = PlayEffect(EffectManager.NAME.M_2D_Status_Sleep_01, 0, middle);
        }
        else
        {
            // Stays silent unless the record's isSleep is already false, so the flag has to be
            // cleared before this call.
            PlayTalk();
            PlayEffect(EffectManager.NAME.M_2D_WaterMagic_01, 0, middle);
        }
    }

    public void OnSpace(bool isSpace)
    {
        if (isSpace)
        {
            StopTalk();
            // Also halts the idle countdown; on the way back, OnHire's clip restarts it with its
            // HireFinish event.
            StopAnim();
            Node.SetActive(false);
        }
        else
        {
            OnHire();
        }

        data?.isSpace = isSpace;
        UserData.Instance.Save(flush: true);
    }

    // Effects are pooled: a handle kept after its end would stop someone else's.
    private static void EndEffect(ref EffectObject? effect)
    {
        EffectManager.Instance.Stop(effect);
        effect = null;
    }
}
