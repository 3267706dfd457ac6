/*
 * Places items one after another by summing the lengths measured so far. The base class picks the
 * window from the header index and binds its views; each binding ends in a measurement, which
 * extends or corrects the table of lengths, resizes the content and moves the bound views. The
 * content therefore covers only measured items and grows as the user scrolls on. Scroll changes
 * come back through the base class and are turned into events for the start, the end and a new
 * header.
 */
namespace Zedaz.Client.UI;

/// <summary>A recycling list in one line, whose items differ in length. It learns each length as the item is bound or reported.</summary>
public sealed class FlexibleScrollList : RecyclingList
{
    public const int DEFAULT_SHOW_COUNT_BUFFER = 4;

    /// <summary>
    /// Entry i is the length of item i; the table covers items from 0 up to the furthest one
    /// measured.
    /// </summary>
    readonly List<float> listItemSizeInfos = [];
    int showCountBuffer = DEFAULT_SHOW_COUNT_BUFFER;
    int announcedHeaderIndex;
    /// <summary>
    /// Measured from one throwaway view at the first fill and kept for later ones.
    /// </summary>
    float? templateLength;

    public enum DIRECTION
    {
        VERTICAL_TOP_TO_BOTTOM,
        VERTICAL_BOTTOM_TO_TOP,
        HORIZONTAL_LEFT_TO_RIGHT,
        HORIZONTAL_RIGHT_TO_LEFT,
    }

    public event Action? onScrolledStartPosition;
    public event Action? onScrolledEndPosition;

    /// <summary>Raised when the first item in view changes, away from either end.</summary>
    public event Action? onChangedHeaderIndex;

    public DIRECTION direction { get; init; }
    public float itemIntervalSpace { get; init; }

    /// <summary>Along the scroll axis, the room before the first item; across it, the items' inset.</summary>
    public Vector2 contentPadding { get; init; }

    public bool IsStartPosition { get; private set; }

    /// <summary>
    /// Depends on the enum's order: both horizontal values must stay after the vertical ones.
    /// </summary>
    private protected override bool IsHorizontal => direction >= DIRECTION.HORIZONTAL_LEFT_TO_RIGHT;
    private protected override bool IsReversed => direction is DIRECTION.VERTICAL_BOTTOM_TO_TOP or DIRECTION.HORIZONTAL_RIGHT_TO_LEFT;
    /// <summary>
    /// An offset still inside the leading padding turns negative here and resolves to item 0.
    /// </summary>
    private protected override int HeaderIndex => IndexAt(Math.Clamp(ScrollOffset, 0, ScrollRange) - contentPadding[Along]);

    /// <summary>Takes effect when an empty list is next filled.</summary>
    public void SetShowBufferCount(int count) => showCountBuffer = count > 0 ? count : showCountBuffer;

    public IListItem? GetListItemByIndex(int index) => GetListItem(index);

    public bool GetOnFocusedTargetIndex(int index) => GetListItem(index) is Component { Node.IsActiveInScene: true };

    /// <summary>Records an item's length. Lengths not yet known are expected in order.</summary>
    public void OnUpdatedItemSize(int index, float length)
    {
        // Rebinding an item of unchanged length stops here, which spares a new layout of the whole
        // window on each scroll step.
        if (index < 0 || index >= totalCount || (index < listItemSizeInfos.Count && listItemSizeInfos[index] == length))
            return;
        if (index < listItemSizeInfos.Count)
            listItemSizeInfos[index] = length;
        else
            listItemSizeInfos.Add(length);
        // The content is resized first, keeping the offset from the start; then the bound views
        // are placed again, since a new length shifts all items behind it.
        UpdateContentSize();
        PlaceAll();
    }

    /// <summary>The lengths of the items before this one, without their gaps.</summary>
    public float GetItemPositionByIndex(int index) => listItemSizeInfos.Take(index).Sum();

    public int GetItemIndexByNormalizedPosition(float position) => IndexAt(ScrollRange * position);

    public float GetCurrentNormalizedPosition() => Math.Clamp(normalizedPosition, 0, 1);

    public int GetCurrentItemIndex() => GetItemIndexByNormalizedPosition(normalizedPosition);

