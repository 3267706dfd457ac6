namespace Zedaz.Client.Connection;

/// <summary>The patch file's entry for this store and version.</summary>
public sealed class SelectedAppVersionInfo
{
    public string store = "";

    /// <summary>The store page to update from.</summary>
    public string url = "";

    public AppVersionInfoDetail detail = new();

    public override string ToString() => $"store: {store} url: {url} detail: {detail}";
}
