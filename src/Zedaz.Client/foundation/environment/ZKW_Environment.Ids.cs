/*
 * Looks up the app's service ids, signing names and advertising ids in Settings each time they are
 * read. Many depend on the store from GetStoreType, and the ad credentials also on the server
 * group. None has a default in code, so an id with neither its own entry nor a "default" one
 * throws KeyNotFoundException when it is read, not at startup.
 */
namespace Zedaz.Client.Foundation;

public sealed partial class ZKW_Environment
{
    /// <summary>The game's service number on the game-server platform.</summary>
    public static int InfoSSN => Settings.Number("ids.ssn");

    public static string PackageName => Settings.Text("ids.package", GetStoreType());
    public static string InfoTstoreApplicationID => Settings.Text("ids.tStoreApplication");
    public static string AppleID => Settings.Text("ids.apple");
    public static string iOSClientID => Settings.Text("ids.iosClient");
    public static string iOSURLScheme => Settings.Text("ids.iosUrlScheme");
    public static string KeyAliasName => Settings.Text("signing.keyAlias");
    public static string KeyStoreName => Settings.Text("signing.keyStore");
    public static string ATTRIBUTION_DEV_APIKEY => Settings.Text("attribution.developerKey");

    /// <summary>
    /// The text found for the store is parsed as an invariant integer, so an entry that is not a
    /// number, or exceeds an int, throws here.
    /// </summary>
    public static int InfoQXID => Settings.Number("ids.portalApp", GetStoreType());
    public static int QX_RANK_ID => Settings.Number("ids.portalRank", GetStoreType());
    public static int QX_GIFT_SEND_ID => Settings.Number("ids.portalGiftSend", GetStoreType());
    public static string QX_FRIEND_INVITE_ID => Settings.Text("ids.portalFriendInvite", GetStoreType());

    public static string Offerwall_UnitId => AdUnit("offerwall");
    public static string RewardedVideo_AllIn1xUnitId => AdUnit("allIn1x");
    public static string RewardedVideo_AllInDiaUnitId => AdUnit("allInDia");
    public static string RewardedVideo_TimebounsUnitId => AdUnit("timeBonus");
    public static string RewardedVideo_GiftBoxUnitId => AdUnit("giftBox");
    public static string RewardedVideo_RefillUnitId => AdUnit("refill");
    public static string RewardedVideo_EventUnitId => AdUnit("event");
    public static string RewardedVideo_WinChallengeUnitId => AdUnit("winChallenge");
    public static string RewardedVideo_FamilyPuzzle => AdUnit("familyPuzzle");

    /// <summary>
    /// The group is a step in the path and the store picks the entry: GOOGLE_PLAY on the review
    /// server reads "ads.mediaId.review.GOOGLE_PLAY", then "ads.mediaId.review.default".
    /// </summary>
    public static string VanticMediaId => Settings.Text($"ads.mediaId.{AdServerGroup}", GetStoreType());
    public static string VanticSecretKey => Settings.Text($"ads.secretKey.{AdServerGroup}", GetStoreType());
    /// <summary>
    /// Keyed by server type and not by group, so REVIEW and ORBITA can have different tags.
    /// </summary>
    public static string VanticCallbackTag => Settings.Text("ads.callbackTag", GetServerType());

    static string AdServerGroup => isReviewOrOrbita ? "review" : "live";

    /// <summary>
    /// Joins the store's prefix and the placement's suffix with nothing in between, so any
    /// separator has to be in the settings.
    /// </summary>
    static string AdUnit(string placement) =>
        Settings.Text("ads.unitPrefix", GetStoreType()) + Settings.Text($"ads.placements.{placement}");
}
