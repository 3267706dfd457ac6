namespace Zedaz.Client.Tournaments;

/// <summary>
/// What every result panel shares: the player's own portrait and name, fetched when the game data holds no profile, and the
/// confirm button that ends the tournament and goes back to its lobby.
/// </summary>
public abstract class TournamentJudgmentResultPanel : GameBehaviour
{
    protected PlayerPortrait _profile = null!;
    protected Label _allInPlayerCount = null!;
    WJTHandle _wjtHandle = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _wjtHandle = new WJTHandle(this);
    }

    protected override void OnDisable() => StopRoutines();

    protected abstract void CleanUpNickname();

    protected abstract void SetNickname(int ranking, string value);

    protected void CleanUpProfile(int allinPlayerCount)
    {
        _profile.Clear();
        SetNickname(0, "");
        CleanUpNickname();
        _allInPlayerCount.Text = $"올인시킨 플레이어 : {allinPlayerCount}명";
    }

    /// <summary>Shows my own profile, asking the server for it when the game data has none.</summary>
    protected void ShowMyProfile(int ranking)
    {
        if (GameData.userProfileInfo.IsValid())
        {
            Show(ranking, GameData.userProfileInfo);
            return;
        }
        SetNickname(ranking, "");
        _wjtHandle.ReqWebAPI("content/napi/user/profile", new JsonDictionary { ["gsn"] = GameData.userInfo.gsn }, (_, json) =>
        {
            if (string.IsNullOrEmpty(json) || Json.Deserialize(json)?.GetDictionaryOrDefault("value") is not { } value)
                return;
            try
            {
                GameData.userProfileInfo.Parse(value.GetDictionaryOrDefault("user_profile_info"));
            }
            catch (Exception exception) when (exception is InvalidCastException or FormatException or KeyNotFoundException)
            {
                return;
            }
            if (GameData.userProfileInfo.IsValid())
                Show(ranking, GameData.userProfileInfo);
        }, showLoading: false);
    }

    void Show(int ranking, Definition.UserProfileInfo profile)
    {
        SetNickname(ranking, profile.Nickname);
        _profile.Show(profile);
    }

    public void OnConfirm()
    {
        OverlayKit.PlayClick();
        GameData.tournamentInfo.context.Clear();
        if (GameData.userInfo.needPreChannelInfo)
            IntroDataParser.Instance.ReqIntroApi(null, Move.Tournament);
        else
            MavuSceneManager.Instance.MoveTo(Move.Tournament);
    }

    /// <remarks>The scene ignores the back key, which on the result does what its only way on does.</remarks>
    protected static Node ConfirmButton(TournamentJudgmentResultPanel panel) =>
        Kit.Button("확인", panel.OnConfirm).Named("Confirm").ClosesOnBack(panel.OnConfirm);

    protected static void Fit(Label label, string text) => UIUtil.LimitTextWidth(label, text, label.Node.Size.X > 0 ? label.Node.Size.X : 260);
}