    /// <summary>
    /// An item not yet measured maps to 0, the start of the list. With padding 20, gap 10 and
    /// lengths 100 and 50 before it, item 2 starts at 190, which is 0.5 of a scroll range of 380.
    /// </summary>
    public float GetNormalizedPositionByItemIndex(int index) =>
        index <= 0 || index >= listItemSizeInfos.Count || ScrollRange <= 0 ? 0 : Math.Clamp(StartOf(index) / ScrollRange, 0, 1);

    public void MoveByIndex(int index) => normalizedPosition = GetNormalizedPositionByItemIndex(index);

    public void MoveByNormalizedPosition(float position) => normalizedPosition = position;

    public void RefreshPosition()
    {
        Scroller.StopMoving();
        OnScrollChanged();
    }

    public float GetViewPortNormalizedSize() => ScrollRange > 0 ? Math.Min(1, viewportSize / ScrollRange) : 1;

    private protected override int UpdateDimension()
    {
        templateLength ??= LengthOf(itemTemplate());
        // A viewport of 500 with a template of 90 and a gap of 10 gives 5 items plus the buffer of
        // 4, so 9. The floor of 1 keeps an empty template from dividing by zero.
        return showCountBuffer + (int)MathF.Ceiling(viewportSize / Math.Max(1, templateLength.Value + itemIntervalSpace));
    }

    /// <summary>
    /// The start of the item after the last includes one gap too many, which is taken off: three
    /// items of 100 with gap 10 and padding 20 give 350 - 10 = 340.
    /// </summary>
    private protected override void UpdateContentSize() =>
        contentSize = listItemSizeInfos.Count == 0 ? 0 : StartOf(listItemSizeInfos.Count) - itemIntervalSpace;

    private protected override void Place(Node view, int index)
    {
        // Upward is positive, so lists docked to a top corner go down with a negative y, and one
        // docked to the right goes inwards with a negative x.
        var (corner, inwards) = direction switch
        {
            DIRECTION.VERTICAL_BOTTOM_TO_TOP => (Align.BottomLeft, new Vector2(1, 1)),
            DIRECTION.HORIZONTAL_RIGHT_TO_LEFT => (Align.TopRight, new Vector2(-1, -1)),
            _ => (Align.TopLeft, new Vector2(1, -1)),
        };
        var place = contentPadding.WithElement(Along, StartOf(index)) * inwards;
        view.Dock(corner, place.X, place.Y);
    }

    /// <summary>
    /// Runs after the view has been filled, so the length reflects the item's own content.
    /// </summary>
    private protected override void OnBound(Node view, int index) => OnUpdatedItemSize(index, LengthOf(view));

    private protected override void RemoveList()
    {
        // Must precede the base call, which recomputes the content size and gets 0 only from an
        // empty table.
        listItemSizeInfos.Clear();
        base.RemoveList();
    }

    private protected override void OnScrolled(bool isAtStart, bool isAtEnd)
    {
        // The new state is stored before any event is raised, so a handler that reads it sees the
        // current position; the old values serve to report only the moment of arrival.
        var (wasAtStart, wasAtEnd, lastHeader) = (IsStartPosition, IsEndPosition, announcedHeaderIndex);
        (IsStartPosition, IsEndPosition, announcedHeaderIndex) = (isAtStart, isAtEnd, HeaderIndex);
        if (isAtStart && !wasAtStart)
            onScrolledStartPosition?.Invoke();
        if (isAtEnd && !wasAtEnd)
            onScrolledEndPosition?.Invoke();
        if (!isAtStart && !isAtEnd && announcedHeaderIndex != lastHeader)
            onChangedHeaderIndex?.Invoke();
    }

    float StartOf(int index) => contentPadding[Along] + GetItemPositionByIndex(index) + itemIntervalSpace * index;

    float LengthOf(Node view)
    {
        // Without a refresh, the size read could predate what was just put into the view.
        Layout.Refresh(view);
        return view.Size[Along];
    }

    /// <summary>The item that lies that far into the list; 0 beyond all that is measured.</summary>
    int IndexAt(float offset) => Math.Max(0, listItemSizeInfos.FindIndex(length => (offset -= length + itemIntervalSpace) < 0));
}
