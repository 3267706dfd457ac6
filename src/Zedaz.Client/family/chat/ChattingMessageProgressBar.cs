/*
 * Draws help progress by scaling a fill box horizontally and writing a "current/max" text beside
 * it. Build creates the component together with its nodes; SetProgressBar clears both parts and
 * then writes them, and Fill and Count read the result back from the nodes.
 */
namespace Zedaz.Client.Families.Chat;

/// <summary>How many members have helped, as a bar filled to one decimal and a count.</summary>
public sealed class ChattingMessageProgressBar : Component
{
    public const double ROUND_DECIMAL_POINT = 10.0;
    const float Height = 20;

    Node progressImageRect = null!;
    Label progressText = null!;

    public static Node Build(out ChattingMessageProgressBar bar, float width = 170)
    {
        bar = new ChattingMessageProgressBar();
        return new Node("ProgressBar").Sized(width + 60, Height + 4).With(bar).With(
            Kit.Box(Theme.Night.WithAlpha(0.25f), Height / 2).Dock(Align.Left).Sized(width, Height).With(
                Kit.Box(Theme.Lacquer, Height / 2).Named("Fill").Dock(Align.Left).Sized(width, Height).Pivoted(Align.Left).Bind(out bar.progressImageRect)),
            Kit.Text("", TextLook.Body, 19).OneLine().Justified(Align.Left).Dock(Align.Right).Sized(54, Height + 4).Bind(out bar.progressText));
    }

    public float Fill => progressImageRect.Scale.X;

    public string Count => progressText.Text;

    public void SetProgressBar(int currentValue, int maxValue)
    {
        ResetProgress();
        // Zero is tested first, so 0 of 0 is empty, not full. Between the ends the share is
        // rounded to tenths, midpoints to even: 1 of 3 gives 0.3, 1 of 4 gives 2.5 tenths and so
        // 0.2.
        var fill = currentValue == 0 ? 0 : currentValue >= maxValue ? 1
            : Math.Round(currentValue / (double)maxValue * ROUND_DECIMAL_POINT, MidpointRounding.ToEven) / ROUND_DECIMAL_POINT;
        progressImageRect.Scale = progressImageRect.Scale with { X = (float)fill };
        // The count is capped like the fill: 6 of 5 reads "5/5".
        progressText.Text = $"{Math.Min(currentValue, maxValue)}/{maxValue}";
    }

    public void ResetProgress()
    {
        if (!IsAttached)
            return;
        progressImageRect.Scale = progressImageRect.Scale with { X = 0 };
        progressText.Text = "";
    }
}
