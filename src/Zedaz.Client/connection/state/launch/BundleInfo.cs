namespace Zedaz.Client.Connection;

/// <summary>The asset-bundle entry chosen from the patch file.</summary>
public sealed class BundleInfo
{
    public string name = "";
    public string desc = "";
    public string url = "";

    public override string ToString() => $" - name: {name} desc: {desc} url: {url}";
}
