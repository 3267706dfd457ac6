using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>Draws the tree.</summary>
public static class Renderer
{
    /// <summary>How far outside its rectangle a graphic may draw: an outline, a shadow, text that runs over.</summary>
    const float Overhang = 200;

    /// <summary>How far outside its rectangle a graphic at rest draws, at most: an outline, a shadow.</summary>
    const float Spill = 32;

    /// <summary>
    /// A subtree at rest is kept as a picture if drawing it takes at least this many graphics; fewer are drawn as quickly.
    /// </summary>
    const int LeastCostForPicture = 3;


    /// <summary>How many frames a new scene has to draw its art before that of the scene before is let go of.</summary>
    const int FramesBeforeLettingGo = 10;

    /// <summary>Counts the graphics drawn, or shown in pictures, in the frame.</summary>
    static int graphicsDrawn;

    static readonly Painter Painter = new();
    static readonly SortLayers Layers = new();
    static readonly SKRoundRect RoundClip = new();

    /// <summary>The pictures of subtrees at rest, which last as long as some frame shows them.</summary>
    static readonly List<SubtreePicture> Pictures = [];

    /// <summary>What the turns of nodes with perspective above the one being drawn do to its pixels; identity for none.</summary>
    static SKMatrix projection = SKMatrix.Identity;

    /// <summary>Moves the screen's pixels to those of the picture being painted; identity on the screen.</summary>
    static SKMatrix origin = SKMatrix.Identity;

    /// <summary>The frame being drawn reuses the pictures of subtrees at rest, as a window does; a capture draws everything.</summary>
    static bool reusesPictures;

    /// <summary>When the frame being drawn and the one before began, on the count of <see cref="Frames"/>.</summary>
    static long frameStarted, lastFrameStarted;

    /// <summary>
    /// Counts up twice a drawn frame, once as it begins and once as it ends, and stamps each change to the tree, so that a
    /// change can be told to have come before, during or after the drawing of a picture.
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
    /// <param name="reusePictures">
    /// The frame is one of a window's: subtrees that rest are shown from their pictures. Otherwise, as for a capture, all is
    /// drawn afresh, and the window's frames go on as if this one had not been drawn.
    /// </param>
    internal static void Draw(SKCanvas canvas, GRContext? gpu = null, bool reusePictures = false)
    {
        Layout.Refresh();
        if (!reusePictures)
        {
            DrawLayers(canvas, gpu);
            return;
        }

        MakeTheNewSceneReady();
        (lastFrameStarted, frameStarted, reusesPictures) = (frameStarted, ++Frames, true);
        try
        {
            DrawLayers(canvas, gpu);
        }
        finally
        {
            Frames++;
            reusesPictures = false;
            LetGoOfUnshownPictures();
        }
    }

    /// <summary>The scene, by the frame that it came in, whose art was made before its first frame was drawn.</summary>
    static int? sceneMadeReady;

    /// <summary>
    /// Before the first frame of a scene that has just come, has the art that it shows made on the raster threads together,
    /// rather than one picture after another as the frame comes to each.
    /// </summary>
    static void MakeTheNewSceneReady()
    {
        if (Scenes.ReplacedAt is not { } replaced || replaced == sceneMadeReady || !RasterWorker.IsRunning)
            return;
        sceneMadeReady = replaced;
        MakeWhatTheScreenShows();
    }

    // Apart from the check above, so that a frame with nothing to make allocates nothing for the walk.
    static void MakeWhatTheScreenShows()
    {
        using var nowhere = new SKNoDrawCanvas(Screen.PixelWidth, Screen.PixelHeight);
        RasterWorker.MakeWhatIsWanted(() => DrawLayers(nowhere, gpu: null));
    }

    /// <summary>
    /// Once a new scene has had a few frames to show what it shows, lets go of the sprites' pictures that were made for the
    /// scene before and that it has not drawn since. It goes by frames, drawn or not, so that a host that draws only now and
    /// then does not gather the art of every scene it passes through.
    /// </summary>
    internal static void LetGoOfTheSceneBefore()
    {
        if (!RasterWorker.IsRunning || Scenes.ReplacedAt is not { } replaced || Time.Frame - replaced < FramesBeforeLettingGo)
            return;
        Scenes.ReplacedAt = null;
        Assets.LetGoOfPicturesUndrawnSince(replaced);
        HasLetGoOfArt = true;
    }

