namespace Zedaz.Client.Lobby;

/// <summary>The bubble of a tooltip. Its tail points at the control from the bubble's left or right end, above or below it.</summary>
public sealed class ToolTipObject : Component
{
    /// <summary>How far the tail reaches out of the bubble, and how far in from its end it sits.</summary>
    public const float TailLength = 14, TailInset = 26;

    Label toolTipText = null!;
    Node tail = null!;
    (bool Left, bool Below)? alignment;

    public static Node Build(out ToolTipObject bubble)
    {
        bubble = new();
        var tail = Kit.Picture("kit/bubble_tail").Pin(Align.TopLeft).Bind(out bubble.tail);
        return Kit.Row(Kit.Text("", size: 20).OneLine().Bind(out bubble.toolTipText)).Named("ToolTip").Pad((18, 10, 18, 13))
            .On("bubble").With(tail).With(bubble);
    }

    public void SetToolTipText(string text) => toolTipText.Text = text;

    public void SetPosition(float x, float y) => Node.At(x, y);

    /// <summary>
    /// Shows the bubble by the control, in a layer that spans the screen from its middle: from the control's left edge and under
    /// it, unless that would take it off the screen.
    /// </summary>
    public void ShowBy(Node target, Node layer)
    {
        Node.SetActive(true);
        Layout.Refresh(Node);
        var corner = target.WorldPosition - layer.WorldPosition - target.Size * target.Pivot;
        var fitsRight = corner.X + Node.Width <= layer.Width / 2;
        var fitsBelow = corner.Y - TailLength - Node.Height >= -layer.Height / 2;
        SetAlignment(fitsRight, fitsBelow);
        SetPosition(
            fitsRight ? corner.X : corner.X + target.Width,
            fitsBelow ? corner.Y - TailLength : corner.Y + target.Height + TailLength);
    }

    /// <param name="isLeft">The bubble starts at the control's left edge; else it ends at its right edge.</param>
    /// <param name="isBelow">The bubble hangs under the control; else it stands on top of it.</param>
    public void SetAlignment(bool isLeft, bool isBelow = true)
    {
        if (alignment == (isLeft, isBelow))
            return;
        alignment = (isLeft, isBelow);
        Node.Pivot = new(isLeft ? 0 : 1, isBelow ? 1 : 0);
        var corner = (isLeft, isBelow) switch
        {
            (true, true) => Align.TopLeft,
            (false, true) => Align.TopRight,
            (true, false) => Align.BottomLeft,
            _ => Align.BottomRight,
        };
        tail.Turned(isBelow ? 180 : 0).Pin(corner, isLeft ? TailInset : -TailInset, isBelow ? 6 : -3);
    }
}
