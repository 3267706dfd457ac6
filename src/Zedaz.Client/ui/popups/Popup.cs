namespace Zedaz.Client.UI;

/// <summary>A dialog: it pops open, reports its buttons to one receiver and shrinks away.</summary>
public abstract class Popup : Component
{
    /// <summary>Returns true to let the popup close, false to keep it open.</summary>
    public delegate bool OnPopupButtonClick(POPUP_BUTTON_TYPE buttonType, Popup popup);

    public static class AnimConst
    {
        public const float POPUP_OPEN_DURATION = 0.25f;
        public const float POPUP_OPEN_START_SCALE = 0.7f;
        public const MavuTween.EaseType POPUP_OPEN_EASE_TYPE = MavuTween.EaseType.easeOutBack;
        public const float POPUP_CLOSE_DURATION = 0.1f;
        public const float POPUP_CLOSE_END_SCALE = 0.9f;
        public const MavuTween.EaseType POPUP_CLOSE_EASE_TYPE = MavuTween.EaseType.linear;
    }

    /// <summary>How much of the screen a popup takes that had to shrink to get on it.</summary>
    const float OversizeShare = 0.96f;

    public event OnPopupButtonClick? OnClick;

    public PopupManager? popupManager { get; private set; }

    /// <summary>The close animation has begun.</summary>
    public bool IsClosing { get; private set; }

    protected virtual SFX_OUTGAME? OpenSound => SFX_OUTGAME.OPEN_POPUP;

    /// <summary>Pass this as the receiver to fill in the texts and keep the receiver that the opener set.</summary>
    public static bool DontUpdate(POPUP_BUTTON_TYPE buttonType, Popup popup) => true;

    public void SetManager(PopupManager? manager) => popupManager = manager;

    public virtual void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        if (onClickReceiver != DontUpdate)
            OnClick = onClickReceiver;
    }

    public bool IsOnClickNull() => OnClick is null;

    public bool SendButtonClick(POPUP_BUTTON_TYPE buttonType, Popup popup) => OnClick?.Invoke(buttonType, popup) ?? true;

    /// <summary>What every button of a popup calls. A popup that has been answered takes no second answer while it closes.</summary>
    public virtual void OBB_OnClickButton(Node clicked)
    {
        var button = clicked.Get<PopupButton>();
        if (!IsOnClickNull() && (IsClosing || button is { Enabled: false }))
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (ReceiverLetsClose(button?.buttonType ?? POPUP_BUTTON_TYPE.NONE))
            ClosePopup();
    }

    public void ClosePopup()
    {
        if (!IsDestroyed)
            popupManager?.ClosePopup(Node);
    }

    public virtual void OnClickBackKey()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }

    public virtual void PopupCloseFromManager()
    {
        if (IsClosing)
            return;
        IsClosing = Node.IgnoresInput = true;
        Animate(1, AnimConst.POPUP_CLOSE_END_SCALE, AnimConst.POPUP_CLOSE_DURATION, AnimConst.POPUP_CLOSE_EASE_TYPE)
            .SetOnComplete(PopupAnimationComplete);
    }

    public virtual void PopupAnimation(Vector2 scale) => Node.Scale = scale * ScaleThatFits();

    public virtual void PopupAnimationStartComplete() { }

    public void PopupAnimationComplete() => popupManager?.ClosePopupReal(Node);

    /// <summary>The open step. It runs after the opener has set the popup's data.</summary>
    protected override void OnStart()
    {
        Animate(AnimConst.POPUP_OPEN_START_SCALE, 1, AnimConst.POPUP_OPEN_DURATION, AnimConst.POPUP_OPEN_EASE_TYPE)
            .SetOnComplete(PopupAnimationStartComplete);
        if (OpenSound is { } sound)
            SFXPlayer.PlaySound(sound);
    }

    /// <summary>The back key of a popup with typed buttons: presses the most reluctant one among them.</summary>
    protected void PressBackButton(IEnumerable<PopupButton> buttons)
    {
        if (IsOnClickNull())
        {
            SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
            ClosePopup();
            return;
        }
        var button = buttons.OfType(POPUP_BUTTON_TYPE.CLOSE)
            ?? buttons.OfType(POPUP_BUTTON_TYPE.CANCEL) ?? buttons.OfType(POPUP_BUTTON_TYPE.OK);
        if (button is not null)
            OBB_OnClickButton(button.Node);
    }

    iMavuTween Animate(float from, float to, float seconds, MavuTween.EaseType ease) =>
        MavuTween.value(Node, new Vector2(from), new Vector2(to), seconds).SetEase(ease).SetOnUpdateVector2(PopupAnimation);

    // An upright screen is narrower than most dialogs.
    float ScaleThatFits()
    {
        var overflow = Node.Size * (Node.Parent?.WorldScale ?? Vector2.One) / Screen.Size;
        var worst = Math.Max(overflow.X, overflow.Y);
        return worst > 1 && Node.AnchorMin == Node.AnchorMax ? OversizeShare / worst : 1;
    }

    bool ReceiverLetsClose(POPUP_BUTTON_TYPE buttonType)
    {
        try
        {
            return SendButtonClick(buttonType, this);
        }
        catch (Exception exception)
        {
            Diagnostics.Report(exception);
            return true;
        }
    }
}
