/*
 * Draws a sheet of labels straight onto the scene root, with no game started, to show how text
 * shaping, wrapping and nested colour marks work together. Each entry of Lines becomes one band
 * with the language name and the same text laid out three times: on one wide line, wrapped in a
 * narrow column, and shrunk into a small box.
 */
using Munvel.Scenes;

namespace Munvel.Testing;

/// <summary>Labels in scripts that join, stack, read right to left or break without spaces, with colour inside colour.</summary>
public sealed class ScriptScreens : IScreenSet
{
    /// <summary>
    /// The first band sits at 420 and each next one 170 lower: 250, 80, -90 and -260. Another
    /// language needs room below that.
    /// </summary>
    private const float Top = 420;
    private const float RowHeight = 170;
    private const float NarrowWidth = 230;

    // Red inside green, a strike-through, and the same once more in a column narrow enough to wrap.
    private static readonly (string Language, string Text)[] Lines =
    [
        ("Arabic", "اجمع [2E8B57]العملات [F0345A]الذهبية[-] بسرعة[-] يا ملك! [s]مجاناً[/s] 1,250"),
        ("Arabic, a colour inside a word", "ال[F0345A]ذهب[-]ية [2E8B57]م[F0345A]ل[-]ك[-] سعي[s]د[/s]"),
        ("Thai", "เก็บ\u200b[2E8B57]เหรียญ\u200b[F0345A]ทอง[-]\u200bให้\u200bไว[-]\u200bนะ\u200bราชา! [s]ฟรี[/s] 1,250"),
        ("Korean", "[2E8B57]황금 [F0345A]동전[-]을 빨리[-] 모으세요, 왕이시여! [s]무료[/s] 1,250"),
        ("Russian", "Собирай [2E8B57]золотые [F0345A]монеты[-] быстрее[-], король! [s]даром[/s] 1,250"),
    ];

    public void Show(Studio studio)
    {
        var host = new HeadlessHost();
        host.Launch();
        var panel = App.Scenes.Root.AddChild(new Panel("Scripts", 0).With(new Box(Palette.Wood) { Size = new(540, 960) }));
        foreach (var (row, (language, text)) in Lines.Index())
        {
            var y = Top - row * RowHeight;
            // The box is 12 shorter than the row height, which leaves a gap between bands. The
            // narrow labels, 230 wide and centred at -125 and 125, stay 20 apart.
            panel.With(
                new Box(Palette.Cream) { Size = new(520, RowHeight - 12) }.At(0, y - 45),
                Text(language, 16, Overflow.Grow, pivot: Pivot.Left).At(-245, y + 22),
                Text(text, 24, Overflow.Shrink, 500, 36).At(0, y - 8),
                Text(text, 22, Overflow.GrowHeight, NarrowWidth).At(-125, y - 78),
                Text(text, 22, Overflow.Shrink, NarrowWidth, 60).At(125, y - 78));
        }

        host.Run(0.1);
        studio.Shot("scripts-labels");
        // Ends the app that Launch started, since no GameDriver is here to do it, and leaves none
        // running for the next set.
        App.Shutdown();
    }

    /// <summary>
    /// Width and height may stay 0 where the overflow mode lets the label grow in that direction.
    /// </summary>
    private static Label Text(string text, float size, Overflow overflow, float width = 0, float height = 0,
        Pivot pivot = Pivot.Center) => new()
        {
            Pivot = pivot,
            Text = text,
            FontSize = size,
            Overflow = overflow,
            Size = new(width, height),
            Color = Palette.Ink,
            Outline = 0,
        };
}
