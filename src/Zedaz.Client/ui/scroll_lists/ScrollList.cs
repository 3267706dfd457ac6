namespace Zedaz.Client.UI;

/// <summary>A recycling list of items of one size, in one or more columns.</summary>
public sealed class ScrollList : RecyclingList
{
    Vector2 itemSize;
    float startPosition;

    public enum DIRECTION
    {
        VERTICAL,
        HORIZONTAL,
    }

    /// <summary>Raised on reaching the end, and again only after the list has left it.</summary>
    public event Action? onScrollEnd;

    public DIRECTION direction { get; init; }

    /// <summary>Items are stretched to share the viewport's breadth among <see cref="colFixed"/> columns.</summary>
    public bool forceExpand { get; init; } = true;

    /// <summary>Without <see cref="forceExpand"/>, there are as many columns as fit.</summary>
    public bool colAuto { get; init; }

    public int colFixed { get; init; } = 1;
    public float itemWidth { get; init; } = 100;
    public float itemHeight { get; init; } = 100;
    public Vector2 itemSpace { get; init; }

    /// <summary>The room before the first row (x) and after the last (y).</summary>
    public Vector2 contentPadding { get; init; }

    public int col { get; private set; } = 1;

    private protected override bool IsHorizontal => direction == DIRECTION.HORIZONTAL;

    private protected override int HeaderIndex =>
        col * (int)(Math.Clamp(ScrollOffset - contentPadding.X, 0, Math.Max(0, listSize - viewportSize)) / rowSize);

    int Across => 1 - Along;
    float rowSize => itemSize[Along] + itemSpace[Along];
    float listSize => (totalCount + col - 1) / col * rowSize - itemSpace[Along];

    public float GetNormalizedPosition() => Math.Clamp(normalizedPosition, 0, 1);

    /// <summary>The position that brings an item's row to the start of the viewport.</summary>
    public float GetNormalizedPosition(int index) =>
        ScrollRange > 0 ? Math.Clamp((contentPadding.X + rowSize * (index / col)) / ScrollRange, 0, 1) : 0;

    public void SetScroll(int index) => SetScroll(GetNormalizedPosition(index));

    public void SetScroll(float position) => normalizedPosition = position;

    private protected override int UpdateDimension()
    {
        var (breadth, gap) = (Node.Size[Across], itemSpace[Across]);
        itemSize = new(itemWidth, itemHeight);
        col = Math.Max(1, forceExpand || !colAuto ? colFixed : (int)((breadth + gap) / (gap + itemSize[Across])));
        if (forceExpand)
            itemSize[Across] = (breadth - gap * (col - 1)) / col;
        startPosition = (breadth - ((itemSize[Across] + gap) * col - gap)) / 2;
        return col * ((int)MathF.Ceiling(viewportSize / rowSize) + 1);
    }

    private protected override void UpdateContentSize() =>
        contentSize = totalCount == 0 ? 0 : listSize + contentPadding.X + contentPadding.Y;

    private protected override void Place(Node view, int index)
    {
        var corner = Vector2.Zero
            .WithElement(Along, contentPadding.X + rowSize * (index / col))
            .WithElement(Across, startPosition + (itemSize + itemSpace)[Across] * (index % col));
        view.Dock(Align.TopLeft, corner.X, -corner.Y).Sized(itemSize.X, itemSize.Y);
    }

    private protected override void OnScrolled(bool isAtStart, bool isAtEnd)
    {
        var hasArrived = isAtEnd && !IsEndPosition;
        IsEndPosition = isAtEnd;
        if (hasArrived)
            onScrollEnd?.Invoke();
    }
}
