/*
 * Carries out the moves whose TargetScene is empty, after MoveTo has checked that they are
 * available and have enough parameters. MoveTo calls MoveEnd for what IsMoveEnd accepts and
 * MoveOther for the rest. Several cases then call MoveTo again with WebView or OpenBrowser, so the
 * resulting page passes the same checks as a direct request. The methods here do not assign
 * CurrentMoveInfo, so the screen the player is on still counts as the current one.
 */
namespace Zedaz.Client.Connection;

// The moves that leave the scene in place.
public sealed partial class MavuSceneManager
{
    readonly WJTHandle wjtHandle = new();
    /// <summary>
    /// Shared with Prepare, which sends the logout request through it on Move.IntroAfterLogout.
    /// </summary>
    readonly QXHandle qxHandle = new();

    /// <summary>
    /// FamilyGame arrives here on the PC edition, where SceneOf gives it no scene; elsewhere it
    /// loads one. NewsPopup arrives when Resolve has blanked its scene.
    /// </summary>
    static void MoveEnd(MavuMoveInfo info)
    {
        // The news popup is open by now; only the PC edition's missing promotion screen has something to say.
        if (info.TargetMove == Move.FamilyGame)
            GlobalPopup.MessageBox("추후 지원 예정인 기능입니다.", eZKW_POPUP_GOTO.NONE);
    }

    static void OpenBrowser(string url)
    {
        // The second result is discarded, so a refused address ends the move with no message from
        // here.
        if (!ExternalLinks.MayOpen(url, out _))
            return;

        // Only the activity reports the player's return; elsewhere nothing would end the pause.
        if (BuildEnv.isANDROID)
        {
            // The pause is requested before the activity is called, so it is in place when the
            // browser takes over.
            WJTHandle.Pause(WJTHandle.eWJT_PAUSE_TYPE.ALIVE_WEBVIEW);
            AndroidManager.Instance.CallJavaFunc(ActivityMethods.OpenBrowser, url);
        }
        else
        {
            ExternalLinks.Open(url);
        }
    }

    void MoveOther(MavuMoveInfo info)
    {
        var move = info.TargetMove;
        switch (move)
        {
            // The close move is set before Show, because it decides where the player goes once the
            // offerwall closes.
            case Move.FreeCharge:
                MavuAds_Offerwall.Instance.SetCloseMoveType(Move.Channel).Show();
                break;
            case Move.FreeChargeUnexpectedBonus:
                // Prepare sets event keys for moves that load a scene, and this one loads none, so
                // the key is set here. EventKeyOf gives "unexpectedbonus"; the later
                // Move.TodayEvent has no key of its own, so Prepare leaves this one standing.
                GameData.todayEventInfo.toOpenTargetEventKey = MoveTable.EventKeyOf(move)!;
                MavuAds_Offerwall.Instance.SetCloseMoveType(Move.TodayEvent).Show();
                break;
            case Move.SafeBoxIn or Move.SafeBoxOut:
                // Does nothing when there is no popup list to open the safe in.
                ChannelMoneyPopupList.Instance?.OpenChannelSafe(move);
                break;
            case Move.GoMarket:
                NativeUtil.GoMarket(info.Params);
                break;
            case Move.WebView or Move.NewWebView:
                NativeUtil.OpenWebView(info.Params);
                break;
            case Move.OpenBrowser:
                // The index is in range because MoveTo has already turned away an OpenBrowser move
                // with fewer than one parameter.
                OpenBrowser(info.Params[0]);
                break;
            case Move.AppLink:
                if (BuildEnv.IsPhone)
                    NativeUtil.AppLink(info.Params);
                break;
            // A range over the enum's values: a Move declared between these two ends up in the
            // customer center as well.
            case >= Move.CustomerCenter and <= Move.CustomerCenter_Faq_GovPercentage:
                OpenCustomerCenter(move);
                break;
            case Move.Coupon:
                // The signed address arrives in a callback, and the second MoveTo checks
                // availability again at that moment, since the connection or the screen may have
                // changed meanwhile.
                wjtHandle.ReqWebURLWithHashCode(
                    ZKW_Environment.couponQuizUrl, signed => MoveTo(Move.WebView, false, signed, "kEvent", "", "MODAL", "COUPON"));
                break;
            case Move.FamilyGuide or Move.FamilyWelcome:
                MoveTo(Move.WebView, false, ZKW_Environment.GuideWebHost + "/gamerule/family.html", "kGuide", "", "MODALESS", "GAME_RULE");
                break;
            case Move.AppExit:
                FunctionUtil.OnAppExit();
                break;
            // Catches a move that has neither a scene in SceneOf nor a case here, so a new Move
            // needs one of the two.
            default:
                GlobalPopup.MessageBox($"잘못된 씬전환 요청:{move}", eZKW_POPUP_GOTO.INTRO);
                break;
        }
    }

