namespace Zedaz.Synth;

/// <summary>One line of a recipe: a score for one instrument. Times are in seconds and <c>Shift</c> in semitones.</summary>
internal sealed record Track(Instrument? Instrument, Score Score, double Start, double Step, double Gain, double Shift)
{
    public double Length => Score.Steps * Step;
}
