using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>Draws the tree.</summary>
public static partial class Renderer
{
    /// <summary>How far outside its reach a graphic may draw: an outline, a shadow, the spill of a picture.</summary>
    const float Overhang = 200;

    static readonly Painter Painter = new();
    static readonly SortLayers Layers = new();
    static readonly SKRoundRect RoundClip = new();

    /// <summary>What the turns of nodes with perspective above the one being drawn do to its pixels; identity for none.</summary>
    static SKMatrix projection = SKMatrix.Identity;

    /// <summary>When the window frame being drawn, or the last one, began, on the count of <see cref="Frames"/>.</summary>
    static long frameStarted;

    /// <summary>
    /// Counts up twice a window frame, once as it begins and once as it ends, and stamps each change to the tree, so that a
    /// change can be told to have come before, during or after the drawing of a frame.
    /// </summary>
    internal static long Frames { get; private set; } = 1;

    /// <summary>A picture of the screen as it is now.</summary>
    public static Texture Capture() => Texture.Paint(Screen.PixelWidth, Screen.PixelHeight, canvas => Draw(canvas));

    /// <summary>A picture of one node and what lies below it, on a clear ground.</summary>
    public static Texture Capture(Node node, float pixelsPerUnit = 1)
    {
        Layout.Refresh(node);
        var rect = node.Rect;
        var toPixels = Matrix3x2.CreateTranslation(-rect.Left, -rect.Top) * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(rect.Size * pixelsPerUnit));
        return Texture.Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            (Painter.Canvas, Painter.Gpu, projection) = (canvas, null, SKMatrix.Identity);
            DrawNode(node, toPixels, new Inherited(Color.White, false, new Rect(Vector2.Zero, pixels), pixelsPerUnit));
        });
    }

    /// <summary>Draws the screen on a canvas of the screen's pixel size, in memory or on the GPU of that context.</summary>
    /// <param name="isWindowFrame">
    /// The frame is one of a window's, which draws only what changed over what its buffer holds. Otherwise, as for a
    /// capture, all is drawn, and the window's frames go on as if this one had not been drawn.
    /// </param>
    /// <param name="bufferAge">
    /// For a window's frame: how many frames ago the canvas's pixels were drawn here, 1 for the last frame, 0 for not known.
    /// </param>
    internal static void Draw(SKCanvas canvas, GRContext? gpu = null, bool isWindowFrame = false, int bufferAge = 0)
    {
        Layout.Refresh();
        if (!isWindowFrame)
        {
            DrawLayers(canvas, gpu);
            return;
        }

        HandBackTexturesLetGo(gpu);
        MakeTheNewSceneReady(gpu);
        // What was asked for in advance before the last frame, now shown, comes after the art that this one waits for.
        Assets.PrepareWhatWaitedFor(frameStarted);
        frameStarted = ++Frames;
        (fadeLayersBefore, fadeLayers) = (fadeLayers, 0);
        try
        {
            Mend(canvas, gpu, bufferAge);
        }
        finally
        {
            Frames++;
            HasEndedFades |= fadeLayersBefore > 0 && fadeLayers == 0;
        }
    }

    /// <summary>Forgets what the app before drew.</summary>
    internal static void Reset()
    {
        DrawsPiecesAsOnGpu = false;
        Layers.Forget();
        LetGoOfPictures();
    }

    /// <summary>
    /// Before the first frame of a scene that has just come, lets go of the pictures of the scene before that this frame does not
    /// show, and only then has the art that it shows made on the raster threads together, rather than one picture after another
    /// as the frame comes to each: what the new scene shows is not made while the old one's is still held, but for what both show.
    /// </summary>
    static void MakeTheNewSceneReady(GRContext? gpu)
    {
        if (Scenes.ReplacedAt is not { } replaced || !RasterWorker.IsRunning)
            return;
        Scenes.ReplacedAt = null;
        MakeWhatTheScreenShows(replaced, gpu);
    }

    // Apart from the check above, so that a frame with nothing to make allocates nothing for the walk.
    static void MakeWhatTheScreenShows(int replaced, GRContext? gpu)
    {
        using var nowhere = new SKNoDrawCanvas(Screen.PixelWidth, Screen.PixelHeight);
        RasterWorker.MakeWhatIsWanted(() => DrawLayers(nowhere, gpu: null), beforeMaking: () =>
        {
            LetGoOfArtUndrawnSince(replaced);
            HandBackTexturesLetGo(gpu);
        });
    }

    /// <summary>
    /// Has the GPU's cache free the textures of the art let go of, before the frame draws and uploads any more: on software GL
    /// they are the process's own memory, and an update that let go of a scene's art leaves them there until it is told.
    /// </summary>
    static void HandBackTexturesLetGo(GRContext? gpu)
    {
        if (HasLetGoOfArt)
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>
    /// Lets go of the art of the scene before in an update in which the new scene was not drawn, since it came in the last or
    /// earlier: a host that draws only now and then, or a hidden window, gathers no scene's art either.
    /// </summary>
    internal static void LetGoOfTheSceneBefore()
    {
        if (!RasterWorker.IsRunning || Scenes.ReplacedAt is not { } replaced || Time.Frame == replaced)
            return;
        Scenes.ReplacedAt = null;
        LetGoOfArtUndrawnSince(replaced);
    }

    /// <summary>Lets go of the sprites' pictures that nothing has drawn since that frame, the one in which a scene came.</summary>
    static void LetGoOfArtUndrawnSince(int replaced)
    {
        Assets.LetGoOfPicturesUndrawnSince(replaced);
        HasLetGoOfArt = true;
    }

    /// <summary>Art has been let go of since the GPU's cache was last told: its textures wait there to be handed back.</summary>
    internal static bool HasLetGoOfArt { get; set; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawLayers(SKCanvas canvas, GRContext? gpu)
    {
        var viewport = Screen.Bounds.Transform(Screen.WorldToPixels);
        (Painter.Canvas, Painter.Gpu) = (canvas, gpu);
        if (!measuring)
        {
            if (isMending)
                ClearMending(canvas);
            else
                canvas.Clear(SKColors.Black);
            canvas.Save();
            canvas.ClipRect(SKRect.Create(viewport.X, viewport.Y, viewport.Width, viewport.Height));
        }
        foreach (var layer in Layers.Collect(Scenes.Stage))
        {
            if (IsWhollyOutsideMending(layer))
                continue;
            var tint = Color.White.WithAlpha(layer.Parent?.WorldAlpha ?? 1);
            var inherited = new Inherited(tint, false, viewport, Screen.PixelsPerUnit, measuring && HasChanged(layer.Parent));
            if (measuring && IsResting(layer, inherited))
                PassOver(layer);
            else if (layer is { Perspective: > 0, Parent: { } parent })
                DrawChild(layer, parent.LocalToWorld * Screen.WorldToPixels, inherited);
            else
                DrawNode(layer, layer.LocalToWorld * Screen.WorldToPixels, inherited);
        }
        if (!measuring)
            canvas.Restore();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawNode(Node node, Matrix3x2 toPixels, Inherited inherited)
    {
        if (isMending)
            NodesDrawn++;
        var outer = inherited.Tint;
        inherited.Tint *= node.Tint.WithAlpha(node.Tint.A * node.Alpha);
        inherited.IsGrey |= node.IsGreyed;
        if (inherited.Tint.A <= 0.002f || toPixels.GetDeterminant() == 0)
            return;
        if (measuring)
        {
            NodesFound++;
            // A picture of it shown up to half a pixel from where it was is drawn again where it is once it rests.
            inherited.HasChanged |= node.OwnChangeAt >= changedSince || node.IsShownOffPixel;
            node.IsShownOffPixel = false;
        }
        else if (node is { FadesAsOne: true, Alpha: < 1 } && HasSeveralParts(node))
        {
            DrawFaded(node, toPixels, inherited with { Tint = outer * node.Tint });
            return;
        }
        DrawContent(node, toPixels, inherited);
    }

    static readonly SKPaint FadePaint = new();

    /// <summary>How many panels the window frame being drawn has faded through a layer, and how many the one before had.</summary>
    static int fadeLayers, fadeLayersBefore;

    /// <summary>
    /// A window frame has drawn no faded panel since one did: the layers' textures wait in the GPU's cache to be handed back,
    /// rather than hold their memory until the cache ages them out.
    /// </summary>
    internal static bool HasEndedFades { get; set; }

    /// <summary>
    /// Draws a node with what lies below it as one picture, laid down at the node's opacity, so that its parts do not show
    /// through one another, nor their rims and joins through what covers them.
    /// </summary>
    static void DrawFaded(Node node, Matrix3x2 toPixels, in Inherited opaque)
    {
        var canvas = Painter.Canvas;
        // Software GL fills a target in on threads of its own while the next is being drawn, and keeps the memory of as many
        // drawings at once as a frame ever had in flight. What the frame drew before the layer is finished first, so that
        // the layer and what follows it have no more in flight than a frame without one.
        Painter.Gpu?.Flush(submit: true, synchronous: true);
        FadePaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(node.Alpha * 255));
        canvas.Save();
        if (isMending)
        {
            // The layer holds only the pixels that the panel shows, within what the frame draws again.
            var bounds = SKRectI.Empty;
            AddShownBounds(node, ref bounds);
            if (bounds.IsEmpty)
            {
                canvas.Restore();
                return;
            }
            canvas.ResetMatrix();
            canvas.SaveLayer(bounds, FadePaint);
        }
        else
            canvas.SaveLayer(FadePaint);
        fadeLayers++;
        try
        {
            DrawContent(node, toPixels, opaque);
        }
        finally
        {
            canvas.Restore();
            canvas.Restore();
        }
    }

    /// <summary>Adds the pixels where the node and what lies below it show in the frame being mended.</summary>
    static void AddShownBounds(Node node, ref SKRectI bounds)
    {
        if (node.LastShown is { At: var at, Bounds: { IsEmpty: false } shown } && at == frameStarted)
            bounds = bounds.IsEmpty ? shown : SKRectI.Union(bounds, shown);
        foreach (var child in node.ChildList)
        {
            if (child.IsActive && child.SortOrder <= 0)
                AddShownBounds(child, ref bounds);
        }
    }

    /// <summary>Whether the node and what lies below it show more than one graphic, which could overlap or meet.</summary>
    static bool HasSeveralParts(Node node)
    {
        var parts = 0;
        return CountParts(node, ref parts);
    }

    static bool CountParts(Node node, ref int parts)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true, ShowsAnything: true } && ++parts > 1)
                return true;
        }
        foreach (var child in node.ChildList)
        {
            if (child.IsActive && child.SortOrder <= 0 && child.Alpha > 0 && CountParts(child, ref parts))
                return true;
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawContent(Node node, Matrix3x2 toPixels, Inherited inherited)
    {
        if (measuring)
            inherited.IsPictured = inherited.IsPictured || NotePicture(node, toPixels, inherited);
        else if (node.Picture is not null && TryDrawPictured(node, toPixels, inherited))
            return;
        var mask = MaskOf(node);
        if (mask is not null)
        {
            inherited.Visible = inherited.Visible.Intersect(node.Rect.Transform(toPixels));
            inherited.IsRoundClipped |= mask.CornerRadius > 0;
            inherited.IsMasked = true;
            if (inherited.Visible.Width <= 0 || inherited.Visible.Height <= 0)
                return;
            if (!measuring)
            {
                Painter.Canvas.Save();
                Clip(node.Rect, toPixels, mask.CornerRadius);
            }
        }

        // While the damage is found, what the subtree shows is gathered from the nodes below up, for the drawing to pass over it.
        var shownAbove = shownBelow;
        shownBelow = SKRectI.Empty;
        var walk = measuring ? StartWalk() : default;
        DrawGraphics(node, toPixels, inherited);
        foreach (var child in node.ChildList)
        {
            if (!child.IsActive || child.SortOrder > 0 || IsWhollyOutsideMending(child))
                continue;
            if (measuring && IsResting(child, inherited))
                PassOver(child);
            else
                DrawChild(child, toPixels, inherited);
        }
        if (measuring)
        {
            node.ShownBelow = (shownBelow, frameStarted);
            shownBelow = shownAbove.IsEmpty ? shownBelow : shownBelow.IsEmpty ? shownAbove : SKRectI.Union(shownAbove, shownBelow);
            EndWalk(node, walk);
            if (node.IsBackdrop)
                NoteBackdropEnd();
        }

        if (mask is not null && !measuring)
            Painter.Canvas.Restore();
    }

    /// <summary>
    /// The node's mask, if it is on. Both walks of every frame ask it of every node, and a look-up by a type parameter casts each
    /// component through the type's dictionary, where this casts to the one sealed type.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Mask? MaskOf(Node node)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Mask mask)
                return mask.Enabled ? mask : null;
        }
        return null;
    }

    /// <summary>While the walk that found the damage goes on, the pixels that the nodes noted under the one being walked cover.</summary>
    static SKRectI shownBelow;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawChild(Node child, Matrix3x2 parentToPixels, in Inherited inherited)
    {
        var (turnX, turnY) = (child.Rotation.X, child.Rotation.Y);
        if (child.Perspective <= 0 || (turnX == 0 && turnY == 0))
        {
            DrawNode(child, child.LocalToParent * parentToPixels, inherited);
            return;
        }

        // The node is drawn unturned and the whole picture of it, children too, is then seen turned from the eye's distance.
        var (a, b) = (float.DegreesToRadians(turnX), float.DegreesToRadians(turnY));
        var (cosA, sinA, cosB, sinB) = (MathF.Cos(a), MathF.Sin(a), MathF.Cos(b), MathF.Sin(b));
        if (Math.Abs(cosA * cosB) < 0.0001f)
            return;
        var flat = Matrix3x2.CreateScale(child.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(child.Angle));
        var pivotToPixels = Matrix3x2.CreateTranslation(child.LocalPosition + child.Offset) * parentToPixels;
        var eye = child.Perspective;
        var seen = new SKMatrix(cosB, sinA * sinB, 0, 0, cosA, 0, sinB / eye, -sinA * cosB / eye, 1);
        var pivot = ToSkia(pivotToPixels);
        if (!pivot.TryInvert(out var fromPixels))
            return;

        var outer = projection;
        projection = SKMatrix.Concat(SKMatrix.Concat(SKMatrix.Concat(outer, pivot), seen), fromPixels);
        try
        {
            DrawNode(child, flat * pivotToPixels, inherited);
        }
        finally
        {
            projection = outer;
        }
    }

    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    static void DrawGraphics(Node node, Matrix3x2 toPixels, in Inherited inherited)
    {
        if (measuring)
        {
            NoteShown(node, toPixels, inherited);
            return;
        }
        if (IsOutsideMending(node))
            return;
        if (isMending && Damage.Rectangles.Count > 1)
            DrawIntoMending(node, toPixels, inherited);
        else
            DrawOwnGraphics(node, toPixels, inherited);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawOwnGraphics(Node node, Matrix3x2 toPixels, in Inherited inherited)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { Enabled: true, ShowsAnything: true } graphic)
                continue;
            var rect = node.Rect;
            if (graphic is not ParticleEmitter && !graphic.Reach(rect).Inflate(Overhang).Transform(toPixels).Overlaps(inherited.Visible))
                continue;

            MoveTo(rect, toPixels);
            (Painter.Tint, Painter.IsGrey, Painter.Node) = (inherited.Tint, inherited.IsGrey, node);
            Painter.PixelScale = SteadyScale(toPixels, inherited.PixelsPerUnit);
            if (isMending)
                GraphicsDrawn++;
            try
            {
                graphic.Draw(Painter, rect.Size);
            }
            catch (Exception exception)
            {
                Diagnostics.Report(exception);
            }
        }
    }

    static void Clip(Rect rect, Matrix3x2 toPixels, float cornerRadius)
    {
        MoveTo(rect, toPixels);
        var box = SKRect.Create(rect.Width, rect.Height);
        if (cornerRadius <= 0)
        {
            Painter.Canvas.ClipRect(box);
            return;
        }
        RoundClip.SetRect(box, cornerRadius, cornerRadius);
        Painter.Canvas.ClipRoundRect(RoundClip, antialias: true);
    }

    /// <summary>Puts the canvas's origin on the rectangle's top left corner, with y down.</summary>
    static void MoveTo(Rect rect, Matrix3x2 toPixels)
    {
        Painter.Canvas.SetMatrix(Placed(rect, toPixels));
    }

    /// <summary>From a graphic's own space, with the origin on the rectangle's top left corner and y down, to the screen's pixels.</summary>
    static SKMatrix Placed(Rect rect, Matrix3x2 toPixels)
    {
        var m = new Matrix3x2(1, 0, 0, -1, rect.Left, rect.Top) * toPixels;

        // At rest, a picture that starts on a whole pixel is copied rather than resampled, and stays sharp.
        if (m is { M12: 0, M21: 0 } && Math.Abs(m.M11 - Screen.PixelsPerUnit) < 0.0001f)
            m.Translation = Vector2.Round(m.Translation + new Vector2(0.01f));
        return projection.IsIdentity ? ToSkia(m) : SKMatrix.Concat(projection, ToSkia(m));
    }

    /// <summary>The screen's own scale for a node near its natural size; otherwise the next half octave up.</summary>
    static float SteadyScale(Matrix3x2 toPixels, float pixelsPerUnit)
    {
        var (alongX, alongY) = (new Vector2(toPixels.M11, toPixels.M12), new Vector2(toPixels.M21, toPixels.M22));
        var zoom = Math.Max(alongX.Length(), alongY.Length()) / pixelsPerUnit;
        if (zoom is > 0.69f and < 1.16f)
            return pixelsPerUnit;
        return pixelsPerUnit * MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(zoom, 0.3f, 2)) * 2) / 2);
    }

    /// <param name="Visible">The pixels that the masks above leave open.</param>
    /// <param name="HasChanged">A node above changed itself since the last frame: all below it is drawn again.</param>
    /// <param name="IsRoundClipped">A mask above has rounded corners, which <paramref name="Visible"/> does not tell.</param>
    /// <param name="IsMasked">A mask lies above.</param>
    /// <param name="IsPictured">A node above is drawn from a picture, or has one made, in this frame.</param>
    record struct Inherited(
        Color Tint, bool IsGrey, Rect Visible, float PixelsPerUnit, bool HasChanged = false, bool IsRoundClipped = false,
        bool IsMasked = false, bool IsPictured = false);
}
