using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zedaz.Engine;

// A window's frame draws again only the pixels where something appeared, went, moved or changed, over what its buffer
// already holds: on a software GL driver the cost of a frame follows the pixels drawn, and most of the screen rests.
public static partial class Renderer
{
    /// <summary>A buffer older than this many frames is drawn whole.</summary>
    const int OldestMended = 3;

    /// <summary>The damage of the screen, or of the picture of what lies in front of the backdrop while that is drawn.</summary>
    static Damage Damage = new();

    /// <summary>What each of the last frames drew again, the latest first, for a buffer that holds an older frame.</summary>
    static readonly List<SKRectI>[] DamageBefore = [.. Enumerable.Range(0, OldestMended).Select(_ => new List<SKRectI>())];

    /// <summary>How many window frames came before this one unbroken, on a screen of this size, up to <see cref="OldestMended"/>.</summary>
    static int framesKnown;

    static SKSizeI knownSize;

    /// <summary>The nodes that the last window frame showed, and those that this one shows.</summary>
    static List<Node> shownBefore = [], shownNow = [];

    /// <summary>The frame is being walked to find what changed, not drawn.</summary>
    static bool measuring;

    /// <summary>The smallest rectangle around the damaged ones being drawn again.</summary>
    static SKRectI mendingBounds;

    /// <summary>A window frame is drawing the damaged pixels again.</summary>
    static bool isMending;

    /// <summary>When the last window frame began: a change stamped at or after it has not been drawn.</summary>
    static long changedSince;

    /// <summary>When the last window frame began, or 0 before the first.</summary>
    static long lastMended;

    /// <summary>How many nodes the last window frame passed through as it drew.</summary>
    internal static int NodesDrawn { get; private set; }

    /// <summary>How many nodes the last window frame walked through as it found what changed, not counting those it passed over at rest.</summary>
    internal static int NodesFound { get; private set; }

    /// <summary>How many times the last window frame drew a graphic, once for each clip that it was drawn into.</summary>
    internal static int GraphicsDrawn { get; private set; }

    /// <summary>How many pixels the last window frame drew.</summary>
    internal static long MendedPixels { get; private set; }

    /// <summary>
    /// The rectangles of the screen that the window shows again after the last window frame, from its top left corner: they hold
    /// every pixel that the frame drew, and few more.
    /// </summary>
    internal static List<SKRectI> Mended { get; } = [];

    /// <summary>The rectangles that the last window frame drew, each clipped apart, as cut at the covers in them.</summary>
    internal static List<SKRectI> Drawn => Damage.Rectangles;

