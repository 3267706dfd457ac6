/*
 * Sends a request to join the win-streak challenge and acts on the answer. The opener has to set
 * ReJoin before OnStart, which alone decides which of the two buttons is visible; both call
 * OnClickJoin, which sends the flag along. Only a result of 1 closes the popup and reports OK to
 * the receiver.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Invites the player to the next win-streak challenge, or to try again after a streak has ended.</summary>
public sealed class WinChallengeReJoinPopup : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/WinChallengeReJoin";

    Node rejoinTooltip = null!;
    Node rejoinBtn = null!;
    Node joinBtn = null!;

    public bool ReJoin { get; set; }

    /// <summary>
    /// Made on first use and kept for later requests.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);

    protected override void OnStart()
    {
        base.OnStart();
        rejoinTooltip.SetActive(ReJoin);
        rejoinBtn.SetActive(ReJoin);
        joinBtn.SetActive(!ReJoin);
    }

    [Template(Key)]
    static Node Build(WinChallengeReJoinPopup popup) => Kit.Layer(
        Kit.DarkPopupWindow(
            "연승 챌린지",
            700,
            Kit.Group(Kit.Rays(280), Kit.Icon("win_challenge", 170).Pulsing()).Sized(190),
            Kit.Text("연승할수록 커지는 보상!", TextLook.Money, 36),
            Kit.Text("제한 시간 안에 벨로마르에서 연승을 쌓아 보세요.\n최고 연승을 달성하면 특별 상금을 나눠 드려요.", TextLook.Light, 24),
            Kit.Bubble(Kit.Text("아쉽게 끝났다면 한 번 더!", size: 22)).Bobbing(4).Bind(out popup.rejoinTooltip),
            Kit.Button("다시 도전", popup.OnClickJoin, ButtonTone.Red).Named("Join").Bind(out popup.rejoinBtn),
            Kit.Button("도전하기", popup.OnClickJoin).Named("Join").Bind(out popup.joinBtn)));

    void OnClickJoin()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        wjtHandle.ReqWebAPI("content/api/challenge/join", new() { ["is_rejoin"] = ReJoin }, OnJoinAnswer);
    }

    void OnJoinAnswer(string url, string text)
    {
        // Covers an answer without a value and a value without challenge_join. Past this test both
        // variables are set, so the branches below use them freely.
        if (LobbyJson.ValueOf(text) is not { } value || value.GetDictionaryOrDefault("challenge_join") is not { } join)
        {
            LobbyLinks.ReloadLobby();
        }
        else if (join.GetCodeOrDefault("result") != 1)
        {
            // The popup stays open here, so the player can press again.
            ChannelManualPopupList.Instance?.OpenChannelManualWinChallengeFinishError();
        }
        else
        {
            LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINCHALLENGE_JOIN);
            // Taken over before the OK is sent, so its receiver already finds the new status.
            GameData.winChallengeInfo.ParseStatusInfo(value.GetDictionaryOrDefault("challenger_user_info"));
            ClosePopup();
            SendButtonClick(POPUP_BUTTON_TYPE.OK, this);
        }
    }
}
