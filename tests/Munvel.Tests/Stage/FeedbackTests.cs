/*
 * Checks the texts and colours by which the stage answers the player, reading labels after signals
 * or taps. Each test looks for something left over from an earlier state: a toast's old key, a
 * combo count past its time, a darkening still asked for, a timer that should stand still. Short
 * runs let a label refresh, and long ones let a patience or a fade run out.
 */
namespace Munvel.Tests;

/// <summary>What the stage tells the player: the toast, the combo count and the darkened field.</summary>
public sealed class FeedbackTests : StageTest
{
    private TextNotice Toast => Game.Find<TextNotice>();

    [Fact]
    public void APlainToastShowsAsGivenEvenAfterOneBoundToAKey()
    {
        // Binds the toast to a text key first, which the plain text must fully replace.
        TextNotice.Signals.BuffOn.Send(Buff.KIND.AUTO, new Skill());
        Game.Run(0.5);
        var buffText = Toast.lb_text.Text;

        TextNotice.Signals.CustomText.Send("Saved [in] \"quotes\"");
        Game.Run(0.1);
        // Showing the box again and changing the language are both moments when a key still bound
        // would bring its text back.
        Toast.box.SetActive(false);
        Toast.box.SetActive(true);
        // Picks whichever language is not in use, so that a change surely happens.
        App.Texts.Language = App.Texts.Language == "English" ? "German" : "English";
        Game.Run(0.1);

        Assert.NotEqual(buffText, Toast.lb_text.Text);
        Assert.Equal("Saved [in] \"quotes\"", Toast.lb_text.Text);
        Game.Run(5);
        Assert.False(Toast.box.IsActive);
    }

    [Fact]
    public void TheComboOutlivesItsPatienceOnScreenAndAFailStrikesItThrough()
    {
        var combo = Game.Find<ComboController>();
        for (var i = 0; i < 3; i++)
        {
            Put(GameTarget.KIND.COIN, 0);
            Tap();
            Game.Run(0.1);
        }

        Assert.Equal("3", combo.lb_combo.Text);
        Game.Run(11);
        Assert.Equal(0, combo.combo);
        // After 11 s the count is back to 0, but the label keeps the last 3 until the next tap.
        Assert.Equal("3", combo.lb_combo.Text);

        Put(GameTarget.KIND.COIN, -150);
        Tap();
        Game.Run(0.1);
        // The combo had already run out, so the fail strikes through 0 and not the 3 that was
        // still on screen.
        Assert.Equal("[ff0000][s]0[/s][-]", combo.lb_combo.Text);

        Put(GameTarget.KIND.COIN, 0);
        Tap();
        Game.Run(0.1);
        Assert.Equal("1", combo.lb_combo.Text);

        // A fail shows the count that it ended.
        Put(GameTarget.KIND.COIN, -150);
        Tap();
        Game.Run(0.1);
        Assert.Equal("[ff0000][s]1[/s][-]", combo.lb_combo.Text);
    }

    [Fact]
    public void TheFieldStaysDarkUntilEveryRequestIsWithdrawn()
    {
        var field = Game.Find<FieldController>().tex_field;
        var light = field.Color;

        FieldController.Signals.ChangeEffect.Send(FieldController.EFFECT.DARK);
        FieldController.Signals.ChangeEffect.Send(FieldController.EFFECT.DARK);
        // Requests are counted: two for dark less one withdrawn leaves one, so the field stays
        // dark. Only the second withdrawal brings the light back.
        FieldController.Signals.ChangeEffect.Send(FieldController.EFFECT.NORMAL);
        Game.Run(1);
        Assert.NotEqual(light, field.Color);

        FieldController.Signals.ChangeEffect.Send(FieldController.EFFECT.NORMAL);
        Game.Run(1);
        Assert.Equal(light, field.Color);
    }

    /// <summary>
    /// Only the seconds are rounded up, with no carry: 3599.5 s is 59 min and 59.5 s, hence
    /// "59:60". Hours appear only once there is one.
    /// </summary>
    [Theory]
    [InlineData(3599.5f, "59:60")]
    [InlineData(3661.5f, "01:01:02")]
    public void ABuffWaitsInTheHomeViewAndCountsItsLastSecondAsOne(float seconds, string shown)
    {
        GameManager.Signals.Menu.Send(GameManager.MENU_LIST.MYHOME);
        Game.Run(0.5);
        StartBuff(Buff.KIND.BONUSUP, 3, seconds);
        Game.Run(2);
        var icon = Game.Find<Buff>(buff => buff.isBuff);
        // Exactly equal after two seconds, so the time stands still in the home view.
        Assert.Equal(seconds, User.buffList.Single().skilltime);

        GameManager.Signals.Menu.Send(GameManager.MENU_LIST.STAGE);
        // Long enough to refresh the label, yet too short to reach the next whole second.
        Game.Run(0.02);
        Assert.Equal(shown, icon.lb_remainTime.Text);
    }
}
