namespace Zedaz.Synth;

/// <summary>A note of a score. Pitches are MIDI numbers; a bare hit has none and sounds at the instrument's own.</summary>
internal sealed record Note(int Step, int Steps, int? Pitch, int? GlideTo, double Gain, bool Vibrato, char? Syllable);
