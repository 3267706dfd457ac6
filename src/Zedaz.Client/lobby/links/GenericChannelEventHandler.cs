/*
 * Carries out a click on a banner or floating item. An event with a localType opens something
 * built in, while one with kNone is judged by its period, banner type and link. Both paths return
 * whether the click was taken up, and only then is it tracked and the event's period recorded in
 * EventBannerTracker.
 */
using static Zedaz.Client.Lobby.eCHANNEL_FLOATING_TYPE;

namespace Zedaz.Client.Lobby;

/// <summary>Opens whatever an event stands for: a popup, a screen, a page, another app or a command.</summary>
public sealed class GenericChannelEventHandler(Component owner) : IChannelEventHandler
{
    readonly LobbyLinks links = new(owner);

    public void OnEventClick(ChannelEventInfo? info, string callbackUrl, bool isAgain)
    {
        if (info is null)
        {
            GlobalPopup.MessageBox("이벤트 정보가 없습니다. (1)");
            return;
        }
        // False ends the click here, so an event that was refused keeps its new mark and no click
        // is reported for it.
        if (!(info.localType == kNone ? OnEventClick_None(info, callbackUrl, isAgain) : OpenLocalItem(info, callbackUrl)))
            return;
        if (info.trackingCode != "")
            LobbyTracking.SendBanner(eAPP_TRACKING_EVENT_NAME.FLOAT_EVENT_TRACKING_CLICK, info.trackingCode, "CLICK");
        EventBannerTracker.Instance.MarkAsOld(info.eventKey, info.start, info.end);
    }

    /// <summary>
    /// The result is false every time, which lets a caller show the notice and give up in a single
    /// return.
    /// </summary>
    static bool Refuse(string message)
    {
        GlobalPopup.MessageBox(message);
        return false;
    }

    static void OpenChance(eCHANCE_SET_TYPE set, ePOPUP_STEP step)
    {
        GameData.lobbyData.ChanceData.chanceOrder = set;
        ChannelScene.OpenStepByHand(step);
    }

    bool OpenLocalItem(ChannelEventInfo info, string callbackUrl)
    {
        switch (info.localType)
        {
            case kStoreSpecial:
                MavuSceneManager.Instance.MoveTo(Move.StoreSpecial);
                break;
            case kGiveaway:
                RedirectLink(info, callbackUrl);
                break;
            case kBlockDmoney:
                SelfcareBlockPopupList.Instance?.OpenDMoneyBlockPopup(null);
                break;
            case kBlockUserPlayTime:
                SelfcareBlockPopupList.Instance?.OpenUserPlayTimeBlockPopup(null);
                break;
            case kRegularPayment:
                ChannelScene.OpenStepByHand(ePOPUP_STEP.IsRegularExtension);
                break;
            case kClassExtension:
                ChannelScene.OpenStepByHand(ePOPUP_STEP.IsClassExtension);
                break;
            case kDaebakChance:
                OpenChance(eCHANCE_SET_TYPE.kDaebak, ePOPUP_STEP.IsDaebakChanceNew);
                break;
            // The guarded case has to stand before the plain one: a remainTime of 0 is refused
            // here, and 1 falls to the next case.
            case kLuckyChance when info.remainTime <= 0:
                return Refuse("해당 이벤트는 종료되었습니다. (2-1)");
            case kLuckyChance:
                OpenChance(eCHANCE_SET_TYPE.kLuckyOne, ePOPUP_STEP.IsLuckyChanceNew);
                break;
            case kChangeJoin:
                ChangeJoinPopupList.Instance?.OnChangeJoinPopup(true);
                break;
            case kMarbleTree:
                MavuSceneManager.Instance.MoveTo(Move.MarbleTree);
                break;
            // An unlisted localType is dropped without a notice, and the click counts as not taken
            // up.
            default:
                return false;
        }
        return true;
    }

    bool OnEventClick_None(ChannelEventInfo info, string callbackUrl, bool isAgain)
    {
        if (!Period.IsRunning(info.start, info.end))
            return Refuse("해당 이벤트는 종료되었습니다. (3-1)");
        switch (info)
        {
            case { detailImgUrl: "", link: "" }:
                return Refuse("이벤트 정보가 없습니다. (3-2)");
            case { bannerType: "E", linkType: eLINK_TYPE.OA, ssn: 0 }:
                LobbyLinks.OpenAppAndRestart(info.packageName, info.link);
                break;
            // Reached only with an ssn other than 0, for which OpenInstallEvent first asks the
            // server whether the player can join.
            case { bannerType: "E", linkType: eLINK_TYPE.OA }:
                links.OpenInstallEvent(info.ssn, info.packageName, info.link, fromChance: false);
                break;
            case { detailImgUrl: not "" } when !isAgain:
                ChannelManualPopupList.Instance?.OpenChannelManualEventDetail(info, callbackUrl);
                break;
            case { linkType: eLINK_TYPE.I }:
                LobbyLinks.MoveToNamed(info.link);
                break;
            case { linkType: eLINK_TYPE.CMD }:
                LobbyLinks.RunCommand(info.link);
                break;
            // What is left here has a detail image but no link, and was clicked in its own popup,
            // so there is nothing further to follow.
            case { link: "" }:
                return false;
            default:
                RedirectLink(info, callbackUrl);
                break;
        }
        return true;
    }

    void RedirectLink(ChannelEventInfo info, string callbackUrl)
    {
        if (info.linkType == eLINK_TYPE.OA)
            LobbyLinks.OpenApp(info.packageName, info.link);
        else if (info.linkType is not (eLINK_TYPE.X or eLINK_TYPE.I or eLINK_TYPE.CMD))
            links.OpenPage(info.linkType, info.link, info.endingUrl == "" ? callbackUrl : info.endingUrl);
    }
}
