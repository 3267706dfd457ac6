/*
 * Asks whether to shake three or four cards of a month before playing. The layer opens it and
 * calls SetShake; the buttons or the timeout then send true for a shake and false for none.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>Show my three or four cards of a month, to double a win?</summary>
public sealed class NotiPopup_Shake : NotiPopup_Question
{
    readonly CardFan hwatu = new();

    /// <summary>
    /// A player who does not answer in time shakes.
    /// </summary>
    protected override bool DefaultAnswer => true;

    public static Node Build()
    {
        var popup = new NotiPopup_Shake();
        return popup.Frame(
            "패를 흔들까요?",
            popup.hwatu.Build(100),
            Kit.Buttons(
                Keyed(0, Kit.Button("그냥 내기", popup.OnSelecShakeNo, ButtonTone.Tan).Named("No"), popup.OnSelecShakeNo),
                Keyed(1, Kit.Button("흔들기", popup.OnSelectShakeYes).Named("Yes"), popup.OnSelectShakeYes)));
    }

    public void SetShake(tHWATU_ID a, tHWATU_ID b, tHWATU_ID c, tHWATU_ID d)
    {
        // With three cards the fourth is face-down, and CardFan hides its place.
        hwatu.Show(a, b, c, d);
        DealerCtrlLayer.Current.ShakeScaleTo();
    }

    public void OnSelectShakeYes() => Choose(true);

    public void OnSelecShakeNo() => Choose(false);

    protected override void Send(bool shake) => Scene.toGRC.SendGeneralResult(eREQANS_TYPE.SHAKE, shake, serial);
}
