/*
 * Copies the row's padding once at start, then recomputes the left and right sides from that copy
 * whenever the screen's pixel size has changed. The screen's shape becomes a width in design
 * units, held between the reference and the maximum width. Where that width lies between
 * Screen.MinLongSide and Screen.MaxLongSide decides how much of the two maxima is added.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>Widens the side padding of the row on its node as the screen grows from its narrowest to its widest.</summary>
public sealed class HLayoutGroupVariablePadding : Component
{
    LayoutGroup? layoutGroup;
    Insets defaultPadding;
    (int Width, int Height) screen;

    public int leftMaxAdditivePadding { get; init; }
    public int rightMaxAdditivePadding { get; init; }

    /// <summary>The screen's long side in design units.</summary>
    public static int GetScreenViewWidth()
    {
        var (longSide, shortSide) = MavuSceneManager.Instance.IsPortraitableScene()
            ? (Screen.PixelHeight, Screen.PixelWidth)
            : (Screen.PixelWidth, Screen.PixelHeight);
        // Ratios are compared as whole hundredths, so 1.7778 and 1.78 both count as 178.
        var ratio = Percent((float)longSide / shortSide);
        if (ratio <= Percent(UserDefault.Default.REFERENCE_RESOLUTION_ASPECT_RATIO))
            return UserDefault.Default.REFERENCE_RESOLUTION_WIDTH;
        // Between the limits the width is scaled to the reference height: if that were 720, 2400
        // by 1080 would give 2400 * 720 / 1080 = 1600.
        return ratio > Percent(UserDefault.Default.GetMaxResolutionLandscapeRatio())
            ? UserDefault.Default.GetMaxResolutionWidth()
            : longSide * UserDefault.Default.REFERENCE_RESOLUTION_HEIGHT / shortSide;

        static float Percent(float value) => MathF.Round(value * 100);
    }

    protected override void OnStart()
    {
        layoutGroup = Node.Get<LayoutGroup>();
        // Later paddings start from this copy; adding to the current padding would widen the row
        // again at each resize.
        defaultPadding = layoutGroup?.Padding ?? default;
        SetLayoutGroupPadding();
    }

    protected override void OnUpdate()
    {
        if (screen != (Screen.PixelWidth, Screen.PixelHeight))
            SetLayoutGroupPadding();
    }

    void SetLayoutGroupPadding()
    {
        screen = (Screen.PixelWidth, Screen.PixelHeight);
        // 0 on the narrowest screen and 1 on the widest, where a left padding of 20 with a maximum
        // of 50 becomes 70.
        var widening = (GetScreenViewWidth() - Screen.MinLongSide) / (Screen.MaxLongSide - Screen.MinLongSide);
        layoutGroup?.Padding = defaultPadding with
        {
            Left = (int)(defaultPadding.Left + widening * leftMaxAdditivePadding),
            Right = (int)(defaultPadding.Right + widening * rightMaxAdditivePadding),
        };
    }
}
