/*
 * Shows a notice that appears, stays briefly and closes itself. ShowNotify sets icons, text and
 * sound, starts the entrance and schedules OBB_OnClose, which plays the exit, closes the popup and
 * then tells the receiver. The open flag spans that whole course, and Reveal draws each moment of
 * both movements.
 */
namespace Zedaz.Client.Lobby;

public enum SAFENOTIFY_TYPE { DEPOSIT, WITHDRAW }

/// <summary>The short notice that money has gone into or out of the safe box.</summary>
public sealed class SafeNotify : Popup
{
    public const string Key = "Popup/Lobby/SafeNotify";

    /// <summary>
    /// Counted from the start of the entrance, which takes 0.4 of these 0.8 seconds, so the notice
    /// stands still for about 0.4 before it vanishes.
    /// </summary>
    const float showTime = 0.8f;
    const float AppearSeconds = 0.4f, VanishSeconds = 0.25f;
    const string ArrowClip = "SafeArrowLoop";

    Node container = null!;
    Label label = null!;
    Animator arrAnimation = null!;
    Image iconL = null!;
    Image iconR = null!;
    bool open;
    SAFENOTIFY_TYPE type;
    OnPopupClose? OnSafeNotifyClick;

    public delegate void OnPopupClose(SAFENOTIFY_TYPE type);

    protected override SFX_OUTGAME? OpenSound => null;

    public void ShowNotify(long money, SAFENOTIFY_TYPE kind, OnPopupClose? receiver)
    {
        // A call during a running notice is dropped: its amount is not shown and its receiver is
        // not kept.
        if (open)
            return;
        (open, type, OnSafeNotifyClick) = (true, kind, receiver);
        var (from, to, verb, sound) = kind == SAFENOTIFY_TYPE.DEPOSIT
            ? ("icons/pouch", "icons/safe", "이 입금되었습니다.", SFX_OUTGAME.DEPOSIT_SAFEBOX)
            : ("icons/safe", "icons/pouch", "이 출금되었습니다.", SFX_OUTGAME.WITHDRAW_SAFEBOX);
        iconL.Show(from);
        iconR.Show(to);
        label.Text = $"<color=#eb6100>{DivMoney.GetDivMoneyString(money, moneyType: MONEY_TYPE.NONE)}냥</color>{verb}";
        SFXPlayer.PlaySound(sound);

        container.SetActive(true);
        // The start values are set at once, so that the container, hidden until now, does not
        // flash at full size before the first step.
        container.Faded(0).Scaled(0.2f).TweenValue(0, 1, AppearSeconds, Reveal).Eased(Ease.OutBack);
        arrAnimation.Play(ArrowClip);
        After(showTime, OBB_OnClose);
    }

    public void OBB_OnClose()
    {
        // Called early, this stops the scheduled close and the entrance, which would otherwise run
        // on against the exit.
        CancelDelayedCalls();
        container.CancelTweens();
        container.TweenValue(1, 0, VanishSeconds, Reveal).Eased(Ease.OutExpo).OnComplete(() =>
        {
            container.SetActive(false);
            // Cleared before the receiver runs, so that a ShowNotify call from there is not
            // refused.
            open = false;
            ClosePopup();
            OnSafeNotifyClick?.Invoke(type);
        });
    }

    public override void OnClickBackKey() { }

    [Template(Key)]
    static Node Build(SafeNotify notice)
    {
        var arrow = Kit.Icon("arrow_right", 56);
        // The animator is kept in a field as well as added to the arrow, because ShowNotify starts
        // the clip by the same name. The arrow slides from -10 to 10 in 0.4 seconds, over and
        // over.
        arrow.Add(notice.arrAnimation = new(new Clip(ArrowClip).MoveX(arrow, (0, -10), (0.4f, 10, Ease.OutQuad)).Looping()));
        return Kit.Group(
            Kit.Window(
                null,
                640,
                Kit.Row(Kit.Picture().Sized(104).Bind(out notice.iconL), arrow, Kit.Picture().Sized(104).Bind(out notice.iconR)).Gap(28),
                Kit.Text("", size: 28).Bind(out notice.label)).Hidden().Bind(out notice.container));
    }

    /// <summary>
    /// OutBack carries the share beyond 1 for a moment. The scale may follow it for the bounce, but
    /// the opacity is held at 1.
    /// </summary>
    void Reveal(float share) => container.Faded(Math.Min(share, 1)).Scaled(share);
}
