namespace Munvel.Core;

/// <summary>Watches a pooled effect's particles, and ends the effect when the last has died.</summary>
public sealed class EffectObject : Component
{
    private const float NoLimit = -1;

    /// <summary>Runs once when the effect stops.</summary>
    public Action<EffectObject>? Finish { get; set; }

    /// <summary>True from the first live particle until the effect stops.</summary>
    public bool isPlay { get; private set; }

    /// <summary>Game seconds after which no more particles are thrown; 0 or less for no limit.</summary>
    public float liveTime { get; set; } = NoLimit;

    public bool Loops => Array.Exists(pss, system => float.IsInfinity(system.Emitter.Duration));

    private ParticleSystem[] pss => field ??= [.. Node.FindAll<ParticleSystem>()];

    public void Play()
    {
        liveTime = NoLimit;
        PlayEmit();
    }

    public void Stop()
    {
        isPlay = false;
        liveTime = NoLimit;
        var finish = Finish;
        Finish = null;
        finish?.Invoke(this);
    }

    public void PlayEmit() => Array.ForEach(pss, system => system.IsEmitting = true);

    public void StopEmit() => Array.ForEach(pss, system => system.IsEmitting = false);

    public bool CheckLiveEmit() => Array.Exists(pss, system => system.ParticleCount > 0);

    protected override void OnEnable() => isPlay = false;

    protected override void Update()
    {
        if (CheckLiveEmit())
        {
            isPlay = true;
        }
        else if (isPlay)
        {
            Stop();
        }

        if (isPlay && liveTime > 0 && (liveTime -= Defines.timeScale) <= 0)
        {
            StopEmit();
        }
    }
}
