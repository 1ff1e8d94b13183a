namespace Munvel.Engine;

/// <summary>A window onto larger content, moved by drag, momentum and wheel, and sprung back when pulled past an end.</summary>
public class ScrollView : TouchArea, IAnimated
{
    private const float Friction = 4;
    private const float SlowestGlide = 8;
    private const float SpringStrength = 13;
    private const float Resistance = 0.4f;
    private const float WheelStep = 70;
    private const float Arrived = 0.3f;

    private Vector2 velocity;
    private Vector2 draggedThisFrame;
    private Vector2? springTarget;
    private Action? springEnded;
    private bool isDragging;

    public ScrollView()
    {
        ClipsChildren = true;
        Content = AddChild(new Node("content"));
    }

    /// <summary>The node that moves; what scrolls goes under it.</summary>
    public Node Content { get; }

    public bool IsHorizontal { get; set; }

    /// <summary>Free room before the content's start and after its end.</summary>
    public float Padding { get; init; }

    /// <summary>The box around the content's widgets, in the content's own space.</summary>
    public virtual Rect ContentBounds => BoundsBelow(Content, Matrix3x2.Identity) ?? default;

    bool IAnimated.IsAnimated { get; set; }

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>The shift that would bring the content back between its ends.</summary>
    protected Vector2 ConstrainOffset => Constrained(Content.Position) - Content.Position;

    public void ResetPosition() => SetDragAmount(0, 0);

    /// <summary>Jumps to a share of the way: 0 is the left or the top, 1 the other end.</summary>
    public virtual void SetDragAmount(float x, float y)
    {
        Halt();
        var (start, end) = Ends();
        Content.Position = Vector2.Lerp(start, end, IsHorizontal ? x : y);
    }

    public virtual void MoveRelative(Vector2 offset) => Content.Position += offset;

    /// <summary>Jumps so that a node of the content is in the middle, as far as the ends allow.</summary>
    public void Reveal(Node node)
    {
        Halt();
        MoveRelative(Constrained(Content.Position + (Bounds.Center - ToLocal(node.WorldPosition)) * Axis) - Content.Position);
    }

    bool IAnimated.Animate()
    {
        if (isDragging)
        {
            velocity = Time.Delta > 0 ? Vector2.Lerp(velocity, draggedThisFrame / Time.Delta, 0.5f) : velocity;
            draggedThisFrame = Vector2.Zero;
        }
        else if (springTarget is { } target)
        {
            Spring(target);
        }
        else
        {
            Glide();
        }

        return !IsDestroyed && (isDragging || springTarget is not null || velocity != Vector2.Zero);
    }

    internal void Drag(Vector2 delta)
    {
        if (!isDragging)
        {
            Halt();
            isDragging = true;
            App.Animator.Wake(this);
        }

        delta *= Axis * (ConstrainOffset == Vector2.Zero ? 1 : Resistance);
        draggedThisFrame += delta;
        MoveRelative(delta);
    }

    internal void EndDrag() => isDragging = false;

    /// <summary>Scrolls by notches of the wheel; positive goes towards the start.</summary>
    internal void Wheel(float notches)
    {
        var towardsStart = IsHorizontal ? Vector2.UnitX : -Vector2.UnitY;
        SpringTo(Constrained((springTarget ?? Content.Position) + towardsStart * notches * WheelStep));
    }

    protected void SpringTo(Vector2 position, Action? ended = null)
    {
        (velocity, springTarget, springEnded) = (Vector2.Zero, position, ended);
        App.Animator.Wake(this);
    }

    private static Rect? BoundsBelow(Node node, in Matrix3x2 toContent)
    {
        Rect? bounds = (node as Widget)?.Bounds.Transformed(toContent);
        foreach (var child in node.ChildList)
        {
            if (child is { IsActive: true } and not ParticleSystem
                && BoundsBelow(child, child.LocalMatrix * toContent) is { } part)
            {
                bounds = bounds?.Union(part) ?? part;
            }
        }

        return bounds;
    }

    private void Halt() => (velocity, springTarget, springEnded) = (Vector2.Zero, null, null);

    private void Spring(Vector2 target)
    {
        var rest = target - Content.Position;
        if (rest.Length() > Arrived)
        {
            MoveRelative(rest * (1 - MathF.Exp(-SpringStrength * Time.Delta)));
            return;
        }

        var ended = springEnded;
        Halt();
        MoveRelative(rest);
        ended?.Invoke();
    }

    private void Glide()
    {
        MoveRelative(velocity * Time.Delta);
        velocity = velocity.Length() < SlowestGlide ? Vector2.Zero : velocity * MathF.Exp(-Friction * Time.Delta);
        if (ConstrainOffset is var offset && offset != Vector2.Zero)
        {
            SpringTo(Content.Position + offset);
        }
    }

    /// <summary>The content's position when scrolled to its start and to its end.</summary>
    private (Vector2 Start, Vector2 End) Ends()
    {
        var (view, content) = (Bounds, ContentBounds);
        if (IsHorizontal)
        {
            var left = view.Left - content.Left + Padding;
            return (new(left, Content.Y), new(MathF.Min(left, view.Right - content.Right - Padding), Content.Y));
        }

        var top = view.Top - content.Top - Padding;
        return (new(Content.X, top), new(Content.X, MathF.Max(top, view.Bottom - content.Bottom + Padding)));
    }

    private Vector2 Constrained(Vector2 position)
    {
        var (start, end) = Ends();
        return Vector2.Clamp(position, Vector2.Min(start, end), Vector2.Max(start, end));
    }
}
