namespace Zedaz.Engine;

/// <summary>Draws a text field's caret, its selection and the line under an unfinished syllable, over the label on the same node.</summary>
sealed class TextCursor(Label label, TextEditor editor) : Graphic
{
    const float Thickness = 2;
    const double BlinkSeconds = 1;

    static readonly Color SelectionColor = Color.Hex(0x3D8BFF, 0.35f);

    double blinkStart;

    /// <summary>The caret in the node's own space.</summary>
    public Rect CaretRect
    {
        get
        {
            var top = label.PlaceOf(editor.ShownCaret);
            return new Rect(Node.Rect.Left + top.X, Node.Rect.Top - top.Y - LineHeight, Thickness, LineHeight);
        }
    }

    float LineHeight => label.FontSize * TextLayout.LineHeight;

    public void RestartBlink() => blinkStart = Time.Real;

    // The caret blinks and follows the editor, which say nothing when they change.
    protected internal override void OnUpdate() => Redraw();

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        Mark(painter, editor.SelectionStart, editor.SelectionEnd, LineHeight, SelectionColor);
        Mark(painter, editor.Caret, editor.ShownCaret, Thickness, label.Color);
        if (!editor.HasSelection && (Time.Real - blinkStart) % BlinkSeconds < BlinkSeconds / 2)
            painter.FillBox(label.PlaceOf(editor.ShownCaret), new Vector2(Thickness, LineHeight), label.Color);
    }

    /// <summary>Paints a band along the foot of a range of characters.</summary>
    void Mark(Painter painter, int start, int end, float height, Color color)
    {
        foreach (var line in label.LaidOut.Lines)
        {
            var (first, last) = (Math.Max(start, line.Start), Math.Min(end, line.End));
            if (first >= last)
                continue;

            var corner = label.PlaceOf(first, line) + new Vector2(0, LineHeight - height);
            painter.FillBox(corner, new Vector2(label.PlaceOf(last, line).X - corner.X, height), color);
        }
    }
}
