/*
 * Drives a text input as a player would, with clicks, keys, typed text and compositions sent
 * through a headless host. The constructor builds a field whose label shows a translated hint,
 * then clicks it, so each test starts with the field empty and being edited.
 */
namespace Munvel.Engine.Tests;

public class TextInputTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> submitted = [];
    private readonly TextInput input;

    public TextInputTests()
    {
        host.Launch();
        App.Texts.LoadTable("KEY,English\nHint,Your name");
        var label = new Label { Key = "Hint" }.Sized(200, 40);
        input = App.Scenes.Root.AddChild(new TextInput(label) { Submitted = submitted.Add }.Sized(200, 40));
        host.Click(Vector2.Zero);
    }

    [Fact]
    public void EditsByWholeCharactersAndSubmitsOnceOnEnter()
    {
        host.Type("ae\u0301b😀");
        // Backspace takes the emoji, two steps left pass b and the accented e, Delete removes that
        // e with its accent, and Right returns behind b.
        Array.ForEach([Key.Backspace, Key.Left, Key.Left, Key.Delete, Key.Right], host.PressKey);
        host.Type("[s]");
        host.PressKey(Key.Enter);

        Assert.Equal(["ab[s]"], submitted);
        Assert.True(input.Label is { Text: "ab[s]", UseMarkup: false, IsBindingOn: false });
        Assert.Null(App.Input.Focus);
    }

    [Fact]
    public void EscapePutsBackWhatWasThereAndIsNotTheBackKey()
    {
        host.Type("Bob");
        host.PressKey(Key.Escape);

        // The field has used up Escape, so the game must not also see it as a request to go back.
        Assert.False(App.Input.TakeBackKey());
        Assert.Empty(submitted);
        Assert.True(input is { Value: "", IsEditing: false, Label: { Text: "Your name", IsBindingOn: true } });
    }

    [Fact]
    public void ShowsACompositionAndKeepsItWhenAClickElsewhereSubmits()
    {
        App.Input.TextComposed("하");
        App.Input.TextTyped("한");
        App.Input.TextComposed("글");
        // While 글 is still being composed, Backspace must not delete the 한 already typed.
        host.PressKey(Key.Backspace);
        Assert.Equal("한글", input.Label.Text);

        host.Click(new Vector2(0, 200));

        Assert.Equal(["한글"], submitted);
    }

    [Fact]
    public void APasteIsOneLineAndPushesNothingOut()
    {
        host.Type("end");
        host.Clipboard = "a\r\nb" + new string('c', 10_000);
        Array.ForEach([Key.Home, Key.Paste, Key.Enter], host.PressKey);

        // The three letters of "end" keep their place, so the paste is trimmed to MaxLength - 3
        // after its line break is dropped.
        Assert.Equal("ab".PadRight(input.MaxLength - 3, 'c') + "end", input.Value);
    }
}
