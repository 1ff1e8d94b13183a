namespace Munvel.UI;

/// <summary>What every row shows: a background, a picture, a name and a description.</summary>
public sealed record RowFrame(Sprite bg, Sprite icon, Label lb_name, Label lb_detail);

/// <summary>
/// A row of one of the six lists. A text with values in it is always composed afresh from its key, so that a redraw
/// neither doubles a part of it nor leaves a placeholder showing.
/// </summary>
public abstract class ListItem(RowFrame frame) : Component
{
    private const string Yellow = "ffff00";
    private const string DetailColor = "b5762b";
    private const string GreyDetailColor = "cccccc";

    private readonly float iconSide = frame.icon.Width;

    public Sprite bg => frame.bg;

    public Sprite icon => frame.icon;

    public Label lb_name => frame.lb_name;

    public Label lb_detail => frame.lb_detail;

    protected static UserData Player => UserData.Instance;

    /// <summary>Redraws the row from its record.</summary>
    public abstract void Refresh();

    /// <summary>Writes the row's texts in the display language.</summary>
    public abstract void OnLocalize();

    /// <summary>Writes the texts one frame from now.</summary>
    public void SetLocalize() => StartRoutine(LocalizeNextFrame());

    /// <summary>The key of a numbered text, such as the name of one skill.</summary>
    protected static string KeyOf(Defines.CSV family, int ID) => Defines.Format(Defines.CSVFormat(family), ID);

    protected static string LevelText(int level) => Defines.Format("Lv.{0}", level);

    protected static string Highlight(object value, string template = "{0}") =>
        Defines.ColorToString(Defines.Format(template, value));

    /// <summary>What a building adds to a value, as "(+6)"; empty when it adds nothing.</summary>
    protected static string BuildingBonus(int buildID) =>
        Player.GetBuildLevelForPower(buildID) is > 0 and var bonus
            ? Defines.HexToString(Defines.Format("(+{0})", bonus), Yellow)
            : "";

    protected override void Awake() => GlobalOption.Signals.Localize.Listen(OnLocalize);

    protected override void Start() => SetLocalize();

    /// <summary>Draws the row as not available yet, or as normal.</summary>
    protected void SetGrey(bool grey)
    {
        bg.GrayScale(grey);
        icon.GrayScale(grey);
    }

    /// <summary>Gives the row the background that sets it apart from the rest of its list, or the plain one.</summary>
    protected void SetFeatured(bool featured) => bg.SpriteName = featured ? "img_list_bg02" : "img_list_bg01";

    /// <summary>Shows a picture in its own proportions, as large as the row has room for.</summary>
    protected void ShowIcon(string spriteName)
    {
        icon.SpriteName = spriteName;
        icon.MakePixelPerfect();
        icon.Scale = new Vector2(iconSide / MathF.Max(iconSide, MathF.Max(icon.Width, icon.Height)));
    }

    /// <summary>Writes the description in the colour that suits the background, with its values filled in.</summary>
    protected void ShowDetail(string key, params ReadOnlySpan<object?> values) =>
        lb_detail.Text = Defines.HexToString(
            Defines.Format(Defines.GetLocalization(key), values), bg.IsGray ? GreyDetailColor : DetailColor);

    private IEnumerator<Wait> LocalizeNextFrame()
    {
        yield return Wait.Frame;
        OnLocalize();
    }
}
