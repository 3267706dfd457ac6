namespace Zedaz.Client.UI;

/// <summary>Sends a wave through a label's characters.</summary>
public sealed class TextWaveEffect(Label textComponent) : Component
{
    /// <summary>Radians from one character to the next.</summary>
    public float wavesPerLetter = 0.5f;
    public float waveAmplitude = 2;
    public float waveSpeed = 2;

    protected override void OnUpdate() =>
        textComponent.CharacterShifts = [.. Enumerable.Range(0, textComponent.CharacterCount).Select(ShiftOf)];

    Vector2 ShiftOf(int index) => new(0, waveAmplitude * (float)Math.Sin(wavesPerLetter * index + Time.Game * waveSpeed));
}