    /// <param name="bufferAge">
    /// How many frames ago the canvas's pixels were drawn by this renderer: 1 for the last frame, 0 when they are unknown and
    /// the whole screen must be drawn.
    /// </param>
    static void Mend(SKCanvas canvas, GRContext? gpu, int bufferAge)
    {
        var size = new SKSizeI(Screen.PixelWidth, Screen.PixelHeight);
        Damage.Start(size);
        StartBackdrop(size, gpu);
        changedSince = lastMended;
        FindDamage(canvas, gpu);
        MakeTheNewcomersArt();
        MakePictures(gpu);
        var isFirst = lastMended == 0;
        lastMended = frameStarted;

        // The damage of this frame, which the next frames need, is kept before that of the older frames is added.
        Damage.Merge();
        var latest = DamageBefore[^1];
        Array.Copy(DamageBefore, 0, DamageBefore, 1, OldestMended - 1);
        DamageBefore[0] = latest;
        latest.Clear();
        latest.AddRange(Damage.Rectangles);

        if (isFirst || size != knownSize)
            framesKnown = 0;
        knownSize = size;
        if (bufferAge < 1 || bufferAge > framesKnown)
            Damage.AddAll();
        for (var older = 1; older < bufferAge && older < OldestMended; older++)
        {
            foreach (var rectangle in DamageBefore[older])
                Damage.Add(rectangle);
        }
        framesKnown = Math.Min(OldestMended, framesKnown + 1);

        Damage.Merge();
        MendedPixels = Damage.Pixels;
        Damage.ToShow(Mended);
        Damage.CutAt(SolidCovers);
        NoteWhatRestsOverBackdrop(gpu);
        ChooseWhereToLayOver();
        RedrawInFront(gpu);

        // One walk of the tree draws every damaged rectangle: a graphic is drawn into each of them that it touches, clipped
        // to it. A walk for each rectangle costs more than the pixels it saves, and a clip of many rectangles at once costs
        // a GL driver more than the rectangles one by one.
        mendingBounds = SKRectI.Empty;
        foreach (var rectangle in Damage.Rectangles)
            mendingBounds = mendingBounds.IsEmpty ? rectangle : SKRectI.Union(mendingBounds, rectangle);
        canvas.Save();
        canvas.ClipRect(mendingBounds);
        isMending = true;
        (PicturesDrawn, NodesDrawn, GraphicsDrawn) = (0, 0, 0);
        try
        {
            DrawLayers(canvas, gpu);
            LayOverBackdrop(canvas);
        }
        finally
        {
            isMending = false;
            canvas.Restore();
        }
        LetGoOfUnusedPictures();
    }

    /// <summary>Clears the damaged rectangles to black.</summary>
    static void ClearMending(SKCanvas canvas)
    {
        var rectangles = Damage.Rectangles;
        for (var index = 0; index < rectangles.Count; index++)
        {
            if (Damage.FloorOf(index) > 0)
                continue;
            var rectangle = rectangles[index];
            canvas.Save();
            canvas.ClipRect(rectangle);
            canvas.Clear(SKColors.Black);
            canvas.Restore();
        }
    }

    /// <summary>Draws the node's graphics into each damaged rectangle that they touch.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawIntoMending(Node node, Matrix3x2 toPixels, in Inherited inherited)
    {
        var (bounds, order) = (node.LastShown.Bounds, node.LastShown.Order);
        var rectangles = Damage.Rectangles;

        // The rectangles lie apart. Where those that the node is drawn into meet edge to edge over all of its pixels that they
        // hold, as the pieces of a cell cut at the cover on it do, it is drawn once, clipped to them together: the same pixels,
        // for one draw and one clip rather than one of each for every piece.
        var (spanned, parts, pixels) = (SKRectI.Empty, 0, 0L);
        for (var index = 0; index < rectangles.Count; index++)
        {
            var part = SKRectI.Intersect(bounds, rectangles[index]);
            if (part.IsEmpty || !Damage.Draws(index, order))
                continue;
            spanned = parts++ == 0 ? part : SKRectI.Union(spanned, part);
            pixels += (long)part.Width * part.Height;
        }
        if (parts == 0)
            return;
        if ((long)spanned.Width * spanned.Height == pixels)
        {
            DrawClipped(node, toPixels, inherited, spanned);
            return;
        }

        // Particles are scattered over the rectangles, each in one or two of them: they are drawn once, each clipped to
        // those that it touches, rather than all of them tested again in each rectangle.
        if (ClipsItsPieces(node))
        {
            Into.Clear();
            for (var index = 0; index < rectangles.Count; index++)
            {
                if (bounds.IntersectsWith(rectangles[index]) && Damage.Draws(index, order))
                    Into.Add(rectangles[index]);
            }
            Painter.Canvas.Save();
            (Painter.Mending, Painter.Damaged) = (Into, DamagedFor(order));
            try
            {
                DrawOwnGraphics(node, toPixels, inherited);
            }
            finally
            {
                (Painter.Mending, Painter.Damaged) = (null, null);
                Painter.Canvas.Restore();
            }
            return;
        }

        // Otherwise a canvas in memory draws it once, clipped to all the rectangles together. It cuts the edges of a curve or a
        // slanted side at the bounds of its clip before it smooths them, and smooths the rows near such a cut otherwise than
        // those of the shape drawn whole: a rounded badge drawn again piece by piece around what covers it showed darker seams.
        // Clipped to the pieces at once, it is cut only at their bounds, and not at all where they hold the whole of it. On a
        // GPU each pixel's coverage is its own, and the rectangles are cheaper clipped one by one.
        var isInMemory = Painter.Gpu is null && !DrawsPiecesAsOnGpu;
        PiecesOfNode.SetEmpty();
        for (var index = 0; index < rectangles.Count; index++)
        {
            var rectangle = rectangles[index];
            if (!bounds.IntersectsWith(rectangle) || !Damage.Draws(index, order))
                continue;
            if (isInMemory)
                PiecesOfNode.Op(rectangle, SKRegionOperation.Union);
            else
                DrawClipped(node, toPixels, inherited, rectangle);
        }
        if (isInMemory)
            DrawClipped(node, toPixels, inherited, spanned, PiecesOfNode);
    }

