/*
 * Builds the intro's node tree and, through Bind, fills the fields that the scene's other methods
 * switch on and off. The progress display and the login or reconnect buttons share the lower
 * middle of the screen, and ShowProgressBar and ShowWaitingScreen swap them. Nodes marked Hidden
 * stay out of sight until start-up needs them.
 */
namespace Zedaz.Client.Startup;

public sealed partial class IntroScene
{
    const float ButtonsY = -262;

    [Scene(SceneNames.Intro)]
    static Node Build(IntroScene scene)
    {
        // Has to be filled before the tree below, which calls Build on each set.
        // ChooseMembershipUi later takes the last set that supports the current store, so
        // GOOGLE_RINTO gets the second; a store that no set supports falls back to the one marked
        // isDefault.
        scene.membershipUiList =
        [
            new(WaitingButton("로그인", scene.OnClickLogin, "key"), ReconnectButton(scene)) { isDefault = true },
            new(WaitingButton("린토 계정으로 로그인", scene.OnClickLogin, "chat"), ReconnectButton(scene))
            {
                supportStoreList = [eSTORE_TYPE.GOOGLE_RINTO],
            },
        ];

        return Kit.Layer(
            Scenery().Bind(out scene.cameraObject),
            IntroProgress.Build().At(0, ButtonsY - 20).Hidden().Bind(out scene.introProgress),
            Kit.Text("", TextLook.Outlined, Theme.Small).OneLine().At(0, ButtonsY - 52).Hidden().Bind(out scene._bundleDownloadText),
            Kit.Gauge(360).At(0, ButtonsY - 80).Hidden().Bind(out scene._bundleDownloadSlider),
            Kit.Group(scene.membershipUiList.Select(set => set.Build())).At(0, ButtonsY),
            Kit.SmallButton("고객센터", scene.OnClickCustomCenter, ButtonTone.Dark, "support").Wide(180)
                .Dock(Align.BottomRight, -24, 20).Hidden().Bind(out scene.custormerCenterButton),
            Kit.SmallButton("콘텐츠 캐시 비우기", () => ZKWAddressable.ClearCacheAll(), ButtonTone.Dark).Wide(240)
                .Dock(Align.TopLeft, 24, -20).Hidden().Bind(out scene.addressableTestTool),
            Kit.Text("", TextLook.LightNote).OneLine().Named("Version").Dock(Align.BottomLeft, 24, 20).Bind(out scene.label_version),
            Kit.Picture("brand/rating").Sized(72, 84).Dock(Align.TopRight, -24, -20),
            Kit.Group().Named("Steps").With(scene.introPatchData).With(scene.introAddressable)
                .With(scene.introTambloPlus).With(scene.introWjt).With(scene.IntroPopupList),
            Kit.PopupLayer());
    }

    /// <summary>
    /// Kept in one layer so that Build can bind the whole scenery to cameraObject.
    /// </summary>
    static Node Scenery() => Kit.Layer(
        Kit.Backdrop("backgrounds/intro"),
        Kit.Picture("mascots/dori_happy").Sized(220).At(-400, -100).Bobbing(6, 2.2f),
        Kit.Picture("mascots/bigwang_normal").Sized(220).At(400, -100).Bobbing(6, 2.6f),
        Kit.Picture("brand/logo").Named("Logo").At(0, 110).With(Kit.Sparkles(3)).Playing(logo => new Clip("appear").PopIn(logo, seconds: 0.45f)));

    /// <summary>
    /// Makes a new button per call, since each membership set needs its own node.
    /// </summary>
    static Node ReconnectButton(IntroScene scene) => WaitingButton("다시 접속", scene.OnClickReconnect, "refresh");

    static Node WaitingButton(string text, Action onClick, string icon) => Kit.Button(text, onClick, icon: icon).Sized(400, 80);
}
