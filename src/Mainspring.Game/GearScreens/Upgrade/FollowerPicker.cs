using System.Globalization;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.GearScreens.Upgrade;

/// <summary>
/// A page that picks the follower for one skill slot of a gear, in the main game or in the small world.
/// Its page data is a key that finds the gear, "_", and the slot's index.
/// </summary>
public abstract class FollowerPicker : ZKUIPage
{
    protected const int NoChoice = -1;

    private int chooseId = NoChoice;

    protected FollowerPicker() => uiPath = GearFollowView.Path;

    /// <summary>The gears among which followers are found, in the order in which they are listed.</summary>
    protected abstract IReadOnlyList<MGear> Team { get; }

    private MGear Holder => HolderOf(DataPart(0));

    private int Slot => DataPart(1);

    private Node node_Grid => transform["node_Strength/node_Gears/node_Grid"];

    /// <summary>The gear that the first part of the page data stands for.</summary>
    protected abstract MGear HolderOf(int key);

    protected abstract string NameOf(MGear gear);

    /// <summary>Whether the gear follows nobody yet.</summary>
    protected abstract bool checkCanFushu(MGear gear);

    /// <summary>Writes the holder, which has just been given the follower.</summary>
    protected abstract void Save(MGear holder, MGear follower);

    /// <summary>What starts as picked, given the slot's entry in the holder's followers.</summary>
    protected virtual int FirstChoice(int entry) => entry;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", onBtnSureClick);
        onLoadPage();
    }

    private int DataPart(int index) => int.Parse(Data<string>().Split('_')[index], CultureInfo.InvariantCulture);

    private MGear? ChosenGear() => Team.FirstOrDefault(gear => gear.Id == chooseId);

    private void onLoadPage()
    {
        var holder = Holder;
        GearPortrait.Show(transform, holder, NameOf(holder));
        foreach (var gear in Team.Where(gear => checkCanFushu(gear) && !gear.Skills.Contains(SkillId.Long)))
        {
            var comp = GameUtil.CreateLocalComp(node_Grid["comp_Gear"], node_Grid).Named($"comp_{gear.Id}");
            comp.OnClick("", () => onCompClick(gear.Id), silent: true);
            comp.SetSprite("img_Icon", Sprites.Of(IconType.Gear, gear.Id));
            comp.SetText("txt_Name", NameOf(gear));
        }
        onCompClick(holder.FollowIds is { } ids && Slot < ids.Length ? FirstChoice(ids[Slot]) : NoChoice);
    }

    private void onCompClick(int id)
    {
        chooseId = id;
        foreach (var comp in node_Grid.Children)
            comp.SetActive("img_Select", comp.Name == $"comp_{id}");

        var chosen = ChosenGear();
        transform.SetSprite("node_Info/img_Follower", chosen is null ? null : Sprites.Of(IconType.Gear, id));
        transform.SetText("node_Info/txt_Follower", chosen is null ? "尚未选择" : NameOf(chosen));
    }

    private void onBtnSureClick()
    {
        if (chooseId == NoChoice)
            GameUtil.ShowMessage("尚未选择怪物！");
        else if (ChosenGear() is not { } follower)
            GameUtil.ShowMessage("怪物不存在！");
        else if (!checkCanFushu(follower))
            GameUtil.ShowMessage("怪物已经附属！");
        else
            Attach(follower);
    }

    private void Attach(MGear follower)
    {
        var holder = Holder;
        holder.FollowIds ??= new int[holder.Skills.Length];
        if (Slot < holder.FollowIds.Length)
            holder.FollowIds[Slot] = follower.Id;
        else
            holder.FollowIds = GameUtil.ArrayAdd(holder.FollowIds, follower.Id);
        Save(holder, follower);
        GameUtil.ShowMessage("附属成功！");
    }
}
