namespace Munvel.Core;

/// <summary>The pool of particle effects. An effect returns to it by itself when its particles have died out.</summary>
public sealed partial class EffectManager : Component
{
    /// <summary>Both coordinates of the point, far off screen, at which every effect plays once to warm up.</summary>
    public const float PreloadPosition = 1000;

    private const float SilentSeconds = 1;

    private readonly List<(NAME Name, EffectObject Effect)> pool = [];

    public static EffectManager Instance { get; private set; } = null!;

    /// <summary>Finds an effect's template by its resource path.</summary>
    public required Func<string, Template?> resources { get; init; }

    public Node? parentGame { get; init; }

    public Node? parentHome { get; init; }

    /// <summary>Shows an effect at a world position, drawn just in front of <paramref name="renderGO"/>.</summary>
    public EffectObject? Play(NAME name, Vector2 pos, Node? renderGO)
    {
        if ((FindIdle(name) ?? Load(name)) is not { } effect)
        {
            return null;
        }

        effect.Node.SetActive(false);
        effect.Node.SetParent(GetParent());
        effect.Node.GetOrAdd<RenderQueueModifier>().target = renderGO;
        effect.Node.WorldPosition = pos;
        effect.Finish = static finished => finished.Node.SetActive(false);
        effect.Play();
        effect.Node.SetActive(true);
        return effect;
    }

    public void Stop(EffectObject? eff)
    {
        eff?.Stop();
        eff?.Node.SetActive(false);
    }

    public void Stop(Node? go) => Stop(go?.Get<EffectObject>());

    public void StopAll() => pool.ForEach(entry => Stop(entry.Effect));

    internal static void ResetStatics() => Instance = null!;

    protected override void Awake()
    {
        if (IsAlive(Instance))
        {
            return;
        }

        Instance = this;
        SoundPlay.isPlay = false;
        foreach (var name in Enum.GetValues<NAME>())
        {
            // The limit brings the looping ones back to the pool too.
            Play(name, new Vector2(PreloadPosition), null)?.liveTime = SilentSeconds;
        }

        StartRoutine(preLoadComplete());
    }

    private static IEnumerator<Wait> preLoadComplete()
    {
        yield return Wait.Seconds(SilentSeconds);
        SoundPlay.isPlay = true;
    }

    // A looping effect under a hidden view still belongs to whoever will stop it, so it is never taken.
    private EffectObject? FindIdle(NAME name)
    {
        foreach (var entry in pool)
        {
            if (entry.Name == name
                && (!entry.Effect.Node.IsActive || (!entry.Effect.Node.IsActiveInScene && !entry.Effect.Loops)))
            {
                return entry.Effect;
            }
        }

        return null;
    }

    private EffectObject? Load(NAME name)
    {
        if (resources($"Effect/{name}")?.Instantiate().Hidden() is not { } go)
        {
            return null;
        }

        pool.Add((name, go.GetOrAdd<EffectObject>()));
        return pool[^1].Effect;
    }

    private Node GetParent() => (GameManager.MENU == GameManager.MENU_LIST.MYHOME ? parentHome : parentGame) ?? Node;
}
