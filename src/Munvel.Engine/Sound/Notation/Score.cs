/*
 * Turns a score file into the samples of one loop. Read first gathers the tempo, parts and phrases
 * of all lines; Perform then lays the sections end to end, and in each one repeats every part's
 * phrase to fill the bars of its chords. Positions stay in bars until Seconds converts them, which
 * is where tempo and swing come in. A part must be declared before the lines that give it notes,
 * as Read knows a phrase line only by its part's name.
 */
namespace Munvel.Engine;

/// <summary>Reads a ".score" file and plays its sections, one after the other, as a loop.</summary>
internal sealed class Score
{
    private const string ChordLine = "chords";
    private const float SoftHit = 0.5f;
    private const float EchoBeats = 0.75f;

    private readonly Dictionary<string, Instrument> instruments;
    private readonly Dictionary<string, Part> parts = [];
    private readonly Dictionary<string, Phrase> standingPhrases = [];
    private readonly List<Dictionary<string, Phrase>> sections = [];
    private double secondsPerBeat = 0.5;
    private float beatsPerBar = 4;
    private float swing;
    private float room;

    private Score(Dictionary<string, Instrument> instruments) => this.instruments = instruments;

    public static short[] Render(string path, Dictionary<string, Instrument> instruments)
    {
        var score = new Score(instruments);
        SoundLine.ReadFile(path, score.Read);
        return score.Perform();
    }

    private void Read(SoundLine line)
    {
        switch (line.Keyword)
        {
            case "music":
                secondsPerBeat = 60.0 / line.Number("tempo", 120);
                beatsPerBar = line.Number("beats", 4);
                swing = line.Number("swing");
                room = line.Number("room");
                break;
            case "part":
                var instrument = Instrument.Find(instruments, line.Word(1), line);
                int low = line.Key("low", Pitch.MiddleC);
                parts[line.Word(0)] = new Part(
                    instrument, line.Gain(), line.Number("pan"), low, line.Number("hold", 0.9f), line.Number("echo"));
                break;
            case "section":
                sections.Add([]);
                break;
            case var name when name == ChordLine || parts.ContainsKey(name):
                // Lines before the first "section" go to the standing phrases, and later ones to
                // the newest section. Several lines of one name join into a longer phrase.
                var phrases = sections.LastOrDefault(standingPhrases);
                phrases.TryAdd(name, new Phrase());
                phrases[name].Append(line);
                break;
            default:
                throw line.Error($"unknown part '{line.Keyword}'");
        }
    }

    private short[] Perform()
    {
        var performance = new Performance();
        int bar = 0;
        foreach (var section in sections)
        {
            // The chords set the section's length, so each section needs its own; the standing
            // phrases are no substitute here, as they are for parts.
            var chords = section.GetValueOrDefault(ChordLine) ?? throw new FormatException("A section has no chords.");
            foreach (var (name, part) in parts)
            {
                var phrase = section.GetValueOrDefault(name) ?? standingPhrases.GetValueOrDefault(name);
                foreach (var step in phrase?.Filling(chords.Bars) ?? [])
                {
                    Play(performance, part, step, KeysOf(step, part, chords), bar);
                }
            }

            bar += chords.Bars;
        }

        return performance.RenderLoop(Seconds(bar), room);
    }

    private void Play(Performance performance, Part part, PhraseStep step, int[] keys, int firstBar)
    {
        double start = Seconds(firstBar + step.Start);
        // Both ends are converted separately, so swing changes the length of a note as well as its
        // start.
        float length = (float)(Seconds(firstBar + step.End) - start) * part.Hold;
        float gain = part.Gain * (step.Word == "o" ? SoftHit : 1);
        performance.Play(part.Instrument, keys, start, length, gain, part.Pan);
        if (part.Echo > 0)
        {
            // The echo comes three quarters of a beat later on the opposite side, 0.375 s at a
            // tempo of 120. The delay is added in seconds, so swing does not alter it.
            performance.Play(part.Instrument, keys, start + EchoBeats * secondsPerBeat, length, gain * part.Echo, -part.Pan);
        }
    }

    private static int[] KeysOf(PhraseStep step, Part part, Phrase chords)
    {
        if (step.Word is "x" or "o")
        {
            return [part.Low];
        }

        // The chord in force is the last one that starts at or before the step, so it lasts
        // through a rest in the chord line. Steps ahead of the first symbol borrow that symbol.
        var symbol = chords.Steps.LastOrDefault(chord => chord.Start <= step.Start, chords.Steps[0]);
        var chord = Chord.Parse(symbol.Word) ?? throw symbol.Line.Error($"'{symbol.Word}' is no chord");
        // Chord figures are tried first; any other word is read as note names joined by "+", such
        // as "C4+E4".
        return chord.Keys(step.Word, part.Low) ?? [.. step.Word.Split('+').Select(step.Line.ParseKey)];
    }

    /// <summary>Swing delays the middle of every beat and leaves the beats themselves in place.</summary>
    private double Seconds(double bars)
    {
        double beats = bars * beatsPerBar;
        // The delay grows with the distance to the nearest beat: with swing 0.2, beat 1.5 moves by
        // 0.2 * 0.5 to 1.6, while beats 1 and 2 stay put.
        return (beats + swing * Math.Abs(beats - Math.Round(beats))) * secondsPerBeat;
    }

    private sealed record Part(Instrument Instrument, float Gain, float Pan, int Low, float Hold, float Echo);
}
