/*
 * Wires three buttons to a NumberSpin in the order reset, new, push: OnReset brings the reels back
 * to their first cell and hides them, OnNew sets a figure and shows the reels it needs, and OnPush
 * rolls them. A push without a reset before it would start from the digits already shown.
 */
using System.Globalization;

namespace Zedaz.Client.Events.Recap;

/// <summary>A developer's bench for the digit reels: set a random five-digit figure, roll it digit by digit, and put it back.</summary>
public sealed class NumberSpinSample : Component
{
    public const string Key = "Dev/NumberSpinSample";

    public NumberSpin numberSpin = null!;
    Label shown = null!;

    public int Number { get; private set; }

    public void OnReset() => numberSpin.Reset();

    public void OnNew()
    {
        Number = Rng.Range(10000, 100000);
        numberSpin.SetNumber(Number);
        shown.Text = string.Format(CultureInfo.InvariantCulture, "{0}", Number);
    }

    /// <summary>
    /// Rolls the ones first; at ANIMATION_TIME of one second a reel, five digits take about five
    /// seconds.
    /// </summary>
    public Task OnPush() => numberSpin.Play(NumberSpin.PlayMode.StepByStep);

    [Template(Key)]
    static Node Build(NumberSpinSample sample)
    {
        static Node Button(string text, Action onClick) =>
            Kit.Button(text, onClick).Named(text).Sized(100, 60).Set<Label>(label => TextLook.Body.ApplyTo(label, 30));

        return Kit.Layer(
            Kit.Column(
                    Button("Reset", sample.OnReset),
                    Kit.Row(Button("New", sample.OnNew), Kit.Text("", TextLook.LightNote, 30).OneLine().Literal().Bind(out sample.shown)).Gap(5),
                    Button("Push", () => _ = sample.OnPush()))
                .Gap(10).Dock(Align.TopLeft, 20, -20),
            RecapPageLayouts.Spin(out sample.numberSpin, 5, 64).Dock(Align.Center));
    }
}
