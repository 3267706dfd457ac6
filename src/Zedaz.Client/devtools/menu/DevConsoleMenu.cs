/*
 * Declares the general console commands as methods whose attribute carries the folder path, each a
 * thin call into the game's own managers. The popup commands go to the lobby's popup lists, some
 * with texts from the sample members, and do nothing when the list has no instance. The
 * proposed-offer commands instead go through an asynchronous request and open their popup only if
 * it succeeds. The raw server requests share one handle and pass null for the callback, so nothing
 * here reacts to their answers.
 */
using System.Globalization;
using static Zedaz.Client.Lobby.ProposedOfferContext;

namespace Zedaz.Client.DevTools;

/// <summary>
/// The console's general folder: moves to a screen, the lobby's popups out of turn with sample data, error popups, vibration,
/// the frame rate, the season's art, and raw requests to the game server. The intro builds it once the player has logged in.
/// </summary>
public sealed partial class DevConsoleMenu : ConsoleMenuBase
{
    public const string RootName = "Dev Menu";

    // The receivers of the test requests live as long as the menu, which lives as long as the console. Their answers are not
    // looked at: the connection's own handling is what these requests try.
    readonly WJTHandle wjtHandle = new();

    /// <summary>
    /// Only the folder name is passed on; the commands come from the attributes below, where
    /// FriendDebugConsole adds its own with AddCommand.
    /// </summary>
    public DevConsoleMenu() => Initialize(RootName);

    /// <summary>
    /// Parsed at each read, so a setting that is not a whole number throws when a command that uses
    /// it is run, not when the menu is built. The invariant culture keeps the device's language
    /// from changing how the number is read.
    /// </summary>
    static long FirstTestAccount => long.Parse(Settings.Text("developer.firstTestAccount"), CultureInfo.InvariantCulture);

    static long SecondTestAccount => long.Parse(Settings.Text("developer.secondTestAccount"), CultureInfo.InvariantCulture);

    [ConsoleMenu("WinChallenge/Move WinChallenge", false, true)]
    void MoveWinChallenge() => MavuSceneManager.Instance.MoveTo(Move.WinChallenge);

    [ConsoleMenu("WinChallenge/WinChallengeRewardErrorPopup", false, true)]
    void WinChallengeRewardErrorPopup() => ChannelManualPopupList.Instance?.OpenChannelManualWinChallengeRewardError();

    /// <summary>
    /// The sample is the answer the popup reads. With no popup list the call is skipped before its
    /// arguments are worked out, so the sample is not even built.
    /// </summary>
    [ConsoleMenu("SpecialOffer/SpecialOfferPopup - Auto(1)", false, true)]
    void SpecialOfferPopup1() => ChannelPopupList.Instance?.OnOpenAutoPopup(ePOPUP_STEP.IsSpecialOffer, false, SampleSpecialOffer(1));

    [ConsoleMenu("SpecialOffer/SpecialOfferPopup - Auto(2)", false, true)]
    void SpecialOfferPopup2() => ChannelPopupList.Instance?.OnOpenAutoPopup(ePOPUP_STEP.IsSpecialOffer, false, SampleSpecialOffer(2));

    /// <summary>
    /// Goes straight to the offer context with the parsed sample and opens no popup from here,
    /// unlike the commands below, which wait for InitializeAsync first.
    /// </summary>
    [ConsoleMenu("ProposedOffer/ProposedOffer_Dummy", false, true)]
    void ProposedOffer_Dummy() => GameData.storeData.ProposedOfferContext.MakeDummyContext(Json.Deserialize(SampleProposedOffer)!);

    /// <summary>
    /// The task is discarded, so the command returns at the first wait and the popup may open some
    /// time after the click.
    /// </summary>
    [ConsoleMenu("ProposedOffer/ProposedOffer_Allin", false, true)]
    void ProposedOffer_Allin() => _ = TestProposedOffer(OFFER_TYPE.ALLIN);

    [ConsoleMenu("ProposedOffer/ProposedOffer_LOSE", false, true)]
    void ProposedOffer_LOSE() => _ = TestProposedOffer(OFFER_TYPE.LOSE);

    [ConsoleMenu("ProposedOffer/ProposedOffer_LEVEL", false, true)]
    void ProposedOffer_LEVEL() => _ = TestProposedOffer(OFFER_TYPE.LEVEL);

    [ConsoleMenu("ProposedOffer/ProposedOffer_RANKDROP", false, true)]
    void ProposedOffer_RANKDROP() => _ = TestProposedOffer(OFFER_TYPE.RANKDROP);

    [ConsoleMenu("ProposedOffer/ProposedOffer_TNMTRETRY", false, true)]
    void ProposedOffer_TNMTRETRY() => _ = TestProposedOffer(OFFER_TYPE.TNMTRETRY);

