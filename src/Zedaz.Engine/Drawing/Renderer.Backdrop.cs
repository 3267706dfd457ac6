using SkiaSharp;

namespace Zedaz.Engine;

// Petals that drift across a lobby's backdrop change a few pixels in many places, every frame, under panels, tabs and buttons
// that rest: each such rectangle would draw again all that lies over the backdrop there, a draw for every graphic. So a window
// keeps a picture of all that lies in front of the backdrop, in tiles, each of which holds what is in front as it is now but
// for the part of it that went stale. Where only the backdrop changed, over pixels that the picture holds, the frame draws the
// backdrop again and lays the picture over it: one draw for all of those rectangles. A tile goes stale where anything in front
// changes, and its stale pixels are drawn into the picture again once they have rested a while: an icon that bobs every few
// frames is drawn as it is.
//
// The tiles are drawn into the picture before the frame draws anything of its own: a software GL driver makes a frame that
// draws into a texture after reading it wait for all that it drew before, and one that reads it after drawing into it only for
// that.
//
// What lies in front is drawn into the picture over a clear ground, and laid over the backdrop as one: the same as each of its
// graphics laid down over the backdrop in turn, to a step of rounding, for all but those that add light to what is behind them.
// A tile in which such a graphic falls is drawn as it is until what is in front of it changes.
//
// Only a window on the GPU keeps the picture. A canvas in memory smooths the edges of a shape near the bounds of its clip
// otherwise than those of the shape drawn whole: the picture's tiles, each drawn clipped, would show those seams wherever it
// is laid over the backdrop. On the GPU each pixel's coverage is its own.
public static partial class Renderer
{
    /// <summary>The side of a tile of the picture of what lies in front of the backdrop, in pixels.</summary>
    const int TileSide = 32;

    /// <summary>
    /// How many frames of the app the picture is kept with no backdrop on the screen: a host that draws only now and then does
    /// not keep it through the scenes that it passes through.
    /// </summary>
    const int FramesOverKept = 10;

    /// <summary>The most pixels, as a share of the screen, that one window frame draws into the picture.</summary>
    const float MostRedrawnShare = 0.25f;

    /// <summary>
    /// How many window frames the pixels of a tile must rest, at the least, before they are drawn into the picture: those that
    /// changed within the last this many to twice as many are busy.
    /// </summary>
    const int FramesRestedBeforeDrawn = 20;

    /// <summary>The picture of what lies in front of the backdrop, over a clear ground, the size of the screen.</summary>
    static SKSurface? over;

    internal static bool HoldsPictureInFront => over is not null;

    static SKSizeI overSize;
    static GRContext? overGpu;

    /// <summary>
    /// For each tile of the picture, row by row: the pixels of it, all within one rectangle, that no longer hold what lies in
    /// front of the backdrop; all of them for a tile never drawn.
    /// </summary>
    static SKRectI[] staleIn = [];

    /// <summary>
    /// For each tile: something in front of the backdrop there adds light to what is behind it, which the picture cannot hold,
    /// or showed a stand-in for art still being made, until it changes.
    /// </summary>
    static bool[] notHeld = [];

    /// <summary>
    /// For each tile: the pixels, all within one rectangle, in which what lies in front of the backdrop changed since the
    /// count of frames last came round, and in the round before.
    /// </summary>
    static SKRectI[] busyNow = [], busyBefore = [];

    /// <summary>
    /// The pixels that went stale last in this frame, and those before: a node that moves goes stale where it was and where it
    /// is, and the parts of a cell that scrolls, which lie within both, just after it.
    /// </summary>
    static SKRectI lastStale, staleBefore;

    /// <summary>Counts the window frames with a backdrop, round to <see cref="FramesRestedBeforeDrawn"/>.</summary>
    static int framesInRound;

    static int tilesAcross, tilesDown;

    /// <summary>The place, from the back, of the last node of the backdrop, as this frame found it and the last did; 0 for none.</summary>
    static int backdropTop, backdropTopBefore;

    /// <summary>The frame of the app that last drew a backdrop.</summary>
    static long backdropDrawnAt;

