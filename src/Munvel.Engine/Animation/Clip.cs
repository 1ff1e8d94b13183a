namespace Munvel.Engine;

/// <summary>A value at a moment of a clip, and the easing of the way there from the key before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Receives a clip's events. It sits on the node of the <see cref="ClipPlayer"/>.</summary>
public interface IClipListener
{
    void SetString(string str);

    void SetSound(string audioName);
}

/// <summary>A keyframe animation of particular nodes, with named events along the way.</summary>
public sealed class Clip(string name, float length)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<Cue> cues = [];

    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loops { get; init; }

    public IEnumerable<string> Sounds => cues.Where(cue => cue.IsSound).Select(cue => cue.Text);

    internal IReadOnlyList<Cue> Cues => cues;

    public Clip X(Node node, params Keyframe[] keys) => Track(node, Channel.X, keys);

    public Clip Y(Node node, params Keyframe[] keys) => Track(node, Channel.Y, keys);

    public Clip Scale(Node node, params Keyframe[] keys) => Track(node, Channel.Scale, keys);

    public Clip ScaleX(Node node, params Keyframe[] keys) => Track(node, Channel.ScaleX, keys);

    public Clip ScaleY(Node node, params Keyframe[] keys) => Track(node, Channel.ScaleY, keys);

    public Clip Rotation(Node node, params Keyframe[] keys) => Track(node, Channel.Rotation, keys);

    public Clip Flip(Node node, params Keyframe[] keys) => Track(node, Channel.Flip, keys);

    public Clip Alpha(Node node, params Keyframe[] keys) => Track(node, Channel.Alpha, keys);

    public Clip Track(Node node, Channel channel, params Keyframe[] keys) =>
        Drive(time => channel.Write(node, ValueAt(keys, time)));

    /// <summary>Shows the node from one moment until another, and hides it otherwise.</summary>
    public Clip Shown(Node node, float from, float until = float.MaxValue) =>
        Drive(time => node.SetActive(time >= from && time < until));

    /// <summary>Switches a sprite's picture at the given moments.</summary>
    public Clip Pictures(Sprite sprite, params (float Time, string Name)[] frames) => Drive(time =>
    {
        var index = frames.Length - 1;
        while (index > 0 && frames[index].Time > time)
        {
            index--;
        }

        sprite.SpriteName = frames[index].Name;
    });

    /// <summary>A free track, called with the clip's time.</summary>
    public Clip Drive(Action<float> track)
    {
        tracks.Add(track);
        return this;
    }

    public Clip Event(float time, string text) => Insert(new Cue(time, text, IsSound: false));

    public Clip Sound(float time, string sound) => Insert(new Cue(time, sound, IsSound: true));

    internal void Sample(float time)
    {
        foreach (var track in tracks)
        {
            track(time);
        }
    }

    private static float ValueAt(Keyframe[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        // A track holds still between equal keys: no easing to work out, which for the default one is a cosine.
        var (from, to) = (keys[next - 1], keys[next]);
        if (from.Value == to.Value)
        {
            return from.Value;
        }

        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    private Clip Insert(Cue cue)
    {
        cue = cue with { Time = MathF.Min(cue.Time, Length) };
        cues.Insert(cues.FindLastIndex(other => other.Time <= cue.Time) + 1, cue);
        return this;
    }

    internal readonly record struct Cue(float Time, string Text, bool IsSound);
}
