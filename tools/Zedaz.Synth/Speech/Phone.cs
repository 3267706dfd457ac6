namespace Zedaz.Synth;

/// <summary>The first three resonances of the mouth, in hertz, which tell one vowel from another.</summary>
internal readonly record struct Formants(double First, double Second, double Third)
{
    public Formants Towards(Formants target, double part) =>
        new(double.Lerp(First, target.First, part), double.Lerp(Second, target.Second, part), double.Lerp(Third, target.Third, part));
}

/// <summary>One posture of the mouth, held for a time.</summary>
/// <param name="Voicing">How loudly the vocal folds sound.</param>
/// <param name="Aspiration">How much breath passes through the mouth's resonances, as in ㅎ.</param>
/// <param name="Friction">How loudly air hisses at the teeth or lips, round the frequency <paramref name="Hiss"/>.</param>
internal readonly record struct Phone(
    double Seconds, Formants Mouth, double Voicing = 0, double Aspiration = 0, double Friction = 0, double Hiss = 4000);
