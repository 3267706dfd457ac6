using SkiaSharp;

namespace Zedaz.Bench;

/// <summary>
/// The least that a card table could cost to draw: 52 card images and six labels, straight onto the canvas, and all of it
/// drawn again every frame, as though every card moved.
/// </summary>
sealed class Floor : Graphic
{
    const int Cards = 52;
    const int CardsInRow = 13;

    readonly SKImage[] faces =
    [
        .. Enumerable.Range(0, Cards)
            .Select(id => Assets.Sprite($"cards/face_{id:00}")!.Rasterize(0.7f, isExact: true)!)
            .Select(pixels => SKImage.FromPixelCopy(pixels.PeekPixels())),
    ];

    readonly SKFont font = new(Fonts.Face(FontWeight.Bold), 28);
    readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        for (var i = 0; i < Cards; i++)
            painter.Canvas.DrawImage(faces[i], 20 + i % CardsInRow * 95.5f, 20 + i / CardsInRow * 140.5f, Painter.Smooth);
        for (var i = 0; i < 6; i++)
            painter.Canvas.DrawText("1억 2345만냥", 20 + i * 205, 660, SKTextAlign.Left, font, ink);
        Redraw();
    }
}
