using Microsoft.Extensions.Time.Testing;
using Zedaz.Packer;
using Zedaz.Platform;

namespace Zedaz.Gallery;

/// <summary>Renders the exhibits one after the other, each in a game started afresh.</summary>
static class GalleryRun
{
    static readonly DateTimeOffset SampleDate = new(2025, 5, 14, 11, 30, 0, TimeSpan.Zero);

    /// <param name="Scale">Pixels to a unit.</param>
    /// <param name="Edition">The edition of the samples that are not made for one; by default the phone's.</param>
    /// <param name="Width">The long side of the screen, in units, for the samples that do not choose their own.</param>
    public sealed record Settings(float Scale = 1, Edition? Edition = null, int Width = (int)Screen.MinLongSide);

    /// <returns>The exit code.</returns>
    public static int Run(string folder, string filter, Settings settings)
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
            Render(exhibit, album, settings);
        album.Close();

        System.Console.WriteLine($"{album.Pictures} pictures in {folder}, {album.Faults} faults");
        return album.Faults == 0 ? 0 : 1;
    }

    static void Render(Exhibit exhibit, Album album, Settings settings)
    {
        var data = Directory.CreateTempSubdirectory("zedaz-gallery-");
        var clock = new FakeTimeProvider(SampleDate);
        // A sample made for one edition declares it; the rest are the phone's unless another is asked for.
        var edition = exhibit.Sample.Edition is Edition.Phone ? settings.Edition ?? Edition.Phone : exhibit.Sample.Edition;
        var launch = new LaunchSettings { Edition = edition, Dev = exhibit.Sample.Dev, DataDir = data.FullName };
        album.Exhibit = exhibit.Name;
        AppWindow.Current = new HeadlessWindow();
        GameHost.Prepare(launch, clock, seed: 1);
        try
        {
            new Stage(exhibit, clock, album, settings.Scale).Perform(settings.Width);
        }
        catch (Exception exception)
        {
            album.Report(exception.ToString());
        }

        GameHost.Stop();
        data.Delete(recursive: true);
    }
}
