namespace Munvel.Tests;

/// <summary>
/// The texts that the screens show one at a time, each put up where the game shows it: every line of staff talk, every
/// toast and every tooltip.
/// </summary>
public sealed class EveryTextTests
{
    private const double Settle = 0.4;

    public static TheoryData<GlobalOption.Language> Languages => ScreenTextTests.Languages;

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFitsWhereItIsShown(GlobalOption.Language language)
    {
        using var game = GameDriver.Play(language: language);
        var faults = new Dictionary<string, string>();
        void Look(string what)
        {
            game.Run(Settle);
            faults.Note(what);
        }

        ShowTalk(Look);
        ShowToasts(game, Look);
        ShowTooltips(game, Look);
        LabelAudit.AssertNone(faults, language);
    }

    /// <summary>Every figure's bubble is built alike, so the hero can say everyone's lines.</summary>
    private static void ShowTalk(Action<string> look)
    {
        foreach (var key in App.Texts.Keys(Localization.FallbackLanguage)
            .Where(key => key.StartsWith("Talk_", StringComparison.Ordinal)))
        {
            CharController.Signals.Talk.Send(CharAlly.KIND.HERO, key);
            look(key);
        }
    }

    private static void ShowToasts(GameDriver game, Action<string> look)
    {
        foreach (var kind in Enum.GetValues<Buff.KIND>())
        {
            TextNotice.Signals.BuffOn.Send(kind, new Skill());
            look($"toast {kind}");
        }

        var levelNotice = Defines.GetLocalization("Game_Build_LevelNotice");
        var toasts = game.User.buildBaseList.Skip(1)
            .Select(build => Defines.Format(levelNotice, Defines.GetLocalization(build.nameKey), 99))
            .Concat(game.User.costumeBaseList.Select(costume => Defines.GetLocalization(costume.detailKey)));
        foreach (var toast in toasts)
        {
            TextNotice.Signals.CustomText.Send(toast);
            look($"toast {toast}");
        }
    }

    private static void ShowTooltips(GameDriver game, Action<string> look)
    {
        foreach (var tooltip in game.FindAll<GameTooltip>())
        {
            tooltip.OnTooltip(true);
            look($"tooltip {tooltip.key}");
            tooltip.OnTooltip(false);
        }
    }
}
