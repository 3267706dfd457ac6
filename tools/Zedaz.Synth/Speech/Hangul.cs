/*
 * Splits a Hangul syllable into initial, medial and final by its place in Unicode, and gives the
 * phones that Voice sounds one after another. Pronounce puts the onset first, then a glide if the
 * medial has one, the vowel and the coda. Consonants mostly have fixed lengths, and the vowel
 * takes up the time that is left.
 */
namespace Zedaz.Synth;

/// <summary>Turns a Hangul syllable into the postures of the mouth that say it.</summary>
internal static class Hangul
{
    /// <summary>
    /// The order is that of Unicode, because Pronounce finds the consonant by index; the finals and
    /// medials follow the same rule, and their counts are divisors as well.
    /// </summary>
    const string Initials = "ㄱㄲㄴㄷㄸㄹㅁㅂㅃㅅㅆㅇㅈㅉㅊㅋㅌㅍㅎ";

    /// <summary>The 27 written finals as the seven that are heard, after a blank for none.</summary>
    const string Finals = " ㄱㄱㄱㄴㄴㄴㄷㄹㄱㅁㄹㄹㄹㅂㄹㅁㅂㅂㄷㄷㅇㄷㄷㄱㄷㅂㄷ";

    const double GlideSeconds = 0.035;
    const double ShortestVowel = 0.05;

    /// <summary>The 21 medials as a plain vowel, or as the vowel it glides from and the one it ends on.</summary>
    static readonly string[] Medials = "ㅏ ㅔ ㅣㅏ ㅣㅔ ㅓ ㅔ ㅣㅓ ㅣㅔ ㅗ ㅜㅏ ㅜㅔ ㅜㅔ ㅣㅗ ㅜ ㅜㅓ ㅜㅔ ㅜㅣ ㅣㅜ ㅡ ㅡㅣ ㅣ".Split(' ');

    /// <summary>
    /// Has an entry for each letter used in the medials, so the lookups in Pronounce cannot miss.
    /// </summary>
    static readonly Dictionary<char, Formants> Vowels = new()
    {
        ['ㅏ'] = new(780, 1300, 2600),
        ['ㅓ'] = new(590, 980, 2650),
        ['ㅗ'] = new(420, 740, 2600),
        ['ㅜ'] = new(340, 820, 2400),
        ['ㅡ'] = new(360, 1420, 2450),
        ['ㅣ'] = new(300, 2250, 3000),
        ['ㅔ'] = new(500, 1900, 2600),
    };

    static readonly Formants Lips = new(250, 850, 2250);
    static readonly Formants Teeth = new(260, 1700, 2650);
    static readonly Formants Palate = new(270, 2050, 2850);
    static readonly Formants Tongue = new(350, 1450, 2750);

    public static List<Phone> Pronounce(char syllable, double seconds)
    {
        // The index is (initial * 21 + medial) * 28 + final. For 한 it is 10588, which gives
        // initial 18 (ㅎ), medial 0 (ㅏ) and final 4 (ㄴ). The syllable must lie between 가 and 힣, as
        // the pattern in Score ensures.
        var index = syllable - '가';
        var medial = Medials[index / Finals.Length % Medials.Length];
        var (opening, vowel) = (Vowels[medial[0]], Vowels[medial[^1]]);

        var phones = Onset(Initials[index / (Finals.Length * Medials.Length)], opening).ToList();
        if (medial.Length > 1)
            phones.Add(new Phone(GlideSeconds, opening, Voicing: 0.8));

        var coda = Coda(Finals[index % Finals.Length], vowel, seconds);
        var taken = phones.Concat(coda).Sum(phone => phone.Seconds);
        // At 0.3 s, 한 spends 0.055 s on ㅎ and 0.09 s on ㄴ, leaving 0.155 s for ㅏ. At 0.1 s the
        // shortest vowel applies and the syllable runs over, to 0.135 s.
        return [.. phones, new Phone(Math.Max(ShortestVowel, seconds - taken), vowel, Voicing: 1), .. coda];
    }

