namespace Zedaz.Client.Minigames;

/// <summary>
/// The publisher's other games. The screen first finds out which of them the device has, tells the server, and shows
/// the tiles that it answers; a tap leaves for the game or its store page.
/// </summary>
public sealed partial class FamilyGameScene : WJTScene<FamilyGameScene>
{
    public const string ListPath = "content/api/banner/family_game";

    /// <summary>How long the iOS host may take to say which games it has; the rest count as not installed.</summary>
    public const float IOS_INSTALL_CHECK_LIMIT = 5;

    FamilyGamePopupList popupList = null!;
    FamilyGameScrollView scrollView = null!;
    Node noticeButton = null!;

    public FamilyGameScrollView List => scrollView;

    WJTHandle wjtHandle => field ??= new(this);

    static FamilyGameData Games => GameData.familyGameData;

    protected override void OnStart()
    {
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILYGAME_START_IMP, ["r_tap", "IMP"]);
        noticeButton.SetActive(ZKW_Environment.GetStoreType() is eSTORE_TYPE.GOOGLE_PLAY or eSTORE_TYPE.GOOGLE_RINTO);
        StartRoutine(CheckFamilyGameInstall());
    }

    IEnumerable<Wait> CheckFamilyGameInstall()
    {
        if (BuildEnv.isANDROID)
            Games.FamilyGameInstallInfoDic = Games.FamilyGameInstallInfoDic.Keys.ToDictionary(package => package, NativeUtil.IsAppInstalled);
        else if (BuildEnv.isIOS)
        {
            Games.FamilyGameInstalledCountiOS = Games.FamilyGameInstallInfoDic.Count;
            foreach (var scheme in Games.FamilyGameInstallInfoDic.Keys)
                NativeUtil.QueryAppInstalled(scheme);
            var giveUp = Time.Game + IOS_INSTALL_CHECK_LIMIT;
            yield return Wait.Until(() => Games.FamilyGameInstalledCountiOS <= 0 || Time.Game >= giveUp);
            Games.FamilyGameInstalledCountiOS = 0;
        }
        RequestFamilyGame();
    }

    public void RequestFamilyGame() =>
        wjtHandle.ReqWebAPI(ListPath, new() { ["package_list"] = Games.GetStringFamilyGameInstall() }, ResponseFamilyGame);

    public void ResponseFamilyGame(string url, string json)
    {
        var (games, failure) = ReadGames(json);
        GlobalPopup.AssertToChannel(failure is null, failure);
        if (games is not null)
            scrollView.InitScrollView(games);
    }

    /// <summary>The promoted games, or the code of the first check that fails; null games for an element that is no object.</summary>
    public static (List<FamilyGameInfo>? Games, string? Failure) ReadGames(string json)
    {
        var (value, failure) = MiniGameAnswer.Open(json, "FG001", "FG002", "FG003");
        if (value is null)
            return (null, failure);
        if (value.GetListOrDefault("family_game_info") is not { } list)
            return (null, "FG006");
        var games = new List<FamilyGameInfo>();
        foreach (var element in list)
        {
            if (element is not JsonDictionary game)
                return (null, null);
            games.Add(FamilyGameInfo.Parse(game));
        }
        return (games, null);
    }

    public override void OnClickBackKey() => MavuSceneManager.Instance.MoveTo(Move.Channel);

    public void OBB_OnClickCloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        MavuSceneManager.Instance.MoveTo(Move.Channel);
    }

    public void OBB_OnClickNoticeButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        popupList.OpenPopup(eFAMILY_GAME_POPUP_ID.NOTICE);
    }
}
