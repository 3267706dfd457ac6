namespace Zedaz.Client.UI;

/// <summary>
/// Colours the label on its node through stops from its top (0) to its bottom (1). It needs two stops, and spares an outline.
/// </summary>
public sealed class OX9TextGradient : Component
{
    /// <summary>Stands for "at the end" when adding and for "all" when removing.</summary>
    public const int AnyIndex = -1;

    /// <summary>A label takes evenly spaced colours, so the stops are sampled this often.</summary>
    const int Samples = 33;

    readonly List<Color> mGraColorList = [];
    readonly List<float> mGraPosList = [];

    public IReadOnlyList<Color> graColorList => mGraColorList;
    public IReadOnlyList<float> graPosList => mGraPosList;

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

    public void SetGraColor(Color color, int index) => Replace(mGraColorList, index, color);

    public void SetGraPos(float position, int index) => Replace(mGraPosList, index, position);

    public void Refresh()
    {
        if (IsAttached)
            Node.Get<Label>()?.Gradient = IsRunning && mGraPosList.Count >= 2 ? Sample() : null;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    bool IsStop(int index) => index >= 0 && index < mGraPosList.Count;

    void Replace<T>(List<T> stops, int index, T value)
    {
        if (!IsStop(index))
            return;
        stops[index] = value;
        Refresh();
    }

    Color[] Sample()
    {
        var stopAt = new Curve([.. mGraPosList.Select((position, stop) => new Keyframe(position, stop))]);
        return [.. Enumerable.Range(0, Samples).Select(sample => Between(stopAt.Evaluate(sample / (Samples - 1f))))];

        Color Between(float stop) => Color.Lerp(mGraColorList[(int)stop], mGraColorList[(int)MathF.Ceiling(stop)], stop % 1);
    }
}
