namespace Munvel.UI;

/// <summary>The skill tab: the hero's tap power, the four timed buffs, and rebirth.</summary>
public sealed class SkillListController(ListView view) : ListController<ListItemSkill>(view)
{
    protected override bool RewindsWhenShown => false;

    protected override void Build()
    {
        foreach (var skill in Player.skillList.OrderBy(skill => skill.ID))
        {
            AddRow().SetData(skill);
        }
    }
}
