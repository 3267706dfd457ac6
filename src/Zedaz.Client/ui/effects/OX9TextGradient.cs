namespace Zedaz.Client.UI;

/// <summary>
/// Colours each letter of the label on its node through stops measured from the text's top (0) to its bottom (1). It needs two
/// stops, and spares an outline.
/// </summary>
public sealed class OX9TextGradient : Component
{
    /// <summary>Stands for "at the end" when adding and for "all" when removing.</summary>
    public const int AnyIndex = -1;

    readonly List<Color> mGraColorList = [];
    readonly List<float> mGraPosList = [];

    public IReadOnlyList<Color> graColorList => mGraColorList;
    public IReadOnlyList<float> graPosList => mGraPosList;

    /// <summary>Whether the label's own alpha fades the stops; without it they keep their colours' alpha.</summary>
    public bool useGraphicAlpha
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public void AddGradient(float position, Color color, int index = AnyIndex)
    {
        if (index < AnyIndex || index > mGraPosList.Count)
            return;
        var at = index == AnyIndex ? mGraPosList.Count : index;
        mGraPosList.Insert(at, position);
        mGraColorList.Insert(at, color);
        Refresh();
    }

    public void RemoveGradient(int index = AnyIndex)
    {
        if (index != AnyIndex && !IsStop(index))
            return;
        var (first, count) = index == AnyIndex ? (0, mGraPosList.Count) : (index, 1);
        mGraPosList.RemoveRange(first, count);
        mGraColorList.RemoveRange(first, count);
        Refresh();
    }

    /// <summary>A colour too near the stop's own to be told from it changes nothing, as a clip that holds a colour must not.</summary>
    public void SetGraColor(Color color, int index) => Replace(mGraColorList, index, color, OX9RendererColor.IsSameColor);

    public void SetGraPos(float position, int index) => Replace(mGraPosList, index, position, (one, other) => one == other);

    public void Refresh()
    {
        if (IsAttached)
        {
            Node.Get<Label>()?.LetterGradient = IsRunning && HasStops
                ? new LetterGradient([.. mGraColorList], [.. mGraPosList], useGraphicAlpha)
                : null;
        }
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    bool HasStops => mGraColorList.Count >= 2 && mGraPosList.Count >= 2 && mGraColorList.Count == mGraPosList.Count;

    bool IsStop(int index) => index >= 0 && index < mGraPosList.Count;

    void Replace<T>(List<T> stops, int index, T value, Func<T, T, bool> isSame)
    {
        if (!IsStop(index) || isSame(stops[index], value))
            return;
        stops[index] = value;
        Refresh();
    }
}
