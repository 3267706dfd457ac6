using SkiaSharp;
using Svg.Skia;

namespace Zedaz.Packer;

/// <summary>The art that clients fetch by URL, such as profile pictures, as PNG files for the content host.</summary>
internal static class ServedPictures
{
    const float Scale = 2;

    /// <summary>Beginnings of paths under content/.</summary>
    static readonly string[] Sources =
        ["art/portraits/", "art/served/", "art/brand/wordmark", "art/icons/floating_event", "art/icons/family_game", "art/family/marks/"];

    /// <summary>Renders each picture that is older than its drawing to <c>pictures/KEY.png</c>.</summary>
    public static void Publish(IEnumerable<SourceFile> sources, string remoteFolder)
    {
        foreach (var source in sources.Where(IsServed))
        {
            var target = new FileInfo(Path.Combine(remoteFolder, "pictures", source.Key + ".png"));
            if (target.Exists && target.LastWriteTimeUtc >= source.File.LastWriteTimeUtc)
                continue;

            using var svg = SKSvg.CreateFromFile(source.File.FullName);
            using var png = new MemoryStream();
            svg.Save(png, SKColors.Transparent, SKEncodedImageFormat.Png, scaleX: Scale, scaleY: Scale);
            target.Directory!.Create();
            Engine.AtomicFile.Write(target.FullName, png.ToArray());
        }
    }

    static bool IsServed(SourceFile source) => Sources.Any(start => source.RelativePath.StartsWith(start, StringComparison.Ordinal));
}
