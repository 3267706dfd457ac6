namespace Zedaz.Client.UI;

/// <summary>
/// Outlines the label on its node with copies of its letters shifted round a circle, in a colour that code and clips can change.
/// Larger letters and wider distances take more copies, so that the rim stays closed.
/// </summary>
public sealed class OX9Outline : Component
{
    /// <summary>What an outline without a label of its own draws.</summary>
    const int DefaultCopyCount = 10;

    public Color effectColor { get; set => Change(ref field, value); } = Theme.Outline;

    /// <summary>How far the copies stand from the letters, across and up.</summary>
    public Vector2 effectDistance { get; set => Change(ref field, value); } = new(2, 2);

    /// <summary>Whether the label's own alpha fades the copies with the letters; without it they keep the colour's alpha.</summary>
    public bool useGraphicAlpha { get; set => Change(ref field, value); } = true;

    /// <summary>The copies drawn at the last change; the letters' own size, taken once the outline is added, decides how many.</summary>
    public int copyCount { get; private set; } = DefaultCopyCount;

    int _fontSize = -1;

    /// <summary>How many copies close the rim for a font size and a distance across.</summary>
    public static int CopyCountFor(int fontSize, float distanceX)
    {
        if (fontSize == -1)
            return DefaultCopyCount;
        var distance = (int)MathF.Round(MathF.Abs(distanceX), MidpointRounding.ToEven);
        return (fontSize, distance) switch
        {
            ( <= 25, <= 1) => 4,
            ( <= 25, 2) => 6,
            ( <= 25, _) => 8,
            ( <= 34, <= 1) => 4,
            ( <= 34, 2) => 8,
            ( <= 34, _) => 10,
            (_, <= 1) => 6,
            (_, 2) => 8,
            _ => 10,
        };
    }

    /// <summary>Where each copy stands, right and up, from straight above and round the circle.</summary>
    public static Vector2[] CopyOffsets(int count, Vector2 distance) =>
    [
        .. Enumerable.Range(0, count).Select(copy =>
        {
            var angle = copy * 6.2831855f / count;
            return new Vector2(MathF.Sin(angle) * distance.X, MathF.Cos(angle) * distance.Y);
        }),
    ];

    protected override void OnCreate()
    {
        if (Node.Get<Label>() is { } label)
            _fontSize = (int)label.FontSize;
    }

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => Node.Get<Label>()?.Outline = null;

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Apply();
    }

    void Apply()
    {
        copyCount = CopyCountFor(_fontSize, effectDistance.X);
        var copies = CopyOffsets(copyCount, effectDistance);
        Node.Get<Label>()?.Outline = new TextOutline(effectColor, 0, copies, useGraphicAlpha);
    }
}
