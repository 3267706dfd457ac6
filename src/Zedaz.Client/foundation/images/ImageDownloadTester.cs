/*
 * Puts up three buttons and two picture cards, and a press sends each sample's URL through
 * DownLoadCachedImage into the collected images, so a picture fetched once can come from the file
 * cache next time.
 */
namespace Zedaz.Client.Foundation;

/// <summary>A test screen that loads two sample pictures through the file cache.</summary>
public sealed class ImageDownloadTester : Component
{
    readonly List<Image> images = [];

    [Template("Dev/ImageDownloadTester")]
    static Node Build(ImageDownloadTester tester) =>
        Kit.Layer(
            Kit.Column(
                Kit.Button("그림 1", () => tester.Load(1)).Sized(250, 80),
                Kit.Button("그림 2", () => tester.Load(2)).Sized(250, 80),
                Kit.Button("둘 다", () => tester.Load(1, 2)).Sized(250, 80)).Gap(0).Dock(Align.TopLeft),
            Kit.Row(tester.Canvas(300), tester.Canvas(150)));

    Node Canvas(float size) => Kit.Card(Kit.Picture("portraits/default").Sized(size).Set<Image>(images.Add));

    void Load(params int[] samples)
    {
        // With both samples asked for, each image gets two loaders, and the one that applies last
        // decides the picture.
        foreach (var url in samples.Select(sample => Settings.Text($"links.samplePicture{sample}")))
            images.ForEach(image => DownLoadCachedImage.Create().SetURL(url).SetTo(image).Load());
    }
}
