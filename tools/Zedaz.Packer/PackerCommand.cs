/*
 * Packs the content and prints a line for each bundle or, given --export-sounds, renders every
 * recipe to a WAV file and packs nothing. Main parses the arguments, and Run picks the job and
 * returns the exit code.
 */
using System.CommandLine;
using Zedaz.Synth;

namespace Zedaz.Packer;

/// <summary>The packer on the command line.</summary>
static class PackerCommand
{
    static int Main(string[] arguments)
    {
        var export = new Option<string?>("--export-sounds") { Description = "Write every sound to this folder as a WAV file instead." };
        var command = new RootCommand("Packs content/ into the catalog and bundles under artifacts/content.") { export };
        command.SetAction(parsed => Run(parsed.GetValue(export)));
        return command.Parse(arguments).Invoke();
    }

    static int Run(string? exportFolder)
    {
        try
        {
            if (exportFolder is null)
                Report(ContentPacker.Pack());
            else
                ExportSounds(exportFolder);
            return 0;
        }
        catch (Exception error) when (error is FormatException or IOException)
        {
            // A mistake in the content or a failed file operation ends as a plain message and exit
            // code 1; other exceptions are not caught here.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static void Report(PackedContent content)
    {
        foreach (var bundle in content.Catalog.Bundles)
        {
            var delivery = bundle.Remote ? "downloaded" : "ships with the app";
            // Whole-number division rounds the size down, so 2,500 bytes show as 2 KB and anything
            // under 1,024 as 0.
            Console.WriteLine($"{bundle.Name,-14}{bundle.Keys.Length,5} assets{bundle.Size / 1024,8} KB  {delivery}");
        }
    }

    static void ExportSounds(string folder)
    {
        foreach (var recipe in RecipeBook.Load(Path.Combine(ContentPacker.ContentFolder, "sound")).Recipes)
        {
            var path = Path.Combine(folder, recipe.Name + ".wav");
            // A recipe's name may contain slashes, so the folder is made for each file: "a/b" goes
            // to a/b.wav under the export folder.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, Wav.Encode(Synthesiser.Render(recipe)));
        }
    }
}
