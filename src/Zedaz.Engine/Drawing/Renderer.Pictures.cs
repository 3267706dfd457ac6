using SkiaSharp;

namespace Zedaz.Engine;

// The cells of a list that scrolls only move, frame after frame, and each is drawn from one picture of it rather than graphic by
// graphic: on a software GL driver every layer of a cell costs its own pixels. Only what lies under a mask and went on moving
// from the frame before is pictured, so that a card that slides once across the table, or a popup that pops, is not.
//
// A software GL driver makes a frame wait on two counts when it reads a texture that is drawn into. A texture drawn into and read
// within one frame makes the frame wait for all that was drawn before it. And a texture that stays a target to draw into costs the
// frame's flush more to read than a plain one, every frame that reads it. So a picture is drawn into a surface before the frame
// draws anything of its own, and in the next frame, long since filled in, it is copied out into a plain texture that the frames
// draw from; the surface goes back to be drawn into again.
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

    /// <summary>The most pixels that the pictures and their surfaces hold together, some 3 MB.</summary>
    const long PicturePixelBudget = 768 * 1024;

    /// <summary>The nodes that have a picture.</summary>
    static readonly List<Node> Pictured = [];

    static readonly List<Node> PicturesUnused = [];

    /// <summary>The subtrees that this window frame found worth a picture, to be drawn into one before the frame is drawn.</summary>
    static readonly List<(Node Node, Matrix3x2 ToPixels, Inherited Inherited, SKRectI Pixels)> ToPicture = [];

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
    internal readonly record struct Moving(long At, Vector4 Linear, Color Tint, bool IsGrey);

    /// <param name="Gpu">The context that the surface lives in; null for one in memory.</param>
    /// <param name="FreedAt">The window frame that let go of it.</param>
    record struct Spare(SKSurface Surface, SKSizeI Size, GRContext? Gpu, int FreedAt);

    /// <summary>A picture of a subtree.</summary>
    /// <param name="Linear">The scale and turn that it was drawn with.</param>
    /// <param name="Origin">Where, on the screen, the node's origin was.</param>
    /// <param name="Corner">Where the picture's top left corner was then, in whole pixels.</param>
    internal sealed record Picture(Vector4 Linear, Vector2 Origin, SKPointI Corner, Color Tint, bool IsGrey)
    {
        /// <summary>The surface that it was drawn into, until it has been copied out; then null.</summary>
        public SKSurface? Surface { get; set; }

        public SKSizeI Size { get; init; }

        /// <summary>The plain texture or image that frames draw it from, once copied out of its surface.</summary>
        public SKImage? Image { get; set; }

        /// <summary>The window frame that last found the node moving as the picture shows it.</summary>
        public long ShownAt { get; set; }
    }

    /// <summary>
    /// While the frame is walked for what changed: whether the node and all below it are drawn from a picture in this frame, or
    /// are to have one made for the next. It must lie under a mask, be unchanged since the last frame, and move with a node above
    /// it, in this frame as in the last, at the same scale, turn and tint.
    /// </summary>
    static bool NotePicture(Node node, Matrix3x2 toPixels, in Inherited inherited)
    {
        if (!inherited.IsMasked || !projection.IsIdentity || node.ChildList.Count == 0 || node.ChangedAt >= changedSince
            || !HasChanged(node.Parent) || !node.Rect.Transform(toPixels).Inflate(PictureReach).Overlaps(inherited.Visible))
            return false;
        var linear = new Vector4(toPixels.M11, toPixels.M12, toPixels.M21, toPixels.M22);
        var moving = new Moving(frameStarted, linear, inherited.Tint, inherited.IsGrey);
        var movedBefore = node.LastMoving == moving with { At = changedSince };
        node.LastMoving = moving;
        if (node.Picture is { } picture)
        {
            if (picture.Linear == linear && picture.Tint == inherited.Tint && picture.IsGrey == inherited.IsGrey)
            {
                picture.ShownAt = frameStarted;
                // The picture goes down on whole pixels, half a pixel from where the subtree is at most; once the subtree rests it
                // is drawn again where it is.
                var moved = toPixels.Translation - picture.Origin;
                if (Vector2.DistanceSquared(moved, Vector2.Round(moved)) > 0.0001f)
                    node.IsShownOffPixel = true;
                return true;
            }
            Forget(node);
        }
        if (!movedBefore || !WorthAPicture(node, toPixels, out var pixels))
            return false;
        ToPicture.Add((node, toPixels, inherited, pixels));
        return true;
    }

    /// <summary>Whether the subtree has graphics enough, and is small enough, for a picture, and the pixels that it would take.</summary>
    static bool WorthAPicture(Node node, Matrix3x2 toPixels, out SKRectI pixels)
    {
        var (area, graphics) = (SKRect.Empty, 0);
        pixels = SKRectI.Empty;
        if (!Measure(node, toPixels, ref area, ref graphics) || graphics < FewestPictured || area.IsEmpty)
            return false;
        pixels = SKRectI.Ceiling(area, outwards: true);
        pixels.Inflate(1, 1);
        return (float)pixels.Width * pixels.Height <= LargestPictured * Screen.PixelWidth * Screen.PixelHeight;
    }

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
            if (node.Picture is { Surface: not null } picture && picture.ShownAt == frameStarted)
                CopyOut(picture, gpu);
        }
        if (ToPicture.Count == 0)
            return;
        foreach (var (node, toPixels, inherited, pixels) in ToPicture)
        {
            if (node.Picture is null && MakePicture(node, toPixels, inherited, pixels) is { } picture)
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

    static Picture? MakePicture(Node node, Matrix3x2 toPixels, in Inherited inherited, SKRectI pixels)
    {
        var size = new SKSizeI(RoundUp(pixels.Width), RoundUp(pixels.Height));
        if (SurfaceOf(size) is not { } surface)
            return null;

        surface.Canvas.Clear(SKColors.Transparent);
        (Painter.Canvas, projection, isPicturing, picturedMayDiffer) =
            (surface.Canvas, SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top), true, false);
        try
        {
            var everywhere = new Rect(-1e7f, -1e7f, 2e7f, 2e7f);
            DrawContent(node, toPixels, inherited with { Visible = everywhere, IsRoundClipped = false, IsPictured = false });
        }
        finally
        {
            (projection, isPicturing) = (SKMatrix.Identity, false);
            surface.Canvas.ResetMatrix();
        }
        if (picturedMayDiffer)
        {
            SpareSurfaces.Add(new Spare(surface, size, Painter.Gpu, windowFrames));
            picturePixels -= (long)size.Width * size.Height;
            return null;
        }
        var linear = new Vector4(toPixels.M11, toPixels.M12, toPixels.M21, toPixels.M22);
        return new Picture(linear, toPixels.Translation, new SKPointI(pixels.Left, pixels.Top), inherited.Tint, inherited.IsGrey)
        {
            Surface = surface,
            Size = size,
            ShownAt = frameStarted,
        };
    }

    /// <summary>
    /// Copies a picture drawn in an earlier frame out of its surface, into a plain texture of the context, or an image in memory,
    /// and gives the surface back to be drawn into again.
    /// </summary>
    static void CopyOut(Picture picture, GRContext? gpu)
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

    /// <summary>Draws the node and all below it from its picture, if the walk found that it may be.</summary>
    static bool TryDrawPictured(Node node, Matrix3x2 toPixels)
    {
        // One still in its surface was drawn in this frame, and is still being filled in: the subtree is drawn as it is.
        if (!isMending || node.Picture is not { Image: { } image } picture || picture.ShownAt != frameStarted)
            return false;

        PicturesDrawn++;
        var moved = Vector2.Round(toPixels.Translation - picture.Origin);
        var place = SKRect.Create(picture.Corner.X + moved.X, picture.Corner.Y + moved.Y, image.Width, image.Height);
        var bounds = SKRectI.Ceiling(place, outwards: true);
        var canvas = Painter.Canvas;
        var rectangles = Damage.Rectangles;
        for (var index = 0; index < rectangles.Count; index++)
        {
            var rectangle = rectangles[index];
            if (!bounds.IntersectsWith(rectangle))
                continue;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rectangle);
            canvas.DrawImage(image, place, Painter.Smooth);
            canvas.Restore();
        }
        return true;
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
    /// Adds where the subtree's graphics may put paint, on the screen, and how many there are; false for one that cannot be
    /// drawn as a picture: one that turns in depth, fades as one or scatters particles.
    /// </summary>
    static bool Measure(Node node, Matrix3x2 toPixels, ref SKRect area, ref int graphics)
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
            area = area.IsEmpty ? pixels : SKRect.Union(area, pixels);
            graphics++;
        }
        foreach (var child in node.ChildList)
        {
            if (!child.IsActive || child.SortOrder > 0)
                continue;
            if (child.Perspective > 0 && (child.Rotation.X != 0 || child.Rotation.Y != 0))
                return false;
            if (!Measure(child, child.LocalToParent * toPixels, ref area, ref graphics))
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
        picture.Image?.Dispose();
        if (picture.Surface is { } surface)
            SpareSurfaces.Add(new Spare(surface, picture.Size, Painter.Gpu, windowFrames));
        picturePixels -= (long)picture.Size.Width * picture.Size.Height;
    }

    /// <summary>Lets go of every picture and spare surface, as the app that drew them or the context that they live in goes.</summary>
    internal static void LetGoOfPictures()
    {
        foreach (var node in Pictured)
        {
            if (node.Picture is { } picture)
            {
                picture.Image?.Dispose();
                picture.Surface?.Dispose();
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