    /// <summary>The rectangles that this frame lays the picture over, and those that it draws into the picture.</summary>
    static readonly List<SKRectI> LaidOver = [], Redrawn = [];

    /// <summary>The damage of the screen while the picture is drawn into, which the frame's own then stands in for.</summary>
    static readonly Damage InFront = new();

    /// <summary>What lies in front of the backdrop is being drawn into its picture.</summary>
    static bool isDrawingInFront;

    /// <summary>
    /// The pixels of the nodes that, drawn into the picture of what lies in front of the backdrop, added light to what is behind
    /// them, which the picture laid over the backdrop would not show added to it, or showed a stand-in for art still being made.
    /// </summary>
    static readonly List<SKRectI> NotHeldInFront = [];


    static readonly SKPaint OverPaint = new();
    static SKPoint[] overCorners = new SKPoint[48];

    /// <summary>This window frame keeps the picture of what lies in front of the backdrop, if there is one.</summary>
    static bool keepsPictureInFront;

    /// <summary>Before the walk that finds the damage.</summary>
    static void StartBackdrop(SKSizeI size, GRContext? gpu)
    {
        (backdropTopBefore, backdropTop, lastStale, staleBefore) = (backdropTop, 0, SKRectI.Empty, SKRectI.Empty);
        keepsPictureInFront = gpu is not null || DrawsPiecesAsOnGpu;
        var (across, down) = ((size.Width + TileSide - 1) / TileSide, (size.Height + TileSide - 1) / TileSide);
        if ((across, down) != (tilesAcross, tilesDown))
        {
            (tilesAcross, tilesDown) = (across, down);
            (staleIn, notHeld) = (new SKRectI[across * down], new bool[across * down]);
            (busyNow, busyBefore) = (new SKRectI[across * down], new SKRectI[across * down]);
            ForgetWhatIsInFront();
        }
    }

    /// <summary>While the damage is found: the backdrop's last node has been noted, or passed over with the rest of it.</summary>
    static void NoteBackdropEnd()
    {
        if (backdropTop == 0 && keepsPictureInFront)
            backdropTop = noted;
    }

    /// <summary>Notes a change that the walk found, which may lie in front of the backdrop.</summary>
    static void NoteChangeOverBackdrop(SKRectI pixels, int order)
    {
        if (backdropTop > 0 && order > backdropTop)
            GoStale(pixels);
    }

    /// <summary>Notes pixels where a node was shown and is no more, which may have lain in front of the backdrop.</summary>
    static void NoteGoneOverBackdrop(SKRectI pixels)
    {
        if (backdropTop > 0)
            GoStale(pixels);
    }

    /// <summary>What lies in front of the backdrop changed in those pixels.</summary>
    static void GoStale(SKRectI pixels)
    {
        pixels.Intersect(SKRectI.Create(tilesAcross * TileSide, tilesDown * TileSide));
        if (pixels.IsEmpty || lastStale.Contains(pixels) || staleBefore.Contains(pixels))
            return;
        (staleBefore, lastStale) = (lastStale, pixels);
        for (var row = pixels.Top / TileSide; row <= (pixels.Bottom - 1) / TileSide; row++)
        {
            for (var column = pixels.Left / TileSide; column <= (pixels.Right - 1) / TileSide; column++)
            {
                var tile = row * tilesAcross + column;
                var stale = SKRectI.Intersect(pixels, TileAt(column, row));
                (staleIn[tile], busyNow[tile], notHeld[tile]) = (Join(staleIn[tile], stale), Join(busyNow[tile], stale), false);
            }
        }
    }

    static SKRectI Join(SKRectI a, SKRectI b) => a.IsEmpty ? b : SKRectI.Union(a, b);

    static SKRectI TileAt(int column, int row) => SKRectI.Create(column * TileSide, row * TileSide, TileSide, TileSide);

