namespace Zedaz.Synth;

/// <summary>Plays a recipe into samples. The same recipe always gives the same samples.</summary>
public static class Synthesiser
{
    /// <summary>No two strokes of a hand are equally hard; without this, repeated notes sound like a machine.</summary>
    const double Unevenness = 0.1;

    /// <summary>Each note is played in this many takes and then reused, so that a shaker's hundred strokes are not one recording.</summary>
    const int TakesOfAHit = 3;

    public static float[] Render(Recipe recipe)
    {
        if (recipe.Tracks.Count == 0)
            throw new FormatException($"\"{recipe.Name}\" has nothing to play");

        var noise = new Noise(recipe.Name);
        var samples = Mix(recipe.Speaker is { } speaker
            ? [new Stroke(0, 1, Voice.Say(recipe.Tracks[0], speaker, noise))]
            : Play(recipe, noise));
        Reverb.Apply(samples, recipe.Room);
        Mastering.RemoveRumble(samples);
        samples = recipe.Loops ? Mastering.WrapTail(samples, Signal.Samples(LoopSeconds(recipe))) : Mastering.TrimTail(samples);
        Mastering.SetLevel(samples, recipe);
        return samples;
    }

    static List<Stroke> Play(Recipe recipe, Noise noise)
    {
        var strokes = new List<Stroke>();
        var takes = new Dictionary<(Instrument, Tone, int), float[]>();
        foreach (var track in recipe.Tracks)
        {
            var instrument = track.Instrument!;
            foreach (var (start, note) in Schedule(recipe, track))
            {
                var pitch = note.Pitch ?? instrument.OwnPitch;
                var tone = new Tone(pitch + track.Shift, (note.GlideTo ?? pitch) + track.Shift, note.Steps * track.Step, note.Vibrato);
                var take = (instrument, tone, note.Pitch is null ? strokes.Count % TakesOfAHit : 0);
                if (!takes.TryGetValue(take, out var samples))
                    takes[take] = samples = instrument.Render(tone, noise);
                strokes.Add(new Stroke(Signal.Samples(start), track.Gain * note.Gain * (1 + Unevenness * noise.Next()), samples));
            }
        }

        return strokes;
    }

    /// <summary>When each note starts. In a loop, a track that is shorter than the longest repeats to fill it.</summary>
    static IEnumerable<(double Start, Note Note)> Schedule(Recipe recipe, Track track)
    {
        var repeats = recipe.Loops ? LoopSeconds(recipe) / track.Length : 1;
        if (Math.Abs(repeats - Math.Round(repeats)) > 1e-6)
            throw new FormatException($"a track of {track.Score.Steps} steps does not fit evenly into the loop \"{recipe.Name}\"");

        return from repeat in Enumerable.Range(0, (int)Math.Round(repeats))
               from note in track.Score.Notes
               select (track.Start + repeat * track.Length + note.Step * track.Step, note);
    }

    static double LoopSeconds(Recipe recipe) => recipe.Tracks.Max(track => track.Length);

    static float[] Mix(List<Stroke> strokes)
    {
        var mix = new float[strokes.Max(stroke => stroke.Start + stroke.Samples.Length) + Signal.Samples(Reverb.TailSeconds)];
        foreach (var stroke in strokes)
            Signal.Add(mix.AsSpan(stroke.Start), stroke.Samples, stroke.Gain);
        return mix;
    }

    readonly record struct Stroke(int Start, double Gain, float[] Samples);
}
