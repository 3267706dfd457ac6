using SkiaSharp;

namespace Zedaz.Engine;

// The cells of a list that scrolls only move, frame after frame, and each is drawn from one picture of it rather than graphic by
// graphic: on a software GL driver every layer of a cell costs its own pixels. Only what lies under a mask and went on moving
// from the frame before is pictured, so that a card that slides once across the table, or a popup that pops, is not. A cell's
// button swells under the pointer as the list scrolls by it: its face keeps its picture, drawn a little larger while it swells,
// and is pictured anew once it rests at its size.
//
// A software GL driver makes a frame wait on two counts when it reads a texture that is drawn into. A texture drawn into and read
// within one frame makes the frame wait for all that was drawn before it. And a texture that stays a target to draw into costs the
// frame's flush more to read than a plain one, every frame that reads it. So a picture is drawn into a surface before the frame
// draws anything of its own, and in the next frame, long since filled in, it is copied out into a plain texture that the frames
// draw from; the surface goes back to be drawn into again.
//
// A cell may hold something that changes every frame, such as the flames of a hot channel or a bubble that bobs over it. The rest of
// the cell is pictured around it, in parts: what is drawn before it in one picture, what is drawn after it in the next, and it is
// drawn as it is between them, so that the screen shows all of it in the order of a whole redraw.
public static partial class Renderer
{
    /// <summary>A subtree with fewer graphics than this is drawn as it is.</summary>
    const int FewestPictured = 4;

    /// <summary>How near to the pixels that its masks leave open, in pixels, a subtree must be for a picture: one about to scroll into view has it ready.</summary>
    const float PictureReach = 48;

    /// <summary>A picture larger than this share of the screen costs more to hold than its draws.</summary>
    const float LargestPictured = 0.25f;

    /// <summary>The sides of a picture's surface are rounded up to this many pixels, so that cells a pixel apart share them.</summary>
    const int SurfaceStep = 8;

    /// <summary>How many window frames a surface that no picture holds is kept for the next: only pictures on their way pass through one.</summary>
    const int FramesSurfaceKept = 10;

    /// <summary>
    /// The most pixels that the pictures and their surfaces hold together: a list's pictures in view cover the screen at most, and
    /// those on their way through a surface half as much again; some 3 MB at the least.
    /// </summary>
    static long PicturePixelBudget => Math.Max(768 * 1024, 3L * Screen.PixelWidth * Screen.PixelHeight / 2);

    /// <summary>The nodes that have a picture.</summary>
    static readonly List<Node> Pictured = [];

    static readonly List<Node> PicturesUnused = [];

    /// <summary>The subtrees that this window frame found worth a picture, to be drawn into one before the frame is drawn.</summary>
    static readonly List<(Node Node, Matrix3x2 ToPixels, Inherited Inherited, Around Around, SKRectI[] Pixels)> ToPicture = [];

    /// <summary>The nodes below a subtree that changed themselves since the last frame, and the nodes between them and it, as found.</summary>
    static readonly List<Node> LiveFound = [], PathFound = [];

    /// <summary>Surfaces that no picture holds now, with the window frame that let go of each.</summary>
    static readonly List<Spare> SpareSurfaces = [];

    /// <summary>Counts the window frames, for the spare surfaces' ages.</summary>
    static int windowFrames;

    /// <summary>How many pixels the pictures and the surfaces hold, the pictures still in a surface counted for the copy to come.</summary>
    static long picturePixels;

    internal static long PicturePixels => picturePixels;

    /// <summary>A subtree is being drawn into its picture.</summary>
    static bool isPicturing;

    /// <summary>What the subtree being drawn into its picture drew may change without the tree being told, or blends with what lies under it.</summary>
    static bool picturedMayDiffer;

    /// <summary>Surfaces have been let go of since the GPU's cache was last told: their textures wait there to be handed back.</summary>
    internal static bool HasLetGoOfPictures { get; set; }

    /// <summary>How many surfaces the pictures and the spares hold.</summary>
    internal static int SurfacesHeld => Pictured.Count + SpareSurfaces.Count;

