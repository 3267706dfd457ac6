namespace Zedaz.Client.Events;

/// <summary>
/// Finds the scroll position, 0 to 1 along one axis, that brings an item's centre onto the centre of the view's mask, and reads and
/// writes that position.
/// </summary>
public sealed class ScrollRectItemCenter : Component
{
    public enum ScrollType { Horizontal = 0, Vertical = 1 }

    public ScrollType scrollType;
    public Node? maskTransform;

    ScrollView? mScrollRect;

    protected override void OnCreate()
    {
        mScrollRect = Node.Get<ScrollView>();
        maskTransform ??= Node.GetAllInChildren<Mask>(includeInactive: true).FirstOrDefault()?.Node ?? (Node.Get<Mask>() is not null ? Node : null);
    }

    /// <summary>
    /// The position from which the item sits in the mask's middle, reckoned from where the content is now. A content no larger than
    /// the view cannot move along that axis, so it stays at 0.
    /// </summary>
    public float ScrollPosition(Node item)
    {
        if (mScrollRect is not { } view)
            return 0;
        Layout.Refresh(view.Node);
        var mask = maskTransform ?? view.Node;
        var offset = item.WorldRect.Center - mask.WorldRect.Center;
        var range = view.Range;
        var current = view.Progress;
        // The view comes to rest within its content, so the position is held to its ends.
        var x = range.X > 0 ? Math.Clamp(current.X + offset.X / range.X, 0, 1) : 0;
        var y = range.Y > 0 ? Math.Clamp(current.Y - offset.Y / range.Y, 0, 1) : 0;
        return scrollType == ScrollType.Vertical ? y : x;
    }

    public void SetNormalizePosition(float value)
    {
        if (mScrollRect is not { } view)
            return;
        var current = view.Progress;
        view.Progress = scrollType == ScrollType.Vertical ? current with { Y = value } : current with { X = value };
    }

    public float GetNormalizePostiion() => mScrollRect is { } view ? (scrollType == ScrollType.Vertical ? view.Progress.Y : view.Progress.X) : 0;

    public void CenterOnItem(Node item) => SetNormalizePosition(ScrollPosition(item));
}
