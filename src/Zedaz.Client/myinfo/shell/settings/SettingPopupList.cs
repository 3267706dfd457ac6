/*
 * Opens, closes and answers the popup that asks about a changed graphic quality. The open popup is
 * remembered, which keeps a second from being stacked on it, and the player's answer goes through
 * a static callback to the scene's game pane. A static reference to the first list created gives
 * other code access until that list is destroyed.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The settings scene's one popup: whether to keep a new graphic quality.</summary>
public sealed class SettingPopupList : PopupList
{
    const string GraphicOptionKey = "Popup/Setting/GraphicOption";

    static SettingPopupList? _instance;

    static SettingPopupList() => ProcessState.OnReset(() => _instance = null);

    /// <summary>
    /// Hands out a plain null whenever IsNull holds for the reference, so callers can rely on the
    /// ?. operator.
    /// </summary>
    public static SettingPopupList? Instance => _instance.IsNull() ? null : _instance;

    public PopupTemplate GraphicOptionPopup { get; } = new(GraphicOptionKey);

    public Popup? graphicOptionPopup { get; private set; }

    protected override void OnCreate() => _instance ??= this;

    protected override void OnDestroy()
    {
        // A list that never became the instance must not clear the one that did.
        if (_instance == this)
            _instance = null;
    }

    public void OpenPopup(Setting.ePOPUP_INDEX index)
    {
        if (index != Setting.ePOPUP_INDEX.kGraphicOption || graphicOptionPopup.IsAlive())
            return;
        graphicOptionPopup = OpenPopup<Popup>(GraphicOptionPopup);
        graphicOptionPopup?.SetPopup(OBB_OnGraphicOptionPopupClick);
    }

    public void ClosePopup(Setting.ePOPUP_INDEX index)
    {
        if (index != Setting.ePOPUP_INDEX.kGraphicOption)
            return;
        if (graphicOptionPopup.IsAlive())
            graphicOptionPopup.ClosePopup();
        graphicOptionPopup = null;
    }

    /// <summary>
    /// Any button other than OK counts as a refusal. With no settings scene present the answer is
    /// dropped.
    /// </summary>
    public static bool OBB_OnGraphicOptionPopupClick(POPUP_BUTTON_TYPE button, Popup popup)
    {
        SettingScene.Instance?.settingGame.resultChangeGraphicOption(button == POPUP_BUTTON_TYPE.OK);
        return true;
    }

    /// <summary>
    /// The eight seconds are plain text with no timer attached here, so the wording must be kept in
    /// step with the code that reverts the quality.
    /// </summary>
    [Template(GraphicOptionKey)]
    static Node GraphicOption() => NoticePopup.Build(
        "그래픽 품질", "icons/monitor", "바뀐 그래픽 품질을 유지할까요?", "8초 안에 확인을 누르지 않으면 이전 품질로 돌아갑니다.",
        Kit.CancelButton("되돌리기"), Kit.OkButton("유지하기"));
}