    /// <summary>How many pictures the last window frame drew from.</summary>
    internal static int PicturesDrawn { get; private set; }

    /// <summary>How many pictures the last window frame made.</summary>
    internal static int PicturesMade { get; private set; }

    /// <param name="At">When the window frame began.</param>
    /// <param name="Linear">The scale and turn that it drew the node with.</param>
    /// <param name="Live">Which nodes below changed in that frame, as a hash of them; 0 for none.</param>
    internal readonly record struct Moving(long At, Vector4 Linear, Color Tint, bool IsGrey, int Live);

    /// <param name="Gpu">The context that the surface lives in; null for one in memory.</param>
    /// <param name="FreedAt">The window frame that let go of it.</param>
    record struct Spare(SKSurface Surface, SKSizeI Size, GRContext? Gpu, int FreedAt);

    /// <summary>What changes in a pictured subtree, which is drawn as it is between the parts of the picture.</summary>
    /// <param name="Live">The nodes, in the order in which they are drawn, each drawn whole after the part of its own number.</param>
    /// <param name="Path">The nodes between them and the pictured node, whose own graphics are in the picture.</param>
    internal sealed record Around(Node[] Live, Node[] Path)
    {
        public static readonly Around Nothing = new([], []);
    }

    /// <summary>A picture of a subtree, in one part more than the live nodes around which it was made.</summary>
    /// <param name="Linear">The scale and turn that it was drawn with.</param>
    /// <param name="Origin">Where, on the screen, the node's origin was.</param>
    internal sealed record Picture(Vector4 Linear, Vector2 Origin, Color Tint, bool IsGrey, Around Around, Part?[] Parts)
    {
        /// <summary>The window frame that last found the node moving as the picture shows it.</summary>
        public long ShownAt { get; set; }

        /// <summary>Some part is still in the surface that it was drawn into.</summary>
        public bool IsInSurface => Array.Exists(Parts, part => part?.Surface is not null);
    }

    /// <summary>One part of a picture; a part with nothing to show has none.</summary>
    /// <param name="Corner">Where its top left corner was, in whole pixels, when it was drawn.</param>
    internal sealed record Part(SKPointI Corner, SKSizeI Size)
    {
        /// <summary>The surface that it was drawn into, until it has been copied out; then null.</summary>
        public SKSurface? Surface { get; set; }

        /// <summary>The plain texture or image that frames draw it from, once copied out of its surface.</summary>
        public SKImage? Image { get; set; }
    }

    /// <summary>
    /// While the frame is walked for what changed: whether the node and all below it are drawn from a picture in this frame, or
    /// are to have one made for the next. It must lie under a mask, be unchanged since the last frame, and move with a node above
    /// it, in this frame as in the last, at the same scale, turn and tint.
    /// </summary>
    static bool NotePicture(Node node, Matrix3x2 toPixels, in Inherited inherited)
    {
        if (!inherited.IsMasked || !projection.IsIdentity || node.ChildList.Count == 0 || node.OwnLookChangeAt >= changedSince
            || !HasChanged(node.Parent) || !node.Rect.Transform(toPixels).Inflate(PictureReach).Overlaps(inherited.Visible)
            || ShowsOnlyOneChild(node))
            return false;
        // A node that moves, swells or turns by itself, as a button's face does under the pointer, gets no picture but keeps one.
        var movesOnItsOwn = MovesOnItsOwn(node);
        if (movesOnItsOwn && node.Picture is null)
            return false;
        LiveFound.Clear();
        PathFound.Clear();
        if (node.ChangedAt >= changedSince && !FindLive(node, node.Picture?.Around))
        {
            Forget(node);
            return false;
        }
        var linear = new Vector4(toPixels.M11, toPixels.M12, toPixels.M21, toPixels.M22);
        var moving = new Moving(frameStarted, linear, inherited.Tint, inherited.IsGrey, HashOfLive());
        var movedBefore = node.LastMoving == moving with { At = changedSince };
        node.LastMoving = moving;
        if (node.Picture is { } picture)
        {
            if (picture.Linear == linear && picture.Tint == inherited.Tint && picture.IsGrey == inherited.IsGrey
                && IsLiveAsMade(picture))
            {
                picture.ShownAt = frameStarted;
                // The picture goes down on whole pixels, half a pixel from where the subtree is at most; once the subtree rests it
                // is drawn again where it is.
                var moved = toPixels.Translation - picture.Origin;
                if (Vector2.DistanceSquared(moved, Vector2.Round(moved)) > 0.0001f)
                    node.IsShownOffPixel = true;
                return true;
            }
            // While it swells or turns a little by itself the picture is drawn so, and once it rests it is pictured anew as it is.
            if (movesOnItsOwn && picture.Tint == inherited.Tint && picture.IsGrey == inherited.IsGrey && IsLiveAsMade(picture)
                && IsNearlyAsDrawn(picture, toPixels))
            {
                picture.ShownAt = frameStarted;
                node.IsShownOffPixel = true;
                return true;
            }
            Forget(node);
        }
        if (movesOnItsOwn || !movedBefore || !WorthAPicture(node, toPixels, out var pixels))
            return false;
        var around = LiveFound.Count == 0 ? Around.Nothing : new Around([.. LiveFound], [.. PathFound]);
        ToPicture.Add((node, toPixels, inherited, around, pixels));
        return true;
    }

