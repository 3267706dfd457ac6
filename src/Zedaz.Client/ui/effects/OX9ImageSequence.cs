namespace Zedaz.Client.UI;

/// <summary>
/// A flip-book for the image on its node, turned by frame number or by normalised time. Each frame shows at its own size.
/// </summary>
public sealed class OX9ImageSequence : Component
{
    public List<Sprite> sequenceList { get; init; } = [];

    /// <summary>A number outside the book is ignored.</summary>
    public int framePosition
    {
        get;
        set
        {
            if (value < 0 || value >= sequenceList.Count)
                return;
            field = value;
            if (IsAttached && Node.TryGet(out Image? image))
            {
                image.Sprite = sequenceList[value];
                image.SetNativeSize();
            }
        }
    }

    /// <summary>Reads back as the place of the frame shown: 0 for the first, 1 for the last.</summary>
    public float normalizeTime
    {
        get => sequenceList.Count > 1 ? framePosition / (sequenceList.Count - 1f) : 0;
        set => framePosition = Math.Min((int)(sequenceList.Count * Math.Clamp(value, 0, 1)), sequenceList.Count - 1);
    }

    protected override void OnStart() => framePosition = framePosition;
}
