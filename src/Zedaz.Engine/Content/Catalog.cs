using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zedaz.Engine;

/// <summary>The list of one content version's bundles, with the keys and labels that lead to them.</summary>
public sealed record Catalog(string Version, BundleEntry[] Bundles)
{
    /// <summary>The catalog that lies among the bundles that ship with the app, and lists only them.</summary>
    public const string BuiltInFileName = "catalog.json";

    public static string RemoteFileName(string version) => $"catalog_{version}.json";

    /// <exception cref="InvalidDataException">It is not a catalog, or names a bundle in a way that is not safe as a file name.</exception>
    public static Catalog Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            var catalog = JsonSerializer.Deserialize(json, CatalogJson.Default.Catalog);
            return catalog is not null && catalog.Bundles.All(bundle => bundle is { IsWellFormed: true })
                ? catalog
                : throw new InvalidDataException("The catalog lists a malformed bundle.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The catalog cannot be read.", error);
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, CatalogJson.Default.Catalog);
}

/// <summary>
/// The catalog's form, written out when the game is built, since the game reads a catalog as it starts: read by reflection,
/// the form was worked out and its readers compiled at every start.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Catalog))]
sealed partial class CatalogJson : JsonSerializerContext;