    /// <summary>
    /// Passes the five types in a single call, so there is one request and at most one popup, not
    /// one for each type.
    /// </summary>
    [ConsoleMenu("ProposedOffer/ProposedOffer_SETALL", false, true)]
    void ProposedOffer_SetALL() =>
        _ = TestProposedOffer(OFFER_TYPE.ALLIN, OFFER_TYPE.LOSE, OFFER_TYPE.LEVEL, OFFER_TYPE.RANKDROP, OFFER_TYPE.TNMTRETRY);

    [ConsoleMenu("AssertToIntro", false, true)]
    void AssertToIntro() => GlobalPopup.AssertToIntro(false, "Error", "Error Popup Test");

    [ConsoleMenu("Vibrate/Vibrate 3", false, true)]
    void Vibrate3() => NativeUtil.DeviceVibrate(3);

    [ConsoleMenu("Vibrate/Vibrate 2", false, true)]
    void Vibrate2() => NativeUtil.DeviceVibrate(2);

    [ConsoleMenu("Vibrate/Vibrate 1", false, true)]
    void Vibrate1() => NativeUtil.DeviceVibrate(1);

    /// <summary>
    /// The label runs the arguments together: 3, 2 and 50 make 3250. The next three commands change
    /// only the middle argument, from 3 to 5.
    /// </summary>
    [ConsoleMenu("Vibrate/Vibrate 3250", false, true)]
    void Vibrate3250() => NativeUtil.DeviceVibrate(3, 2, 50);

    [ConsoleMenu("Vibrate/Vibrate 3350", false, true)]
    void Vibrate3350() => NativeUtil.DeviceVibrate(3, 3, 50);

    [ConsoleMenu("Vibrate/Vibrate 3450", false, true)]
    void Vibrate3450() => NativeUtil.DeviceVibrate(3, 4, 50);

    [ConsoleMenu("Vibrate/Vibrate 3550", false, true)]
    void Vibrate3550() => NativeUtil.DeviceVibrate(3, 5, 50);

    /// <summary>
    /// The three-digit labels shorten the last argument: 321 passes 3, 2 and 100, so it differs
    /// from 3250 only in having 100 where that has 50.
    /// </summary>
    [ConsoleMenu("Vibrate/Vibrate 321", false, true)]
    void Vibrate321() => NativeUtil.DeviceVibrate(3, 2, 100);

    [ConsoleMenu("Vibrate/Vibrate 331", false, true)]
    void Vibrate331() => NativeUtil.DeviceVibrate(3, 3, 100);

    [ConsoleMenu("Vibrate/Vibrate 341", false, true)]
    void Vibrate341() => NativeUtil.DeviceVibrate(3, 4, 100);

    [ConsoleMenu("Vibrate/Vibrate 351", false, true)]
    void Vibrate351() => NativeUtil.DeviceVibrate(3, 5, 100);

    [ConsoleMenu("FrameRate&Resolution/DefaultFrameRate -1", false, true)]
    void SetDefaultFrameRate() => App.TargetFrameRate = -1;

    // A desktop window offers the one resolution it has; it goes to the log, where the console shows it.
    [ConsoleMenu("FrameRate&Resolution/Get Resolutions", false, true)]
    void GetResolutions() => Diagnostics.Log(LogKind.Info, $"Resolutions: {Screen.PixelWidth}x{Screen.PixelHeight}");

    [ConsoleMenu("Popup/SpeedRecoveryPopup", false, true)]
    void SpeedRecoveryPopup() => ChannelPopupList.Instance?.OnOpenAutoPopup(ePOPUP_STEP.IsSpeedRecovery, true);

    /// <summary>
    /// The event is made on the spot with a fixed size of 800 by 600, so no running event is
    /// needed, only the picture from the web host.
    /// </summary>
    [ConsoleMenu("Popup/EventDetailPopup", false, true)]
    void EventDetailPopup() => ChannelManualPopupList.Instance?.OpenChannelManualEventDetail(
        new ChannelEventInfo { detailImgUrl = SampleEventPicture, imgWidth = 800, imgHeight = 600 }, "");

    [ConsoleMenu("Popup/DiaChargePopup - minigame", false, true)]
    void DiaChargePopup() => OpenDiaCharge("minigame");

    [ConsoleMenu("Popup/DiaChargePopup - chance", false, true)]
    void DiaChargePopupChance() => OpenDiaCharge("chance");

    [ConsoleMenu("Popup/FriendGift/ChannelPopup", false, true)]
    void FriendGiftChannelPopup()
    {
        // The scene is checked at the moment of the click, because the command can be run from any
        // screen while this popup is meant for the channel; elsewhere nothing happens.
        if (MavuSceneManager.Instance.GetCurrentSceneType() == Move.Channel)
            ChannelPopupList.Instance?.OnOpenAutoPopup(ePOPUP_STEP.IsFriendList, false);
    }

    [ConsoleMenu("Popup/FriendGift/Failed", false, true)]
    void FriendGiftFailed() => FriendManager.Instance.ShowFriendSendGiftPopup(FriendManager.FRIEND_GIFT_RESULT.Failed, null);

