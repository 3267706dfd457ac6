namespace Zedaz.Synth;

/// <summary>What makes one voice pack sound unlike another.</summary>
/// <param name="Shift">Semitones above the written pitch.</param>
/// <param name="Range">How much wider than written the melody swings about middle C.</param>
/// <param name="Throat">How much higher the resonances lie than a man's: about 1.17 for a woman, more for a child.</param>
/// <param name="Pace">How much faster than written it speaks.</param>
/// <param name="Breath">How much air is heard in the vowels.</param>
internal sealed record Speaker(double Shift, double Range, double Throat, double Pace, double Breath);
