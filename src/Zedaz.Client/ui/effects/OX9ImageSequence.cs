namespace Zedaz.Client.UI;

/// <summary>
/// A flip-book for the image on its node, turned by frame number or by normalised time. Each frame shows at its own size. Clips
/// drive <see cref="m_NormalizeTime"/> or <see cref="m_FramePosition"/>, which are followed each frame within the book's range;
/// when both changed, the time wins.
/// </summary>
public sealed class OX9ImageSequence : Component
{
    float _normalizeTime;
    int _framePosition;

    public List<Sprite> sequenceList { get; init; } = [];

    public float m_NormalizeTime { get; set; }

    public float m_FramePosition { get; set; }

    /// <summary>A frame outside the book is ignored. Setting one moves the time to the frame's place: 0 first, 1 last.</summary>
    public int framePosition
    {
        get => _framePosition;
        set
        {
            if (value < 0 || value >= sequenceList.Count)
                return;
            _framePosition = value;
            Show(value);

            // A book of one frame has no length to place it in; it reads as the start.
            m_NormalizeTime = _normalizeTime = sequenceList.Count > 1 ? value / (sequenceList.Count - 1f) : 0;
        }
    }

    /// <summary>Shows the frame at that share of the book; below the first frame, nothing changes.</summary>
    public float normalizeTime
    {
        get => _normalizeTime;
        set
        {
            _normalizeTime = value;
            var index = Math.Min((int)(sequenceList.Count * value), sequenceList.Count - 1);
            if (index < 0)
                return;
            Show(index);
            if (m_FramePosition != index)
            {
                framePosition = index;
                m_FramePosition = index;
            }
        }
    }

    public static float RestrictRange(float pValue, float pMin, float pMax) => pValue > pMax ? pMax : pValue < pMin ? pMin : pValue;

    protected override void OnStart()
    {
        normalizeTime = m_NormalizeTime;
        framePosition = (int)m_FramePosition;
    }

    protected override void OnUpdate()
    {
        if (m_NormalizeTime != _normalizeTime)
        {
            m_NormalizeTime = Math.Clamp(m_NormalizeTime, 0, 1);
            normalizeTime = m_NormalizeTime;
        }
        else if (_framePosition != (int)m_FramePosition)
        {
            m_FramePosition = RestrictRange(m_FramePosition, 0, sequenceList.Count - 1);
            framePosition = (int)m_FramePosition;
        }
    }

    void Show(int frame)
    {
        if (Node.TryGet(out Image? image))
        {
            image.Sprite = sequenceList[frame];
            image.SetNativeSize();
        }
    }
}
