using Microsoft.Extensions.Time.Testing;
using Zedaz.Packer;
using Zedaz.Platform;

namespace Zedaz.Gallery;

/// <summary>Renders the exhibits one after the other, each in a game started afresh.</summary>
static class GalleryRun
{
    static readonly DateTimeOffset SampleDate = new(2025, 5, 14, 11, 30, 0, TimeSpan.Zero);

    /// <returns>The exit code.</returns>
    public static int Run(string folder, string filter, float scale)
    {
        ContentPacker.PackAndMountAll();
        GameHost.RegisterLayouts();
        var exhibits = Exhibit.All().Where(exhibit => exhibit.Matches(filter)).ToList();
        if (exhibits.Count == 0)
        {
            System.Console.Error.WriteLine($"No template, scene or sample matches \"{filter}\".");
            return 2;
        }

        var album = new Album(folder);
        Diagnostics.AssetMissing += (kind, key) => album.Report($"Missing {kind}: {key}");
        Diagnostics.Logged += entry =>
        {
            if (entry.Exception is { } exception)
                album.Report(exception.ToString());
        };

        foreach (var exhibit in exhibits)
            Render(exhibit, album, scale);
        album.Close();

        System.Console.WriteLine($"{album.Pictures} pictures in {folder}, {album.Faults} faults");
        return album.Faults == 0 ? 0 : 1;
    }

    static void Render(Exhibit exhibit, Album album, float scale)
    {
        var data = Directory.CreateTempSubdirectory("zedaz-gallery-");
        var clock = new FakeTimeProvider(SampleDate);
        var launch = new LaunchSettings { Edition = exhibit.Sample.Edition, Dev = exhibit.Sample.Dev, DataDir = data.FullName };
        album.Exhibit = exhibit.Name;
        AppWindow.Current = new HeadlessWindow();
        GameHost.Prepare(launch, clock, seed: 1);
        try
        {
            new Stage(exhibit, clock, album, scale).Perform();
        }
        catch (Exception exception)
        {
            album.Report(exception.ToString());
        }

        GameHost.Stop();
        data.Delete(recursive: true);
    }
}