    /// <summary>Art has been let go of since the GPU's cache was last told: its textures wait there to be handed back.</summary>
    internal static bool HasLetGoOfArt { get; set; }

    static void DrawLayers(SKCanvas canvas, GRContext? gpu)
    {
        var viewport = Screen.Bounds.Transform(Screen.WorldToPixels);
        (Painter.Canvas, Painter.Gpu) = (canvas, gpu);
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(viewport.X, viewport.Y, viewport.Width, viewport.Height));
        foreach (var layer in Layers.Collect(Scenes.Stage))
        {
            var tint = Color.White.WithAlpha(layer.Parent?.WorldAlpha ?? 1);
            var inherited = new Inherited(tint, false, viewport, Screen.PixelsPerUnit);
            if (layer is { Perspective: > 0, Parent: { } parent })
                DrawChild(layer, parent.LocalToWorld * Screen.WorldToPixels, inherited);
            else
                DrawNode(layer, layer.LocalToWorld * Screen.WorldToPixels, inherited);
        }
        canvas.Restore();
    }

    static void DrawNode(Node node, Matrix3x2 toPixels, Inherited inherited)
    {
        inherited.Tint *= node.Tint.WithAlpha(node.Tint.A * node.Alpha);
        inherited.IsGrey |= node.IsGreyed;
        if (inherited.Tint.A <= 0.002f || toPixels.GetDeterminant() == 0)
            return;
        if (reusesPictures && node.DrawCost >= LeastCostForPicture && projection.IsIdentity && TryShowPicture(node, toPixels, inherited))
        {
            graphicsDrawn += node.DrawCost;
            return;
        }

        var before = graphicsDrawn;
        DrawContent(node, toPixels, inherited);
        node.DrawCost = graphicsDrawn - before;
    }

    /// <summary>Shows the node's picture, made now if the node rested through the last frame where it is now.</summary>
    /// <returns>False when the node is to be drawn directly: it is moving, or it draws what a picture cannot keep.</returns>
    static bool TryShowPicture(Node node, Matrix3x2 toPixels, Inherited inherited)
    {
        var key = new SubtreePicture.Key(
            toPixels, inherited.Tint, inherited.IsGrey, inherited.Visible, inherited.PixelsPerUnit, Painter.Gpu);
        if (node.Picture is null)
            Pictures.Add(node.Picture = new SubtreePicture(node));
        var picture = node.Picture;
        if (!picture.Holds(key))
        {
            if (!picture.HasRested(key, frameStarted, lastFrameStarted) || picture.IsRefused)
                return false;

            var (outerCanvas, outerPicture, outerOrigin) = (Painter.Canvas, Painter.Picture, origin);
            Painter.Picture = picture;
            try
            {
                painting = (node, toPixels, inherited);
                var painted = picture.Paint(key, Covered(node, toPixels, inherited.Visible), frameStarted, PaintContent);
                if (!painted)
                    return false;
            }
            finally
            {
                (Painter.Canvas, Painter.Picture, origin, painting) = (outerCanvas, outerPicture, outerOrigin, default);
            }
        }

        picture.AskedAt = frameStarted;
        Painter.Picture?.Absorb(picture);
        picture.Show(Painter.Canvas, origin);
        return true;
    }

    /// <summary>What <see cref="PaintContent"/> paints: kept here, so that painting a picture makes no garbage.</summary>
    static (Node Node, Matrix3x2 ToPixels, Inherited Inherited) painting;

    static readonly Action<SKCanvas, SKPointI> PaintContent = (canvas, shift) =>
    {
        (Painter.Canvas, origin) = (canvas, SKMatrix.CreateTranslation(shift.X, shift.Y));
        DrawContent(painting.Node, painting.ToPixels, painting.Inherited);
    };

    /// <summary>
    /// The whole pixels that a subtree may draw on, within what the masks above leave open: the rectangles of the nodes that
    /// draw, and a little around them. Nodes that only hold others add nothing, so a picture is no larger than its content.
    /// </summary>
    static SKRectI Covered(Node node, Matrix3x2 toPixels, Rect visible)
    {
        Rect? covered = null;
        Gather(node, toPixels, visible, ref covered);
        if (covered is not { Width: > 0, Height: > 0 } open)
            return SKRectI.Empty;
        return new SKRectI(
            (int)MathF.Floor(open.Left), (int)MathF.Floor(open.Bottom), (int)MathF.Ceiling(open.Right), (int)MathF.Ceiling(open.Top));

        static void Gather(Node node, Matrix3x2 toPixels, Rect visible, ref Rect? covered)
        {
            if (node.Get<Mask>() is { Enabled: true })
                visible = visible.Intersect(node.Rect.Transform(toPixels));
            if (visible.Width <= 0 || visible.Height <= 0)
                return;
            if (node.Get<ParticleEmitter>() is { IsPlaying: true })
            {
                // Its particles fly wherever they were thrown.
                covered = visible;
                return;
            }
            if (Draws(node))
            {
                var drawn = node.Rect.Inflate(Spill).Transform(toPixels).Intersect(visible);
                if (drawn is { Width: > 0, Height: > 0 })
                    covered = covered?.Union(drawn) ?? drawn;
            }
            foreach (var child in node.ChildList)
            {
                if (child.IsActive && child.SortOrder <= 0)
                    Gather(child, child.LocalToParent * toPixels, visible, ref covered);
            }
        }

        static bool Draws(Node node)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is Graphic { Enabled: true, Color.A: > 0 })
                    return true;
            }
            return false;
        }
    }

    static void LetGoOfUnshownPictures()
    {
        for (var index = Pictures.Count - 1; index >= 0; index--)
        {
            var picture = Pictures[index];
            var isOwn = picture.Node.Picture == picture && !picture.Node.IsDestroyed;
            if (isOwn && picture.AskedAt == frameStarted)
                continue;
            picture.Dispose();
            if (picture.Node.Picture == picture)
                picture.Node.Picture = null;
            Pictures.RemoveAt(index);
        }
    }

    static void DrawContent(Node node, Matrix3x2 toPixels, Inherited inherited)
    {
        var mask = node.Get<Mask>() is { Enabled: true } found ? found : null;
        if (mask is not null)
        {
            inherited.Visible = inherited.Visible.Intersect(node.Rect.Transform(toPixels));
            if (inherited.Visible.Width <= 0 || inherited.Visible.Height <= 0)
                return;
            Painter.Canvas.Save();
            Clip(node.Rect, toPixels, mask.CornerRadius);
        }

        DrawGraphics(node, toPixels, inherited);
        foreach (var child in node.ChildList)
        {
            if (child.IsActive && child.SortOrder <= 0)
                DrawChild(child, toPixels, inherited);
        }

        if (mask is not null)
            Painter.Canvas.Restore();
    }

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
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { Enabled: true, Color.A: > 0 } graphic)
                continue;
            var rect = node.Rect;
            if (graphic is not ParticleEmitter && !rect.Inflate(Overhang).Transform(toPixels).Overlaps(inherited.Visible))
                return;

            graphicsDrawn++;
            MoveTo(rect, toPixels);
            (Painter.Tint, Painter.IsGrey) = (inherited.Tint, inherited.IsGrey);
            Painter.PixelScale = SteadyScale(toPixels, inherited.PixelsPerUnit);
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
        var m = new Matrix3x2(1, 0, 0, -1, rect.Left, rect.Top) * toPixels;

        // At rest, a picture that starts on a whole pixel is copied rather than resampled, and stays sharp.
        if (m is { M12: 0, M21: 0 } && Math.Abs(m.M11 - Screen.PixelsPerUnit) < 0.0001f)
            m.Translation = Vector2.Round(m.Translation + new Vector2(0.01f));
        var placed = projection.IsIdentity ? ToSkia(m) : SKMatrix.Concat(projection, ToSkia(m));
        Painter.Canvas.SetMatrix(origin.IsIdentity ? placed : SKMatrix.Concat(origin, placed));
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
    record struct Inherited(Color Tint, bool IsGrey, Rect Visible, float PixelsPerUnit);
}
