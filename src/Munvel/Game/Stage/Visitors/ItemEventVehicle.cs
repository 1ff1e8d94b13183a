namespace Munvel.Game;

/// <summary>A visitor that drives up, darkens the field while it is parked, and drives off again.</summary>
public abstract class ItemEventVehicle : ItemEvent
{
    /// <summary>The prompt to tap.</summary>
    public required Node go_text { get; init; }

    protected void DriveIn(string clip)
    {
        SetChanceButtonEnable(false);
        OnText(false);
        anim.Play(clip);
    }

    protected void Park()
    {
        DarkenField(true);
        OnText(true);
        SetChanceButtonEnable(true);
    }

    protected void DriveOut(string clip)
    {
        DarkenField(false);
        SetChanceButtonEnable(false);
        OnText(false);
        anim.Play(clip);
    }

    protected void SetChanceButtonEnable(bool isOn) => btn_item.IsTouchable = isOn;

    protected void OnText(bool isShown)
    {
        go_text.SetActive(isShown);
        if (isShown)
        {
            go_text.Get<ClipPlayer>()?.Play();
        }
    }
}
