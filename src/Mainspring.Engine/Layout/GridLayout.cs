namespace Mainspring.Engine.Layout;

/// <summary>Children fill rows of equal cells, left to right. A row is as tall as its tallest child.</summary>
/// <param name="Gap">The room between cells, both ways.</param>
public sealed record GridLayout(float Gap) : LayoutRule
{
    /// <summary>How many cells share a row; 0 for as many as are at least <see cref="CellWidth"/> wide.</summary>
    public int Columns { get; init; }

    /// <summary>The least width of a cell. Cells grow from there to use the whole width.</summary>
    public float CellWidth { get; init; }

    /// <summary>Where a row that is not full sits.</summary>
    public Align Justify { get; init; }

    internal override Vector2 Measure(ReadOnlySpan<Node> children, float width)
    {
        var (columns, cell) = Divide(width);
        float height = 0;
        for (var first = 0; first < children.Length; first += columns)
            height += RowHeight(Row(children, first, columns), cell) + (first > 0 ? Gap : 0);
        return new Vector2(width, height);
    }

    internal override void Arrange(ReadOnlySpan<Node> children, Rect area)
    {
        var (columns, cell) = Divide(area.Width);
        var y = area.Y;
        for (var first = 0; first < children.Length; first += columns)
        {
            var row = Row(children, first, columns);
            var height = RowHeight(row, cell);
            var x = area.X + Justify.Offset((columns - row.Length) * (cell + Gap));
            for (var i = 0; i < row.Length; i++)
                row[i].Place(new Rect(x + i * (cell + Gap), y, cell, height), Align.Stretch, Align.Stretch);
            y += height + Gap;
        }
    }

    private static ReadOnlySpan<Node> Row(ReadOnlySpan<Node> children, int first, int columns) =>
        children.Slice(first, Math.Min(columns, children.Length - first));

    private static float RowHeight(ReadOnlySpan<Node> row, float cell) => StackLayout.Instance.Measure(row, cell).Y;

    private (int Columns, float Cell) Divide(float width)
    {
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((width + Gap) / (CellWidth + Gap)));
        return (columns, Math.Max(0, (width - Gap * (columns - 1)) / columns));
    }
}
