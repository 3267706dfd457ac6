/*
 * Paints a solid box with rounded cut-outs. Draw takes each active child's box out of the canvas
 * clip, then fills the whole node, so paint lands only between the holes.
 */
using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>Fills its node with its colour, except where one of its shown children lies.</summary>
public sealed class Stencil : Graphic
{
    /// <summary>Of the holes.</summary>
    public float CornerRadius { get; set => SetLook(ref field, value); }

    internal override bool FollowsChildren => true;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        // Turns pivot-based, y-up points into offsets from the top left corner. With a centred
        // pivot and a 200 by 100 size it is (-100, 50), so a hole at local (0, 0) gets middle
        // (100, -50), drawn 50 down.
        var topLeft = new Vector2(-Node.Pivot.X, 1 - Node.Pivot.Y) * size;
        painter.Canvas.Save();
        foreach (var hole in Node.Children.Where(child => child.IsActive))
        {
            var middle = Node.ToLocal(hole.WorldRect.Center) - topLeft;
            var bounds = SKRect.Create(middle.X - hole.Width / 2, -middle.Y - hole.Height / 2, hole.Width, hole.Height);
            using var shape = new SKRoundRect(bounds, CornerRadius);
            painter.Canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        }
        painter.FillBox(Vector2.Zero, size, Color);
        painter.Canvas.Restore();
    }
}
