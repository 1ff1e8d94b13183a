/*
 * Gathers the text helpers: building keys for the text table, looking them up, binding labels, and
 * formatting numbers and colours. Keys and colour marks are filled in through Format, and numbers
 * use the invariant culture, so the result does not change with the system's settings. Colour
 * helpers all end in HexToString, which writes the [RRGGBB]...[-] marks that labels read.
 */
using System.Globalization;

namespace Munvel.Core;

public static partial class Defines
{
    private const string Aqua = "00FFFF";

    public enum TextEnum
    {
        YES,
        NO,
        NOTICE,
        QUIT,
    }

    /// <summary>Fills numbered placeholders, the same under every system culture.</summary>
    public static string Format(string template, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, template, values);

    /// <summary>
    /// Returns a pattern to be filled by Format: AllyName with 3 gives "Name_Ally3", and Talk_Event
    /// with 3 and 2 gives "Talk_Ally3_Event2". A value not listed is its own key, without
    /// placeholders.
    /// </summary>
    public static string CSVFormat(CSV csv) => csv switch
    {
        CSV.Name_Map_Lock_Detail => "Name_Map_Lock_Detail{0}",
        CSV.AllyName => "Name_Ally{0}",
        CSV.SkillName => "Name_Skill{0}",
        CSV.SkillDetail => "Detail_Skill{0}",
        CSV.SkillDetailPreview => "Detail_Skill_Preview{0}",
        CSV.MapName => "Name_Map{0}",
        CSV.Talk_Ally => "Talk_Ally{0}_{1}",
        CSV.Talk_Event => "Talk_Ally{0}_Event{1}",
        CSV.Talk_Hire => "Talk_Ally{0}_Hire1",
        CSV.Achievement_Name => "Achievement_Name{0}",
        CSV.Achievement_Detail => "Achievement_Detail{0}",
        _ => csv.ToString(),
    };

    public static string GetLocalization(CSV csv) => GetLocalization(csv.ToString());

    public static string GetLocalization(string keyName) => App.Texts.Get(keyName);

    /// <summary>Binds the label to a key; a text that is no key is shown as it is.</summary>
    public static void LocalizeLabel(Label? label, string key)
    {
        if (label is null)
        {
            return;
        }

        // Decides between the two ways of showing: a known key is bound, any other text is set
        // directly.
        if (App.Texts.Has(key))
        {
            label.Key = key;
        }
        else
        {
            // Binding is switched off first, so that a key set earlier does not govern the plain
            // text.
            label.IsBindingOn = false;
            label.Text = key;
        }
    }

    /// <summary>
    /// These texts are fixed here and do not go through App.Texts, so they stay the same in every
    /// language.
    /// </summary>
    public static string GetText(TextEnum type) => type switch
    {
        TextEnum.YES => "네",
        TextEnum.NO => "아니오",
        TextEnum.NOTICE => "안내",
        TextEnum.QUIT => "게임을 종료하시겠습니까?",
        _ => "",
    };

    /// <summary>
    /// Note the order: the text comes first as an argument but second in the result, so 12 with
    /// "00FFFF" gives "[00FFFF]12[-]".
    /// </summary>
    public static string HexToString(object text, string hex) => Format("[{0}]{1}[-]", hex, text);

    /// <summary>Colours a label's text, unless it is coloured already.</summary>
    public static void ColorLabel(Label label, string hex)
    {
        // A closing mark anywhere counts as coloured, so a second call does not nest the marks,
        // and partly coloured text is left alone.
        if (!label.Text.Contains("[-]", StringComparison.Ordinal))
        {
            label.Text = HexToString(label.Text, hex);
        }
    }

    /// <summary>
    /// Pads to six digits: a value of 255 becomes "0000FF".
    /// </summary>
    public static string ColorToHex(Color color) => color.Rgb.ToString("X6", CultureInfo.InvariantCulture);

    public static string ColorToString(object text, Color color) => HexToString(text, ColorToHex(color));

    public static string ColorToString(object text) => HexToString(text, Aqua);

    /// <summary>
    /// Drops the fraction by rounding, and still prints a digit for zero: 0.4 gives "0".
    /// </summary>
    public static string ReplacePrice(float price) => Format("{0:#,##0}", price);

    /// <summary>An amount with thousands separators.</summary>
    public static string Amount(long amount) => amount.ToString("#,##0", CultureInfo.InvariantCulture);
}
