/*
 * Parses score text into notes placed on a grid of steps. Append cuts the text into bars and
 * tokens, and each token moves Steps on by one, whether it adds notes, lengthens them or rests.
 * Later calls continue where the last one ended.
 */
using System.Text.RegularExpressions;

namespace Zedaz.Synth;

/// <summary>A run of equal steps, each a note, a chord, a hit, a rest or a hold; content/sound/README.md has the notation.</summary>
internal sealed partial class Score
{
    /// <summary>
    /// The index of a letter is its semitones above C; the blanks stand for the black keys.
    /// </summary>
    const string Semitones = "C D EF G A B";

    int? stepsPerBar;

    public List<Note> Notes { get; } = [];

    public int Steps { get; private set; }

    public void Append(string text)
    {
        foreach (var bar in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var tokens = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Bars are compared only in text that has a "|", and the first such bar sets the
            // length for later calls too.
            if (text.Contains('|') && tokens.Length != (stepsPerBar ??= tokens.Length))
                throw new FormatException($"the bar \"{bar}\" has {tokens.Length} steps, the first has {stepsPerBar}");

            foreach (var token in tokens)
                AppendStep(token);
        }
    }

    void AppendStep(string token)
    {
        if (token == "-")
            HoldSoundingNotes();
        else if (token != ".")
            Notes.AddRange(token.Split('+').Select(ParseNote));
        Steps++;
    }

    void HoldSoundingNotes()
    {
        // Notes that end exactly here are still sounding. The notes of a chord lie together at the
        // end of the list, so "C4+E4 -" lengthens both to two steps, while a hold after a rest
        // changes nothing.
        for (var i = Notes.Count - 1; i >= 0 && Notes[i].Step + Notes[i].Steps == Steps; i--)
            Notes[i] = Notes[i] with { Steps = Notes[i].Steps + 1 };
    }

    Note ParseNote(string token)
    {
        if (token is "X" or "x" or "o")
            return new Note(Steps, 1, null, null, token switch { "X" => 1, "x" => 0.65, _ => 0.35 }, false, null);

        var match = NotePattern().Match(token);
        if (!match.Success)
            throw new FormatException($"\"{token}\" is not a note");

        var syllable = match.Groups["syllable"];
        return new Note(Steps, 1, PitchOf(match.Groups["pitch"]), PitchOf(match.Groups["glide"]), 1,
            match.Groups["vibrato"].Success, syllable.Success ? syllable.Value[0] : null);
    }

    static int? PitchOf(Group name)
    {
        if (!name.Success)
            return null;

        var octave = name.Value[^1] - '0';
        // A4 gives 12 * 5 + 9 = 69, and Bb3 gives 12 * 4 + 11 - 1 = 58.
        return 12 * (octave + 1) + Semitones.IndexOf(name.Value[0]) + (name.Value[1] == 'b' ? -1 : 0);
    }

    [GeneratedRegex(@"^(?<syllable>[가-힣])?(?<pitch>[A-G]b?[0-9])(>(?<glide>[A-G]b?[0-9]))?(?<vibrato>~)?$")]
    private static partial Regex NotePattern();
}
