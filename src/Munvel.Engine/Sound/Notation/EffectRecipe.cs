/*
 * Turns the lines of one effect file into samples. Render feeds each line to Read, which places
 * sounds on a shared Performance, and renders the sum once the whole file is read. Gain and room
 * are therefore applied to the finished effect, wherever the "effect" line stands, and a later
 * such line replaces an earlier one.
 */
namespace Munvel.Engine;

/// <summary>Reads an ".sfx" file: single sounds and runs of notes, each placed in seconds.</summary>
internal sealed class EffectRecipe
{
    private readonly Dictionary<string, Instrument> instruments;
    private readonly Performance performance = new();
    private float gain = 1;
    private float room;

    private EffectRecipe(Dictionary<string, Instrument> instruments) => this.instruments = instruments;

    public static short[] Render(string path, Dictionary<string, Instrument> instruments)
    {
        var recipe = new EffectRecipe(instruments);
        SoundLine.ReadFile(path, recipe.Read);
        return recipe.performance.RenderEffect(recipe.gain, recipe.room);
    }

    private void Read(SoundLine line)
    {
        switch (line.Keyword)
        {
            case "effect":
                gain = line.Gain();
                room = line.Number("room");
                break;
            case "notes":
                PlayNotes(line);
                break;
            default:
                PlaySingleSound(line);
                break;
        }
    }

    private void PlaySingleSound(SoundLine line)
    {
        float level = line.Gain();
        var layer = new Layer(line);
        // Without a length of its own, the sound lasts just as long as its attack and decay
        // together.
        float length = line.Number("length", layer.Envelope.Attack + layer.Envelope.Decay);
        performance.Play(new Instrument { Layers = { layer } }, [Pitch.MiddleC], line.Number("at"), length, level, pan: 0);
    }

    private void PlayNotes(SoundLine line)
    {
        var instrument = Instrument.Find(instruments, line.Word(0), line);
        var phrase = new Phrase();
        phrase.AppendBar(line.Words[1..], line);
        // All words form a single bar, so its length is the step times their number: four words at
        // 0.1 s make 0.4 s, and the third, starting at 0.5 of the bar, sounds 0.2 s after "at".
        float seconds = line.Number("step", 0.1f) * (line.Words.Length - 1);
        (float at, float level, float pan) = (line.Number("at"), line.Gain(), line.Number("pan"));
        foreach (var step in phrase.Steps)
        {
            int[] keys = step.Word == "x" ? [Pitch.MiddleC] : [.. step.Word.Split('+').Select(line.ParseKey)];
            performance.Play(instrument, keys, at + step.Start * seconds, (float)(step.End - step.Start) * seconds, level, pan);
        }
    }
}
