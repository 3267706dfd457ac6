/*
 * Tests how sounds play, moving time in two ways: Run steps the engine's virtual clock, to see
 * when a sound ends, and Listen pulls samples from the mixer, to see what is heard. The sounds are
 * WAVs of one constant value built in memory, so a sample shows the gain directly. The mixer is
 * static and outlives a test, which is why the constructor reads from it first. The tests of
 * memory watch clips and nodes through weak references, made in methods that are not inlined.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zedaz.Engine.Tests;

public class AudioTests : EngineTest
{
    /// <summary>
    /// Stored in 16 bits it becomes 16383 of 32767, a hair under a half, hence the tolerance of
    /// 0.001 in the comparisons.
    /// </summary>
    const float Level = 0.5f;

    // Sources of earlier tests were stopped, and need one read to fade out.
    public AudioTests() => Listen(0.1f);

    [Fact]
    public void Playing_follows_the_clock_when_nothing_reads_the_mixer()
    {
        var (delayed, shots, looping) = (NewSource(Hum(1)), NewSource(), NewSource(Hum(0.1f)));
        delayed.PlayDelayed(0.5f);
        shots.Volume = 0;
        shots.PlayOneShot(Hum(1));
        shots.PlayOneShot(Hum(0.2f));
        looping.Loop = true;
        looping.Play();
        (bool, bool, bool) Playing() => (delayed.IsPlaying, shots.IsPlaying, looping.IsPlaying);

        Assert.Equal((true, true, true), Playing());
        // This makes 49 frames of 0.02 s. The longer one-shot ends at 1 s and the delayed clip at
        // 0.5 + 1 = 1.5 s, so the checks at 0.98, 1.02 and 1.52 s fall on either side of both
        // ends.
        Run(0.98f);
        Assert.Equal((true, true, true), Playing());
        Run(0.04f);
        Assert.Equal((true, false, true), Playing());
        Run(0.5f);
        Assert.Equal((false, false, true), Playing());
        looping.Node.SetActive(false);
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public void Each_playback_ends_by_itself_muted_or_not_whatever_else_its_source_plays()
    {
        Mixer.Muted = true;
        try
        {
            var source = NewSource(Hum(0.6f));
            var (whole, brief) = (source.PlayOneShot(Hum(1))!, source.PlayOneShot(Hum(0.2f))!);
            var delayed = NewSource(Hum(0.6f)).PlayDelayed(0.3f)!;
            var stopped = NewSource(Hum(1)).PlayOneShot(Hum(1))!;
            var (briefEnded, wholeEnded, delayedEnded, stoppedEnded) = (Over(brief.Ended), Over(whole.Ended), Over(delayed.Ended), Over(stopped.Ended));

            stopped.Stop();
            // The ends are due at 0.2 s for brief, 0.3 + 0.6 = 0.9 s for delayed and 1 s for
            // whole. The checks come at 0.1, 0.26, 0.96 and 1.06 s, as 0.15 s is 7.5 frames and
            // rounds to 8.
            Run(0.1f);
            Assert.Equal((false, false, false, true), (briefEnded(), wholeEnded(), delayedEnded(), stoppedEnded()));
            Run(0.15f);
            Assert.Equal((true, false, false), (briefEnded(), wholeEnded(), delayedEnded()));
            Assert.True(source.IsPlaying);
            Run(0.7f);
            Assert.Equal((true, false), (delayedEnded(), wholeEnded()));
            Run(0.1f);
            Assert.True(wholeEnded());
            Assert.Null(NewSource().PlayOneShot(null));
        }
        finally
        {
            Mixer.Muted = false;
        }
    }

    [Fact]
    public void A_one_shot_is_heard_at_the_sources_volume_times_its_scale_until_it_is_stopped()
    {
        var source = NewSource();
        source.Volume = 0.8f;
        source.PlayOneShot(Hum(1), 0.8f);
        // 0.8 x 0.8 = 0.64. The last sample is taken, by when a ramp of the gain has had 0.1 s to
        // settle.
        Assert.Equal(Level * 0.64f, Listen(0.1f)[^1], 0.001f);

        // The new volume reaches the shot already playing, which keeps its own scale: 0.25 x 0.8 =
        // 0.2.
        source.Volume = 0.25f;
        Assert.Equal(Level * 0.2f, Listen(0.1f)[^1], 0.001f);

        source.Stop();
        var fade = Listen(0.1f);
        Assert.True(fade[0] > Level * 0.19f, "stopping must not click");
        Assert.Equal(0, fade[^1], 0.001f);
    }

    [Fact]
    public void A_delayed_loop_starts_late_and_then_has_no_gap()
    {
        var source = NewSource(Hum(0.01f));
        source.Loop = true;
        source.PlayDelayed(0.1f);

        Assert.All(Listen(0.099f), sample => Assert.Equal(0, sample));
        // Steps over the start at 0.1 s, whose exact sample is not checked. The next 0.1 s spans
        // ten rounds of the 0.01 s clip, so a gap at a seam would show.
        Listen(0.002f);
        Assert.All(Listen(0.1f), sample => Assert.Equal(Level, sample, 0.001f));
    }

    [Fact]
    public void Music_steps_back_under_a_voice_and_a_pile_of_effects_does_not_clip()
    {
        NewSource(channel: AudioChannel.Music).PlayOneShot(Hum(1));
        // A silent voice adds nothing to the mix, so the drop heard is in the music's own gain,
        // and it comes from the voice playing, not from its loudness. Once 0.21 s are read the
        // voice is over and the music must be back.
        NewSource(channel: AudioChannel.Voice).PlayOneShot(Hum(0.2f, level: 0));
        Listen(0.01f);
        Assert.InRange(Listen(0.1f)[^1], Level * 0.5f, Level * 0.7f);
        Listen(0.1f);
        Assert.Equal(Level, Listen(0.1f)[^1], 0.001f);

        for (var i = 0; i < 5; i++)
            NewSource().PlayOneShot(Hum(1));
        // With the music still playing, the plain sum would be 6 x 0.5 = 3.
        Assert.InRange(Listen(0.1f).Max(), 0.9f, 1);
    }

    [Fact]
    public void A_new_scene_reads_again_the_sounds_that_nothing_plays()
    {
        Templates.Register(typeof(AudioTests).Assembly);
        Mount("sound/short", HumWav(0.1f));
        Mount("sound/long", HumWav(5));
        var (done, playing) = (AudioClip.Load("sound/short")!, AudioClip.Load("sound/long")!);
        NewSource().PlayOneShot(done);
        Show(new Node()).KeepAcrossScenes().Add(new AudioSource()).PlayOneShot(playing);
        Run(2);

        Assert.Same(done, AudioClip.Load("sound/short"));
        Scenes.Load("Next");
        Run(0.1f);
        Assert.Equal("Next", Scenes.CurrentName);
        Assert.NotSame(done, AudioClip.Load("sound/short"));
        Assert.Same(playing, AudioClip.Load("sound/long"));
    }

    /// <summary>Whether what waits for it has gone on.</summary>
    static Func<bool> Over(Wait wait)
    {
        // Turned into a task once, before the caller moves the clock; the returned function only
        // looks at it, so it can be asked after each run.
        var waiting = wait.AsTask();
        return () => waiting.IsCompleted;
    }

    [Fact]
    public void A_stopped_track_lets_go_of_its_samples_though_nothing_reads_the_mixer()
    {
        var track = PlayAndStopALoop();

        Run(1.5f);
        GC.Collect();

        Assert.False(track.IsAlive);
    }

    /// <summary>
    /// Not inlined, so that no local of the test's own frame holds the source or the clip when it
    /// collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference PlayAndStopALoop()
    {
        var (source, track) = PlayALoop();
        Run(0.1f);
        source.Stop();
        // The source stays in the scene, so it must drop the clip, which would otherwise live on
        // through it.
        source.Clip = null;
        return track;
    }

    [Fact]
    public void A_game_started_again_lets_go_of_what_the_last_one_played()
    {
        Run(30);
        var (loop, shot) = (PlayALoopAlone(), PlayAOneShot());

        // The new start's clock begins again at nought, long before the last game's sounds would have ended by theirs.
        Restart();
        Run(1.5f);
        GC.Collect();

        Assert.False(loop.IsAlive, "the loop's samples");
        Assert.False(shot.IsAlive, "the one-shot's source, and so its node");

        // Held in a frame of its own, so that this one keeps no reference to the source.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference PlayALoopAlone() => PlayALoop().Track;
    }

    /// <returns>The source, and its clip, weakly.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (AudioSource Source, WeakReference Track) PlayALoop()
    {
        var clip = Hum(1);
        var source = NewSource(clip);
        source.Loop = true;
        source.Play();
        return (source, new(clip));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PlayAOneShot()
    {
        var source = NewSource();
        source.PlayOneShot(Hum(20));
        return new(source.Node);
    }

    static AudioSource NewSource(AudioClip? clip = null, AudioChannel channel = AudioChannel.Effect) =>
        Show(new Node()).Add(new AudioSource { Clip = clip, Channel = channel });

    static float[] Listen(float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Read(output);
        return output;
    }

    /// <summary>A clip of one constant value, so that every output sample shows the gain.</summary>
    static AudioClip Hum(float seconds, float level = Level) => new("hum", HumWav(seconds, level));

    /// <summary>
    /// A mono 16-bit WAV with only the tags, channel count, sample rate and bit depth filled in;
    /// the header's other fields, its lengths among them, stay zero. One second takes 44 + 32000 x
    /// 2 = 64044 bytes.
    /// </summary>
    static byte[] HumWav(float seconds, float level = Level)
    {
        const int rate = 32000;
        var wav = new byte[44 + (int)(seconds * rate) * sizeof(short)];
        "RIFF"u8.CopyTo(wav);
        "data"u8.CopyTo(wav.AsSpan(36));
        (wav[22], wav[34]) = (1, 16);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(24), rate);
        MemoryMarshal.Cast<byte, short>(wav.AsSpan(44)).Fill((short)(level * short.MaxValue));
        return wav;
    }
}
