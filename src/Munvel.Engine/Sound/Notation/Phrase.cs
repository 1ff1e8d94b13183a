namespace Munvel.Engine;

/// <summary>A word of a phrase with its place in time, counted in bars.</summary>
internal readonly record struct PhraseStep(string Word, double Start, double End, SoundLine Line);

/// <summary>Bars of words. The words of a bar share it evenly; "-" holds the word before it, and "." rests.</summary>
internal sealed class Phrase
{
    private readonly List<PhraseStep> steps = [];
    private bool sounding;

    public int Bars { get; private set; }

    public IReadOnlyList<PhraseStep> Steps => steps;

    /// <summary>Appends the bars of a line, which are divided by "|".</summary>
    public void Append(SoundLine line)
    {
        foreach (string bar in string.Join(' ', line.Words).Split('|'))
        {
            AppendBar(bar.Split(' ', StringSplitOptions.RemoveEmptyEntries), line);
        }
    }

    public void AppendBar(string[] words, SoundLine line)
    {
        foreach (var (index, word) in words.Index())
        {
            double end = Bars + (index + 1.0) / words.Length;
            if (word is not ("-" or "."))
            {
                steps.Add(new PhraseStep(word, Bars + (double)index / words.Length, end, line));
                sounding = true;
            }
            else if (word == "-" && sounding)
            {
                steps[^1] = steps[^1] with { End = end };
            }
            else
            {
                sounding = false;
            }
        }

        Bars++;
    }

    /// <summary>The steps, repeated as often as it takes to fill a number of bars.</summary>
    public IEnumerable<PhraseStep> Filling(int bars)
    {
        for (int offset = 0; offset < bars; offset += Bars)
        {
            foreach (var step in steps.Where(step => step.Start + offset < bars))
            {
                yield return step with { Start = step.Start + offset, End = step.End + offset };
            }
        }
    }
}