    /// <summary>
    /// Related stops share a place and burst and differ in timing: ㄲ has a longer closure than ㄱ
    /// and no breath, ㅋ a long breath. An initial ㅇ is silent and gives no phones.
    /// </summary>
    static Phone[] Onset(char consonant, Formants vowel) => consonant switch
    {
        'ㄱ' => Stop(SoftPalate(vowel), vowel, closure: 0.02, burst: vowel.Second * 1.2 + 300, breath: 0.015),
        'ㄲ' => Stop(SoftPalate(vowel), vowel, closure: 0.05, burst: vowel.Second * 1.2 + 300, breath: 0),
        'ㅋ' => Stop(SoftPalate(vowel), vowel, closure: 0.03, burst: vowel.Second * 1.2 + 300, breath: 0.05),
        'ㄷ' => Stop(Teeth, vowel, closure: 0.02, burst: 3800, breath: 0.01),
        'ㄸ' => Stop(Teeth, vowel, closure: 0.05, burst: 3800, breath: 0),
        'ㅌ' => Stop(Teeth, vowel, closure: 0.03, burst: 3800, breath: 0.05),
        'ㅂ' => Stop(Lips, vowel, closure: 0.02, burst: 900, breath: 0.01),
        'ㅃ' => Stop(Lips, vowel, closure: 0.05, burst: 900, breath: 0),
        'ㅍ' => Stop(Lips, vowel, closure: 0.03, burst: 900, breath: 0.05),
        'ㅈ' => [new(0.015, Palate), new(0.035, Palate, Friction: 0.3, Hiss: 3900)],
        'ㅉ' => [new(0.04, Palate), new(0.035, Palate, Friction: 0.45, Hiss: 4200)],
        'ㅊ' => [new(0.02, Palate), new(0.05, Palate, Friction: 0.4, Hiss: 4000), new(0.025, vowel, Aspiration: 0.6)],
        'ㅅ' => [new(0.055, Teeth, Friction: 0.25, Hiss: 5800), new(0.015, vowel, Aspiration: 0.5)],
        'ㅆ' => [new(0.09, Teeth, Friction: 0.35, Hiss: 6300)],
        'ㅎ' => [new(0.055, vowel, Aspiration: 0.8)],
        'ㄴ' => [new(0.045, Teeth, Voicing: 0.5)],
        'ㅁ' => [new(0.05, Lips, Voicing: 0.5)],
        'ㄹ' => [new(0.025, Tongue, Voicing: 0.35)],
        _ => [],
    };

    /// <summary>
    /// The closure is silent but already carries the burst's frequency, and the breath keeps it,
    /// because Voice eases friction in and out and its remains would otherwise change colour. A
    /// breath of 0 yields no samples.
    /// </summary>
    static Phone[] Stop(Formants place, Formants vowel, double closure, double burst, double breath) =>
    [
        new(closure, place, Hiss: burst),
        new(0.012, place, Friction: 0.45, Hiss: burst),
        new(breath, vowel, Aspiration: 0.7, Hiss: burst),
    ];

    /// <summary>
    /// Nasals and ㄹ take a share of the syllable's length, while the stops always take 0.05 s.
    /// </summary>
    static Phone[] Coda(char consonant, Formants vowel, double seconds) => consonant switch
    {
        'ㄱ' => Unreleased(SoftPalate(vowel)),
        'ㄷ' => Unreleased(Teeth),
        'ㅂ' => Unreleased(Lips),
        'ㄴ' => [new(seconds * 0.3, Teeth, Voicing: 0.55)],
        'ㅁ' => [new(seconds * 0.3, Lips, Voicing: 0.55)],
        'ㅇ' => [new(seconds * 0.35, SoftPalate(vowel), Voicing: 0.55)],
        'ㄹ' => [new(seconds * 0.3, Tongue, Voicing: 0.7)],
        _ => [],
    };

    /// <summary>
    /// The voice moves into the closure and then falls silent there, with no burst to open it.
    /// </summary>
    static Phone[] Unreleased(Formants place) => [new(0.015, place, Voicing: 0.6), new(0.035, place)];

    /// <summary>Where the back of the tongue closes depends on the vowel beside it.</summary>
    static Formants SoftPalate(Formants vowel) => new(270, vowel.Second * 0.8 + 450, 2300);
}
