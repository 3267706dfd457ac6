namespace Zedaz.Client.UI;

public enum SCRATCH_TYPE
{
    CIRCLE,
    RECTANGLE,

    /// <summary>The shape of a brush texture.</summary>
    CUSTOM,
}

/// <summary>Turns the image on its node into a scratch card: what the pointer rubs becomes clear, showing what lies behind.</summary>
public sealed class OX9Scratch : PointerArea
{
    Action? dragStart;
    Action? dragEnd;

    public OX9Scratch()
    {
        Pressed += pointer =>
        {
            Scratch(pointer.Position, pointer.Position);
            dragStart?.Invoke();
        };
        Dragged += pointer => Scratch(pointer.Position - pointer.Delta, pointer.Position);
        Released += _ => dragEnd?.Invoke();
    }

    public SCRATCH_TYPE scratchType { get; init; }
    public Texture? customTexture { get; init; }

    /// <summary>The circle's radius or half the square's side, in units.</summary>
    public int length { get; init; } = 30;

    /// <summary>The writable copy of the picture, one pixel to a unit. It replaces the picture when first asked for.</summary>
    public Texture tempTexture => field ??= CreateTempTexture();

    /// <summary>The share of a texture's pixels that are clear.</summary>
    public static float CalcScratchedPercent(Texture texture)
    {
        var pixels = texture.Width * texture.Height;
        return Enumerable.Range(0, pixels).Count(i => texture.GetPixel(i % texture.Width, i / texture.Width).A == 0) / (float)pixels;
    }

    public void SetDragStart(Action? callback) => dragStart = callback;

    public void SetDragEnd(Action? callback) => dragEnd = callback;

    public void SetTextureOff() => Node.SetActive(false);

    /// <summary>One dab of the brush at a pixel, counted from the top left.</summary>
    public void DrawTexture(int x, int y)
    {
        var reach = scratchType == SCRATCH_TYPE.CUSTOM ? Math.Max(customTexture?.Width ?? 0, customTexture?.Height ?? 0) : length;
        for (var row = Math.Max(0, y - reach); row <= Math.Min(tempTexture.Height - 1, y + reach); row++)
        {
            for (var column = Math.Max(0, x - reach); column <= Math.Min(tempTexture.Width - 1, x + reach); column++)
            {
                if (BrushCovers(column - x, row - y))
                    tempTexture.SetPixel(column, row, Color.Clear);
            }
        }
    }

    // A quick hand moves further between two events than the brush is wide, so the way between them is rubbed too.
    void Scratch(Vector2 from, Vector2 to)
    {
        var dabs = Math.Max(1, (int)(Vector2.Distance(from, to) * 2 / Math.Max(2, length)));
        var card = Node.Rect;
        for (var dab = 1; dab <= dabs; dab++)
        {
            var point = Node.ToLocal(Vector2.Lerp(from, to, dab / (float)dabs));
            if (card.Contains(point))
                DrawTexture((int)(point.X - card.Left), (int)(card.Top - point.Y));
        }
    }

    bool BrushCovers(int right, int down) => scratchType switch
    {
        SCRATCH_TYPE.RECTANGLE => true,
        SCRATCH_TYPE.CUSTOM => customTexture is { } brush && IsInked(brush, right + brush.Width / 2, down + brush.Height / 2),
        _ => Math.Abs(down) <= ColumnReach(Math.Abs(right)),
    };

    // Each column of the circle reaches the whole pixel that its edge passes through, so the disc is a little fuller than its radius.
    int ColumnReach(int right) => right > length ? -1 : (int)MathF.Ceiling(MathF.Sqrt(length * length - right * right));

    static bool IsInked(Texture brush, int x, int y) =>
        x >= 0 && y >= 0 && x < brush.Width && y < brush.Height && brush.GetPixel(x, y).A > 0;

    Texture CreateTempTexture()
    {
        Node.Bind(out Image scratchedTexture);
        var copy = new Texture((int)Node.Width, (int)Node.Height);
        if (scratchedTexture.Sprite is { } cover)
            copy.Draw(cover, Vector2.Zero, copy.Size);
        scratchedTexture.Sprite = copy;
        return copy;
    }
}
