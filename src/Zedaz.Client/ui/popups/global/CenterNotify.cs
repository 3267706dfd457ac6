/*
 * Runs the life of a notice. Show sizes it to its text, grows it in and sets a timer for
 * OBB_OnClose, which fades it out; when the fade ends, Finish reports CLOSE and closes the popup.
 * The open flag keeps a second Show from restarting this, and isFading keeps a second close from
 * starting another fade.
 */
namespace Zedaz.Client.UI;

public enum CenterNotifyIconType { Caution, Check, Loading }

/// <summary>One line in the middle of the screen that grows in, stays for a while and closes itself.</summary>
public partial class CenterNotify : Popup
{
    public const string Key = "GlobalPopup/CenterNotify";

    const float DefaultSeconds = 2;

    public Node container = null!;
    public Label label = null!;
    public Image icon = null!;
    public float marginX = 224;

    bool isFading;

    public bool open { get; private set; }

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver);
        // Without a text the label keeps what it has.
        if (pParams.Length > 0)
            label.Text = pParams[0];
    }

    /// <summary>On a notice that is open already, only the icon changes.</summary>
    public void Show(CenterNotifyIconType iconType, float seconds)
    {
        var sprites = PopupUIData.Instance;
        SetIcon(iconType == CenterNotifyIconType.Loading ? sprites.notice_window_loading_icon : sprites.notice_window_caution_icon);
        if (open)
            return;
        open = true;
        container.SetActive(true);
        // The width is measured once, on opening, so the text must be set before Show: a label 300
        // wide gives 524.
        Node.Width = label.PreferredWidth + marginX;
        PopupAnimation(Vector2.One);
        (Node.Alpha, container.Scale) = (0, new(0.2f));
        MavuTween.value(Node, 0, 1, 0.4f).SetEase(MavuTween.EaseType.easeOutBack).SetOnUpdate(ShowPresence);
        // An earlier timer must go first, or it could close the notice before its seconds are up.
        CancelDelayedCalls();
        After(seconds, OBB_OnClose);
    }

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    public void OBB_OnClose()
    {
        if (isFading)
            return;
        isFading = true;
        CancelDelayedCalls();
        MavuTween.value(Node, 1, 0, 0.25f).SetEase(MavuTween.EaseType.easeOutExpo).SetOnUpdate(ShowPresence).SetOnComplete(Finish);
    }

    public override void OnClickBackKey() { }

    public override void PopupCloseFromManager() => PopupAnimationComplete();

    protected override void OnStart() => Show(CenterNotifyIconType.Caution, DefaultSeconds);

    /// <summary>
    /// The growing tween overshoots 1 before it settles, so the alpha is capped while the scale
    /// follows: 1.1 gives alpha 1 and scale 1.1.
    /// </summary>
    void ShowPresence(float presence) => (Node.Alpha, container.Scale) = (Math.Min(presence, 1), new(presence));

    void Finish()
    {
        container.SetActive(false);
        // Cleared before the receiver is told, so a receiver that reads open finds false.
        open = false;
        SendButtonClick(POPUP_BUTTON_TYPE.CLOSE, this);
        ClosePopup();
    }
}
