namespace Munvel.Scenes;

/// <summary>How the figures move. Every clip turns about the feet, and begins and ends at rest.</summary>
internal static class FigureClips
{
    /// <summary>A slow breath, at a pace of its own for each figure so that the crowd never moves in step.</summary>
    public static Clip Breath(Node picture, int id)
    {
        var seconds = 1.7f + id * 7 % 16 * 0.06f;
        return new Clip("Breath", seconds) { Loops = true }.ScaleY(picture, (0, 1), (seconds / 2, 1.035f), (seconds, 1));
    }

    public static Clip Hire(Node pose) => AtRest("AllyHire", 0.8f, pose)
        .Y(pose, (0, 0), (0.25f, 40, Ease.OutQuad), (0.5f, 0, Ease.InQuad))
        .ScaleX(pose, (0, 0.2f), (0.25f, 0.95f), (0.5f, 1), (0.6f, 1.18f), (0.8f, 1))
        .ScaleY(pose, (0, 0.2f), (0.25f, 1.1f), (0.5f, 1), (0.6f, 0.82f), (0.8f, 1))
        .Event(0.8f, "HireFinish");

    /// <summary>Two hops, a sway, a look over the shoulder or a stretch.</summary>
    public static Clip Idle(Node pose, int id)
    {
        var clip = AtRest($"AllyIdle{id}", 1.2f, pose);
        return (id % 4) switch
        {
            0 => clip.Y(pose, (0, 0), (0.2f, 14, Ease.OutQuad), (0.4f, 0, Ease.InQuad), (0.6f, 10, Ease.OutQuad),
                (0.8f, 0, Ease.InQuad)),
            1 => clip.Rotation(pose, (0, 0), (0.2f, 8), (0.5f, -8), (0.8f, 6), (1, -4), (1.2f, 0)),
            2 => clip.Flip(pose, (0, 0), (0.2f, 180), (1, 180), (1.2f, 0)),
            _ => clip.ScaleY(pose, (0, 1), (0.25f, 0.88f), (0.6f, 1.14f), (0.9f, 1.14f), (1.2f, 1, Ease.OutBack)),
        };
    }

    // One clip may cut another short, so each first undoes whatever the other has left.
    private static Clip AtRest(string name, float length, Node pose) =>
        new Clip(name, length).Y(pose, (0, 0)).Scale(pose, (0, 1)).Rotation(pose, (0, 0)).Flip(pose, (0, 0));
}
