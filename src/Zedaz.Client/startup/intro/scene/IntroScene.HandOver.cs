/*
 * Takes the player from the portal's login out of the intro. OnQXLoginComplete prepares what needs
 * the account and asks for the WJT connection, whose outcome comes to OnWJTConnect. On success
 * WJTLoginComplete sets up the managers, and only then does HandOver choose between the room still
 * held and the start-up data that IntroDataParser loads. Other outcomes end in an error state.
 */
using WJT;

namespace Zedaz.Client.Startup;

// From the portal's yes to leaving the scene, for the lobby or for the room that the server still holds.
public sealed partial class IntroScene
{
    /// <summary>
    /// Set by the first login of this scene object, so that later logins skip the graphics reset
    /// and leave the emoticon tab alone.
    /// </summary>
    bool isOnlyOnceScreenReserving;

    public void OnQXLoginComplete()
    {
        SoundManager.Instance.OnSettingChanged();
        GameData.gameInfo.isTheFirstInstallRank = UserDefault.GetBool(eKEY_BOOL.IS_FIRST_INSTALL);
        ExternFriendManager.Instance.Initialize();
        FriendFightManager.Instance.Initialize();
        // Uses the gsn and push token in GameData.userInfo, which must be filled in by now.
        SetExternalSDKUserId();
        StartRoutine(AsyncInitializeVantic());
        if (BuildEnv.isIOS && BuildEnv.useMobileAnalytics)
            TrackingSdks.MobileAnalytics?.StartConversionMeasurement(GameData.userInfo.eMail);

        SetState(INTRO_STATE.WJT);
        introWjt.ReqWJTConnect(OnWJTConnect);
    }

    public void OnWJTConnect(IntroWjt.ErrorCode code, IntroWjt.CallbackInfo info)
    {
        switch (code)
        {
            case IntroWjt.ErrorCode.SUCCESS:
                WJTLoginComplete();
                HandOver(info.ntf);
                break;
            case IntroWjt.ErrorCode.FAIL_CONNECT:
                // The event may be null, which leaves the bare code "KC" and the text "/"; an
                // error code of 5 gives "KC5".
                SetErrorState($"KC{info.wjtEvent?.Error.code:D}", $"{info.wjtEvent?.Error.msg}/{info.wjtEvent?.Message}");
                break;
            case IntroWjt.ErrorCode.FAIL_VERSION:
                SetErrorState($"KV{info.code}", "버전코드 오류");
                break;
            case IntroWjt.ErrorCode.FAIL_LOGIN:
                SetErrorState("KL001", "ContentResult Error");
                break;
            case IntroWjt.ErrorCode.FAIL_DUP_COUNT:
                SetErrorState("KW001", "중복접속 대기 시간안에 접속 실패");
                break;
            case IntroWjt.ErrorCode.FAIL_JOIN_NO:
                // Sets the state alone, without the code and text that the other failures pass on.
                SetState(INTRO_STATE.ERROR);
                break;
            case IntroWjt.ErrorCode.FAIL_ETC:
                SetErrorState($"WJT{info.code}", info.desc);
                break;
        }
    }

    /// <summary>Sets up what needs a logged-in player. It runs again after every return to the intro.</summary>
    public void WJTLoginComplete()
    {
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(
            eAPP_TRACKING_EVENT_NAME.LOGIN,
            new Dictionary<string, string> { ["which"] = isReJoin ? "relogin" : "login", ["level"] = "null", ["c_money"] = "null" });

        WJTUserContentsManager.Instance.Initialize();
        WJTDiyContentsManager.Instance.Initialize();
        FriendManager.Instance.StartUpdateFriendInfo(null, false, false);
        InGameHistory.Instance.Initialize();
        RecentPlayerManager.Instance.ReadCache(false);
        EventBannerTracker.Instance.Initialize();
        FileCacheManager.Instance.Initialize();
        NotificationManager.Instance.Initialize();
        // Its commands reach the console only if one exists by now: in a development build, once betting has been opened.
        if (!BuildEnv.IsRelease)
            _ = new DevConsoleMenu();

        if (!isOnlyOnceScreenReserving)
        {
            ApplyReservedGraphicsReset();
            GameData.emoticon.SetEmoticonTapIndex(0);
        }

        isOnlyOnceScreenReserving = true;
        StartRoutine(AsyncInitializeVantic());
    }

