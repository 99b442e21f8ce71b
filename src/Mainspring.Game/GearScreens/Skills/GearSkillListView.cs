/*
 * Builds the catalogue of skills in two sections: those that can be drawn or chosen for any gear,
 * and those that only come with particular gears. Build first inverts the gear table into a lookup
 * from skill to gear names, then passes it to Cards, which makes one Card per skill. The content
 * is fixed when the node is built.
 */
using Mainspring.Game.Core.Gears;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Skills;

/// <summary>Made from the tables, so that it always agrees with them.</summary>
public static class GearSkillListView
{
    [Template("Prefabs/UIView/GearSkillListView")]
    public static Node Build()
    {
        var gears = GearManager.Instance;
        var drawable = gears.GetDrawableSkills();
        // One pair per gear and skill: gears A and B that both list skill 5 give holders[5] = A,
        // B.
        var holders = gears
            .GetAllGearConfig()
            .SelectMany(gear => gear.SkillIds, (gear, skillId) => (Gear: gear.Name, Skill: skillId))
            .ToLookup(pair => pair.Skill, pair => pair.Gear);
        // Takes what is not drawable but is held by some gear; a skill that no gear lists is left
        // out. Except compares DataSkill objects, so both lists must yield equal ones.
        var innate = gears.GetAllSkillConfig().Except(drawable).Where(skill => holders.Contains(skill.Id));

        return Dialog(
            "技能列表",
            DialogSize.Huge,
            Scroll(
                "node_Scroll",
                Section("skill_draw", "通用技能", "可以随机获取或自选，成为任何怪物的额外技能"),
                Cards("grid_Drawable", drawable, holders),
                Section("skill_book", "专属技能", "只有天生带着它的怪物才能使用"),
                Cards("grid_Innate", innate, holders)
            ),
            Actions("node_Btns", PrimaryButton("btn_Sure", "知道了"))
        );
    }

    private static Node Section(string glyph, string title, string note) =>
        Row(Glyph(glyph, 26), Heading(title), Small(note).Muted()).Height(32);

    /// <summary>
    /// A lookup gives an empty sequence for an absent key, so a drawable skill without holders
    /// simply gets a blank holder text.
    /// </summary>
    private static Node Cards(string name, IEnumerable<DataSkill> skills, ILookup<int, string> holders) =>
        Grid(name, 2, [.. skills.Select(skill => Card(skill, holders[skill.Id]))]);

    private static Node Card(DataSkill skill, IEnumerable<string> holders) =>
        Row(
                $"comp_{skill.Id}",
                Column(Heading($"{skill.Level}").Brass().Centered(), Small("级解锁").Muted().Centered())
                    .Gap(0)
                    .Justify(Align.Center)
                    .Size(62, 62)
                    .Well(),
                Column(
                        Row(Strong(skill.Name), Small(string.Join("、", holders)).Muted().Right().FillWidth()),
                        Small(skill.Description()).Wrapped().Top().Height(42)
                    )
                    .Gap(2)
                    .FillWidth()
            )
            .Gap(Sizes.Gutter)
            .Pad(new Edges(10, 0, Sizes.Gutter, 0))
            .Height(82)
            .Card();
}
