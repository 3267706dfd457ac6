namespace Zedaz.Client.AssetDelivery;

/// <summary>One of the patch file's three lists.</summary>
public abstract class PatchList<T>
{
    public readonly List<T> infoList = [];

    public void Reset() => infoList.Clear();

    public override string ToString() => PatchList.Describe([$"{GetType().Name} count: {infoList.Count}"], infoList);

    internal void Fill(IEnumerable<T> entries)
    {
        Reset();
        infoList.AddRange(entries);
    }
}

/// <summary>The form in which the patch file's lists are logged.</summary>
static class PatchList
{
    public static string Describe<T>(string[] heading, List<T> entries) =>
        string.Concat(heading.Concat(entries.Select((entry, index) => $"[{index}] {entry}")).Select(line => line + "\n"));
}

/// <summary>The asset-bundle sets.</summary>
public sealed class AssetBundlesInfoList : PatchList<BundleInfo>;

/// <summary>The game-server gateways.</summary>
public sealed class WJTGatewayInfoList : PatchList<WJTInfo>;

/// <summary>The version table of each store edition.</summary>
public sealed class AppVersionInfoList : PatchList<AppVersionInfo>
{
    public int GetCount() => infoList.Count;

    public string GetStoreName(int index) => infoList.ElementAtOrDefault(index)?.store ?? "";

    public string GetStoreToString(int index) => infoList.ElementAtOrDefault(index)?.ToString() ?? "";
}
