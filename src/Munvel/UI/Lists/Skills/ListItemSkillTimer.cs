namespace Munvel.UI;

/// <summary>Runs one skill's cool-down. It lives at the root of the scene, so it goes on while the tab is hidden.</summary>
public sealed class ListItemSkillTimer : Component
{
    private readonly Countdown countdown = new();

    public Skill? data { get; set; }

    protected override void Update()
    {
        if (data is { kind: not Skill.KIND.SKILL, level: not 0, remainTime: > 0 })
        {
            data.remainTime = countdown.Step(data.remainTime);
        }
    }
}
