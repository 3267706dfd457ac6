/*
 * Asks whether to end the hand at once with four cards of a month. The buttons go through Choose,
 * while the timeout answers directly with the default, which is to stop.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>I was dealt all four cards of a month: win with them now, or play on?</summary>
public sealed class NotiPopup_4Card : NotiPopup_Question
{
    readonly CardFan hwatu = new();

    protected override bool DefaultAnswer => true;

    public static Node Build()
    {
        var popup = new NotiPopup_4Card();
        return popup.Frame(
            "총통! 여기서 끝낼까요?",
            popup.hwatu.Build(100),
            Kit.Buttons(
                Keyed(0, Kit.Button("계속하기", popup.OnSelect4CardGO, ButtonTone.Red).Named("No"), popup.OnSelect4CardGO),
                Keyed(1, Kit.Button("스톱", popup.OnSelect4CardSTOP, ButtonTone.Blue).Named("Yes"), popup.OnSelect4CardSTOP)));
    }

    /// <summary>
    /// Card ids run in fours by month, counted from 0: month 0 shows 0 to 3, and month 2 shows 8 to
    /// 11.
    /// </summary>
    public void SetMonth(int month) => hwatu.Show([.. Enumerable.Range(month * 4, 4).Select(id => new tHWATU_ID((byte)id))]);

    public void OnSelect4CardGO() => Choose(false);

    public void OnSelect4CardSTOP() => Choose(true);

    /// <summary>
    /// Here true means stop, the reverse of the go-or-stop question.
    /// </summary>
    protected override void Send(bool stop) => Scene.toGRC.SendGeneralResult(eREQANS_TYPE.CHONGTONG, stop, serial);
}
