namespace Munvel.UI;

/// <summary>The application's one modal dialog. Notices queue up and show one at a time.</summary>
public sealed class NoticePopup : Component
{
    private const string Ink = "362200";

    private readonly Queue<NoticeInfo> queueList = [];

    public enum TYPE
    {
        YesOrNo,
        Confirm,
    }

    public required Button buttonYes { get; init; }

    public required Button buttonNo { get; init; }

    public required Button buttonOk { get; init; }

    public required Label lb_text { get; init; }

    /// <summary>The notice being shown, or shown last.</summary>
    public NoticeInfo? noticeInfo { get; private set; }

    public bool isActive { get; private set; }

    public NoticeInfo Open(TYPE type, string msg)
    {
        var info = new NoticeInfo { type = type, msg = msg };
        queueList.Enqueue(info);
        if (!isActive)
        {
            Show();
        }

        return info;
    }

    public NoticeInfo Open(NoticeInfo info) => Open(info.type, info.msg);

    /// <summary>Drops the notice unanswered, and shows the next.</summary>
    public void Close()
    {
        isActive = false;
        Node.SetActive(false);
        if (queueList.Count > 0)
        {
            Show();
        }
    }

    protected override void Awake()
    {
        buttonYes.Clicked = buttonOk.Clicked = () => ClickButton(noticeInfo?.YesFunction);
        buttonNo.Clicked = () => ClickButton(noticeInfo?.NoFunction);
    }

    protected override void Update()
    {
        if (App.Host.Platform == Platform.Android && !LoadingUI.isActive && App.Input.TakeBackKey())
        {
            ClickButton(noticeInfo?.type == TYPE.YesOrNo ? noticeInfo.NoFunction : noticeInfo?.YesFunction);
        }
    }

    private void Show()
    {
        isActive = true;
        noticeInfo = queueList.Dequeue();
        Node.SetActive(true);

        // Most notices answer a press that has no sound of its own, such as a sale's question.
        Defines.PlaySFX("Notice");
        Defines.LocalizeLabel(lb_text, noticeInfo.msg);
        lb_text.Text = Defines.HexToString(lb_text.Text, Ink);
        buttonYes.SetActive(noticeInfo.type == TYPE.YesOrNo);
        buttonNo.SetActive(noticeInfo.type == TYPE.YesOrNo);
        buttonOk.SetActive(noticeInfo.type == TYPE.Confirm);
    }

    private void ClickButton(Action? answer)
    {
        Defines.PlaySFX("Click");
        answer?.Invoke();
        Close();
    }
}