    /// <summary>How far a picture may be drawn larger, smaller or turned than it was made, each way: a tenth.</summary>
    const float FarthestFromDrawn = 0.1f;

    /// <summary>
    /// Whether the picture, drawn where the subtree is now, would be scaled or turned only a little from how it was made, so
    /// that its pixels still look as the subtree's own.
    /// </summary>
    static bool IsNearlyAsDrawn(Picture picture, Matrix3x2 toPixels)
    {
        var change = FromPicture(picture, toPixels);
        return Math.Abs(change.M11 - 1) <= FarthestFromDrawn && Math.Abs(change.M22 - 1) <= FarthestFromDrawn
            && Math.Abs(change.M12) <= FarthestFromDrawn && Math.Abs(change.M21) <= FarthestFromDrawn;
    }

    /// <summary>What takes the pixels of the picture to where the subtree, drawn as it is now, would put them.</summary>
    static Matrix3x2 FromPicture(Picture picture, Matrix3x2 toPixels)
    {
        var (linear, origin) = (picture.Linear, picture.Origin);
        var drawnWith = new Matrix3x2(linear.X, linear.Y, linear.Z, linear.W, origin.X, origin.Y);
        return Matrix3x2.Invert(drawnWith, out var back) ? back * toPixels : Matrix3x2.Identity;
    }