    /// <summary>
    /// Once the damage is found: all the tiles are stale if the backdrop is not where it was in the last frame, and the count of
    /// frames comes round.
    /// </summary>
    static void NoteWhatRestsOverBackdrop(GRContext? gpu)
    {
        if (backdropTop == 0)
        {
            if (over is not null && Time.Frame - backdropDrawnAt > FramesOverKept)
                LetGoOfOver();
            return;
        }
        backdropDrawnAt = Time.Frame;
        if (over is not null && (overSize != knownSize || overGpu != gpu))
            LetGoOfOver();
        if (backdropTop != backdropTopBefore)
            ForgetWhatIsInFront();
        if (++framesInRound < FramesRestedBeforeDrawn)
            return;
        framesInRound = 0;
        (busyNow, busyBefore) = (busyBefore, busyNow);
        Array.Clear(busyNow);
    }

    /// <summary>
    /// Once the damage is merged and cut: chooses the rectangles in which only the backdrop changed, over tiles that hold what
    /// lies in front, to have the backdrop drawn again and the picture laid over it; the rest is drawn whole.
    /// </summary>
    static void ChooseWhereToLayOver()
    {
        LaidOver.Clear();
        if (backdropTop == 0 || over is null)
            return;
        var rectangles = Damage.Rectangles;
        for (var index = 0; index < rectangles.Count; index++)
        {
            if (!AllHold(rectangles[index]))
                continue;
            Damage.DrawUpTo(index, backdropTop);
            LaidOver.Add(rectangles[index]);
        }
    }

    /// <summary>Lays the picture of what lies in front of the backdrop over the rectangles chosen, in one draw.</summary>
    static void LayOverBackdrop(SKCanvas canvas)
    {
        if (LaidOver.Count == 0 || over is null)
            return;
        if (overCorners.Length < LaidOver.Count * 6)
            overCorners = new SKPoint[LaidOver.Count * 12];
        var corners = 0;
        foreach (var rectangle in LaidOver)
        {
            var (left, top, right, bottom) = (rectangle.Left, rectangle.Top, rectangle.Right, rectangle.Bottom);
            overCorners[corners++] = new SKPoint(left, top);
            overCorners[corners++] = new SKPoint(right, top);
            overCorners[corners++] = new SKPoint(right, bottom);
            overCorners[corners++] = new SKPoint(left, top);
            overCorners[corners++] = new SKPoint(right, bottom);
            overCorners[corners++] = new SKPoint(left, bottom);
        }
        canvas.Save();
        canvas.ResetMatrix();
        var drawn = overCorners.AsSpan(0, corners);
        RasterTriangles.DrawSnapshot(canvas, over, drawn, drawn, OverPaint);
        canvas.Restore();
    }

    /// <summary>Before the frame draws: draws into the picture the tiles with stale pixels that have rested a while.</summary>
    static void RedrawInFront(GRContext? gpu)
    {
        if (backdropTop == 0)
            return;
        Redrawn.Clear();
        var pixelsLeft = (long)(MostRedrawnShare * knownSize.Width * knownSize.Height);
        for (var row = 0; row < tilesDown && pixelsLeft > 0; row++)
        {
            for (var column = 0; column < tilesAcross;)
            {
                if (!IsToRedraw(row * tilesAcross + column))
                {
                    column++;
                    continue;
                }
                var first = column;
                while (column < tilesAcross && IsToRedraw(row * tilesAcross + column))
                    column++;
                var run = SKRectI.Intersect(
                    new SKRectI(first * TileSide, row * TileSide, column * TileSide, (row + 1) * TileSide), SKRectI.Create(knownSize));
                pixelsLeft -= (long)run.Width * run.Height;
                if (Redrawn.Count > 0 && Redrawn[^1] is var above && above.Left == run.Left && above.Right == run.Right && above.Bottom == run.Top)
                    Redrawn[^1] = new SKRectI(above.Left, above.Top, above.Right, run.Bottom);
                else
                    Redrawn.Add(run);
            }
        }
        if (Redrawn.Count == 0)
            return;

        if (over is null)
        {
            var info = new SKImageInfo(knownSize.Width, knownSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            over = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info);
            if (over is null)
                return;
            (overSize, overGpu) = (knownSize, gpu);
        }

        var canvas = over.Canvas;
        InFront.Start(knownSize);
        foreach (var rectangle in Redrawn)
        {
            canvas.Save();
            canvas.ClipRect(rectangle);
            canvas.Clear(SKColors.Transparent);
            canvas.Restore();
            InFront.Add(rectangle);
        }
        for (var index = 0; index < InFront.Rectangles.Count; index++)
            InFront.DrawFrom(index, backdropTop + 1);

        var (frame, bounds, counts) = (Damage, mendingBounds, (PicturesDrawn, NodesDrawn, GraphicsDrawn));
        (Damage, mendingBounds) = (InFront, SKRectI.Empty);
        foreach (var rectangle in InFront.Rectangles)
            mendingBounds = mendingBounds.IsEmpty ? rectangle : SKRectI.Union(mendingBounds, rectangle);
        NotHeldInFront.Clear();
        canvas.Save();
        canvas.ClipRect(mendingBounds);
        (isMending, isDrawingInFront) = (true, true);
        try
        {
            DrawLayers(canvas, gpu);
        }
        finally
        {
            (isMending, isDrawingInFront) = (false, false);
            canvas.Restore();
            (Damage, mendingBounds, (PicturesDrawn, NodesDrawn, GraphicsDrawn)) = (frame, bounds, counts);
        }

        foreach (var rectangle in Redrawn)
            ForEachTile(rectangle, static tile => staleIn[tile] = SKRectI.Empty);
        foreach (var pixels in NotHeldInFront)
        {
            foreach (var rectangle in Redrawn)
                ForEachTile(SKRectI.Intersect(pixels, rectangle), static tile => notHeld[tile] = true);
        }
    }

