/*
 * Builds the texts by which an asset operation is known in reports: Code joins the header and a
 * number, while the tracking texts join the key and the location. AssetFailure.Of takes codes and
 * failure texts from these instances, and the loading methods take their success text. Within
 * changes a copy's Location but keeps its Header, so the shared instances stay as they are and the
 * error code does not depend on the caller.
 */
namespace Zedaz.Client.AssetDelivery;

/// <summary>How an operation of <see cref="ZKWAddressable"/> is named: the header begins error codes, its location is tracked.</summary>
sealed record AssetOperation(string Header, string Location)
{
    public static readonly AssetOperation Initialize = new("UAIA", "InitializeAsync");
    public static readonly AssetOperation PreprocessCatalog = new("UALC1", "PreprocessLoadContentCatalog");
    public static readonly AssetOperation LoadCatalog = new("UALCA", "LoadContentCatalogAsync");
    public static readonly AssetOperation PostprocessCatalog = new("UALC2", "PostprocessLoadContentCatalog");
    public static readonly AssetOperation GetDownloadSize = new("UADSA", "GetDownloadSizeAsync");
    public static readonly AssetOperation Download = new("UADDA", "DownloadDependenciesAsync");
    public static readonly AssetOperation VerifyDownload = new("UAVDC", "VerifyDownloadCompletion");
    public static readonly AssetOperation VerifyDownloadAsync = new("UAVDCA", "VerifyDownloadCompletionAsync");
    public static readonly AssetOperation VerifyLocation = new("UAVRL", "VerifyResourceLocation");
    public static readonly AssetOperation VerifyLocationAsync = new("UAVRLA", "VerifyResourceLocationAsync");
    public static readonly AssetOperation LoadAsset = new("UALA", "LoadAsset");
    public static readonly AssetOperation LoadAssetAsync = new("UALAA", "LoadAssetAsync");
    public static readonly AssetOperation Instantiate = new("UAIS", "Instantiate");
    public static readonly AssetOperation InstantiateAsync = new("UAISA", "InstantiateAsync");
    public static readonly AssetOperation LoadScene = new("UALSA", "LoadSceneAsync");

    /// <summary>
    /// LoadAsset with the number 003, which a status failure supplies, gives UALA-003.
    /// </summary>
    public string Code(string number) => $"{Header}-{number}";

    public string Succeeded(string key) => $"{key}_succeeded_{Location.ToLowerInvariant()}";

    /// <summary>
    /// Only the location is lowercased; the key keeps its case. VerifyLocation within LoadAsset,
    /// for key Hero and reason exception, gives
    /// Hero_failed_loadasset_verifyresourcelocation_exception.
    /// </summary>
    public string Failed(string key, string reason) => $"{key}_failed_{Location.ToLowerInvariant()}_{reason}";

    /// <summary>The same operation, tracked as a step of its caller's.</summary>
    public AssetOperation Within(string caller) => this with { Location = $"{caller}_{Location}" };
}
