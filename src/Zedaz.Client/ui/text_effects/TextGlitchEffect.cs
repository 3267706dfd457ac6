/*
 * Runs one endless routine that rolls a chance, scrambles the label in a short burst if it
 * succeeds, restores the text and waits a random interval. Text that other code sets after the
 * start is overwritten by the next burst.
 */
namespace Zedaz.Client.UI;

/// <summary>Now and then scrambles a label for a moment. It keeps the text that the label had when it started.</summary>
public sealed class TextGlitchEffect(Label? _targetText = null) : Component
{
    const float FlickerSeconds = 0.05f;

    public float glitchChance = 0.1f;
    public float glitchMinTime = 0.05f, glitchMaxTime = 0.2f;
    public float glitchIntervalMinTime = 0.1f, glitchIntervalMaxTime = 1;
    public string glitchCharacters = "!@#$%^&*()_+-={}[]|;:',.<>/?`~abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public bool isGlitching { get; private set; }

    public static string ApplyRichTextGlitchEffect(string text) => string.Concat(text.Select(character =>
    {
        // One value serves all three channels, which makes a grey: 0.5 gives 127, written as
        // 7F7F7F.
        var grey = (int)(Rng.Value * 255);
        return $"<color=#{grey:X2}{grey:X2}{grey:X2}>{character}</color>";
    }));

    public string ApplyGlitchEffect(string text)
    {
        var characters = text.ToCharArray();
        // Texts shorter than 9 characters get one replacement, since the upper bound is exclusive
        // and stays at 2. A length of 30 gives 1 to 9, and a position may be drawn twice. The
        // length check keeps an empty text from being indexed.
        for (var left = Rng.Range(1, Math.Max(2, text.Length / 3)); left > 0 && text.Length > 0; left--)
            characters[Rng.Range(0, text.Length)] = glitchCharacters[Rng.Range(0, glitchCharacters.Length)];
        return new string(characters);
    }

    protected override void OnStart()
    {
        if ((_targetText ?? Node.Get<Label>()) is { } label)
            StartRoutine(Glitch(label, originalText: label.Text));
    }

    IEnumerable<Wait> Glitch(Label label, string originalText)
    {
        while (true)
        {
            if (Rng.Value < glitchChance)
            {
                isGlitching = true;
                for (var end = Time.Game + Rng.Range(glitchMinTime, glitchMaxTime); Time.Game < end;)
                {
                    // Each flicker starts from the original, so changes do not pile up during a
                    // burst.
                    var scrambled = ApplyGlitchEffect(originalText);
                    label.Text = label.IsLiteral ? scrambled : ApplyRichTextGlitchEffect(scrambled);
                    yield return Wait.Seconds(FlickerSeconds);
                }
                (label.Text, isGlitching) = (originalText, false);
            }
            yield return Wait.Seconds(Rng.Range(glitchIntervalMinTime, glitchIntervalMaxTime));
        }
    }
}
