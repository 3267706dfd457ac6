namespace Zedaz.Client.RoomUI;

/// <summary>This room plays by a rule that I did not ask for: stay or leave?</summary>
public sealed class TopNotiPopup_PlayOnSelect : TopNotiPopup_Base
{
    public static Node Build(string rules)
    {
        var notice = new TopNotiPopup_PlayOnSelect();
        return notice.Frame(
            OverlayKit.Line($"<color=#ffd84a>{rules}</color> 방입니다.\n이 방에서 게임을 할까요?", 30),
            Kit.Buttons(
                Kit.Button("나가기", notice.PlayOnSelect_Exit, ButtonTone.Tan).Named("PlayOnExit"),
                Kit.Button("입장하기", notice.PlayOnSelect_Enter).Named("PlayOnEnter")));
    }

    public void PlayOnSelect_Enter()
    {
        Scene.toGRC.SendPlayOn(ePLAY_ON.SELECT_ENTER);
        AnimationClose();
    }

    public void PlayOnSelect_Exit() => Leave(ePLAY_ON.SELECT_EXIT);

    protected override void OnTopTimeout() => Leave(ePLAY_ON.TIMEOUT);

    // Closing stops the countdown, which would otherwise answer a second time if leaving takes a while.
    void Leave(ePLAY_ON answer)
    {
        Scene.fromGRC.EnableMsgQueue(true);
        Scene.toGRC.SendPlayOn(answer);
        Scene.TryUserExit();
        AnimationClose();
    }
}
