namespace Zedaz.LocalServer.Downloads;

/// <summary>Serves what the content packer made: the catalog, the bundles and the pictures.</summary>
static class ContentRoutes
{
    const string CatalogPrefix = "catalog_";

    /// <summary>Where the content is. A client takes the last segment for the version in the catalog's name.</summary>
    public static string BundleUrl(World world)
    {
        var folder = new DirectoryInfo(world.Options.ContentDir);
        var catalog = folder.Exists ? folder.EnumerateFiles($"{CatalogPrefix}*.json").FirstOrDefault() : null;
        var version = catalog is null ? "none" : Path.GetFileNameWithoutExtension(catalog.Name)[CatalogPrefix.Length..];
        return $"{world.HttpUrl}/AssetBundles/DEVELOPMENT/{version}";
    }

    // The content is the same for every platform.
    [Route("GET", "/AssetBundles/{set}/{version}/{platform}/{file}")]
    [Route("GET", "/AssetBundles/{set}/{version}/{file}")]
    static WebAnswer ServeBundle(WebCall call) => WebAnswer.File(call.World.Options.ContentDir, call.Parameters.Text("file"));

    [Route("GET", "/pictures/{*path}")]
    static WebAnswer ServePicture(WebCall call) =>
        WebAnswer.File(call.World.Options.ContentDir, $"pictures/{call.Parameters.Text("path")}");

    [Switch("fail-downloads", "fails the next downloads of the catalog or a bundle")]
    static void FailNext(World world, int count) => Router.FailNext(world, "/AssetBundles/", count);
}
