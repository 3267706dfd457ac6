/*
 * Switches between the real and the practice start button, both of which call the same start
 * method of the hud. Both are hidden until ShowButton picks one. The real form may also schedule a
 * delayed call that starts the hand or leaves the room, and HideButton cancels it.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The start button, in its forms for a real hand and for practice. A real hand starts by itself after a while.</summary>
public sealed class InGameBtnStart(InGameUILayer hud) : Component
{
    const float AutoStartDelay = 5;

    Node buttonReal = null!, buttonTraining = null!;

    public static Node Build(InGameUILayer hud)
    {
        var start = new InGameBtnStart(hud);
        return Kit.Group(
            Kit.Group(Kit.Glow(420), Form("게임 시작", ButtonTone.Gold, "cards", hud).Named("StartReal").Pulsing(1.06f))
                .Hidden().Bind(out start.buttonReal),
            Kit.Group(
                Form("연습 게임", ButtonTone.Blue, "robot", hud).Named("StartPractice"),
                Kit.Text("상대를 기다리는 동안 로봇과 연습해 보세요", TextLook.Outlined, 22).At(0, -72))
                .Hidden().Bind(out start.buttonTraining)).With(start);
    }

    public void ShowButton(bool isReal)
    {
        buttonReal.SetActive(isReal);
        buttonTraining.SetActive(!isReal);
        // Practice has neither a sound nor an automatic start.
        if (!isReal)
            return;
        // For HOGU the button waits for a click without limit.
        if (hud.currentType != eSTART_TYPE.HOGU)
            After(AutoStartDelay, OBB_AutoPlayKick);
        SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxBtnStart);
    }

    public void HideButton()
    {
        // Without this the pending call could still start a hand or leave the room after the
        // button has gone.
        CancelDelayedCalls();
        buttonReal.SetActive(false);
        buttonTraining.SetActive(false);
    }

    /// <summary>A player who is away leaves; one who is only slow starts.</summary>
    public void OBB_AutoPlayKick()
    {
        if (AutoPlayLayer.Current.isAutoPlay)
        {
            InGameScene.Current.TryUserExit();
            return;
        }
        CancelDelayedCalls();
        // The type is checked again because it may have changed during the five seconds; only REAL
        // starts by itself.
        if (hud.currentType == eSTART_TYPE.REAL)
            hud.OnClickStart();
    }

    static Node Form(string caption, ButtonTone tone, string icon, InGameUILayer hud) =>
        Kit.Group(Kit.Button(caption, hud.OnClickStart, tone, icon).Scaled(1.3f));
}
