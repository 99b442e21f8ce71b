/*
 * Starts the game with one table replaced by JSON from the test, then reads it back through
 * DataManager. The tests cover how rows are bound, looked up and grouped, and how a bad table is
 * treated: some stop the start-up, while another reads as empty and is reported.
 */
namespace Mainspring.Game.Tests.Framework.Config;

public sealed class DataManagerTests
{
    /// <summary>
    /// A null json stands for a table that is missing.
    /// </summary>
    private static HeadlessGame Start(string table, string? json) =>
        new(new HeadlessOptions { Tables = { [table] = json } });

    [Fact]
    public void Rows_keep_their_order_bind_in_any_case_and_have_no_null_texts()
    {
        // The ids are out of order on purpose, and the rows hold an unknown column, a null text
        // and an absent one.
        using var game = Start(
            "DataCdk",
            """[{ "id": 5, "CDK": "a", "Other": 1 }, { "Id": 2, "Cdk": null }, { "Id": 9 }]"""
        );
        var dal = DataManager.Instance.GetDal<DalCdk>();

        // Callers get a list of their own: emptying it must leave the table as it was for the
        // reads below.
        dal.GetDatas().Clear();

        Assert.Equal([(5, "a"), (2, ""), (9, "")], dal.GetDatas().Select(row => (row.Id, row.Cdk)));
        // The indexer goes by id and the list by position: id 2 is the second row, at position 1.
        Assert.Same(dal[2], DataManager.Instance.GetDatas<DataCdk>()[1]);
        Assert.Null(dal.GetDataById(3));
    }

    [Fact]
    public void Adjacent_rows_of_a_type_form_a_group()
    {
        using var game = Start(
            "DataDailyTask",
            """[{ "Id": 1, "Type": 1, "Level": 1 }, { "Id": 2, "Type": 3, "Level": 1 }, { "Id": 3, "Type": 3, "Level": 2 }]"""
        );
        var dal = DataManager.Instance.GetDal<DalDailyTask>();

        // Type 1 has one row and type 3 has two. Within a type the level picks the row, so type 3
        // at level 2 is id 3.
        Assert.Equal([(1, 1), (3, 2)], dal.GetTypeDicts().Select(group => (group.Key, group.Value.Count)));
        Assert.Equal(3, dal.GetDataByType(3, 2)?.Id);
        Assert.Null(dal.GetDataByType(2, 1));
    }

    [Fact]
    public void A_missing_table_reads_as_empty_and_is_reported_once()
    {
        using var game = Start("DataTest", null);
        game.ExpectsErrors = true;

        // The table is read twice, by two routes, yet one error and one toast are expected.
        Assert.Empty(DataManager.Instance.GetDal<DalTest>().All);
        Assert.Empty(DataManager.Instance.GetDatas<DataTest>());

        Assert.Matches("^error : .*DataTest.json$", Assert.Single(game.Log.Errors));
        Assert.Equal([EncodeUtil.SaveErrorMessage], game.Toasts);
    }

    /// <summary>
    /// In turn: missing, empty, cut off in the middle, two neighbouring rows with the same id, and
    /// a repeated id with another row between.
    /// </summary>
    [Theory]
    [InlineData("DataBank", null)]
    [InlineData("DataBank", "[]")]
    [InlineData("DataBank", "[{ \"Id\": ")]
    [InlineData("DataBank", """[{ "Id": 1 }, { "Id": 1 }]""")]
    [InlineData("DataSuit", """[{ "Id": 1 }, { "Id": 2 }, { "Id": 1 }]""")]
    public void A_needed_table_that_is_broken_is_named_at_start_up(string table, string? json) =>
        Assert.Contains(table, Assert.Throws<StartupException>(() => Start(table, json)).Message);
}
