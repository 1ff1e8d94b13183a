/*
 * Shows the stage's backdrop. ChangeField stores the new id and starts the fader; the clip's
 * events then reach OnFade, which swaps the picture and asks for the music while the stage is
 * covered, and sets the status back to NORMAL at the end. ChangeEffect tints the picture by
 * counting open darkenings, and ScreenShake moves the whole game root. FadeIn marks the end of a
 * change, even when the field asked for was already current.
 */
namespace Munvel.Game;

/// <summary>The backdrop: it changes field behind a fade, darkens on request and shakes the stage.</summary>
public sealed class FieldController : Component
{
    /// <summary>The fader's clip event for the moment at which the stage is covered.</summary>
    public const string CoveredEvent = "FadeOut";

    /// <summary>The fader's clip event for its end.</summary>
    public const string UncoveredEvent = "FadeIn";

    private const string PicturePath = "Field/bg_{0:D3}";
    private const float ShakeSeconds = 0.5f;
    private const float ShakeStrength = 20;

    private static readonly Color Dark = new(0.3f, 0.3f, 0.3f);

    private int currentID = 1;

    /// <summary>The darkening requests that are still open.</summary>
    private int darkstack;

    private Tween? shake;

    public enum EVENT { CHANGE_FIELD, CHANGE_EFFECT, SCREEN_SHAKE, FADE_OUT, FADE_IN, UNLOCK }

    public static class Signals
    {
        public static readonly Signal<int> ChangeField = new(EVENT.CHANGE_FIELD);
        public static readonly Signal<EFFECT> ChangeEffect = new(EVENT.CHANGE_EFFECT);
        public static readonly Signal ScreenShake = new(EVENT.SCREEN_SHAKE);
        public static readonly Signal FadeOut = new(EVENT.FADE_OUT);
        public static readonly Signal FadeIn = new(EVENT.FADE_IN);
    }

    public enum STATUS { NORMAL, CHANGE }

    public enum EFFECT { NORMAL, DARK }

    public enum KIND { MAP1 = 1, MAP2, MAP3, MAP4, MAP5, MAP6 }

    public static STATUS status { get; set; }

    public required Node gameRoot { get; init; }

    public required ClipPlayer fader { get; init; }

    public required AnimationEventListener aniEvent { get; init; }

    public required Texture tex_field { get; init; }

    protected override void Start()
    {
        currentID = UserData.Instance.mapNo;
        // The first picture is set directly, with no fade, music request or signal.
        ChangeMap();
        aniEvent.CallString = OnFade;
        Signals.ChangeField.Listen(ChangeField);
        Signals.ChangeEffect.Listen(ChangeEffect);
        Signals.ScreenShake.Listen(ScreenShake);
    }

    private void ChangeField(int id)
    {
        if (id == currentID)
        {
            // No fade runs here, so the end is reported at once to whoever waits for it.
            Signals.FadeIn.Send();
            return;
        }

        currentID = id;
        status = STATUS.CHANGE;
        fader.Node.SetActive(true);
        fader.Play();
    }

    private void OnFade(string moment)
    {
        if (moment == CoveredEvent)
        {
            ChangeMap();
            Signals.FadeOut.Send();
            // The field id doubles as a SOUND_KIND, so the numbers of both must agree.
            GameManager.Signals.MusicPlay.Send((GameManager.SOUND_KIND)currentID);
        }
        else if (moment == UncoveredEvent)
        {
            status = STATUS.NORMAL;
            fader.Node.SetActive(false);
            Signals.FadeIn.Send();
        }
    }

    private void ChangeMap()
    {
        // An id outside MAP1 to MAP6 or a missing picture leaves the old one up, while the fade
        // around it runs on as usual. Id 4 loads Field/bg_004.
        if (Enum.IsDefined((KIND)currentID) && App.Assets.Texture(Defines.Format(PicturePath, currentID)) is { } picture)
        {
            tex_field.Picture = picture;
        }
    }

    private void ChangeEffect(EFFECT effect)
    {
        // Each NORMAL must answer one DARK. After two DARKs, one NORMAL leaves the count at 1 and
        // the backdrop dark; the second brings it to 0 and back to white.
        darkstack += effect == EFFECT.DARK ? 1 : -1;
        tex_field.Color = effect == EFFECT.DARK || darkstack > 0 ? Dark : Color.White;
    }

    private void ScreenShake()
    {
        // A shake ends where it began, so one begun in the middle of another would leave the stage askew.
        shake?.Rewind();
        shake = gameRoot.Tween().Shake(new Vector2(ShakeStrength), ShakeSeconds);
    }
}
