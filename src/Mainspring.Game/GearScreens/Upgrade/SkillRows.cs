using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.GearScreens.Skills;

namespace Mainspring.Game.GearScreens.Upgrade;

/// <summary>Fills the skill list of a <see cref="GearPanels.GearDialog"/>, reusing a row "comp_skill" + slot for each slot.</summary>
/// <param name="grid">The parent of the rows.</param>
/// <param name="ownSkills">How many skills the gear's table gives it. Those in later slots are extra skills.</param>
public sealed class SkillRows(Node grid, int ownSkills)
{
    /// <summary>The level at which a skill unlocks; by default, that of its table.</summary>
    public Func<DataSkill, int> UnlockLevel { get; init; } = skill => skill.Level;

    /// <summary>The name of a follower, by its id; by default, from the table of gears.</summary>
    public Func<int, string?> FollowerName { get; init; } = id => GearManager.Instance.GetGearConfigById(id)?.Name;

    /// <summary>The slots of an owned gear. The follower button of an active skill calls back with its slot.</summary>
    public void Show(MGear gear, Action<int> openFollowers)
    {
        ShowSlots(gear.Skills, gear.IsSlotActive);
        for (var slot = 0; slot < gear.Skills.Length; slot++)
        {
            var row = RowOf(slot);
            var leads = row["txt_Follow"].Active = row["btn_Follow"].Active = gear.Skills[slot] == SkillId.Long;
            if (!leads)
                continue;

            row.SetText("txt_Follow", FollowerText(gear, slot));
            ZKUIPage.AddButton(row, onBtnFollowClick, "btn_Follow", slot);
        }

        void onBtnFollowClick(int slot)
        {
            if (SkillManager.Instance.CheckGearActSkill(gear, gear.Skills[slot]))
                openFollowers(slot);
            else
                GameUtil.ShowMessage("技能尚未激活！");
        }
    }

    /// <summary>The skills that a gear would bring, all of them locked.</summary>
    public void ShowLocked(IReadOnlyList<int> skillIds) => ShowSlots(skillIds, isActive: _ => false);

    public Node RowOf(int slot) =>
        slot < grid.Children.Count
            ? grid.Children[slot]
            : GameUtil.CreateComp("comp_UpgradeSkill", grid).Named($"comp_skill{slot}");

    private void ShowSlots(IReadOnlyList<int> skillIds, Func<int, bool> isActive)
    {
        for (var slot = 0; slot < Math.Max(skillIds.Count, grid.Children.Count); slot++)
        {
            var skill = slot < skillIds.Count ? GearManager.Instance.GetSkillConfigById(skillIds[slot]) : null;
            var row = RowOf(slot);
            row.Active = skill is not null;
            if (skill is not null)
                Fill(row, skill, isExtra: slot >= ownSkills, isActive(slot));
        }
    }

    private void Fill(Node row, DataSkill skill, bool isExtra, bool isActive)
    {
        var name = isExtra ? ColorManager.Instance.StringAddColor(skill.Name, ColorType.Yellow) : skill.Name;
        row.SetText("txt_Name", isActive ? name : SkillText.Locked(name, UnlockLevel(skill)));
        row.SetText("txt_Desc", skill.Description());
        row.SetActive("img_Active", isActive);
        row.SetActive("img_Locked", !isActive);
    }

    private string FollowerText(MGear gear, int slot)
    {
        if (!gear.IsSlotActive(slot))
            return "尚未激活";
        var followerId = gear.FollowIds?.ElementAtOrDefault(slot) ?? 0;
        return (followerId > 0 ? FollowerName(followerId) : null) ?? "尚未附属";
    }
}
