/*
 * Sets up the game that the artifact tests share and gives them short ways to change and read it.
 * The constructor starts a headless game on small hand-written tables, and Dispose ends it; xUnit
 * creates a new instance per test case, so no state passes between cases. The helpers go through
 * the singletons of the running game and keep no values of their own.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Equipment.Artifacts;

namespace Mainspring.Game.Tests.Equipment.Artifacts;

/// <summary>
/// A game with six artifacts, two to a star. Each copy adds 10 % to the power when owned, and 100 % more when inlaid;
/// only artifact 2 differs, adding 30 % when owned. The one stage never ends.
/// </summary>
public abstract class ArtifactTest : IDisposable
{
    /// <summary>
    /// Opens once 20 artifacts are owned, by the "3_20" in the inlay table.
    /// </summary>
    protected const int ConditionGrid = 4;
    protected const int GridForSale = 5;
    /// <summary>
    /// Listed as for sale, but with a price of -1, which marks it as never opening.
    /// </summary>
    protected const int ClosedGrid = 6;

    protected ArtifactTest() => Game = new(new HeadlessOptions { Tables = Tables() });

    protected HeadlessGame Game { get; }

    /// <summary>
    /// Read from the singleton at each use, so that no test holds on to a manager across a restart.
    /// </summary>
    protected static ArtifactManager Artifacts => ArtifactManager.Instance;

    protected static int Diamonds
    {
        get => (int)GameUtil.GetResourceCount(DiamondId);
        set => ItemManager.Instance.SetItemCount((int)ResourceType.Currency, DiamondId, value);
    }

    /// <summary>
    /// The bonus is a float fraction, so 1.1 means 110. Rounding before the cast keeps a result
    /// just below a whole number from losing one per cent.
    /// </summary>
    protected static int PowerPercent => (int)MathF.Round(PowerManager.Instance.GetPowerAdd() * 100);

    protected static IEnumerable<int> OpenGrids => Artifacts.GetAllInlayGrids().Select(grid => grid.GridId).Order();

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Adds through the item manager, like other resources, so the artifact manager has to notice
    /// the change by itself.
    /// </summary>
    protected static void Give(int id, int count = 1) =>
        ItemManager.Instance.AddItemCount(ResourceType.Artifact, id, count);

    private static Dictionary<string, string?> Tables() =>
        new()
        {
            [nameof(DataArtifact)] = $"[{string.Join(',', Enumerable.Range(1, 6).Select(ArtifactRow))}]",
            [nameof(DataStage)] = Strikes.EndlessStage(),
            [nameof(DataArtifactInlay)] = """
                [
                  { "Id": 1, "UnlockType": 1, "Unlock": "7_0" },
                  { "Id": 2, "UnlockType": 1, "Unlock": "7_0" },
                  { "Id": 3, "UnlockType": 1, "Unlock": "7_0" },
                  { "Id": 4, "UnlockType": 1, "Unlock": "3_20", "Tips": "获得{0}件后解锁" },
                  { "Id": 5, "UnlockType": 2, "Unlock": "300" },
                  { "Id": 6, "UnlockType": 2, "Unlock": "-1" }
                ]
                """,
        };

    /// <summary>
    /// Whole-number division pairs the ids: 1 and 2 get star 1, 3 and 4 star 2, 5 and 6 star 3.
    /// Attribute values are in thousandths, so 100 is 10 % and 1000 is 100 %.
    /// </summary>
    private static string ArtifactRow(int id) =>
        $$"""
            { "Id": {{id}}, "Star": {{(id + 1) / 2}}, "Name": "神器{{id}}", "Weight": 10,
              "HasAttrType": 9, "HasAttrProb": -1, "HasAttrValue": {{(id == 2 ? 300 : 100)}},
              "InlayAttrType": 9, "InlayAttrProb": -1, "InlayAttrValue": 1000 }
            """;
}
