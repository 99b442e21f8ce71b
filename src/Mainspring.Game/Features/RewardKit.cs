using System.Globalization;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features;

/// <summary>The parts that the pages of claimable rewards share.</summary>
public static class RewardKit
{
    /// <summary>Stands where the claim button stood. It lies flat, but still answers a tap.</summary>
    public static Node ClaimedButton(string name, string text) =>
        Button(name, Mark(MarkKind.Tick, Palette.Of(ColorType.Green)), Body(text).Muted()).Well();

    /// <summary>Stands where the claim button will stand.</summary>
    public static Node WaitingButton(string name, string text) => Button(name, Body(text).Muted());

    /// <summary>One day of a week of gifts. The page shows one of its buttons, and "img_Select" while it can be claimed.</summary>
    public static Node DayCard(string name, Node title, Node gift, params Node[] buttons) =>
        Column(
                name,
                title.Centered(),
                Group(gift).Height(84),
                Small("txt_Award", "").Bold().Centered().Height(22),
                Group([.. buttons.Select(button => button.FillWidth())]),
                Selection()
            )
            .Pad(new Edges(8, 12))
            .FillWidth()
            .Card();

    /// <summary>A row of filled cells, for a reward that never changes.</summary>
    public static Node Cells(string reward, float size) =>
        Row([
            .. GameUtil
                .resToArray(reward)
                .Select(res =>
                {
                    var cell = ItemCell("", size);
                    cell.ShowReward(res);
                    return cell;
                }),
        ]);

    /// <summary>Fills a <see cref="Kit.ItemCell"/> with one entry of a reward.</summary>
    public static void ShowReward(this Node cell, Res res)
    {
        var sprites = SpriteManager.Instance;
        var item = (ResourceType)res.Type is ResourceType.Currency or ResourceType.Item
            ? DataManager.Instance.GetDal<DalItem>().GetDataById(res.ID)
            : null;
        cell.SetSprite("img_Color", sprites.GetColorSpt(item?.Quality ?? (int)ColorType.Yellow));
        cell.SetSprite("img_Icon", sprites.GetIconSptByRes(res));
        cell.SetText("txt_Count", string.Create(CultureInfo.InvariantCulture, $"{res.Count:G15}"));
    }

    /// <summary>Colours a text about a daily limit: green, or red when nothing is left.</summary>
    public static string Allowance(string text, int left) =>
        ColorManager.Instance.StringAddColor(text, left > 0 ? ColorType.Green : ColorType.Red);
}
