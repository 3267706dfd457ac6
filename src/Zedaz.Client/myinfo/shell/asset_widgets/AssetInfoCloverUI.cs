namespace Zedaz.Client.MyInfo;

/// <summary>The clovers that a family earns, with an effect for a gain.</summary>
public sealed class AssetInfoCloverUI : AssetInfoUI
{
    public const string ANIMATION_PLAY_STRING = "CloverAssetIncreaseEffect";

    Node _familyMartToolTip = null!;
    Animator _cloverIncreaseEffectAnimator = null!;
    Label _cloverIncreaseEffectText = null!;
    Node gainEffect = null!;

    public Node Build()
    {
        var tip = Kit.Clickable(OnClickTooltipToggleUI, Kit.Card(Kit.Text("클로버는 패밀리 마트에서\n사용할 수 있어요!", size: Theme.Small)));
        var gain = Kit.Plate(Kit.Icon("clover", 34), Kit.Money().Colored(Color.Hex(0x9DF07A)).Bind(out _cloverIncreaseEffectText))
            .Named("CloverGain");
        _cloverIncreaseEffectAnimator = new Animator(
            new Clip(ANIMATION_PLAY_STRING).Show(gain, 0, until: 1.8f).PopIn(gain)
                .MoveY(gain, (0, 0), (1.4f, 0), (1.8f, 40, Ease.InQuad)).Fade(gain, (1.4f, 1), (1.8f, 0))
                .At(0.9f, OnReceivedUpdateUIEvent));
        // The gain rises over the scene's contents, beneath the popups, as the open panel does, and takes no press. It hangs from
        // its host's right edge, which keeps it on the screen under the toggle at the end of the bar.
        gainEffect = new Node("CloverGainEffect").Dock(Align.BottomRight, 0, -28).Sorted(Theme.TopBarPanelOrder).Do(node => node.IgnoresInput = true)
            .With(_cloverIncreaseEffectAnimator).With(gain.Dock(Align.Right).Hidden());
        return BuildPlate("Clover", "clover").With(
            gainEffect,
            tip.Named("ToolTip").Dock(Align.BottomRight, 0, -6).Pivoted(Align.TopRight).Hidden().ClosesOnBack().Bind(out _familyMartToolTip));
    }

    public override void PlayAssetIncreaseEffect(long value)
    {
        if (value <= 0)
            return;
        _cloverIncreaseEffectText.Text = $"+{value}";
        // In a closed panel the widget is hidden, and the gain would never be seen there.
        var host = Node.IsActiveInScene || SeenThrough is not { IsActiveInScene: true } toggle ? Node : toggle;
        if (gainEffect.Parent != host)
            gainEffect.SetParent(host);
        _cloverIncreaseEffectAnimator.Play(ANIMATION_PLAY_STRING);
    }

    public override void OnClickAssetInfo() => Shortcut.Take(() =>
    {
        if (MavuSceneManager.Instance.GetCurrentSceneType().IsFamily())
            OnClickTooltipToggleUI();
        else
            MavuSceneManager.Instance.MoveTo(Move.FamilyMart);
    });

    public void OnClickTooltipToggleUI() => _familyMartToolTip.SetActive(!_familyMartToolTip.IsActive);

    void OnReceivedUpdateUIEvent() => _cloverIncreaseEffectText.Text = $"{GameData.assetInfo.cloverPoint}";
}