    /// <summary>
    /// While what lies in front of the backdrop is drawn into its picture: the node adds light to what is behind it, or shows a
    /// stand-in for art still being made.
    /// </summary>
    internal static void NoteNotHeldInFront(Node? node)
    {
        if (isDrawingInFront && node is not null)
            NotHeldInFront.Add(node.LastShown.Bounds);
    }

    static void ForEachTile(SKRectI pixels, Action<int> act)
    {
        if (pixels.IsEmpty)
            return;
        for (var row = pixels.Top / TileSide; row <= (pixels.Bottom - 1) / TileSide; row++)
        {
            for (var column = pixels.Left / TileSide; column <= (pixels.Right - 1) / TileSide; column++)
                act(row * tilesAcross + column);
        }
    }

    static bool IsToRedraw(int tile)
    {
        var stale = staleIn[tile];
        if (stale.IsEmpty || notHeld[tile])
            return false;
        var busy = Join(busyNow[tile], busyBefore[tile]);
        return busy.IsEmpty || !busy.Contains(stale);
    }

    /// <summary>Whether the picture holds what lies in front of the backdrop in every pixel of the rectangle.</summary>
    static bool AllHold(SKRectI rectangle)
    {
        if (rectangle.IsEmpty)
            return false;
        var (fromColumn, toColumn) = (rectangle.Left / TileSide, (rectangle.Right - 1) / TileSide);
        for (var row = rectangle.Top / TileSide; row <= (rectangle.Bottom - 1) / TileSide; row++)
        {
            for (var column = fromColumn; column <= toColumn; column++)
            {
                var tile = row * tilesAcross + column;
                if (notHeld[tile] || staleIn[tile].IntersectsWith(rectangle))
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The picture holds nothing of what lies in front of the backdrop. All of it is busy, as a scene that has just come is, its
    /// art still being made and its panels sliding in: none of it is drawn into the picture until it has rested a while.
    /// </summary>
    static void ForgetWhatIsInFront()
    {
        for (var row = 0; row < tilesDown; row++)
        {
            for (var column = 0; column < tilesAcross; column++)
                staleIn[row * tilesAcross + column] = busyNow[row * tilesAcross + column] = TileAt(column, row);
        }
        Array.Clear(notHeld);
        Array.Clear(busyBefore);
    }

    static void LetGoOfOver()
    {
        if (over is null)
            return;
        over.Dispose();
        (over, overGpu) = (null, null);
        ForgetWhatIsInFront();
        HasLetGoOfPictures = true;
    }
}
