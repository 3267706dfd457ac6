namespace Zedaz.Client.Lobby;

/// <summary>A button of the PC lobby's menu, with its labels and its badge. Its effect rests while the mouse is on it.</summary>
public sealed class PCChannelMenuItem : Component
{
    Node newLabel = null!, eventLabel = null!, effectLabel = null!;
    TabPostTxtRich tabPost = null!;
    PCButtonState button = null!;
    bool isShowEffect;

    public Node Build(string icon, string caption, string tip, Action onClickMenu) =>
        PCButtonState.Menu(icon, caption, tip, onClickMenu).Bind(out button).With(this).With(
            Kit.Layer(Kit.Glow(96).At(0, 10).Faded(0.4f).Pulsing(1.2f), Kit.Sparkles(6).Scaled(0.55f).At(0, 12)).Hidden()
                .Bind(out effectLabel),
            LobbyLook.MenuLabel("new").At(24, -12).Bind(out newLabel),
            LobbyLook.MenuLabel("event").At(24, -36).Bind(out eventLabel),
            TabPostTxtRich.Build().At(-18, -16).Bind(out tabPost));

    public void SetLabel(eMENU_LABEL_TYPE type)
    {
        isShowEffect |= type == eMENU_LABEL_TYPE.EFFECT;
        if (type is eMENU_LABEL_TYPE.NEW or eMENU_LABEL_TYPE.EVENT)
            (type == eMENU_LABEL_TYPE.NEW ? newLabel : eventLabel).SetActive(true);
    }

    /// <summary>An empty text or "0" hides the badge.</summary>
    public void SetTabPostText(string text) => tabPost.setPost(text);

    public void SetEnableEffect(bool isOn) => isShowEffect = isOn;

    protected override void OnUpdate() => effectLabel.SetActive(isShowEffect && !button.IsHovered && !button.IsPressed);
}
