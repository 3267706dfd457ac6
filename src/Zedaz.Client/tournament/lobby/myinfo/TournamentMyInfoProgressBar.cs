/*
 * Draws a progress bar with its figures on top. SetProgressValue clears the bar, takes the fill
 * from FillOf and writes the text; both cap the current value at the goal.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>Progress towards a grade or a trophy: a bar that never looks empty once begun, and "now/goal".</summary>
public sealed class TournamentMyInfoProgressBar : Component
{
    public const float TOURNAMENT_PROGRESS_BAR_MIN_VALUE = 0.1f;

    Image coverSlider = null!;
    Label progressText = null!;

    public float Fill => coverSlider.FillAmount;

    public string Text => progressText.Text;

    public static Node Build(float width, float height = 26)
    {
        var bar = new TournamentMyInfoProgressBar();
        return Kit.Group(
                Kit.Picture("kit/track").Stretch(),
                Kit.Picture("kit/track_fill").Stretch().Set<Image>(image => image.FillDirection = FillDirection.LeftToRight).Bind(out bar.coverSlider),
                Kit.Text("", TextLook.Outlined, 18).OneLine().Bind(out bar.progressText))
            .Named("Progress").Sized(width, height).With(bar);
    }

    /// <summary>Rounds the fill to hundredths; a goal of 0 leaves the bar empty.</summary>
    public static float FillOf(float current, float maximum)
    {
        // Caps the value first, so 12 of 10 fills the bar exactly.
        current = Math.Min(current, maximum);
        // Also keeps the division below from a goal of zero.
        if (maximum <= 0)
            return 0;
        var fill = MathF.Round(current / maximum * 100, MidpointRounding.ToEven) / 100;
        // The minimum applies after the rounding: 3 of 100 gives 0.03 and is raised to 0.1, while
        // 3 of 1000 rounds to 0 and stays empty.
        return fill <= 0 ? 0 : Math.Max(fill, TOURNAMENT_PROGRESS_BAR_MIN_VALUE);
    }

    public void SetProgressValue(float current, float maximum)
    {
        ResetProgressBar();
        coverSlider.FillAmount = FillOf(current, maximum);
        // The text shows the capped value but not the minimum fill: 12 of 10 reads "10/10", 3 of
        // 100 reads "3/100".
        progressText.Text = $"{Math.Min(current, maximum)}/{maximum}";
    }

    public void ResetProgressBar()
    {
        coverSlider.FillAmount = 0;
        progressText.Text = "";
    }
}
