/*
 * Decides which adapters receive an event. The table is written by groups of events that share
 * services, and is flattened once into a lookup that AppTrackingDataSend reads for each event it
 * lets through. The service also settles the form of the call: ATTRIBUTION and TAMBLOPLUS get
 * scene, count and data, the others get the parameter dictionary. An event that is in no group is
 * sent to no service, without an error.
 */
using static Zedaz.Client.AdsAnalytics.eAPP_TRACKING_EVENT_NAME;
using static Zedaz.Client.AdsAnalytics.eAPP_TRACKING_SDK_TYPE;

namespace Zedaz.Client.AdsAnalytics;

public partial class AppTrackingSDKManager
{
    /// <summary>Which services hear of which events, and in what order.</summary>
    static readonly (eAPP_TRACKING_SDK_TYPE[] Services, eAPP_TRACKING_EVENT_NAME[] Events)[] Routes =
    [
        ([ATTRIBUTION],
        [
            LOBBY, PLAY, INVITE, CREATE_GSN, REWARD_VIDEO, ROOM_ENTER, PURCHASE, UPDATE_UNINSTALL_TOKEN, ASSET_DOWNLOAD,
            TNMT_LOBBY, TNMT_ROOM_ENTER,
            WINCHALLENGE_JOIN, WINCHALLENGE_REWARD, WINCHALLENGE_VIDEO, WINCHALLENGE_5_WIN, WINCHALLENGE_6_WIN, WINCHALLENGE_7_WIN,
            LOBBY_FAMILY, FAMILY_JOIN, FAMILY_MISSION_START, FAMILY_MISSION_COMPLETE, FAMILY_MISSION_CANCEL, FAMILY_CREATE,
            FAMILY_VISIT, FAMILY_PUZZLE_GET,
        ]),
        ([ATTRIBUTION, MOBILE_ANALYTICS, GOOGLE_ANALYTICS], [FAIL_PURCHASE]),
        ([TAMBLOPLUS],
        [
            CHANCE_FAMILYGAME_IMP, CHANCE_OA_CLICK, FLOAT_EVENT_TRACKING_CLICK, AUTOPOPUP_TRACKING_CLICK, AUTOREFILL_TRACKING_CLICK,
            APPEXIT_POPUP_IMP, MONEYCHARGE_CLICK, FAMILYGAME_START_IMP, FAMILYGAME_BUTTON_CLICK,
        ]),
        ([MOBILE_ANALYTICS, GOOGLE_ANALYTICS],
        [
            INVENTORY, ALERT, LOGIN, LOBBY_FB, POP_IMP, POP_TCH, GOODS_IMP, GOODS_TCH, GOODS_SUCCESS, GOODS_CANCEL, GOODS_FAIL,
            AD_IMP, AD_ERROR, PG_BANK, ADDRESSABLE, EMOTICON, EVENT_IMP, EVENT_TCH, WINNING_RUN, HACK, COMMUNITY, SETTINGS,
            CLOVER_CONTENTS,
        ]),
        ([MOBILE_ANALYTICS, GOOGLE_ANALYTICS, VOSKEVENT],
            [OFFER_IMP, OFFER_TCH_CURRENCY, OFFER_TCH_ITEM, OFFER_TCH_GENERAL, OFFER_TCH_CLOSE, OFFER_TCH_PURCHASE]),
    ];

    /// <summary>
    /// Must stay below Routes in the same file, since static fields are initialised in textual
    /// order and Routes would otherwise still be null. FAIL_PURCHASE, for example, gives three rows
    /// and is sent to ATTRIBUTION, MOBILE_ANALYTICS and GOOGLE_ANALYTICS in that order. A service
    /// listed twice for one event would get it twice, and one without an adapter in sdkDic would
    /// make the send throw.
    /// </summary>
    static readonly ILookup<eAPP_TRACKING_EVENT_NAME, eAPP_TRACKING_SDK_TYPE> eventDic =
        (from route in Routes
         from trackingEvent in route.Events
         from service in route.Services
         select (trackingEvent, service)).ToLookup(row => row.trackingEvent, row => row.service);
}
