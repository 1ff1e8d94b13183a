/*
 * Runs one emitter's particles on a clock that returns to zero whenever the node is shown. Animate
 * advances the clock, drops particles that have outlived their life, then emits those that have
 * fallen due. A particle keeps only its values at birth, and Draw derives its place, size, turn
 * and opacity from its age. Birth times count on this clock, so Restart clears the list and the
 * clock together.
 */
using System.Runtime.InteropServices;

namespace Munvel.Engine;

/// <summary>
/// The particles of one emitter, starting afresh each time the node is shown. A particle's place is worked out from its
/// age when it is drawn, so particles that nobody sees cost almost nothing.
/// </summary>
public sealed class ParticleSystem(Emitter emitter) : Widget, IAnimated
{
    private const float Extent = 400;

    private readonly List<Particle> particles = [];
    private Picture? picture;
    private float clock;
    private int streamed;
    private bool hasBurst;

    public Emitter Emitter => emitter;

    public bool IsEmitting { get; set; } = true;

    public int ParticleCount => particles.Count;

    public override Rect Bounds => new(-Extent, -Extent, 2 * Extent, 2 * Extent);

    bool IAnimated.IsAnimated { get; set; }

    public void Restart()
    {
        particles.Clear();
        clock = streamed = 0;
        hasBurst = false;
        App.Animator.Wake(this);
    }

    bool IAnimated.Animate()
    {
        if (!IsActiveInScene)
        {
            return false;
        }

        clock += Time.Delta;
        // The living close up in one pass: removing each dead one alone would shift the rest every time.
        var living = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            if (clock - particles[i].Birth < particles[i].Life)
            {
                particles[living++] = particles[i];
            }
        }

        particles.RemoveRange(living, particles.Count - living);

        var running = clock - emitter.Delay;
        if (running >= 0)
        {
            // This is the total due since the start, so rounding does not add up over frames: at a
            // rate of 10 and 0.25 s of running, 2.5 rounds up to 3, and with 2 already streamed
            // one more is emitted. The total moves on even while IsEmitting is false, so switching
            // it on again brings no backlog.
            var due = (int)MathF.Ceiling(MathF.Min(running, emitter.Duration) * emitter.Rate);
            Emit(due - streamed + (hasBurst ? 0 : emitter.Burst));
            (streamed, hasBurst) = (due, true);
        }

        // This also holds during the delay, when running is negative and the list still empty.
        return particles.Count > 0 || running < emitter.Duration;
    }

    protected override void OnShown() => Restart();

    protected override void OnHidden() => particles.Clear();

    protected internal override void Draw(Painter painter)
    {
        if (particles.Count == 0 || (picture ??= App.Assets.Sprite(emitter.SpriteName)) is not { } stamp)
        {
            return;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = clock - particle.Birth;
            var share = age / particle.Life;
            // Integrates a speed that decays at the rate of Drag: with Drag 2 and age 1 the
            // particle has gone (1 - e^-2) / 2, about 0.43 of its velocity. Zero drag would divide
            // by zero, so it takes the plain age.
            var travel = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
            var position = particle.Origin + particle.Velocity * travel + new Vector2(0, emitter.Gravity * age * age / 2);
            var scale = particle.Size * float.Lerp(emitter.Growth.From, emitter.Growth.To, emitter.GrowthEase.Apply(share));
            var opacity = Ramp(share, emitter.Fade.In) * Ramp(1 - share, emitter.Fade.Out);
            var color = particle.Color.WithAlpha(particle.Color.A * opacity);
            painter.Stamp(stamp, position, scale, particle.Rotation + particle.Spin * age, color);
        }
    }

    /// <summary>
    /// A span of zero gives 1 for any share from zero up, so a missing fade never divides by zero.
    /// </summary>
    private static float Ramp(float value, float span) => value >= span ? 1 : value / span;

    private void Emit(int count)
    {
        for (var i = 0; IsEmitting && i < count; i++)
        {
            // Both i and count belong to this call, so an even spread covers one frame's batch,
            // not the whole stream.
            var degrees = emitter.IsEvenlySpread ? emitter.Direction.Draw(i, count) : emitter.Direction.Draw();
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var direction = new Vector2(cos, sin);
            particles.Add(new Particle(
                Birth: clock,
                Life: emitter.Life.Draw(),
                Origin: new Vector2(emitter.OffsetX.Draw(), emitter.OffsetY.Draw()) + direction * emitter.Radius.Draw(),
                Velocity: direction * emitter.Speed.Draw(),
                Size: emitter.Size.Draw(),
                Rotation: emitter.Rotation.Draw() + (emitter.FacesDirection ? degrees : 0),
                Spin: emitter.Spin.Draw(),
                Color: emitter.Colors[Rng.Range(0, emitter.Colors.Length)]));
        }
    }

    private readonly record struct Particle(
        float Birth, float Life, Vector2 Origin, Vector2 Velocity, float Size, float Rotation, float Spin, Color Color);
}
