using System.Runtime.CompilerServices;

namespace Zedaz.Engine;

/// <summary>Sizes nodes to their content and lets rows, columns and grids place their children, wherever something has changed.</summary>
public static class Layout
{
    internal static bool IsArranging { get; private set; }

    /// <summary>Brings the whole screen up to date. The frame loop does so by itself.</summary>
    public static void Refresh() => Refresh(Scenes.Stage);

    /// <summary>Brings one subtree up to date now, active or not, for code that must read its sizes at once.</summary>
    public static void Refresh(Node root)
    {
        var wasArranging = IsArranging;
        IsArranging = true;
        try
        {
            Arrange(
                root,
                isPlacedByParent: !root.IgnoresLayout && root.Parent?.Get<LayoutGroup>() is { Enabled: true } && root.Fit == Axes.None);
        }
        finally
        {
            IsArranging = wasArranging;
        }
    }

    internal static float WantedWidth(Node node) =>
        Fits(node, Axes.Horizontal) && node.Get<ILayoutElement>() is { } content
            ? Math.Max(content.PreferredWidth, node.MinSize.X)
            : node.Width;

    internal static float WantedHeight(Node node, float width) =>
        Fits(node, Axes.Vertical) && node.Get<ILayoutElement>() is { } content
            ? Math.Max(content.PreferredHeightAt(width), node.MinSize.Y)
            : node.Height;

    internal static bool Fits(Node node, Axes axis) => (node.Fit & axis) != 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Arrange(Node node, bool isPlacedByParent)
    {
        if (!node.NeedsLayout && node.Size == node.ArrangedSize)
            return;
        if (!isPlacedByParent && node.Fit != Axes.None)
        {
            var width = WantedWidth(node);
            node.Size = new(width, WantedHeight(node, width));
        }
        (node.NeedsLayout, node.ArrangedSize) = (false, node.Size);

        var group = node.Get<LayoutGroup>() is { Enabled: true } found ? found : null;
        group?.Arrange();
        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
                Arrange(child, isPlacedByParent: group is not null && !child.IgnoresLayout);
        }
    }
}
