namespace Zedaz.Client.AssetDelivery;

/// <summary>The catalog file, on the host and in the cache.</summary>
public static class CatalogExtensions
{
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    public static string GetFullPath(string remoteUrl, string catalogName) => $"{remoteUrl}/{catalogName}";

    public static async Task<bool> CheckRemoteCatalogExists(string remoteUrl, string catalogName) =>
        (await Web.HeadAsync(GetFullPath(remoteUrl, catalogName), ProbeTimeout)).Result == WebResult.Success;

    public static void ClearCatalog()
    {
        try
        {
            foreach (var file in Directory.GetFiles(ContentSystem.CacheFolder, "catalog*"))
                File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A catalog that stays is replaced by the next load anyway.
        }
    }
}
