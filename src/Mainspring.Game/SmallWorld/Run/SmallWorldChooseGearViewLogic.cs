/*
 * Lets the player pick a full team and starts a run with it. The gear cards are made once in
 * Awake; after that each click changes chooselist, and showSelectGears brings the marks and slots
 * in line with it. The cards must exist before that first call, since it looks them up by name.
 */
namespace Mainspring.Game.SmallWorld.Run;

/// <summary>Picks the team of a new run. The choice is remembered for the next one.</summary>
public sealed class SmallWorldChooseGearViewLogic : ZKUIPage
{
    /// <summary>
    /// Gear ids in the order picked, without duplicates and never more than TeamSize. The position
    /// in the list is the slot.
    /// </summary>
    private readonly List<int> chooselist = [];

    private static SmallWorldManager World => SmallWorldManager.Instance;

    private Node node_Grid => transform["node_Choose/node_Gears/node_Grid"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", onBtnSureClick);
        showGears();
        showSelectGears();
    }

    private void showGears()
    {
        var skills = DataManager.Instance.GetDal<DalSkill>();
        foreach (var gear in World.GetAllGearConfig())
        {
            // Naming the copy after the gear's id lets showSelectGears find it again as comp_{id}.
            var card = GameUtil.CreateLocalComp(node_Grid["comp_Gear"], node_Grid).Named($"comp_{gear.Id}");
            card.OnClick("", () => onCompClick(gear.Id), silent: true);
            card.SetSprite("img_Icon", Sprites.Of(IconType.Gear, gear.Id));
            card.SetText("txt_Name", gear.Name);
            // Speed is stored in hundredths of a second: 150 shows as 1.5. The float divisor keeps
            // the fraction.
            card.Format("txt_Power", GameUtil.NumToString(gear.PowerValue), gear.Speed / 100f);
            card.SetText("txt_Skill", string.Join(" · ", gear.SkillIds.Select(id => skills[id].Name)));
        }
    }

    private void showSelectGears()
    {
        foreach (var gear in World.GetAllGearConfig())
            node_Grid.SetActive($"comp_{gear.Id}/img_Select", chooselist.Contains(gear.Id));

        for (var place = 0; place < SmallWorldManager.TeamSize; place++)
        {
            var slot = transform[$"node_Info/node_Gear/comp_Gear{place + 1}"];
            // With two gears picked, slots 1 and 2 are on and slot 3 is off. Removing the first
            // moves the second into slot 1.
            slot.Active = place < chooselist.Count;
            if (!slot.Active)
                continue;

            // A local per pass, so the click handler keeps this slot's id.
            var id = chooselist[place];
            slot.SetSprite("Img_Icon", Sprites.Of(IconType.Gear, id));
            slot.OnClick("", () => compSelectClick(id), silent: true);
        }
    }

    private void onCompClick(int id)
    {
        // Tested before the team size, so that a picked gear can still be taken out of a full
        // team.
        if (chooselist.Contains(id))
        {
            compSelectClick(id);
        }
        else if (chooselist.Count == SmallWorldManager.TeamSize)
        {
            GameUtil.ShowMessage("小世界最多可出战3个怪物。");
        }
        else
        {
            chooselist.Add(id);
            showSelectGears();
        }
    }

    private void compSelectClick(int id)
    {
        chooselist.Remove(id);
        showSelectGears();
    }

    private void onBtnSureClick()
    {
        if (chooselist.Count < SmallWorldManager.TeamSize)
        {
            GameUtil.ShowMessage("请选中3个怪物！");
            return;
        }

        // The run has to exist before its page opens.
        World.StartRun(chooselist);
        ShowPage<SmallWorldViewLogic>();
        Close();
    }
}
