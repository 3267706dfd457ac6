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
        var isUpright = table.IsPortrait;
        var spinner = Kit.Icon("auto_play", isUpright ? 56 : 68).Spinning(3);
        var words = Kit.Column(
            Kit.Money("자동치기 중입니다", isUpright ? 28 : 30),
            Reason("시간이 지나 대신 치고 있어요.").Bind(out notice.timeoutMsgObj),
            Reason("이번 판은 끝까지 대신 쳐 드려요.").Bind(out notice.manualAutoPlayMsgObj)).Gap(4).Packed(Align.Left);
        var stop = Kit.Button("직접 치기", notice.OnClickAutoPlayButton).Named("StopAutoPlay").Wide(190).Bind(out notice.exitAutoPlayButton);
        var checking = Kit.Text("게임 정보를 확인하고 있습니다.", TextLook.Light, isUpright ? 24 : 28).OneLine();
        var hand = table[eDISPLAY_TYPE.MY].Hand;

        // Upright, my seat stands beside the hand, narrower than the screen: the notice keeps to the hand, so that the seat's
        // plate stays in sight, and its button goes under its words. At three seats the hand is short, and the one-card button
        // stands at its end.
        var (playing, check, size) = isUpright
            ? (Kit.Column(Kit.Row(spinner, words).Gap(12), stop).Gap(12),
                Kit.Column(Kit.Spinner(48), checking).Gap(12),
                new Vector2(hand.Width - 8, 212))
            : (Kit.Row(spinner, words.Growing(), stop).Gap(16).Stretch((24, 0)),
                Kit.Row(Kit.Spinner(56), checking).Gap(16),
                new Vector2(table.HasThreeSeats ? 590 : 680, 124));
        return Kit.Layer(
            Kit.Group(playing.Bind(out notice.ingAutoPlay), check.Stretch().Bind(out notice.ingCheckGameInfo))
                .Sized(size.X, size.Y).On("panel_dark").At(hand.Center.X, hand.Center.Y)).Named("AutoPlayNoti").With(notice);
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
