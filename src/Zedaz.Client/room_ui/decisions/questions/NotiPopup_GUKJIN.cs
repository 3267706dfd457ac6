/*
 * Asks whether the cup card should move to the junk. SetWarning stores whether that would lose a
 * penalty, and this decides both the warning line and the answer given at the timeout. The buttons
 * send true to move and false to leave the card as it is.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>Count the wine cup as two junk rather than as an animal?</summary>
public sealed class NotiPopup_GUKJIN : NotiPopup_Question
{
    Image cup = null!;
    Node CrackTEN = null!;

    /// <summary>Moving the cup would cost me the animals' penalty on my opponent.</summary>
    bool crackTENBAK;

    /// <summary>
    /// Moves the cup at the timeout unless that would cost the penalty. It is read when the time
    /// runs out, so it sees the value that SetWarning stored after the timer had started.
    /// </summary>
    protected override bool DefaultAnswer => !crackTENBAK;

    public static Node Build()
    {
        var popup = new NotiPopup_GUKJIN();
        var warning = Kit.Row(Kit.Icon("warning", 32), OverlayKit.Line("옮기면 멍박이 풀립니다!", 24).Colored(Theme.Gold));
        return popup.Frame(
            "국진 선택",
            Kit.Row(
                OverlayKit.Face(100, out popup.cup),
                Kit.Column(OverlayKit.Line("국진을 <color=#ffd84a>쌍피</color>로 쓸까요?", 30), warning.Gap(6).Bind(out popup.CrackTEN))).Gap(26),
            Kit.Buttons(
                Keyed(0, Kit.Button("열끗으로", popup.OnSelectMoveNo, ButtonTone.Blue).Named("No"), popup.OnSelectMoveNo),
                Keyed(1, Kit.Button("쌍피로", popup.OnSelectMoveYes).Named("Yes"), popup.OnSelectMoveYes)));
    }

    public void SetWarning(bool losesPenalty)
    {
        crackTENBAK = losesPenalty;
        CrackTEN.SetActive(losesPenalty);
        cup.ShowCard(tHWATU_ID.GUKJIN);
    }

    public void OnSelectMoveYes() => Choose(true);

    public void OnSelectMoveNo() => Choose(false);

    protected override void Send(bool move) => Scene.toGRC.SendGeneralResult(eREQANS_TYPE.MOVEGUKJIN, move, serial);
}
