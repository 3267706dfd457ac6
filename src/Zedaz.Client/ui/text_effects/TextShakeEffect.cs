/*
 * Gives the label a new set of sideways shifts on each update, from a sine of the game time plus a
 * phase per character. The phases are drawn once at the start, which keeps the motion smooth.
 */
namespace Zedaz.Client.UI;

/// <summary>Shakes a label's characters sideways, each in its own phase or all in step.</summary>
public sealed class TextShakeEffect(Label? textComponent = null) : Component
{
    const int PhaseCount = 1000;

    public float shakeAmountX = 1;
    public float shakeSpeedX = 3;
    public bool randomizePerCharacter = true;

    /// <summary>
    /// The single zero makes the remainder in ShiftOf pick the same phase for all characters, so
    /// they move in step.
    /// </summary>
    float[] randomOffsets = [0];

    protected override void OnStart()
    {
        textComponent ??= Node.Get<Label>();
        if (randomizePerCharacter)
            randomOffsets = [.. Enumerable.Range(0, PhaseCount).Select(_ => Rng.Range(0, MathF.Tau))];
    }

    protected override void OnUpdate()
    {
        if (textComponent is { Enabled: true })
            textComponent.CharacterShifts = [.. Enumerable.Range(0, textComponent.CharacterCount).Select(ShiftOf)];
    }

    Vector2 ShiftOf(int index) =>
        new(shakeAmountX * (float)Math.Sin(randomOffsets[index % randomOffsets.Length] + Time.Game * shakeSpeedX), 0);
}
