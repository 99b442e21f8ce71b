using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Rank;

/// <summary>The parts that the leaderboard and the boss ranking share. <see cref="RankRow"/> fills their lines.</summary>
public static class RankKit
{
    private const float PlaceWidth = 56;
    private const float ButtonWidth = 96;

    [Template("Prefabs/Comp/comp_Rank")]
    public static Node Entry() => Line("", "").Height(44).Card();

    /// <summary>The list, with "txt_Waiting" in its middle at first, and "txt_Empty" to show in place of rows.</summary>
    public static Node List(string emptyNote) =>
        Layer(
                Scroll("node_Scroll", Column("grid_Content").Gap(4)).Margin(new Edges(8, 8, 0, 8)),
                Note("txt_Waiting", "clock", "还没有收到服务器的榜单"),
                Note("txt_Empty", "podium", emptyNote).Hidden()
            )
            .Well();

    /// <summary>The player's own line, which ends in a button.</summary>
    public static Node OwnLine(Node button) =>
        Column(
            "node_Self",
            Line("comp_Self", "—")
                .With(button.Width(ButtonWidth).Margin(new Edges(8, 0, 0, 0)))
                .Pad(new Edges(16, 0))
                .Height(56)
                .On(Surfaces.Selection)
        );

    private static Node Line(string name, string blank) =>
        Row(
                name,
                Group(Icon("img_Medal", size: 38), Strong("txt_Ranking", blank).Literal().Centered().FillWidth())
                    .Width(PlaceWidth),
                Body("txt_Name", blank).Literal().FillWidth(),
                Icon("img_Scroe").Hidden(),
                Strong("txt_Scroe", blank).Brass().Right().Width(96)
            )
            .Pad(new Edges(8, 0, 16, 0));

    private static Node Note(string name, string glyph, string text) =>
        Column(name, SteelGlyph(glyph, 56), Body(text).Muted()).Items(Align.Center).Gap(Sizes.Gutter);
}
