namespace Zedaz.Client.AssetDelivery;

/// <summary>What the patch file says about one version of the app. Details sort from the highest version down.</summary>
public sealed class AppVersionInfoDetail : IComparable<AppVersionInfoDetail>
{
    public int majorVersion;
    public int minorVersion;
    public bool review;
    public string server = "";
    public bool needUpdate;
    public string assetBundle = "";
    public string option = "";
    public string popupImg = "";

    public int CompareTo(AppVersionInfoDetail? other) =>
        other is null ? 1 : (other.majorVersion, other.minorVersion).CompareTo((majorVersion, minorVersion));

    public override string ToString() =>
        $" -- majorVersion: {majorVersion} minorVersion: {minorVersion} review: {review} server: {server} needUpdate: {needUpdate}"
        + $" assetBundle: {assetBundle} option: {option} popupImg: {popupImg}";
}
