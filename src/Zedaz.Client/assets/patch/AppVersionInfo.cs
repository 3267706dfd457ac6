namespace Zedaz.Client.AssetDelivery;

/// <summary>One store edition's versions, from the highest down.</summary>
public sealed class AppVersionInfo
{
    public string store = "";

    /// <summary>The store page that the update popups open.</summary>
    public string url = "";

    public List<AppVersionInfoDetail> detailList = [];

    public override string ToString() =>
        PatchList.Describe([$" - count: {detailList.Count}", $" - store: {store}", $" - url: {url}"], detailList);
}
