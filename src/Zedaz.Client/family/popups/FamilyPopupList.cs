namespace Zedaz.Client.Families;

/// <summary>The family scene's popups, opened by their type, and the messages that every family screen shares.</summary>
public sealed partial class FamilyPopupList : PopupList
{
    public static FamilyPopupList? Instance => FamilyScene.Instance?.PopupList;

    /// <summary>The popup listed under the type, or null when none is.</summary>
    public T? ShowPopup<T>(FamilyPopupType type) where T : class => OpenListed<T>(type);

    public Popup? ShowPopup(FamilyPopupType type) => OpenListed<Popup>(type);

    public FamilyBasicPopup? ShowBasic() => ShowPopup<FamilyBasicPopup>(FamilyPopupType.Basic);

    public void ClosePopupAll() => popupManager?.CloseAllPopup();

    /// <summary>A failed reply leads back to the lobby; the caller goes on as it would.</summary>
    public void ShowPopupAssertToChannel(bool success, string? code)
    {
        if (success)
            return;
        void ToLobby()
        {
            Loading.Reset();
            Reporting.Log(code ?? "");
            MavuSceneManager.Instance.MoveTo(Move.Channel, true);
        }

        ShowBasic()?.DefaultOneButton("네트워크 연결 확인", "서버 접속에 실패하였습니다.\n네트워크 연결 상태를 확인해 주세요.", "확인", ToLobby)
            .SetBackKey(ToLobby);
    }

    /// <summary>The own family was missing from the reply: ask again, or give up after the retries and go to the lobby.</summary>
    public void ShowFamilyMyInfoResult(FamilyMyInfoResult result, Action? action)
    {
        var isOut = FamilyScene.Instance?.Context.CurrentAPIRetryCount == -1;
        void FollowUp()
        {
            if (isOut)
            {
                MavuSceneManager.Instance.MoveTo(Move.Channel, true);
                return;
            }

            action?.Invoke();
            FamilyScene.Instance?.ReqFamilyStatus(null);
        }

        var (title, message) = result == FamilyMyInfoResult.EmptyFamily
            ? ("패밀리 정보 변동", "패밀리 정보에 변동이 있었어요.\n기존의 패밀리가 해체되었거나 추방당하면\n패밀리 정보 변동이 발생해요.")
            : ("", "");
        ShowBasic()?.DefaultOneButton(title, message, "확인", FollowUp).SetBackKey(FollowUp);
    }

    /// <summary>For a result that no message names; the label tells support which it was.</summary>
    public void ShowPopupUnknowPopup(string label) =>
        ShowBasic()?.DefaultOneButton(
            "패밀리 정보 오류",
            "요청하신 정보를 처리하는데 문제가 발생했습니다.\n잠시 후 다시 시도해 주세요.\n문제가 지속될 경우 고객지원팀에\n 문의해 주시기 바랍니다.",
            label, "확인", null);

    public void ShowJoinWaitListResult(FamilyJoinWaitResult result, Action? action)
    {
        if (result != FamilyJoinWaitResult.Failed)
        {
            ShowPopupUnknowPopup("FamilyDefine.FamilyJoinWaitResult.Unknow");
            return;
        }

        ShowBasic()?.DefaultOneButton("가입 신청 실패", "가입 신청에 실패하였어요.\n잠시 후 다시 시도해 주세요.", "확인", action).SetBackKey(action);
    }
}
