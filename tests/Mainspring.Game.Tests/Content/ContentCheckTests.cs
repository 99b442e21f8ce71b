/*
 * Runs the content check over the game's data tables, first as they are and then with one fault
 * planted at a time. The second test reads the sources afresh, rewrites one field on one line and
 * expects an error that names the table, the line and the fault. Its rows lean on the present
 * content of the tables, so moving a row there can mean changing the line here.
 */
using System.Text.RegularExpressions;
using Mainspring.Tools.Check;

namespace Mainspring.Game.Tests.Content;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_breaks_no_rule()
    {
        var errors = ContentCheck.Run(ContentCheck.ReadSources());

        // Lists all the errors in the failure message, one per line.
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    [Theory]
    [InlineData("DataGear", 12, "Skill", "\"77\"", "skill 77 does not exist")]
    [InlineData("DataGear", 5, "Id", "3", "key 3 appears twice")]
    [InlineData("DataGear", 5, "Speed", "\"fast\"", "$[3].Speed cannot be read")]
    [InlineData("DataGear", 5, "Speed", "100, \"Sped\": 1", "there is no field Sped")]
    [InlineData("DataGear", 5, "Power", "\"\"", "Power \"\" is not a number")]
    [InlineData("DataGear", 5, "Cost", "\"1_1_5,2_1007\"", "Cost \"1_1_5,2_1007\" is not a list")]
    [InlineData("DataGear", 5, "Skill", "\"6,50\"", "these skills set each other off")]
    [InlineData("DataGear", 5, "Name", "\"🦖\"", "the font lacks 🦖")]
    [InlineData("DataItem", 5, "Id", "4242", "sprite UI/Icon/Item/item_4242 does not exist")]
    [InlineData(
        "DataSmallWorldGear",
        2,
        "Id",
        "5",
        "its sprite UI/Icon/Gear/gear_5 draws the same shape as that of gear 5"
    )]
    [InlineData("DataSkill", 2, "Target", "3", "this skill does nothing")]
    [InlineData("DataSkill", 2, "Desc", "\"cgs一半\"", "Desc has an unpaired colour marker")]
    [InlineData("DataDrop", 2, "Content", "\"2_1021_1\"", "the equipment box would not open")]
    [InlineData("DataSuit", 3, "Desc", "\"更强\"", "\"更强\" does not state the value")]
    [InlineData("DataFumo", 3, "Min", "1", "its range overlaps that of row 1")]
    [InlineData("DataArtifactInlay", 3, "Unlock", "\"7_5\"", "a grid that is open from the start cannot wait")]
    [InlineData("DataAchieve", 3, "Level", "3", "types must run 1, 2, 3")]
    [InlineData("DataAchieve", 3, "Cond", "\"2_99\"", "gear 99 does not exist")]
    [InlineData("DataActivity", 6, "End", "\"2027-2-6\"", "it overlaps another login event")]
    [InlineData("DataShop", 10, "CostType", "1", "the price must be in diamonds")]
    public void A_fault_is_reported_with_its_file_and_line(
        string table,
        int line,
        string field,
        string value,
        string message
    )
    {
        var sources = ContentCheck.ReadSources();
        var lines = (sources[table] ?? "").Split('\n');
        // Replaces a quoted string or a whole number that follows the field's name; the lookbehind
        // leaves the name itself in place. If the field is not on that line nothing changes, and
        // the test fails for want of an error. The value is also a regex replacement pattern, so a
        // dollar sign in it could be read as a group reference.
        lines[line - 1] = Regex.Replace(lines[line - 1], $"(?<=\"{field}\": )(\"[^\"]*\"|-?\\d+)", value);
        sources[table] = string.Join('\n', lines);

        // One edit may cause several errors, and a message may go on after the given text, so it
        // is enough that one error starts this way.
        Assert.Contains(
            ContentCheck.Run(sources),
            error => error.ToString().StartsWith($"{table}.json:{line}: {message}")
        );
    }
}
