namespace Zedaz.Synth;

/// <summary>A note as it is to be sounded: MIDI pitches at its start and end, and how many seconds it is held.</summary>
internal readonly record struct Tone(double Pitch, double EndPitch, double Seconds, bool Vibrato)
{
    /// <summary>Pitch is followed once in this many samples, which no ear can tell from every sample.</summary>
    public const int ControlPeriod = 16;

    const double VibratoRate = 5.5;
    const double VibratoSemitones = 0.45;
    const double VibratoOnset = 0.3;

    public double PitchAt(double time)
    {
        var progress = Math.Min(1, time / Seconds);
        var pitch = double.Lerp(Pitch, EndPitch, progress * progress * (3 - 2 * progress));
        return Vibrato ? pitch + VibratoSemitones * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoRate * time) : pitch;
    }

    public double FrequencyAt(int sample) => Signal.Frequency(PitchAt((double)sample / Signal.Rate));
}
