/*
 * Builds a one-row plate with an hourglass and the minutes left, which pops in and fades out
 * between 2.7 and 3 seconds, just as the layer's 3-second close falls due.
 */
namespace Zedaz.Client.Table;

/// <summary>The banner that warns of the end of a round.</summary>
public sealed class InGameTournamentEffectRoundTimer : Component
{
    Label _valueText = null!;

    public static Node Build()
    {
        var effect = new InGameTournamentEffectRoundTimer();
        return Kit.Plate(
                Kit.Icon("hourglass", 60).Pulsing(1.15f, 0.5f),
                Kit.Text("라운드 종료", TextLook.Outlined, 34).OneLine(),
                Kit.Money(size: 56).Bind(out effect._valueText),
                Kit.Text("분 전", TextLook.Outlined, 34).OneLine())
            .Named("RoundTimer").Pad((36, 0)).Tall(92)
            .Playing(node => new Clip("show").PopIn(node).Fade(node, (2.7f, 1), (3, 0)))
            .With(effect);
    }

    /// <summary>
    /// Sets the figure alone; the words on either side are fixed in Build.
    /// </summary>
    public void Show(int minutes) => _valueText.Text = $"{minutes}";
}