    /// <summary>
    /// A window frame on a canvas in memory draws a node into the damaged rectangles that it touches one by one, each its own
    /// clip, as it does on the GPU, rather than once through all of them: so that a test, which reads the pixels of a canvas in
    /// memory, sees the pieces that a window on the GPU draws. Until the app stops.
    /// </summary>
    internal static bool DrawsPiecesAsOnGpu { get; set; }

    /// <summary>The damaged rectangles that the node being drawn by its pieces touches.</summary>
    static readonly List<SKRectI> Into = [];

    /// <summary>The damaged rectangles that the node being drawn by its pieces may draw into, those under it too.</summary>
    static readonly List<SKRectI> DamagedUnder = [];

    /// <summary>
    /// The damaged rectangles that a node at that place from the back may draw into, or that it lies under: all of them but
    /// those that the picture of what lies in front of the backdrop is laid over, if the node lies in front.
    /// </summary>
    static List<SKRectI> DamagedFor(int order)
    {
        var rectangles = Damage.Rectangles;
        if (LaidOver.Count == 0 || order <= backdropTop)
            return rectangles;
        DamagedUnder.Clear();
        for (var index = 0; index < rectangles.Count; index++)
        {
            if (Damage.CeilingOf(index) >= order)
                DamagedUnder.Add(rectangles[index]);
        }
        return DamagedUnder;
    }

