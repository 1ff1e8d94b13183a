namespace Munvel.Data;

/// <summary>Loads the texts, picks the display language and announces every change of it.</summary>
public sealed class GlobalOption : Component
{
    private const string LanguageKey = "Localization";
    private const string TextFolder = "CSV/Localization";

    private static GlobalOption? instance;

    /// <summary>The wanted language, which takes effect on the next frame.</summary>
    public Language selectLanguage;

    private Language currentLanguage;

    /// <summary>A member's name is its column in the localisation tables. Default follows the system.</summary>
    public enum Language
    {
        Default, English, Korean, Japanese, ChineseSimplified, ChineseTraditional, French, German,
        Thai, Spanish, Italian, Portuguese, Polish, Russian, Arabic, Turkish,
    }

    public enum Event { Localize }

    public static class Signals
    {
        public static readonly Signal Localize = new(Event.Localize);
    }

    public static GlobalOption? Instance => instance;

    /// <summary>The language for a culture name such as "pt-BR" or "zh-Hans-CN".</summary>
    public static Language LanguageOf(string culture) => culture.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["ar", ..] => Language.Arabic,
        ["fr", ..] => Language.French,
        ["de", ..] => Language.German,
        ["it", ..] => Language.Italian,
        ["ja", ..] => Language.Japanese,
        ["ko", ..] => Language.Korean,
        ["pl", ..] => Language.Polish,
        ["pt", ..] => Language.Portuguese,
        ["ru", ..] => Language.Russian,
        ["es", ..] => Language.Spanish,
        ["th", ..] => Language.Thai,
        ["tr", ..] => Language.Turkish,
        ["zh", "hans" or "cn" or "sg", ..] => Language.ChineseSimplified,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
        _ => Language.English,
    };

    public void ChangeLocalize(Language lang)
    {
        currentLanguage = lang;
        App.Prefs.SetInt(LanguageKey, (int)lang);
        App.Texts.Language = lang.ToString();
        Signals.Localize.Send();
    }

    public void SetSystemLanguage()
    {
        selectLanguage = LanguageOf(App.Host.SystemLanguage);
        ChangeLocalize(selectLanguage);
    }

    /// <exception cref="DamagedAssetException">A table cannot be read, or holds a text that could not be shown.</exception>
    public void LoadCSV()
    {
        var files = new Dictionary<string, string>();
        foreach (var (file, table) in App.Assets.TextsUnder(TextFolder))
        {
            try
            {
                foreach (string language in App.Texts.LoadTable(table))
                {
                    files[language] = file;
                }
            }
            catch (FormatException error)
            {
                throw App.Assets.Damaged(file, $"it is no table of texts: {error.Message.TrimEnd('.')}", error);
            }
        }

        // Checked here, as a text is formatted only when it is shown, which may be deep into play.
        foreach (var (language, file) in files)
        {
            if (App.Texts.StrayPlaceholder(language) is var (key, placeholder))
            {
                throw App.Assets.Damaged(
                    file, $"its text '{key}' holds {placeholder}, which the English text of that key does not hold");
            }
        }
    }

    internal static void ResetStatics() => instance = null;

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false })
        {
            return;
        }

        instance = this;
        LoadCSV();
        if (selectLanguage == Language.Default)
        {
            var stored = (Language)App.Prefs.GetInt(LanguageKey);
            selectLanguage = Enum.IsDefined(stored) ? stored : Language.Default;
        }

        ApplySelection();
    }

    protected override void Update()
    {
        // A second component never took over, and must not put its own start value in force.
        if (instance == this)
        {
            ApplySelection();
        }
    }

    private void ApplySelection()
    {
        if (selectLanguage == Language.Default)
        {
            SetSystemLanguage();
        }
        else if (selectLanguage != currentLanguage)
        {
            ChangeLocalize(selectLanguage);
        }
    }
}
