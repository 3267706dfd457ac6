namespace Zedaz.Synth;

/// <summary>Half sings, half says a score of Hangul syllables: a buzz and a hiss, shaped by a mouth that moves between postures.</summary>
internal sealed class Voice
{
    const int MiddleC = 60;
    const double OpenPartOfCycle = 0.6;
    const double MouthEasing = 0.03;
    const double PitchEasing = 0.025;
    const double LevelEasing = 0.006;
    const double FadeSeconds = 0.06;

    readonly Speaker speaker;
    readonly Noise noise;
    readonly NoiseBand hiss;
    readonly VocalTract tract;
    readonly List<float> throatSound = [];
    readonly List<float> hissSound = [];
    Formants mouth = new(500, 1500, 2500);
    double? pitch;
    double frequency, cycle, voicing, aspiration, friction;

    Voice(Speaker speaker, Noise noise)
    {
        this.speaker = speaker;
        this.noise = noise;
        hiss = new NoiseBand(noise);
        tract = new VocalTract(speaker.Throat);
    }

    public static float[] Say(Track track, Speaker speaker, Noise noise)
    {
        var voice = new Voice(speaker, noise);
        var notes = track.Score.Notes;
        foreach (var (index, note) in notes.Index())
        {
            var tone = voice.ToneOf(note, track);
            voice.Sound(Hangul.Pronounce(note.Syllable!.Value, tone.Seconds), tone);

            var pause = index + 1 < notes.Count ? (notes[index + 1].Step - note.Step - note.Steps) * track.Step : FadeSeconds;
            voice.Sound([new Phone(pause, voice.mouth)], tone with { Pitch = tone.EndPitch });
        }

        // The tract's gain depends on the speaker and the vowels, so the hiss is balanced against what came out of it.
        var samples = voice.throatSound.ToArray();
        Signal.Add(samples, voice.hissSound.ToArray(), Signal.Rms(samples));
        return samples;
    }

    Tone ToneOf(Note note, Track track)
    {
        double Sung(int? written) => MiddleC + track.Shift + (written!.Value - MiddleC) * speaker.Range;
        return new Tone(Sung(note.Pitch), Sung(note.GlideTo ?? note.Pitch), note.Steps * track.Step, note.Vibrato);
    }

    void Sound(List<Phone> phones, Tone tone)
    {
        var elapsed = 0;
        foreach (var phone in phones)
        {
            hiss.Tune(phone.Hiss * Math.Sqrt(speaker.Throat), 2.5);
            for (var end = elapsed + Signal.Samples(phone.Seconds); elapsed < end; elapsed++)
            {
                if (elapsed % Tone.ControlPeriod == 0)
                    MoveTowards(phone.Mouth, tone.PitchAt((double)elapsed / Signal.Rate));
                SoundSample(phone);
            }
        }
    }

    void MoveTowards(Formants posture, double wantedPitch)
    {
        pitch = double.Lerp(pitch ?? wantedPitch - 2, wantedPitch + 0.5 * noise.Next(), PitchEasing);
        frequency = Signal.Frequency(pitch.Value);
        mouth = mouth.Towards(posture, MouthEasing);
        tract.Shape(mouth, frequency);
    }

    void SoundSample(Phone phone)
    {
        voicing = double.Lerp(voicing, phone.Voicing, LevelEasing);
        aspiration = double.Lerp(aspiration, phone.Aspiration, LevelEasing);
        friction = double.Lerp(friction, phone.Friction, LevelEasing * 3);

        var air = noise.Next() * (aspiration * 0.5 + voicing * speaker.Breath);
        throatSound.Add((float)tract.Pass(voicing * NextPulse() + air));
        hissSound.Add((float)(friction * hiss.Next()));
    }

    /// <summary>The change in airflow as the folds open slowly and snap shut.</summary>
    double NextPulse()
    {
        var advance = frequency / Signal.Rate;
        cycle = (cycle + advance) % 1;
        var open = Math.Min(1, cycle / OpenPartOfCycle);

        // The snap is spread over two samples; a bare step would alias into a whistle on high notes.
        var shut = Math.Clamp((cycle - OpenPartOfCycle) / (2 * advance), 0, 1);
        return open * (2 - 3 * open) * (1 - shut);
    }
}
