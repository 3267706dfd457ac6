/*
 * Holds the packed sounds to limits on clipping, offset, loudness, starts, ends and loop seams,
 * and checks the recipe reader's errors and the instruments' tuning on recipes written inline. The
 * first group of tests shares Sounds, which is filled once by packing and mounting the content and
 * turning each recipe's clip into floats. Peak and Levels reduce those samples to an amplitude and
 * to decibels.
 */
using Zedaz.Engine;
using Zedaz.Synth;

namespace Zedaz.Packer.Tests;

/// <summary>Measures every sound as it comes out of the packed bundles.</summary>
public class SoundQualityTests
{
    /// <summary>
    /// Static because xUnit makes a new instance for each test case, which would otherwise pack
    /// everything again. If the packing throws, the tests that use this field fail with a type
    /// initialisation error.
    /// </summary>
    static readonly List<(Recipe Recipe, float[] Samples)> Sounds = ReadPackedSounds();

    [Fact]
    public void No_sound_clips_or_leans_to_one_side() =>
        Assert.Empty(NamesOf(Sounds.Where(sound => Peak(sound.Samples) > 0.95 || Math.Abs(sound.Samples.Average()) > 0.005)));

    [Theory]
    [InlineData(SoundKind.Effect, -23, -11)]
    [InlineData(SoundKind.LoopingEffect, -23, -15)]
    [InlineData(SoundKind.Music, -19, -14)]
    [InlineData(SoundKind.Voice, -13, -11)]
    public void Sounds_of_a_kind_are_about_equally_loud(SoundKind kind, double quietest, double loudest) =>
        Assert.All(Sounds.Where(sound => sound.Recipe.Kind == kind), sound =>
        {
            // The loudest 50 ms stand for the sound, so a long fading tail does not make it count
            // as quiet.
            var level = Levels(sound.Samples, seconds: 0.05).Max();
            Assert.True(level >= quietest && level <= loudest, $"{sound.Recipe.Name} is at {level:0.0} dB");
        });

    /// <summary>
    /// The first 0.12 s must reach 0.005 of full scale, and the last eight samples must stay within
    /// 0.002 of zero, as a cut at a higher value would click.
    /// </summary>
    [Fact]
    public void A_one_shot_is_heard_at_once_and_ends_without_a_click() =>
        Assert.Empty(NamesOf(Sounds.Where(sound => !sound.Recipe.Loops
            && (Peak([.. sound.Samples.Take(Signal.Samples(0.12))]) < 0.005 || Peak(sound.Samples[^8..]) > 0.002))));

    [Fact]
    public void A_loop_never_falls_silent_and_its_ends_meet() =>
        Assert.All(Sounds.Where(sound => sound.Recipe.Loops), sound =>
        {
            var samples = sound.Samples;
            Assert.True(Levels(samples, seconds: 0.1).Min() > -50, $"{sound.Recipe.Name} has a gap");

            // The step across the seam must be like the steps just before it; the downbeat's attack only comes after.
            var lastSteps = samples[^200..].Zip(samples[^199..], (a, b) => Math.Abs(b - a));
            // If the largest step among the last 200 samples is 0.01, the jump from the last
            // sample back to the first may be 0.02 at most.
            Assert.True(Math.Abs(samples[0] - samples[^1]) <= 2 * lastSteps.Max(), $"{sound.Recipe.Name} clicks as it repeats");
        });

    [Theory]
    [InlineData("sound a\n  kazoo : C4", "line 2: there is no instrument \"kazoo\"")]
    [InlineData("sound a\n  harp : C4 H4", "line 2: \"H4\" is not a note")]
    [InlineData("sound a rom=1", "line 1: \"sound\" has no option \"rom\"")]
    [InlineData("music a\n  harp : C4 D4 |\n  : C4 |", "line 3: the bar \"C4\" has 1 steps, the first has 2")]
    [InlineData("sound a\n  use b", "line 2: \"b\" is not defined above")]
    public void A_mistake_in_a_recipe_is_named_with_its_line(string recipe, string expected) =>
        Assert.Equal("test.sounds, " + expected, Assert.Throws<FormatException>(() => new RecipeBook().Read("test", recipe)).Message);

    [Theory]
    [InlineData("zither")]
    [InlineData("flute")]
    [InlineData("marimba")]
    public void Instruments_are_in_tune(string instrument)
    {
        var book = new RecipeBook();
        book.Read("test", $"sound a room=0\n{instrument} : A4 - - -");
        var samples = Synthesiser.Render(book.Recipes[0])[..Signal.Samples(0.3)];

        // Takes the strength of each whole frequency from 400 to 479 Hz by turning every sample by
        // its phase and adding them up: only a matching tone adds in step. A4 passes if 440 beats
        // its neighbours 439 and 441.
        var strongest = Enumerable.Range(400, 80).MaxBy(frequency =>
            samples.Select((sample, i) => System.Numerics.Complex.FromPolarCoordinates(sample, Math.Tau * frequency * i / Signal.Rate))
                .Aggregate((sum, next) => sum + next).Magnitude);

        Assert.Equal(440, strongest);
    }

    static List<(Recipe, float[])> ReadPackedSounds()
    {
        // Mounting comes first, because the clips below are loaded from the mounted bundles.
        ContentPacker.PackAndMountAll();
        var recipes = RecipeBook.Load(Path.Combine(ContentPacker.ContentFolder, "sound")).Recipes;
        return [.. recipes.Select(recipe => (recipe, SamplesOf(AudioClip.Load("sound/" + recipe.Name)!)))];
    }

    static float[] SamplesOf(AudioClip clip) => Array.ConvertAll(clip.Samples.ToArray(), sample => sample / (float)short.MaxValue);

    static IEnumerable<string> NamesOf(IEnumerable<(Recipe Recipe, float[] Samples)> sounds) => sounds.Select(sound => sound.Recipe.Name);

    static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>The level in decibels of each stretch of that length, at half-overlapping steps.</summary>
    static IEnumerable<double> Levels(float[] samples, double seconds)
    {
        var half = Signal.Samples(seconds / 2);
        // Each chunk is half a window and neighbours are added, so chunks e0, e1, e2 give the
        // windows e0+e1 and e1+e2. A shorter last chunk is still divided by the full length and
        // reads a little low; pure silence gives minus infinity.
        var energies = samples.Chunk(half).Select(chunk => chunk.Sum(sample => sample * sample)).ToList();
        return energies.Zip(energies.Skip(1), (first, second) => 10 * Math.Log10((first + second) / (2 * half)));
    }
}
