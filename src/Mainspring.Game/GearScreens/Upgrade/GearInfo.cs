using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.GearScreens.Upgrade;

/// <summary>What the "node_Info" of <see cref="GearPanels"/> tells of an owned gear, besides its levels.</summary>
/// <param name="Name">The gear's name.</param>
/// <param name="Icon">Its medallion.</param>
/// <param name="Power">The damage of one hit.</param>
/// <param name="Speed">The seconds between two hits.</param>
/// <param name="PowerAdd">What the next power upgrade adds.</param>
/// <param name="SpeedAdd">What the next speed upgrade takes off.</param>
public sealed record GearInfo(string Name, Sprite? Icon, double Power, float Speed, double PowerAdd, float SpeedAdd)
{
    public static void ShowPortrait(Node node_Info, string name, Sprite? icon)
    {
        node_Info.SetText("txt_Name", name);
        node_Info.SetSprite("img_Icon", icon);
        node_Info.SetSprite("img_Light", Spotlight.For(icon));
    }

    public void Show(Node node_Info, MGear gear)
    {
        ShowPortrait(node_Info, Name, Icon);
        node_Info.Format("txt_Level", gear.TotalLevel());
        node_Info.Format("txt_PowerLevel", gear.PowerLevel);
        node_Info.Format("txt_SpeedLevel", gear.SpeedLevel);
        node_Info.Format("txt_Power", GameUtil.NumToString(Power));
        node_Info.Format("txt_Speed", GameUtil.AutoRound(Speed));
        node_Info.Format("txt_PowerAdd", GameUtil.NumToString(PowerAdd));
        node_Info.Format("txt_SpeedAdd", GameUtil.AutoRound(SpeedAdd));
    }
}
