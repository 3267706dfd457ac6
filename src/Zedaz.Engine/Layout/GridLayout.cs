namespace Zedaz.Engine;

/// <summary>Lays children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    public override float PreferredWidth => Extent(Members.Count).X + Padding.Horizontal;

    public override float PreferredHeightAt(float width) => Extent(Members.Count).Y + Padding.Vertical;

    internal override void Arrange()
    {
        var members = Members;
        var lead = Lead(Extent(members.Count));
        for (var i = 0; i < members.Count; i++)
            Place(members[i], lead + new Vector2(i % Columns, i / Columns) * (CellSize + new Vector2(Gap)), CellSize);
    }

    Vector2 Extent(int count)
    {
        var (columns, rows) = (Math.Min(count, Columns), (count + Columns - 1) / Columns);
        return new(columns * CellSize.X + Gaps(columns), rows * CellSize.Y + Gaps(rows));
    }
}
