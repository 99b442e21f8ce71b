using System.Globalization;

namespace Mainspring.Game.Features.Rank;

/// <summary>One line of a ranking, in a server's words: nothing in it is trusted to be short, or to be a number.</summary>
public sealed record RankRow(string Ranking, string RoleName, string Score)
{
    /// <summary>Well above what a sound server sends.</summary>
    private const int MostRows = 500;
    private const int LongestPlace = 5;
    private const int LongestName = 16;

    public int? Place => int.TryParse(Ranking, CultureInfo.InvariantCulture, out var place) ? place : null;

    /// <summary>The name, in no more room than the longest that this game lets a player choose.</summary>
    public string ShortName => Shorten(RoleName, CreateRoleViewLogic.NameLimit);

    public string ScoreText =>
        GameUtil.NumToString(double.TryParse(Score, CultureInfo.InvariantCulture, out var score) ? score : 0);

    /// <summary>Replaces the rows of a scrolling list, and returns it to its top.</summary>
    public static void ShowAll(Node scroll, IEnumerable<RankRow> rows)
    {
        var list = scroll["grid_Content"];
        list.DestroyChildren();
        scroll.Require<ScrollView>().Offset = 0;
        foreach (var row in rows.Take(MostRows))
            row.ShowIn(GameUtil.CreateComp("comp_Rank", list));
    }

    public void ShowIn(Node comp)
    {
        comp.SetText("txt_Ranking", Shorten(Ranking, LongestPlace));
        comp.SetText("txt_Name", Shorten(RoleName, LongestName));
        comp.SetText("txt_Scroe", ScoreText);
        comp.SetActive("img_Scroe", false);
        comp.SetSprite("img_Medal", Place is { } place and >= 1 and <= Medal.Places ? new Medal(place) : null);
    }

    private static string Shorten(string text, int length) =>
        text.EnumerateRunes().Skip(length).Any() ? string.Concat(text.EnumerateRunes().Take(length - 1)) + "…" : text;
}
