/*
 * Lets the player take one buff from the pending offer, and name a gear if the buff needs one. The
 * state is two fields, chooseBuff and chooseGear; a click changes them and the cards are redrawn
 * from them. Both ways out, confirming and skipping, go through NextState, which ends the offer
 * and moves the run on.
 */
namespace Mainspring.Game.SmallWorld.Run;

/// <summary>The choice of one of the offered buffs. Taken or skipped, it ends with the next stage.</summary>
public sealed class SmallWorldChooseBuffViewLogic : ZKUIPage
{
    /// <summary>
    /// Marks that no offer index is chosen; valid indexes start at 0.
    /// </summary>
    private const int None = -1;

    private int chooseBuff;
    private int chooseGear;

    private static SmallWorldManager World => SmallWorldManager.Instance;

    /// <summary>
    /// Indexes the same filtered list that showBuffs numbers its cards by, so the two agree as long
    /// as the offer doesn't change.
    /// </summary>
    private DataSmallWorldBuff? Chosen => chooseBuff == None ? null : World.GetOffer()[chooseBuff];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", onBtnCloseClick);
        go.OnClick("node_Btns/btn_Sure", onBtnSureClick);
        (chooseBuff, chooseGear) = (None, SmallWorldManager.AllGears);
        showBuffs();
        showGears();
    }

    private void showBuffs()
    {
        transform.SetText("node_Info/txt_Name", Chosen?.ColoredName() ?? "请选择一个增益");
        transform.SetText("node_Info/txt_Desc", Chosen?.Desc ?? "");
        foreach (var (index, buff) in World.GetOffer().Index())
        {
            var card = transform[$"node_Info/node_Buff/comp_Buff{index + 1}"];
            AddButton(card, compBuffClick, "", index);
            AddButton(card, compBuffClick, "img_Icon", index);
            card.ShowBuffIcon(buff);
            card.SetText("txt_Name", buff.ColoredName());
            card.SetText("txt_Scope", buff.Only == 1 ? "指定一只怪物" : "全体怪物");
            card.SetActive("img_Select", index == chooseBuff);
        }
    }

    private void showGears()
    {
        foreach (var (index, gear) in World.GetMSmallWorld().Gears.Index())
        {
            var card = transform[$"node_Choose/node_Gear/comp_Gear{index + 1}"];
            AddButton(card, compGearClick, "", gear.Id);
            AddButton(card, compGearClick, "Img_Icon", gear.Id);
            card.SetSprite("Img_Icon", Sprites.Of(IconType.Gear, gear.Id));
            card.SetText("txt_Name", World.ConfigOf(gear).Name);
            card.Format("txt_Speed", GameUtil.AutoRound(World.GetGearSpeed(gear)));
            card.Format("txt_Power", GameUtil.NumToString(World.GetGearPower(gear)));
            card.SetActive("img_Select", gear.Id == chooseGear);
        }
    }

    private void compBuffClick(int idx)
    {
        chooseBuff = idx;
        // True for no buff as well as for a team-wide one. Going from one single-gear buff to
        // another keeps the chosen gear; going to a team-wide buff drops it, so AddBuff gets
        // AllGears.
        if (Chosen is not { Only: 1 })
            chooseGear = SmallWorldManager.AllGears;
        showBuffs();
        showGears();
    }

    private void compGearClick(int gearid)
    {
        // A gear can be picked only after a single-gear buff, and the message tells which of the
        // two other cases applies.
        if (Chosen is not { Only: 1 })
        {
            GameUtil.ShowMessage(Chosen is null ? "请先选择一个增益！" : "全体增益，不需要指定怪物！");
            return;
        }

        chooseGear = gearid;
        showGears();
    }

    /// <summary>
    /// A single-gear buff must have a gear before it is added; a team-wide one goes through with
    /// AllGears.
    /// </summary>
    private void onBtnSureClick()
    {
        if (Chosen is not { } buff)
            GameUtil.ShowMessage("尚未选择增益！");
        else if (buff.Only == 1 && chooseGear == SmallWorldManager.AllGears)
            GameUtil.ShowMessage("指定Buff，请指定一个怪物！");
        else
        {
            // The buff is added before the stage advances, so the buff sums are already rebuilt by
            // then.
            World.AddBuff(buff.Id, chooseGear);
            NextState();
        }
    }

    /// <summary>
    /// Closing with a buff chosen counts as confirming it, with the same checks. Only without one
    /// is the player asked about skipping.
    /// </summary>
    private void onBtnCloseClick()
    {
        if (Chosen is null)
            CommonTipsViewLogic.Ask("尚未选择增益，确定放弃选择增益，进行下一关吗？", NextState);
        else
            onBtnSureClick();
    }

    private void NextState()
    {
        Close();
        // Clears the offer and advances the stage before the run page, if it is open, is told to
        // go on.
        World.FinishOffer();
        FindPage<SmallWorldViewLogic>()?.NextState();
    }
}
