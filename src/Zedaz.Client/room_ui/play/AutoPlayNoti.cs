namespace Zedaz.Client.RoomUI;

/// <summary>Tells the player that the table is playing for them, or is being checked. It lies over the hand, clear of the floor.</summary>
public sealed class AutoPlayNoti : Component
{
    Node ingCheckGameInfo = null!, ingAutoPlay = null!, exitAutoPlayButton = null!;
    Node timeoutMsgObj = null!, manualAutoPlayMsgObj = null!;

    public static Node Build()
    {
        var notice = new AutoPlayNoti();
        var table = InGameScene.Current.Table;
        var playing = Kit.Row(
            Kit.Icon("auto_play", 68).Spinning(3),
            Kit.Column(
                Kit.Money("자동치기 중입니다", 30),
                Reason("시간이 지나 대신 치고 있어요.").Bind(out notice.timeoutMsgObj),
                Reason("이번 판은 끝까지 대신 쳐 드려요.").Bind(out notice.manualAutoPlayMsgObj)).Gap(4).Packed(Align.Left).Growing(),
            Kit.Button("직접 치기", notice.OnClickAutoPlayButton).Named("StopAutoPlay").Wide(190).Bind(out notice.exitAutoPlayButton));
        var checking = Kit.Row(Kit.Spinner(56), Kit.Text("게임 정보를 확인하고 있습니다.", TextLook.Light, 28).OneLine());
        var hand = table[eDISPLAY_TYPE.MY].Hand.Center;
        // At three seats the hand is short, and the one-card button stands at its end.
        var width = table.HasThreeSeats ? 590 : 680;
        return Kit.Layer(
            Kit.Group(
                playing.Gap(16).Stretch((24, 0)).Bind(out notice.ingAutoPlay),
                checking.Gap(16).Stretch().Bind(out notice.ingCheckGameInfo))
                .Sized(width, 124).On("panel_dark").At(table.IsPortrait ? 0 : hand.X, hand.Y)).Named("AutoPlayNoti").With(notice);
    }

    public void SetLocked(bool isLocked)
    {
        ingCheckGameInfo.SetActive(isLocked);
        ingAutoPlay.SetActive(!isLocked);
        exitAutoPlayButton.SetActive(!isLocked);
    }

    public void SetDesc(bool isTimeout)
    {
        timeoutMsgObj.SetActive(isTimeout);
        manualAutoPlayMsgObj.SetActive(!isTimeout);
    }

    public void OnClickAutoPlayButton() => AutoPlayLayer.Current.CleanUp();

    static Node Reason(string text) => Kit.Text(text, TextLook.Light, Theme.Small).OneLine();
}
