using System.Globalization;

namespace Munvel.Core;

/// <summary>Whether a number label counts up to a new value, and in how many seconds.</summary>
public record struct NumberChange(bool isChange, float time);

/// <summary>Shows a number on the label that it is attached to, between two fixed texts.</summary>
public abstract class NumberLabel<T> : Component where T : struct, INumber<T>
{
    private T startnum;
    private T curnum;
    private T target;
    private float time;
    private float step = 1;

    public enum Format
    {
        None,
        Comma,
        Fixed,
        Pecentage,
    }

    public enum Align
    {
        LEFT,
        CENTER,
        RIGHT,
    }

    /// <summary>Runs each time a count-up reaches its end.</summary>
    public Action? Finished { get; set; }

    public Align align { get; init; } = Align.CENTER;

    public Format format { get; init; }

    public NumberChange animate { get; set; }

    public string frontText { get; init; } = "";

    public string backText { get; init; } = "";

    public Label? label => Node as Label;

    /// <summary>The number that is shown, or that the count-up is heading for.</summary>
    public T value
    {
        get => target;
        set
        {
            target = value;
            if (animate.isChange)
            {
                SetTween();
            }
            else
            {
                ChangeNumber(value);
            }
        }
    }

    /// <summary>Sets the number from which the next count-up starts, without redrawing.</summary>
    public T holdvalue { set => target = curnum = startnum = value; }

    protected virtual bool StartsFromZero => false;

    public void Initialize() => holdvalue = T.Zero;

    /// <summary>Shows a number at once without changing the target.</summary>
    public void ChangeNumber(T num)
    {
        curnum = num;
        label?.Pivot = align switch { Align.LEFT => Pivot.Left, Align.RIGHT => Pivot.Right, _ => Pivot.Center };
        label?.Text = string.Concat(frontText, Formatted(num), backText);
    }

    public void SetTween()
    {
        animate = animate with { time = animate.time == 0 ? 1 : animate.time };
        time = step = 0;
        startnum = StartsFromZero ? T.Zero : curnum;
    }

    protected abstract T Between(T from, T to, float share);

    protected override void Update()
    {
        if (!animate.isChange || step >= 1)
        {
            return;
        }

        time += Time.Delta;
        step = MathF.Min(time / animate.time, 1);
        ChangeNumber(step < 1 ? Between(startnum, target, step) : target);
        if (step >= 1)
        {
            Finished?.Invoke();
        }
    }

    private string Formatted(T num) => format switch
    {
        Format.Comma => num.ToString("N0", CultureInfo.InvariantCulture),
        Format.Fixed => num.ToString("F2", CultureInfo.InvariantCulture),
        Format.Pecentage => num.ToString("0%", CultureInfo.InvariantCulture),
        _ => long.CreateSaturating(num).ToString(CultureInfo.InvariantCulture),
    };
}
