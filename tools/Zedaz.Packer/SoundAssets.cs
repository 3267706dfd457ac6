using System.Runtime.ExceptionServices;
using System.Text.Json;
using Zedaz.Synth;

namespace Zedaz.Packer;

/// <summary>Turns a recipe file into its assets: a WAV file for each sound, and for each voice pack the keys of its calls.</summary>
internal static class SoundAssets
{
    public static IEnumerable<(string Key, byte[] Bytes)> Render(RecipeBook book, string file)
    {
        var packs = book.VoicePacks.Where(pack => pack.File == file).Select(pack => (pack.Name, Describe(pack)));
        return RenderAll([.. book.Recipes.Where(recipe => recipe.File == file)]).Concat(packs);
    }

    static (string, byte[])[] RenderAll(Recipe[] recipes)
    {
        var sounds = new (string, byte[])[recipes.Length];
        try
        {
            Parallel.For(0, recipes.Length, i => sounds[i] = (KeyOf(recipes[i].Name), Wav.Encode(Synthesiser.Render(recipes[i]))));
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }

        return sounds;
    }

    static byte[] Describe(VoicePack pack) =>
        JsonSerializer.SerializeToUtf8Bytes(pack.Calls.ToDictionary(call => call.Key, call => call.Value.Select(KeyOf)));

    static string KeyOf(string name) => "sound/" + name;
}
