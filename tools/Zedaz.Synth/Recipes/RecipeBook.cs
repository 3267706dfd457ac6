/*
 * Turns the text of recipe files into recipes, one line at a time. The first word of each line
 * decides whether it begins a recipe, adds tracks to the current one, registers a speaker or makes
 * spoken recipes. State carries over from line to line and, except for the current recipe, from
 * file to file. The order therefore matters: a part must come before its use, and a pack before
 * the calls it is to speak.
 */
namespace Zedaz.Synth;

/// <summary>Reads recipe files. A recipe can use any that was read before it, also from an earlier file.</summary>
public sealed class RecipeBook
{
    public const string Extension = ".sounds";

    const double DefaultStep = 0.1;
    const double DefaultSyllableStep = 0.15;

    /// <summary>
    /// Holds parts as well as sounds, keyed by name, for "use" to find; spoken calls go only into
    /// the list of recipes.
    /// </summary>
    readonly Dictionary<string, Recipe> usable = [];
    readonly List<Recipe> recipes = [];
    readonly List<(VoicePack Pack, Speaker Speaker)> speakers = [];
    Recipe? current;
    double currentStep;

    public IReadOnlyList<Recipe> Recipes => recipes;

    public IEnumerable<VoicePack> VoicePacks => speakers.Select(entry => entry.Pack);

    /// <summary>Reads every recipe file of a folder, in the order of their names.</summary>
    public static RecipeBook Load(string folder)
    {
        var book = new RecipeBook();
        // GetFiles promises no order, yet "use" and "call" depend on what was read before, so the
        // names are sorted the same way on every machine.
        foreach (var path in Directory.GetFiles(folder, "*" + Extension).Order(StringComparer.Ordinal))
            book.Read(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));
        return book;
    }

    /// <exception cref="FormatException">Names the file and line of the mistake.</exception>
    public void Read(string file, string text)
    {
        // Keeps a track at the top of this file from landing in the last sound of the file before.
        current = null;
        foreach (var (index, rawLine) in text.Split('\n').Index())
        {
            var content = rawLine.Split('#')[0].Trim();
            if (content.Length == 0)
                continue;

            try
            {
                Read(file, new RecipeLine(content));
            }
            catch (FormatException mistake)
            {
                throw new FormatException($"{file}{Extension}, line {index + 1}: {mistake.Message}", mistake);
            }
        }
    }

    Recipe Current => current ?? throw new FormatException("this line belongs under a sound");

    void Read(string file, RecipeLine line)
    {
        switch (line.Word)
        {
            case "sound": recipes.Add(Begin(file, line, SoundKind.Effect)); break;
            case "loop": recipes.Add(Begin(file, line, SoundKind.LoopingEffect)); break;
            case "music": recipes.Add(Begin(file, line, SoundKind.Music)); break;
            // The result is dropped on purpose: a part is registered for "use" but is not itself a
            // sound to render.
            case "part": Begin(file, line, SoundKind.Effect); break;
            case "use": Use(line); break;
            case "pack": AddPack(file, line); break;
            case "call": AddCall(file, line); break;
            case "": (Current.Tracks.LastOrDefault() ?? throw new FormatException("no score to continue")).Score.Append(line.Score); break;
            default: AddTrack(line); break;
        }

        // Reading an option removes it, so this must come after the switch; whatever is left was
        // misspelt or does not belong to this word.
        line.RejectUnreadOptions();
    }

    Recipe Begin(string file, RecipeLine line, SoundKind kind)
    {
        current = new Recipe(line.Name, file, kind) { Room = line.Option("room", 0.15), Level = line.Option("level", 0) };
        currentStep = line.Option("step", DefaultStep);
        return usable.TryAdd(current.Name, current) ? current : throw new FormatException($"\"{current.Name}\" is defined twice");
    }

    void AddTrack(RecipeLine line)
    {
        var instrument = Orchestra.Find(line.Word) ?? throw new FormatException($"there is no instrument \"{line.Word}\"");
        Current.Tracks.Add(new Track(instrument, ScoreOf(line),
            line.Option("at", 0), line.Option("step", currentStep), line.Option("gain", 1), line.Option("shift", 0)));
    }

    void Use(RecipeLine line)
    {
        // Begin has already registered the current recipe, so without the second test a recipe
        // could find itself and add to the list it is reading.
        if (!usable.TryGetValue(line.Name, out var used) || ReferenceEquals(used, current))
            throw new FormatException($"\"{line.Name}\" is not defined above");

        var (start, gain, shift, pace) = (line.Option("at", 0), line.Option("gain", 1), line.Option("shift", 0), line.Option("pace", 1));
        // Pace divides the times inside the used recipe but not the "at" of this line. With at=1
        // and pace=2, a track at 0.4 s with steps of 0.1 s starts at 1.2 s with steps of 0.05 s.
        Current.Tracks.AddRange(used.Tracks.Select(track => track with
        {
            Start = start + track.Start / pace,
            Step = track.Step / pace,
            Gain = track.Gain * gain,
            Shift = track.Shift + shift,
        }));
    }

    void AddPack(string file, RecipeLine line)
    {
        var speaker = new Speaker(
            line.Option("shift", 0), line.Option("range", 1), line.Option("throat", 1),
            line.Option("pace", 1), line.Option("breath", 0.05));
        speakers.Add((new VoicePack(line.Name, file), speaker));
    }

    void AddCall(string file, RecipeLine line)
    {
        var score = ScoreOf(line);
        // Voice.Say reads the syllable of each note without checking for null.
        if (score.Notes.Any(note => note.Syllable is null))
            throw new FormatException("every note of a call needs a syllable");

        var step = line.Option("step", DefaultSyllableStep);
        // Only packs read so far speak the call. Repeating a call adds a take, so the second "hey"
        // of a pack "anna" becomes "anna/hey_2".
        foreach (var (pack, speaker) in speakers)
        {
            pack.Calls.TryAdd(line.Name, []);
            var takes = pack.Calls[line.Name];
            takes.Add($"{pack.Name}/{line.Name}_{takes.Count + 1}");
            // There is no instrument because the recipe's Speaker makes Synthesiser use Voice
            // instead. Pace is applied here: a step of 0.15 s at pace 1.2 lasts 0.125 s.
            var track = new Track(null, score, 0, step / speaker.Pace, 1, speaker.Shift);
            recipes.Add(new Recipe(takes[^1], file, SoundKind.Voice) { Room = 0.03, Speaker = speaker, Tracks = [track] });
        }
    }

    static Score ScoreOf(RecipeLine line)
    {
        var score = new Score();
        score.Append(line.Score);
        // Rests count as steps, so "." alone is accepted. A track without steps would have no
        // length to divide a loop by.
        return score.Steps > 0 ? score : throw new FormatException("the score is empty");
    }
}