    // Adding the whole limit goes over it whenever the player holds any clover at all.
    [ConsoleMenu("Popup/FriendGift/Exceeded", false, true)]
    void FriendGiftExceeded() => FriendManager.CheckCloverPointExceeded(GameData.assetInfo.cloverPointLimit);

    [ConsoleMenu("Popup/FriendGift/RelationError", false, true)]
    void FriendGiftRelationError() =>
        FriendManager.Instance.ShowFriendSendGiftPopup(FriendManager.FRIEND_GIFT_RESULT.NotAFriend, null);

    /// <summary>
    /// Fills the player's clover up to the limit, which also prepares the Exceeded command: with a
    /// limit of 100, the balance becomes 100 and adding another 100 would make 200.
    /// </summary>
    [ConsoleMenu("Popup/FriendGift/LimitCloverPoint", false, true)]
    void FriendCloverPointLimit() => GameData.assetInfo.cloverPoint = GameData.assetInfo.cloverPointLimit;

    /// <summary>
    /// The folder takes its name from the class through nameof, so renaming SeasonAsset renames the
    /// folder in the console too.
    /// </summary>
    [ConsoleMenu(nameof(SeasonAsset) + "/Spring", false, true)]
    void ChangeSeasonAssetSpring() => SeasonAsset.Instance.ChangeSeason(SeasonAsset.SeasonType.Spring);

    [ConsoleMenu(nameof(SeasonAsset) + "/Summer", false, true)]
    void ChangeSeasonAssetSummer() => SeasonAsset.Instance.ChangeSeason(SeasonAsset.SeasonType.Summer);

    [ConsoleMenu(nameof(SeasonAsset) + "/Fall", false, true)]
    void ChangeSeasonAssetFall() => SeasonAsset.Instance.ChangeSeason(SeasonAsset.SeasonType.Fall);

    [ConsoleMenu(nameof(SeasonAsset) + "/Winter", false, true)]
    void ChangeSeasonAssetWinter() => SeasonAsset.Instance.ChangeSeason(SeasonAsset.SeasonType.Winter);

    [ConsoleMenu("Asterisk/ReplaceAsteriskEmail", false, true)]
    void ReplaceAsteriskEmail() => TestReplaceAsteriskEmail("");

    [ConsoleMenu("WJT/User Locations Test", false, true)]
    void UserLocations() => wjtHandle.ReqUserLoactions([FirstTestAccount], null);

    /// <summary>
    /// Needs both test accounts in the settings; the other friend and location requests read only
    /// the first.
    /// </summary>
    [ConsoleMenu("WJT/Update Friend Test", false, true)]
    void UpdateFriends() => wjtHandle.ReqUpdateFriends([FirstTestAccount, SecondTestAccount], null);

    [ConsoleMenu("WJT/Remove Friend Test", false, true)]
    void RemoveFriends() => wjtHandle.ReqRemoveFriends([FirstTestAccount], null);

    [ConsoleMenu("WJT/Room Info List Test", false, true)]
    void RoomInfoList() => wjtHandle.ReqRoomInfoList([1, 2, 3, 4, 5], null);

    [ConsoleMenu("WJT/Room List", false, true)]
    void RoomList() => wjtHandle.ReqRoomList("", null);

    [ConsoleMenu("WJT/Random Join Room Test", false, true)]
    void RandomJoinRoom() => wjtHandle.ReqRandomJoinRoom(1, "userInfo", "searchOption", "roomOption", true, null);

    [ConsoleMenu("WJT/Logout Test", false, true)]
    void ReqLogout() => wjtHandle.ReqLogout(null);

    [ConsoleMenu("WJT/Change Lobby Test", false, true)]
    void ReqChangeLobby() => wjtHandle.ReqChangeLobby(2, null);

    /// <summary>
    /// Both commands open the same popup with the same two amounts, and only the place they pass
    /// differs. OpenPopup may give no popup, in which case there is nothing to fill.
    /// </summary>
    static void OpenDiaCharge(string where) => PurchasePopupListBefore.Instance
        .OpenPopup<Popup>(PurchasePopupListBefore.PURCHASE_BEFORE_POPUP.CHANCE_DIACHARGE)?.SetPopup(null, "100", "100", where);

    static void TestReplaceAsteriskEmail(string email)
    {
    }

    static async Task TestProposedOffer(params OFFER_TYPE[] types)
    {
        // The popup must wait for the offer context to be filled, since it is opened without any
        // data of its own. A false result opens nothing. The popup list is looked up only after
        // the wait, so a lobby that has closed in the meantime is passed over.
        if (await GameData.storeData.ProposedOfferContext.InitializeAsync(types))
            ChannelPopupList.Instance?.OnOpenAutoPopup(ePOPUP_STEP.IsProposedOffer, false);
    }
}
