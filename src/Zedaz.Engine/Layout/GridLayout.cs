namespace Zedaz.Engine;

/// <summary>Lays children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    int columns = 1;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    /// <summary>The cells in a row; with <see cref="ColumnsFit"/>, as many as the width held when last laid out.</summary>
    public int Columns
    {
        get => columns;
        set => Change(ref columns, Math.Max(1, value));
    }

    /// <summary>Makes the row as long as the node's width holds, at least one cell, so that a wider grid shows more in a row.</summary>
    public bool ColumnsFit { get; set => Change(ref field, value); }

    public override float PreferredWidth => Extent(Members.Count, columns).X + Padding.Horizontal;

    public override float PreferredHeightAt(float width) => Extent(Members.Count, ColumnsAt(width)).Y + Padding.Vertical;

    internal override void Arrange()
    {
        columns = ColumnsAt(Node.Width);
        var members = Members;
        var lead = Lead(Extent(members.Count, columns));
        for (var i = 0; i < members.Count; i++)
            Place(members[i], lead + new Vector2(i % columns, i / columns) * (CellSize + new Vector2(Gap)), CellSize);
    }

    int ColumnsAt(float width) =>
        ColumnsFit ? Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Gap + 0.01f) / (CellSize.X + Gap))) : columns;

    Vector2 Extent(int count, int perRow)
    {
        var (used, rows) = (Math.Min(count, perRow), (count + perRow - 1) / perRow);
        return new(used * CellSize.X + Gaps(used), rows * CellSize.Y + Gaps(rows));
    }
}
