namespace Zedaz.Client.Startup;

/// <summary>Loads the start-up data of a logged-in player, spreads it over the game's state and decides where the player lands.</summary>
public sealed partial class IntroDataParser : SingletonMonoDestroy<IntroDataParser>
{
    WJTHandle wjtHandle => field ??= new(this);

    /// <param name="callback">Runs after the move to <paramref name="landingScene"/>, and not when something else takes the player.</param>
    public void ReqIntroApi(Action? callback, Move landingScene) =>
        wjtHandle.ReqWebAPI("content/api/intro", null, (_, json) => OnIntroAnswer(json, landingScene, callback));

    static JsonDictionary ValueOf(string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToIntro(answer is not null, "IDP001", "intro res is null");
        GlobalPopup.AssertToIntro(answer.GetCodeOrDefault(Global.KEY_RESULT) > 0, "IDP002", "intro result error");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToIntro(value is not null, "IDP002", "intro value is null");
        return value;
    }

    /// <summary>Whether the notification or alarm that launched the app has taken the player somewhere.</summary>
    static bool FollowLaunchNotification()
    {
        var bridge = AndroidManager.Instance;
        return (QXHandle.GetPushClickInfo() is { Length: > 0 } push && bridge.OnQXAlarm(push))
            || (bridge.RetCallJavaFunc(ActivityMethods.AlarmStart) is { Length: > 0 } alarm && bridge.OnAlarm(alarm));
    }

    void OnIntroAnswer(string json, Move landingScene, Action? callback)
    {
        try
        {
            var value = ValueOf(json);
            if (Store(value))
                Land(Move.Loading_InGame_Tournament, moveSceneForced: true, callback);
            else
                Land(landingScene, moveSceneForced: false, callback);
        }
        catch (AssertPopupExeption)
        {
            // The failed check has opened its own popup.
        }
        catch (Exception error)
        {
            Reporting.LogException(error);
            NoticeListController.DeleteNoticeForExpire(isAll: true);
            GlobalPopup.AssertToIntro(false, "IDP999", "Intro parse error");
        }
    }

    void Land(Move TargetLandingScene, bool moveSceneForced, Action? callback)
    {
        FriendManager.ClearFriendState();
        if (ProcessUCP() || FollowLaunchNotification())
            return;

        GameData.userInfo.needPreChannelInfo = false;
        MavuSceneManager.Instance.MoveTo(TargetLandingScene, moveSceneForced);
        callback?.Invoke();
    }
}