    /// <summary>Whether the node, or one above it that shows nothing but it, was placed, scaled or turned anew since the last frame.</summary>
    static bool MovesOnItsOwn(Node node)
    {
        if (node.OwnChangeAt >= changedSince)
            return true;
        for (var above = node.Parent; above is not null && ShowsOnlyOneChild(above); above = above.Parent)
        {
            if (above.OwnChangeAt >= changedSince)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the node shows nothing of its own and holds one child only, as a button holds its face: what lies below is
    /// pictured rather than the node, so that the face may swell over its picture.
    /// </summary>
    static bool ShowsOnlyOneChild(Node node)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true, ShowsAnything: true })
                return false;
        }
        var shown = 0;
        foreach (var child in node.ChildList)
        {
            if (child.IsActive && child.SortOrder <= 0 && ++shown > 1)
                return false;
        }
        return shown == 1;
    }

    /// <summary>Whether all that changed below in this frame lies in what the picture was made around.</summary>
    static bool IsLiveAsMade(Picture picture)
    {
        foreach (var live in LiveFound)
        {
            if (Array.IndexOf(picture.Around.Live, live) < 0)
                return false;
        }
        return true;
    }

    /// <summary>Which nodes below changed in this frame, as a hash of them.</summary>
    static int HashOfLive()
    {
        var hash = 0;
        foreach (var node in LiveFound)
            hash = HashCode.Combine(hash, node);
        return hash;
    }

    /// <summary>
    /// Finds the nodes below that changed themselves since the last frame, or lie in those that the picture was made around, and
    /// the nodes between them and this one; false where the subtree cannot be pictured around them: a node that changed and is
    /// not drawn, a clear node between, which shows none of its parts, or a mask between, whose clip a part of the picture would
    /// not end within.
    /// </summary>
    static bool FindLive(Node node, Around? known)
    {
        if (MaskOf(node) is not null)
            return false;
        foreach (var child in node.ChildList)
        {
            if (child.ChangedAt < changedSince || child.SortOrder > 0)
                continue;
            if (known is not null && Array.IndexOf(known.Live, child) >= 0)
                LiveFound.Add(child);
            else if (!child.IsActive)
                return false;
            else if (child.OwnChangeAt >= changedSince)
                LiveFound.Add(child);
            else if (child.Tint.A * child.Alpha <= 0.002f)
                return false;
            else
            {
                PathFound.Add(child);
                if (!FindLive(child, known))
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Whether the subtree has graphics enough, and is small enough, for a picture, and the pixels that each part of it would
    /// take, around the live nodes.
    /// </summary>
    static bool WorthAPicture(Node node, Matrix3x2 toPixels, out SKRectI[] pixels)
    {
        var (graphics, part) = (0, 0);
        pixels = [];
        PartAreas.Clear();
        for (var index = 0; index <= LiveFound.Count; index++)
            PartAreas.Add(SKRect.Empty);
        if (!Measure(node, toPixels, PartAreas, ref part, ref graphics) || graphics < FewestPictured)
            return false;
        var total = 0f;
        pixels = new SKRectI[PartAreas.Count];
        for (var index = 0; index < pixels.Length; index++)
        {
            if (PartAreas[index].IsEmpty)
                continue;
            pixels[index] = SKRectI.Ceiling(PartAreas[index], outwards: true);
            pixels[index].Inflate(1, 1);
            total += (float)pixels[index].Width * pixels[index].Height;
        }
        return total > 0 && total <= LargestPictured * Screen.PixelWidth * Screen.PixelHeight;
    }

    /// <summary>Where the parts of the subtree being measured put paint.</summary>
    static readonly List<SKRect> PartAreas = [];

    /// <summary>
    /// Copies out the pictures drawn in the frame before, then draws the pictures that the walk found worth one, before the frame
    /// draws anything of its own.
    /// </summary>
    static void MakePictures(GRContext? gpu)
    {
        PicturesMade = 0;
        (Painter.Gpu, projection) = (gpu, SKMatrix.Identity);
        foreach (var node in Pictured)
        {
            if (node.Picture is { IsInSurface: true } picture && picture.ShownAt == frameStarted)
            {
                foreach (var part in picture.Parts)
                {
                    if (part is { Surface: not null })
                        CopyOut(part, gpu);
                }
            }
        }
        if (ToPicture.Count == 0)
            return;
        foreach (var (node, toPixels, inherited, around, pixels) in ToPicture)
        {
            if (node.Picture is null && MakePicture(node, toPixels, inherited, around, pixels) is { } picture)
            {
                node.Picture = picture;
                Pictured.Add(node);
                PicturesMade++;
            }
        }
        ToPicture.Clear();
        // Software GL fills each target in on threads of its own, and keeps the memory of as many drawings at once as a frame
        // ever had in flight: the pictures are finished before the frame's own drawing starts, which is soon, as nothing else
        // is in flight then.
        if (PicturesMade > 0)
            gpu?.Flush(submit: true, synchronous: true);
    }

    static Picture? MakePicture(Node node, Matrix3x2 toPixels, in Inherited inherited, Around around, SKRectI[] pixels)
    {
        var parts = new Part?[pixels.Length];
        for (var index = 0; index < parts.Length; index++)
        {
            if (pixels[index].IsEmpty)
                continue;
            var size = new SKSizeI(RoundUp(pixels[index].Width), RoundUp(pixels[index].Height));
            if (SurfaceOf(size) is not { } surface)
            {
                GiveBack(parts);
                return null;
            }
            surface.Canvas.Clear(SKColors.Transparent);
            parts[index] = new Part(new SKPointI(pixels[index].Left, pixels[index].Top), size) { Surface = surface };
        }

        (isPicturing, picturedMayDiffer) = (true, false);
        try
        {
            var everywhere = new Rect(-1e7f, -1e7f, 2e7f, 2e7f);
            var whole = inherited with { Visible = everywhere, IsRoundClipped = false, IsPictured = false };
            var part = 0;
            DrawIntoPart(parts[0]);
            if (around.Live.Length == 0)
                DrawContent(node, toPixels, whole);
            else
                WalkAround(node, toPixels, whole, around, parts, isMaking: true, ref part);
        }
        finally
        {
            (projection, isPicturing) = (SKMatrix.Identity, false);
            foreach (var part in parts)
                part?.Surface!.Canvas.ResetMatrix();
        }
        if (picturedMayDiffer)
        {
            GiveBack(parts);
            return null;
        }
        var linear = new Vector4(toPixels.M11, toPixels.M12, toPixels.M21, toPixels.M22);
        return new Picture(linear, toPixels.Translation, inherited.Tint, inherited.IsGrey, around, parts) { ShownAt = frameStarted };
    }

    /// <summary>Has what is drawn next go into the part, or nowhere for a part that has nothing to show.</summary>
    static void DrawIntoPart(Part? part)
    {
        (Painter.Canvas, projection) = part is null
            ? (Nowhere, SKMatrix.Identity)
            : (part.Surface!.Canvas, SKMatrix.CreateTranslation(-part.Corner.X, -part.Corner.Y));
    }

    /// <summary>A canvas that draws nothing, for what lies between two live nodes and shows nothing.</summary>
    static readonly SKNoDrawCanvas Nowhere = new(1, 1);

    /// <summary>
    /// Walks a subtree pictured around live nodes. Making the picture, it draws all but the live nodes, each part of it into its
    /// own surface; drawing the screen, it draws only the live nodes, each over the part before it, and the parts after them.
    /// </summary>
    static void WalkAround(Node node, Matrix3x2 toPixels, in Inherited inherited, Around around, Part?[] parts, bool isMaking, ref int part)
    {
        if (isMaking)
            DrawOwnGraphics(node, toPixels, inherited);
        foreach (var child in node.ChildList)
        {
            if (!child.IsActive || child.SortOrder > 0)
                continue;
            var live = Array.IndexOf(around.Live, child);
            if (live >= 0)
            {
                if (!isMaking)
                    DrawChild(child, toPixels, inherited);
                // The parts after live nodes that are not shown in this frame come first.
                while (part <= live)
                {
                    part++;
                    if (isMaking)
                        DrawIntoPart(parts[part]);
                    else
                        DrawPart(parts[part]);
                }
            }
            else if (Array.IndexOf(around.Path, child) >= 0)
            {
                var below = inherited;
                below.Tint *= child.Tint.WithAlpha(child.Tint.A * child.Alpha);
                below.IsGrey |= child.IsGreyed;
                WalkAround(child, child.LocalToParent * toPixels, below, around, parts, isMaking, ref part);
            }
            else if (isMaking)
                DrawChild(child, toPixels, inherited);
        }
    }

    static void GiveBack(Part?[] parts)
    {
        foreach (var part in parts)
        {
            if (part?.Surface is not { } surface)
                continue;
            SpareSurfaces.Add(new Spare(surface, part.Size, Painter.Gpu, windowFrames));
            picturePixels -= (long)part.Size.Width * part.Size.Height;
            part.Surface = null;
        }
    }

    /// <summary>
    /// Copies a picture drawn in an earlier frame out of its surface, into a plain texture of the context, or an image in memory,
    /// and gives the surface back to be drawn into again.
    /// </summary>
    static void CopyOut(Part picture, GRContext? gpu)
    {
        var surface = picture.Surface!;
        if (gpu is null)
        {
            // In memory the snapshot shares the surface's pixels until the surface is drawn into again.
            picture.Image = surface.Snapshot();
        }
        else
        {
            using var drawn = surface.Snapshot();
            using var pixels = drawn.ToRasterImage(ensurePixelData: true);
            picture.Image = pixels.ToTextureImage(gpu);
        }
        picture.Surface = null;
        SpareSurfaces.Add(new Spare(surface, picture.Size, gpu, windowFrames));
    }

    /// <summary>Draws the node and all below it from its picture, and its live nodes as they are, if the walk found that it may be.</summary>
    static bool TryDrawPictured(Node node, Matrix3x2 toPixels, in Inherited inherited)
    {
        // One still in its surface was drawn in this frame, and is still being filled in: the subtree is drawn as it is.
        if (!isMending || node.Picture is not { IsInSurface: false } picture || picture.ShownAt != frameStarted)
            return false;

        PicturesDrawn++;
        pictureFirst = node.LastWalk.Noted.From + 1;
        var shifted = toPixels;
        if (new Vector4(toPixels.M11, toPixels.M12, toPixels.M21, toPixels.M22) == picture.Linear)
        {
            // The live nodes go where the parts go, which is up to half a pixel from where the subtree is.
            var moved = toPixels.Translation - picture.Origin;
            var whole = Vector2.Round(moved);
            pictureMoved = SKMatrix.CreateTranslation(whole.X, whole.Y);
            shifted.Translation += whole - moved;
        }
        else
            pictureMoved = ToSkia(FromPicture(picture, toPixels));
        DrawPart(picture.Parts[0]);
        if (picture.Around.Live.Length == 0)
            return true;

        var part = 0;
        WalkAround(node, shifted, inherited, picture.Around, picture.Parts, isMaking: false, ref part);
        while (part < picture.Parts.Length - 1)
            DrawPart(picture.Parts[++part]);
        return true;
    }

    /// <summary>What takes the picture being drawn from where it was made to where it goes: whole pixels, unless it swells or turns.</summary>
    static SKMatrix pictureMoved;

    /// <summary>The place from the back of the first node of the subtree whose picture is being drawn.</summary>
    static int pictureFirst;

    /// <summary>Draws one part of the picture being drawn into each damaged rectangle that it touches.</summary>
    static void DrawPart(Part? part)
    {
        if (part?.Image is not { } image)
            return;
        var place = SKRect.Create(part.Corner.X, part.Corner.Y, image.Width, image.Height);
        var bounds = SKRectI.Ceiling(pictureMoved.MapRect(place), outwards: true);
        var canvas = Painter.Canvas;
        var rectangles = Damage.Rectangles;
        for (var index = 0; index < rectangles.Count; index++)
        {
            var rectangle = rectangles[index];
            if (!bounds.IntersectsWith(rectangle) || Damage.CeilingOf(index) < pictureFirst)
                continue;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rectangle);
            canvas.SetMatrix(pictureMoved);
            canvas.DrawImage(image, place, Painter.Smooth);
            canvas.Restore();
        }
    }

    /// <summary>Notes, while a subtree is drawn into its picture, that what it draws could change unseen or blend with what lies under it.</summary>
    internal static void NotePictureMayDiffer()
    {
        if (isPicturing)
            picturedMayDiffer = true;
    }

    static int RoundUp(int pixels) => (pixels + SurfaceStep - 1) / SurfaceStep * SurfaceStep;

    /// <summary>
    /// A spare surface of that size, or a new one, if the picture to be copied out of it fits the budget with the rest; or null.
    /// </summary>
    static SKSurface? SurfaceOf(SKSizeI size)
    {
        var pixels = (long)size.Width * size.Height;
        var index = SpareSurfaces.FindLastIndex(spare => spare.Size == size && spare.Gpu == Painter.Gpu);
        var wanted = index >= 0 ? pixels : 2 * pixels;
        // Spares of other sizes give way, if that makes room.
        var others = 0L;
        for (var other = 0; other < SpareSurfaces.Count; other++)
            others += other == index ? 0 : (long)SpareSurfaces[other].Size.Width * SpareSurfaces[other].Size.Height;
        if (picturePixels - others + wanted > PicturePixelBudget)
            return null;
        for (var other = 0; other < SpareSurfaces.Count && picturePixels + wanted > PicturePixelBudget;)
        {
            if (other == index)
                other++;
            else
            {
                DisposeSpare(other);
                index -= other < index ? 1 : 0;
            }
        }
        if (picturePixels + wanted > PicturePixelBudget)
            return null;
        picturePixels += pixels;
        if (index >= 0)
        {
            var spare = SpareSurfaces[index];
            SpareSurfaces.RemoveAt(index);
            return spare.Surface;
        }
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        if ((Painter.Gpu is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info)) is { } surface)
        {
            picturePixels += pixels;
            return surface;
        }
        picturePixels -= pixels;
        return null;
    }

    /// <summary>
    /// Adds where the subtree's graphics may put paint, on the screen, to the area of the part of the picture that each falls
    /// in, around the live nodes, and how many there are; false for one that cannot be drawn as a picture: one that turns in
    /// depth, fades as one or scatters particles.
    /// </summary>
    static bool Measure(Node node, Matrix3x2 toPixels, List<SKRect> areas, ref int part, ref int graphics)
    {
        if (node.Tint.A * node.Alpha <= 0.002f)
            return true;
        if (node is { FadesAsOne: true, Alpha: < 1 })
            return false;
        var rect = node.Rect;
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { Enabled: true, ShowsAnything: true } graphic)
                continue;
            if (graphic is ParticleEmitter)
                return false;
            var drawn = graphic.DrawnArea(rect.Size);
            if (drawn.IsEmpty)
                continue;
            var pixels = Placed(rect, toPixels).MapRect(drawn);
            areas[part] = areas[part].IsEmpty ? pixels : SKRect.Union(areas[part], pixels);
            graphics++;
        }
        foreach (var child in node.ChildList)
        {
            if (!child.IsActive || child.SortOrder > 0)
                continue;
            if (LiveFound.IndexOf(child) is var live and >= 0)
            {
                part = live + 1;
                continue;
            }
            if (child.Perspective > 0 && (child.Rotation.X != 0 || child.Rotation.Y != 0))
                return false;
            if (!Measure(child, child.LocalToParent * toPixels, areas, ref part, ref graphics))
                return false;
        }
        return true;
    }

    /// <summary>Lets go of the pictures that this window frame did not find moving, and of the surfaces long spare.</summary>
    static void LetGoOfUnusedPictures()
    {
        windowFrames++;
        foreach (var node in Pictured)
        {
            if (node.Picture is not { } picture || picture.ShownAt != frameStarted)
                PicturesUnused.Add(node);
        }
        foreach (var node in PicturesUnused)
            Forget(node);
        PicturesUnused.Clear();

        for (var index = 0; index < SpareSurfaces.Count;)
        {
            if (windowFrames - SpareSurfaces[index].FreedAt > FramesSurfaceKept)
                DisposeSpare(index);
            else
                index++;
        }
    }

    static void DisposeSpare(int index)
    {
        var spare = SpareSurfaces[index];
        SpareSurfaces.RemoveAt(index);
        spare.Surface.Dispose();
        picturePixels -= (long)spare.Size.Width * spare.Size.Height;
        HasLetGoOfPictures = true;
    }

    static void Forget(Node node)
    {
        if (node.Picture is not { } picture)
            return;
        node.Picture = null;
        Pictured.Remove(node);
        foreach (var part in picture.Parts)
        {
            if (part is null)
                continue;
            part.Image?.Dispose();
            if (part.Surface is { } surface)
                SpareSurfaces.Add(new Spare(surface, part.Size, Painter.Gpu, windowFrames));
            picturePixels -= (long)part.Size.Width * part.Size.Height;
        }
    }

    /// <summary>Lets go of every picture and spare surface, as the app that drew them or the context that they live in goes.</summary>
    internal static void LetGoOfPictures()
    {
        LetGoOfOver();
        foreach (var node in Pictured)
        {
            foreach (var part in node.Picture?.Parts ?? [])
            {
                part?.Image?.Dispose();
                part?.Surface?.Dispose();
            }
            node.Picture = null;
        }
        Pictured.Clear();
        foreach (var spare in SpareSurfaces)
            spare.Surface.Dispose();
        SpareSurfaces.Clear();
        picturePixels = 0;
        ToPicture.Clear();
    }
}