    static void SetExternalSDKUserId()
    {
        var tracking = AppTrackingSDKManager.Instance;
        var user = GameData.userInfo;
        // The local tracking data is read before the user id is set and before the token event,
        // which is sent only for a token that is not empty.
        if (BuildEnv.useAttribution)
            tracking.ReadAppTrackingLocalData();
        if (BuildEnv.useAttribution || BuildEnv.useGoogleAnalytics)
            tracking.SetUserID($"{user.gsn}");
        if (BuildEnv.useAttribution && user.pushToken != "")
            tracking.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.UPDATE_UNINSTALL_TOKEN, [user.pushToken]);
        Reporting.SetUserId($"{user.gsn}");
    }

    static IEnumerable<Wait> AsyncInitializeVantic()
    {
        // With all three kinds of ad switched off, Vantic is not started at all.
        if (!BuildEnv.useRewardedVideoAd && !BuildEnv.useOfferwallAd && !BuildEnv.useInterstitialAd)
            yield break;

        yield return Wait.NextFrame;
        VanticManager.Instance.Initialize($"{GameData.userInfo.gsn}", success =>
        {
            // A failed check throws, so preloading is reached only after a successful start.
            GlobalPopup.AssertToIntro(success, "IN014", "Vantic 초기화 실패");
            InterstitialManager.Instance.PreLoad();
        });
    }

    static void ReturnToRoom(NtfLoginComplete ntf)
    {
        // Comes first because the choices below, tournament or not and betting or not, read
        // GameData.categoryInfo.
        FunctionUtil.SetGameAndLabel(ntf.UserLocation.CategoryID);
        if (GameData.categoryInfo.channelType == eLABEL_TYPE.TNMT)
        {
            GameData.tournamentInfo.context.ParsingNtfLoginComplete(ntf);
            SponsorShipDataParser.RestoreFromSavedInfo(Time.Now);
        }

        // The room's messages wait for the scene that can show them.
        WJTHandle.SetPopEvent(false);
        WJTHandle.ReqdMoneyMigration();
        var isBetting = GameData.categoryInfo.gameType == eGAME_TYPE.GOCHEER;
        MavuSceneManager.Instance.MoveTo(isBetting ? Move.Loading_GoCheerBattleDirect : Move.Loading_InGameDirect);
        // This route skips the start-up data, so needPreChannelInfo is set here;
        // IntroDataParser.Land sets it to false on the other route.
        GameData.userInfo.isAttached = GameData.userInfo.needPreChannelInfo = true;
    }

    void HandOver(NtfLoginComplete? ntf)
    {
        // The usn falls back to -1 when the session info does not hold one.
        GameData.userInfo.usn = Json.GetLongOrDefault("usn", Json.Deserialize(ntf?.SessionInfo.ToString()), -1);
        HideProgressBar();
        // Both are needed: a player attached somewhere other than a room takes the route below.
        // Move.Channel is only the default there, since a tournament, a care page or a launch
        // notification can take its place.
        if (ntf is { IsAttached: true, UserLocation.Type: UserLocationType.Room })
            ReturnToRoom(ntf);
        else
            IntroDataParser.Instance.ReqIntroApi(null, Move.Channel);
    }

    void ApplyReservedGraphicsReset()
    {
        if (!UserDefault.GetBool(eKEY_BOOL.IS_SCREEN_RESERVING))
            return;

        // Cleared before the work, so the reset happens once for each reservation. The blink runs
        // only when ApplyGraphicOption returns true, but the High option is stored either way, and
        // Save comes last to cover all three values.
        UserDefault.SetBool(eKEY_BOOL.IS_SCREEN_RESERVING, false);
        if (GraphicOptionApplier.ApplyGraphicOption(GraphicEffectOption.High))
            StartRoutine(SceneCamera.CameraOffOn(cameraObject));
        UserDefault.SetInt(eKEY_INT.GRAPHIC_EFFECT_OPTION, (int)GraphicEffectOption.High);
        UserDefault.SetBool(eKEY_BOOL.SCREEN, false);
        UserDefault.Save();
    }
}
