namespace Munvel.Game;

/// <summary>A figure's speech bubble, which fits itself around its line and stays on the screen.</summary>
public sealed class TalkBox : Component
{
    private const float Seconds = 5;
    private const float WidestLine = 150;
    private const int MostLines = 10;

    /// <summary>What the bubble keeps clear of the screen's edge, so that its outline shows whole.</summary>
    private const float EdgeRoom = 6;

    private readonly List<int> talkIndexList = [];
    private float coolTime;
    private int ID;
    private string? fittedText;

    public enum EVENT_KIND { BOMB = 1, POISON }

    /// <summary>What shows while a line is up.</summary>
    public required Node talkBox { get; init; }

    /// <summary>The rounded box around <see cref="lb_talk"/>, which is its child.</summary>
    public required Widget frame { get; init; }

    public required Label lb_talk { get; init; }

    /// <summary>The room between the line and the edge of <see cref="frame"/>.</summary>
    public required Vector2 padding { get; init; }

    public bool isPlay => talkBox.IsActive;

    public static string EventKey(int id, EVENT_KIND kind) => Key(Defines.CSV.Talk_Event, id, (int)kind);

    public static string HireKey(int id) => Key(Defines.CSV.Talk_Hire, id);

    /// <summary>How long a line stays up, in game seconds.</summary>
    public static float GetCoolTime() => Seconds;

    public void SetID(int id)
    {
        ID = id;
        SetSeedID();
    }

    public void Play(string key)
    {
        coolTime = GetCoolTime();
        Show(key);
    }

    public void PlayRandom()
    {
        if (talkIndexList.Count == 0)
        {
            SetSeedID();
        }

        if (talkIndexList.Count > 0)
        {
            Play(LineKey(talkIndexList[0]));
            talkIndexList.RemoveAt(0);
        }
    }

    public void Stop() => talkBox.SetActive(false);

    protected override void Update()
    {
        if (!isPlay)
        {
            return;
        }

        coolTime -= Defines.timeScale;
        if (coolTime <= 0)
        {
            Stop();
        }
    }

    // Watching the text covers a new line and a change of language alike.
    protected override void LateUpdate()
    {
        if (isPlay && lb_talk.Text != fittedText)
        {
            ChangeBoxSize();
        }
    }

    private static string Key(Defines.CSV template, params object[] parts) =>
        Defines.Format(Defines.CSVFormat(template), parts);

    private string LineKey(int number) => Key(Defines.CSV.Talk_Ally, ID, number);

    private void SetSeedID()
    {
        talkIndexList.Clear();
        foreach (var number in Enumerable.Range(0, MostLines).Where(number => App.Texts.Has(LineKey(number))))
        {
            talkIndexList.Insert(Rng.Range(0, talkIndexList.Count + 1), number);
        }
    }

    private void Show(string key)
    {
        if (key.Length > 0)
        {
            lb_talk.Key = key;
            talkBox.SetActive(true);
        }
    }

    private void ChangeBoxSize()
    {
        fittedText = lb_talk.Text;
        lb_talk.Overflow = Overflow.Grow;
        var naturalWidth = MathF.Ceiling(lb_talk.Width);
        lb_talk.Overflow = Overflow.GrowHeight;
        lb_talk.Width = MathF.Min(naturalWidth, WidestLine);

        frame.Size = lb_talk.Size + 2 * padding;
        frame.Y = frame.Height / 2;
        var speaker = Node.WorldPosition.X;
        var reach = Math.Max(0, (Screen.Width - frame.Width) / 2 - EdgeRoom);
        frame.X = Math.Clamp(speaker, -reach, reach) - speaker;
    }
}
