namespace Zedaz.Client.Families.Mission;

/// <summary>How far a mission has come: a bar with the count and the target.</summary>
public sealed class FamilyMissionProgressBar : Component
{
    Slider slider = null!;
    Label currentValueText = null!, maxValueText = null!;

    public float Value => slider.Value;

    public static Node Build(out FamilyMissionProgressBar bar, float width)
    {
        var b = bar = new FamilyMissionProgressBar();
        return Kit.Column(
                Kit.Gauge(width, 22).Do(node => b.slider = node.Get<Slider>()!),
                Kit.Row(Kit.Text("", TextLook.Body with { Color = Theme.Lacquer }, Theme.Small).OneLine().Bind(out b.currentValueText),
                        Kit.Text("/", TextLook.Note).OneLine(), Kit.Text("", TextLook.Note).OneLine().Bind(out b.maxValueText))
                    .Gap(4))
            .Named("ProgressBar").Gap(4).With(b);
    }

    public void ClearUI()
    {
        (currentValueText.Text, maxValueText.Text) = ("", "");
        slider.Value = 0;
    }

    /// <summary>A target of 0 leaves the bar empty.</summary>
    public void SetProgressBar(long current, string currentString, long max, string maxString)
    {
        ClearUI();
        (currentValueText.Text, maxValueText.Text) = (currentString, maxString);
        slider.Value = Ratio(current, max);
    }

    /// <summary>Whole percent, halves to the even neighbour: 1 of 8 is 0.12, 3 of 8 is 0.38.</summary>
    public static float Ratio(long current, long max) =>
        max <= 0 ? 0 : Math.Clamp(MathF.Round((float)current / max * 100f, MidpointRounding.ToEven) / 100f, 0, 1);
}
