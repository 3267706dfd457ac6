using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zedaz.Packer;

/// <summary>content/bundles.json: the content version, and which files go into which bundle.</summary>
internal sealed record PackPlan(string Version, string ClientVersion, BundlePlan[] Bundles)
{
    public const string FileName = "bundles.json";

    public static PackPlan Load(string contentFolder)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(Path.Combine(contentFolder, FileName)), PackPlanJson.Default.PackPlan)!;
        }
        catch (JsonException mistake)
        {
            throw new FormatException($"{FileName}: {mistake.Message}", mistake);
        }
    }

    /// <summary>The bundle with the longest pattern that the path begins with.</summary>
    public BundlePlan BundleOf(SourceFile source)
    {
        var matches = from bundle in Bundles
                      from pattern in bundle.Sources
                      where source.RelativePath.StartsWith(pattern, StringComparison.Ordinal)
                      orderby pattern.Length descending
                      select bundle;
        return matches.FirstOrDefault() ?? throw new FormatException($"{FileName} has no bundle for {source.RelativePath}");
    }
}

/// <summary>One bundle of the plan. <c>Sources</c> are beginnings of paths under content/.</summary>
internal sealed record BundlePlan(string Name, string[] Sources, bool ShipsWithApp = false, string[]? Labels = null);

/// <summary>The plan's form, written out when the packer is built: the game packs as it starts, and reflection made it slow to.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, ReadCommentHandling = JsonCommentHandling.Skip, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PackPlan))]
internal sealed partial class PackPlanJson : JsonSerializerContext;
