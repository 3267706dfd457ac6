namespace Zedaz.Client.AssetDelivery;

/// <summary>Labels of the content catalog.</summary>
public static class ZKWAddressableConst
{
    /// <summary>Every bundle has this label.</summary>
    public const string All_Down = "All";
}
