/*
 * Stacks one line of the same text per text effect, so the effects can be compared.
 */
namespace Zedaz.Gallery;

static class TextEffectSamples
{
    [Sample("TextEffects")]
    static void All(Stage stage) => stage.Show(Kit.Column(
        Line(label => new TextDialogue(label)),
        Line(label => new TextGlitchEffect(label) { glitchChance = 1, glitchMinTime = 2, glitchMaxTime = 2 }),
        Line(label => new TextShakeEffect(label) { shakeAmountX = 8 }),
        Line(label => new TextWaveEffect(label) { waveAmplitude = 12 })).Gap(40));

    /// <summary>
    /// Bind runs before With's argument is evaluated, so the effect is built on a label that
    /// already exists.
    /// </summary>
    static Node Line(Func<Label, Component> effect) =>
        Kit.Text("오늘도 대박 나는 하루 되세요", TextLook.Outlined, Theme.Huge).Bind(out Label label).With(effect(label));
}
