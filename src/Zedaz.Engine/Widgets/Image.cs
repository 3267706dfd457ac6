using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>It takes the rectangle's shape; a picture with a border keeps its edges.</summary>
    Stretch,

    /// <summary>All of it shows, as large as fits.</summary>
    Contain,

    /// <summary>It covers the rectangle, and what sticks out is cut.</summary>
    Cover,
}

/// <summary>From where a partly filled picture is uncovered.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite.</summary>
public class Image : Graphic
{
    /// <summary>
    /// What the image shows. While the image is enabled on a node active in a scene, it counts among the holders of a texture
    /// that it shows: hidden, as in a tab or popup not on show, it lets a texture that needs no more give its pixels back.
    /// </summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            var before = field as Texture;
            if (IsRunning)
                (value as Texture)?.Hold();
            SetLook(ref field, value);
            if (IsRunning)
                before?.Release();
        }
    }

    public ImageFit Fit { get; set => SetLook(ref field, value); }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    public FillDirection FillDirection { get; set => SetLook(ref field, value); }
    public bool IsGrey { get; set => SetLook(ref field, value); }

    /// <summary>A colour that the picture is blended towards, by its alpha.</summary>
    public Color Flash { get; set => SetLook(ref field, value); }

    /// <summary>The picture adds light to what is behind it.</summary>
    public bool IsAdditive { get; set => SetLook(ref field, value); }

    /// <summary>Shows the sprite of an asset key, or nothing.</summary>
    public void Show(string? key) => Sprite = string.IsNullOrEmpty(key) ? null : Assets.Sprite(key);

    /// <summary>Gives the node the sprite's natural size.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        (Sprite as Texture)?.Hold();
    }

    protected internal override void OnDisable()
    {
        (Sprite as Texture)?.Release();
        base.OnDisable();
    }

    protected internal override void OnDestroy()
    {
        if (Sprite is Texture)
            Sprite = null;
    }

    /// <summary>A picture is drawn into its rectangle, and never beyond it, whatever its fit.</summary>
    internal override SKRect DrawnArea(Vector2 size) => SKRect.Create(size.X, size.Y);

    internal override SKRect OpaqueArea(Vector2 size)
    {
        if (Sprite is not { } sprite || Color.A < 1 || IsAdditive || FillAmount < 1 || IsSliced(sprite))
            return SKRect.Empty;
        var interior = sprite.OpaqueInterior;
        if (interior.IsEmpty)
            return SKRect.Empty;
        var (corner, drawn) = Placement(sprite, size);
        var area = new SKRect(
            corner.X + interior.Left * drawn.X, corner.Y + interior.Top * drawn.Y,
            corner.X + interior.Right * drawn.X, corner.Y + interior.Bottom * drawn.Y);
        return SKRect.Intersect(area, SKRect.Create(size.X, size.Y));
    }

    /// <summary>
    /// A whole picture, sliced or not, draws the pieces of the screen being mended itself: each from its own part of the raster,
    /// at once.
    /// </summary>
    internal override bool ClipsItsPieces => FillAmount >= 1 && Sprite is not null;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Sprite is null || FillAmount <= 0 || size.X <= 0 || size.Y <= 0)
            return;
        if (painter.Mending is { } pieces && ClipsItsPieces)
        {
            if (IsSliced(Sprite))
            {
                painter.DrawSlicedInto(pieces, Sprite, size, new Shading(Color, IsGrey, Flash, IsAdditive));
                return;
            }
            var (corner, drawn) = Placement(Sprite, size);
            var within = Fit == ImageFit.Cover ? SKRect.Create(size.X, size.Y) : (SKRect?)null;
            painter.DrawSpriteInto(pieces, Sprite, corner, drawn, new Shading(Color, IsGrey, Flash, IsAdditive), within);
            return;
        }
        var isCut = FillAmount < 1 || Fit == ImageFit.Cover;
        if (isCut)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, size);
        }
        DrawWhole(painter, Sprite, size);
        if (isCut)
            painter.Canvas.Restore();
    }

    void DrawWhole(Painter painter, Sprite sprite, Vector2 size)
    {
        var shading = new Shading(Color, IsGrey, Flash, IsAdditive);
        if (IsSliced(sprite))
        {
            painter.DrawSliced(sprite, size, shading);
            return;
        }

        var (corner, drawn) = Placement(sprite, size);
        painter.DrawSprite(sprite, corner, drawn, shading);
    }

    /// <summary>Whether the picture is drawn with its borders at their own size and its middle stretched.</summary>
    bool IsSliced(Sprite sprite) => Fit == ImageFit.Stretch && sprite.Border != default;

    /// <summary>Where a whole picture goes in the rectangle, by its fit: its top left corner and its size.</summary>
    (Vector2 Corner, Vector2 Size) Placement(Sprite sprite, Vector2 size)
    {
        var zoom = size / sprite.Size;
        var drawn = Fit switch
        {
            ImageFit.Contain => sprite.Size * Math.Min(zoom.X, zoom.Y),
            ImageFit.Cover => sprite.Size * Math.Max(zoom.X, zoom.Y),
            _ => size,
        };
        return ((size - drawn) / 2, drawn);
    }

    void ClipToFill(SKCanvas canvas, Vector2 size)
    {
        if (FillAmount < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            ClipToSector(canvas, size);
            return;
        }

        var part = size * FillAmount;
        canvas.ClipRect(FillDirection switch
        {
            FillDirection.RightToLeft => new SKRect(size.X - part.X, 0, size.X, size.Y),
            FillDirection.BottomToTop => new SKRect(0, size.Y - part.Y, size.X, size.Y),
            FillDirection.TopToBottom => new SKRect(0, 0, size.X, part.Y),
            _ => new SKRect(0, 0, part.X, size.Y),
        });
    }

    void ClipToSector(SKCanvas canvas, Vector2 size)
    {
        using var sector = new SKPathBuilder();
        sector.MoveTo(size.X / 2, size.Y / 2);
        var sweep = 360 * FillAmount * (FillDirection == FillDirection.Clockwise ? 1 : -1);
        sector.ArcTo(SKRect.Inflate(SKRect.Create(size.X, size.Y), size.X, size.Y), -90, sweep, forceMoveTo: false);
        using var path = sector.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