    /// <summary>Whether every graphic of the node that shows clips its pieces to the damaged rectangles itself.</summary>
    static bool ClipsItsPieces(Node node)
    {
        var any = false;
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { Enabled: true, ShowsAnything: true } graphic)
                continue;
            if (!graphic.ClipsItsPieces)
                return false;
            any = true;
        }
        return any;
    }

    /// <summary>The damaged rectangles that the node being drawn on a canvas in memory is drawn into.</summary>
    static readonly SKRegion PiecesOfNode = new();

    /// <summary>While a node is drawn into several pieces at once, clipped to them together: those pieces.</summary>
    internal static SKRegion? DrawingIntoPieces { get; private set; }

    /// <summary>Draws the node's graphics clipped to those pixels of the screen, or to those of the pieces if given.</summary>
    static void DrawClipped(Node node, Matrix3x2 toPixels, in Inherited inherited, SKRectI clip, SKRegion? pieces = null)
    {
        var canvas = Painter.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        if (pieces is null)
            canvas.ClipRect(clip);
        else
            canvas.ClipRegion(pieces);
        DrawingIntoPieces = pieces;
        try
        {
            DrawOwnGraphics(node, toPixels, inherited);
        }
        finally
        {
            DrawingIntoPieces = null;
            canvas.Restore();
        }
    }

    /// <summary>The nodes that this window frame shows and the last did not, with how they are drawn, while there are raster threads.</summary>
    static readonly List<(Node Node, Matrix3x2 ToPixels, Inherited Inherited)> Newcomers = [];

    /// <summary>
    /// Has the art that the nodes shown for the first time lack, with no other size of it to stand in, made on the raster threads
    /// together before the frame draws them, rather than one picture after another on this thread as the frame comes to each:
    /// a list's cells scrolled into view, or filled in once the scene's answer came.
    /// </summary>
    static void MakeTheNewcomersArt()
    {
        if (Newcomers.Count == 0)
            return;
        var size = new SKSizeI(Screen.PixelWidth, Screen.PixelHeight);
        if (nowhere is null || nowhereSize != size)
        {
            nowhere?.Dispose();
            (nowhere, nowhereSize) = (new SKNoDrawCanvas(size.Width, size.Height), size);
        }
        (Painter.Canvas, Painter.Gpu) = (nowhere, null);
        RasterWorker.MakeWhatIsWanted(DrawNewcomers, lackingOnly: true);
        Newcomers.Clear();
    }

    /// <summary>A canvas of the screen's size that draws nothing, for the walk that finds the newcomers' art.</summary>
    static SKNoDrawCanvas? nowhere;

    static SKSizeI nowhereSize;

    static void DrawNewcomers()
    {
        foreach (var (node, toPixels, inherited) in Newcomers)
            DrawOwnGraphics(node, toPixels, inherited);
    }

    /// <summary>Walks the frame as it would be drawn, comparing what each node shows with what it showed before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void FindDamage(SKCanvas canvas, GRContext? gpu)
    {
        Newcomers.Clear();
        shownNow.Clear();
        Changes.Clear();
        (covers, coversBefore) = (coversBefore, covers);
        covers.Clear();
        (walkedBefore, walkedNow) = (walkedNow, walkedBefore);
        walkedNow.Clear();
        mayPassOver = lastMended != 0 && knownSize == new SKSizeI(Screen.PixelWidth, Screen.PixelHeight);
        isRestingBelow = true;
        (noted, NodesFound) = (0, 0);
        shownBelow = SKRectI.Empty;
        measuring = true;
        try
        {
            DrawLayers(canvas, gpu);
        }
        finally
        {
            measuring = false;
        }

        SolidCovers.Clear();
        HeldCovers.Clear();
        foreach (var cover in covers)
        {
            if (cover.IsSolid)
                SolidCovers.Add((cover.Pixels, cover.Order));
            if (cover.IsHeld)
                HeldCovers.Add(cover);
        }
        foreach (var change in Changes)
        {
            piecesLeft = MostPieces;
            AddUncovered(change, FirstHeldInFrontOf(change.Order));
        }

        // A node that went may have lain over any of what is there now.
        foreach (var node in shownBefore)
        {
            if (node.LastShown.At != frameStarted)
            {
                Damage.Add(node.LastShown.Bounds);
                NoteGoneOverBackdrop(node.LastShown.Bounds);
            }
        }
        (shownBefore, shownNow) = (shownNow, shownBefore);
        shownNow.Clear();
    }

    /// <summary>The pieces that the graphics of the node being noted draw in, in their own space.</summary>
    static readonly List<SKRect> Pieces = [];

    /// <summary>How many nodes the walk has noted so far: the place of the last, from the back.</summary>
    static int noted;

    /// <summary>The pixels where a node changed, and its place in this frame and the last (-1 if it was not shown).</summary>
    record struct Change(SKRectI Pixels, int Order, int Before);

    /// <summary>The opaque pixels of a node, which hide whatever the frame drew before it there.</summary>
    /// <param name="Before">Its place in the last frame, or -1 if it was not shown then.</param>
    /// <param name="IsHeld">It showed the same there in the last frame.</param>
    /// <param name="IsSolid">It showed the same art in the last frame, there or elsewhere, at that size or near it: its art is surely made.</param>
    record struct Cover(SKRectI Pixels, int Order, int Before, bool IsHeld, bool IsSolid);

    /// <summary>How many pieces one change may be cut into before the rest of it is mended whole.</summary>
    const int MostPieces = 64;

    static int piecesLeft;

    /// <summary>What the walk found changed, before what covers it is cut away.</summary>
    static readonly List<Change> Changes = [];

    /// <summary>The covers that the walk found, from the back, and those that the last window frame's found.</summary>
    static List<Cover> covers = [], coversBefore = [];

    /// <summary>
    /// Those of them that showed the same art in the last frame, whose art is surely made, whether they stayed, moved as the
    /// cells of a list that scrolls do, or swelled as one under the pointer does: the pieces of the damage that they cover are
    /// drawn from them up, and what lies under them is not drawn.
    /// </summary>
    static readonly List<(SKRectI Pixels, int Order)> SolidCovers = [];

    /// <summary>
    /// Those of the covers that showed the same in the last frame, from the back: only they can hide a change. A list that
    /// scrolls has hundreds of changes a frame, and covers that move with it, which the changes need not look through.
    /// </summary>
    static readonly List<Cover> HeldCovers = [];

    /// <summary>Where the held covers in front of the node at that place from the back begin.</summary>
    static int FirstHeldInFrontOf(int order)
    {
        // The walk notes covers in its order, so their places only grow.
        var (low, high) = (0, HeldCovers.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (HeldCovers[middle].Order <= order)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    /// <summary>
    /// Adds to the damage what of the change no cover hides, from that held cover on, all of them in front of it: a cover that
    /// showed the same in the last frame and lay over the node then too, so that the pixels that it hides showed it then as now.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddUncovered(Change change, int from)
    {
        Span<SKRectI> pieces = stackalloc SKRectI[4];
        var held = CollectionsMarshal.AsSpan(HeldCovers);
        for (var index = from; index < held.Length && piecesLeft > 0; index++)
        {
            ref readonly var cover = ref held[index];
            if (cover.Before <= change.Before || !cover.Pixels.IntersectsWith(change.Pixels))
                continue;
            if (cover.Pixels.Contains(change.Pixels))
                return;

            // One that hides only a corner of it, as a button over the edge of a petal that falls behind it, would cut it into
            // slivers that each cost a clip for every graphic in them, and save few pixels: the cover is drawn again over it.
            if (!Damage.IsWorthCutting(SKRectI.Intersect(change.Pixels, cover.Pixels)))
                continue;

            // The pieces around the cover go on to the covers after it.
            piecesLeft -= 4;
            foreach (var piece in pieces[..Damage.Around(change.Pixels, cover.Pixels, pieces)])
                AddUncovered(change with { Pixels = piece }, index + 1);
            return;
        }
        Damage.Add(change.Pixels);
        NoteChangeOverBackdrop(change.Pixels, change.Order);
    }

    /// <summary>Notes the opaque pixels of the node's graphics, as placed on the screen, if they can be told.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void NoteCover(Node node, SKMatrix placed, in Inherited inherited, int before, bool isHeld, bool isSolid)
    {
        if (inherited.Tint.A < 1 || inherited.IsRoundClipped || !projection.IsIdentity || placed.SkewX != 0 || placed.SkewY != 0)
            return;
        var (rect, opaque) = (node.Rect, SKRect.Empty);
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true, ShowsAnything: true } graphic
                && graphic.OpaqueArea(rect.Size) is { IsEmpty: false } area && area.Width * area.Height > opaque.Width * opaque.Height)
                opaque = area;
        }
        if (opaque.IsEmpty)
            return;

        // Only whole pixels wholly inside, less one all round for the smoothing of the picture's edges.
        var visible = inherited.Visible;
        var pixels = SKRect.Intersect(placed.MapRect(opaque), new SKRect(visible.Left, visible.Bottom, visible.Right, visible.Top));
        var inside = new SKRectI(
            (int)MathF.Ceiling(pixels.Left) + 1, (int)MathF.Ceiling(pixels.Top) + 1,
            (int)MathF.Floor(pixels.Right) - 1, (int)MathF.Floor(pixels.Bottom) - 1);
        if (inside.Width >= MinCoverSide && inside.Height >= MinCoverSide)
            covers.Add(new Cover(inside, noted, before, isHeld, isSolid));
    }

    /// <summary>A cover narrower than this, in pixels, saves less than it costs to cut the damage at its edges.</summary>
    const int MinCoverSide = 16;

    /// <summary>Notes where the node's graphics fall now, and the pixels to draw again if that is not what it showed before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void NoteShown(Node node, Matrix3x2 toPixels, in Inherited inherited)
    {
        var rect = node.Rect;
        var (area, followsChildren, isWhole) = (SKRect.Empty, false, false);
        var pixelScale = SteadyScale(toPixels, inherited.PixelsPerUnit);
        Pieces.Clear();
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { Enabled: true, ShowsAnything: true } graphic)
                continue;
            if (graphic is not ParticleEmitter && !graphic.Reach(rect).Inflate(Overhang).Transform(toPixels).Overlaps(inherited.Visible))
                continue;
            var drawn = graphic.DrawnAreaAt(rect.Size, pixelScale);
            isWhole |= !graphic.AddPieces(Pieces, rect.Size);
            followsChildren |= graphic.FollowsChildren;
            if (!drawn.IsEmpty)
                area = area.IsEmpty ? drawn : SKRect.Union(area, drawn);
        }
        if (area.IsEmpty)
            return;

        var placed = Placed(rect, toPixels);
        var visible = new SKRect(inherited.Visible.Left, inherited.Visible.Bottom, inherited.Visible.Right, inherited.Visible.Top);
        var bounds = ToPixels(placed, area, visible);
        var last = node.LastShown;
        var isNew = last.At != lastMended || lastMended == 0;
        if (isNew && RasterWorker.IsRunning)
            Newcomers.Add((node, toPixels, inherited));
        var changed = isNew
            || inherited.HasChanged
            || last.Bounds != bounds
            || last.Tint != inherited.Tint
            || last.IsGrey != inherited.IsGrey
            || last.IsStandIn
            || (last.Texture is { } texture && texture.Version != last.Version)
            || (followsChildren && node.ChangedAt >= changedSince);
        var before = isNew ? -1 : last.Order;
        isRestingBelow &= !changed && last.Texture is null && !last.IsStandIn;

        // It draws the same art as in the last frame, wherever it is now: moved, or scaled a little, as a cell that swells under
        // the pointer is, within the steady scale that its pictures are made at.
        var isDrawnAlike = !isNew
            && last.PixelScale == pixelScale
            && last.Tint == inherited.Tint
            && last.IsGrey == inherited.IsGrey
            && !last.IsStandIn
            && (last.Texture is not { } edited || edited.Version == last.Version)
            && node.OwnChangeAt < changedSince;
        noted++;
        node.LastShown = last with
        {
            Bounds = bounds,
            Tint = inherited.Tint,
            IsGrey = inherited.IsGrey,
            At = frameStarted,
            IsStandIn = false,
            Order = noted,
            PixelScale = pixelScale,
        };
        shownNow.Add(node);
        if (!bounds.IsEmpty)
            shownBelow = shownBelow.IsEmpty ? bounds : SKRectI.Union(shownBelow, bounds);
        NoteCover(node, placed, inherited, before, isHeld: !changed, isSolid: !changed || isDrawnAlike);
        if (!changed)
            return;

        if (isWhole)
        {
            if (!isNew)
                Changes.Add(new Change(last.Bounds, noted, before));
            Changes.Add(new Change(bounds, noted, before));
            return;
        }

        // Things scattered far apart, such as particles, have only their own pixels drawn again, where they were and are.
        var shown = node.ShownPieces ??= [];
        if (!isNew)
        {
            foreach (var piece in shown)
                Changes.Add(new Change(piece, noted, before));
        }
        shown.Clear();
        foreach (var piece in Pieces)
        {
            var pixels = ToPixels(placed, piece, visible);
            shown.Add(pixels);
            Changes.Add(new Change(pixels, noted, before));
        }
    }

    /// <summary>The whole pixels that a rectangle of a graphic's own space touches, within what is visible, and one more around.</summary>
    static SKRectI ToPixels(SKMatrix placed, SKRect drawn, SKRect visible)
    {
        var pixels = SKRect.Intersect(placed.MapRect(drawn), visible);
        if (pixels.IsEmpty)
            return SKRectI.Empty;
        var bounds = SKRectI.Ceiling(pixels, outwards: true);
        bounds.Inflate(1, 1);
        return bounds;
    }

    /// <summary>While the screen is mended, the node's graphics lie wholly outside the rectangle being drawn again.</summary>
    static bool IsOutsideMending(Node node)
    {
        if (!isMending)
            return false;

        // The walk that found the damage passed over a node that shows nothing, such as a cell scrolled out of its list.
        if (node.LastShown.At != frameStarted)
            return true;
        var (bounds, order) = (node.LastShown.Bounds, node.LastShown.Order);
        if (!bounds.IntersectsWith(mendingBounds))
            return true;
        var rectangles = Damage.Rectangles;
        for (var index = 0; index < rectangles.Count; index++)
        {
            if (bounds.IntersectsWith(rectangles[index]) && Damage.Draws(index, order))
                return false;
        }
        return true;
    }

    /// <summary>
    /// While the screen is mended, the node and all below it showed nothing, as the damage was found, that touches a rectangle
    /// being drawn again: a cell scrolled out of its list, a panel far from what changed. It is not walked.
    /// </summary>
    static bool IsWhollyOutsideMending(Node node)
    {
        if (!isMending)
            return false;
        var (bounds, at) = node.ShownBelow;
        if (at != frameStarted || !bounds.IntersectsWith(mendingBounds))
            return true;
        var rectangles = Damage.Rectangles;
        for (var index = 0; index < rectangles.Count; index++)
        {
            if (bounds.IntersectsWith(rectangles[index]))
                return false;
        }
        return true;
    }

    /// <summary>Whether the node or one above it changed itself since the last window frame.</summary>
    static bool HasChanged(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.OwnChangeAt >= changedSince)
                return true;
        }
        return false;
    }

    /// <summary>Notes a sprite that the node being drawn drew, so that it is drawn again when the sprite changes.</summary>
    internal static void Saw(Node? node, Sprite sprite)
    {
        if (sprite is Texture || sprite.GaveStandIn)
            NotePictureMayDiffer();
        if (node is null || !isMending)
            return;
        if (sprite is not Texture && !sprite.GaveStandIn)
            return;

        // What is drawn into the picture of what lies in front of the backdrop is not shown yet: the window's frame notes what
        // it shows. Pixels that the window has not shown, or a stand-in, are not held there until the node changes.
        if (isDrawingInFront)
        {
            if (sprite.GaveStandIn || (sprite is Texture drawn && (node.LastShown.Texture != drawn || node.LastShown.Version != drawn.Version)))
                NoteNotHeldInFront(node);
            return;
        }
        if (sprite is Texture texture)
            node.LastShown = node.LastShown with { Texture = texture, Version = texture.Version };
        if (sprite.GaveStandIn)
            node.LastShown = node.LastShown with { IsStandIn = true };

        // Neither the node nor one above it is passed over at rest while what it shows may change unseen.
        for (var above = node; above is not null; above = above.Parent)
            above.LastWalk = above.LastWalk with { IsResting = false };
    }
}