    void OpenCustomerCenter(Move move)
    {
        // The store and the page are matched together. Faq_Pay opens the browser for TAMBLO_STORE,
        // for example, but for APPLE_STORE it falls to the default and becomes FAQ_PAY.
        switch (move, ZKW_Environment.GetStoreType())
        {
            case (Move.CustomerCenter_Faq_Pay, eSTORE_TYPE.TAMBLO_STORE):
                OpenInBrowser(Settings.Text("links.faqPay"));
                break;
            case (Move.CustomerCenter_Faq_WinnerAnnouncement, eSTORE_TYPE.TAMBLO_STORE):
                OpenInBrowser(Settings.Text("links.faqWinnerAnnouncement"));
                break;
            case (Move.CustomerCenter_Faq_GovPercentage, eSTORE_TYPE.TAMBLO_STORE):
                OpenInBrowser(Settings.Text("links.faqGovPercentage"));
                break;
            case (Move.CustomerCenter_Faq_WinnerAnnouncement, eSTORE_TYPE.APPLE_STORE):
                const string page = "/mobile/help/hjx/faq/10?app_id=554&platform_cd=IOS&client_type=WEBVIEW#open";
                // OpenInBrowser serves as the callback, so the browser move starts when the signed
                // address is delivered.
                wjtHandle.ReqWebURLWithHashCode(TambloPlusSettings.GetBaseUrl() + page, OpenInBrowser);
                break;
            default:
                qxHandle.OpenCustomCenter(CustomerCenterPageOf(move), null);
                break;
        }
    }

    /// <summary>
    /// The isRinto arm must stay above the plain GovPercentage arm, which would otherwise match
    /// first. A move with no arm, such as CustomerCenter itself, gets DEFAULT.
    /// </summary>
    static QXHandle.CustomCenterTarget CustomerCenterPageOf(Move move) => move switch
    {
        Move.CustomerCenter_UpdateGuide => QXHandle.CustomCenterTarget.FAQ_UPDATE,
        Move.CustomerCenter_Faq_Pay => QXHandle.CustomCenterTarget.FAQ_PAY,
        Move.CustomerCenter_Faq_WinnerAnnouncement => QXHandle.CustomCenterTarget.FAQ_WINNERANNOUNCEMENT,
        Move.CustomerCenter_Faq_GovPercentage when ZKW_Environment.isRinto => QXHandle.CustomCenterTarget.FAQ_GOVPERCENTAGE_RINTO,
        Move.CustomerCenter_Faq_GovPercentage => QXHandle.CustomCenterTarget.FAQ_GOVPERCENTAGE,
        _ => QXHandle.CustomCenterTarget.DEFAULT,
    };

    /// <summary>
    /// Goes through MoveTo instead of calling OpenBrowser directly, so a lost connection or a
    /// blocked move stops it.
    /// </summary>
    void OpenInBrowser(string url) => MoveTo(Move.OpenBrowser, false, url);
}
