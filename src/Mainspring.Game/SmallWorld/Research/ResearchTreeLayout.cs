namespace Mainspring.Game.SmallWorld.Research;

/// <summary>
/// Where the nodes of a research tree stand, worked out from their prerequisites: each one row below the node it
/// needs, and above the middle of the nodes that need it.
/// </summary>
internal sealed class ResearchTreeLayout
{
    private readonly Dictionary<int, Vector2> cells = [];
    private readonly Dictionary<int, int?> parents;
    private int columns;

    public ResearchTreeLayout(int type)
    {
        parents = Enumerable
            .Range(1, ResearchManager.NodesPerTree)
            .ToDictionary(
                index => index,
                index => Prerequisite.Of(ResearchManager.Instance.GetResearchConfig(type, index, 1))?.Index
            );
        foreach (var root in ChildrenOf(null))
            Place(root, row: 0);
    }

    public int? ParentOf(int index) => parents[index];

    /// <summary>A node's centre when the tree is spread over a board: from the board's centre, y up.</summary>
    public Vector2 PositionOf(int index, Vector2 board)
    {
        var grid = new Vector2(columns, cells.Values.Max(cell => cell.Y) + 1);
        var fraction = (cells[index] + new Vector2(0.5f)) / grid;
        return new Vector2(fraction.X - 0.5f, 0.5f - fraction.Y) * board;
    }

    private IEnumerable<int> ChildrenOf(int? parent) => parents.Keys.Where(index => parents[index] == parent);

    /// <summary>Places a node and all below it, and answers its column. Every leaf takes a column of its own.</summary>
    private int Place(int index, int row)
    {
        List<int> below = [.. ChildrenOf(index).Select(child => Place(child, row + 1))];
        var column = below.Count == 0 ? columns++ : ColumnAbove(below[0], below[^1]);
        cells[index] = new Vector2(column, row);
        return column;
    }

    /// <summary>The middle of two columns. Between two, it is the outer one, which leaves the inner free for a link.</summary>
    private static int ColumnAbove(int first, int last) => (first + last + (first == 0 ? 0 : 1)) / 2;
}
