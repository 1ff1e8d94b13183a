/*
 * Reads named instruments, each a list of layers, from a text, and renders single notes by letting
 * each layer add itself to one buffer, whose sum is then scaled to a common level.
 */
namespace Munvel.Engine;

/// <summary>Layers that sound together. Every note comes out equally loud, so the levels of a score mean what they say.</summary>
internal sealed class Instrument
{
    public List<Layer> Layers { get; } = [];

    public static Dictionary<string, Instrument> ReadAll(string path)
    {
        var instruments = new Dictionary<string, Instrument>();
        Instrument? current = null;
        SoundLine.ReadFile(path, line =>
        {
            if (line.Keyword == "instrument")
            {
                // A layer line belongs to the nearest instrument line above it; a repeated name
                // replaces the earlier instrument.
                current = instruments[line.Word(0)] = new Instrument();
            }
            else
            {
                (current ?? throw line.Error("a layer outside an instrument")).Layers.Add(new Layer(line));
            }
        });
        return instruments;
    }

    public static Instrument Find(Dictionary<string, Instrument> instruments, string name, SoundLine line) =>
        instruments.GetValueOrDefault(name) ?? throw line.Error($"unknown instrument '{name}'");

    public float[] RenderNote(int key, float length)
    {
        float[] note = new float[Layers.Max(layer => layer.Frames(length))];
        foreach (var layer in Layers)
        {
            layer.AddTo(note, Pitch.Hertz(key), length);
        }

        // AtLoudest has a floor above zero, so even a silent note gives a finite scale.
        float scale = 1 / Loudness.AtLoudest(note);
        foreach (ref float sample in note.AsSpan())
        {
            sample *= scale;
        }

        return note;
    }
}
