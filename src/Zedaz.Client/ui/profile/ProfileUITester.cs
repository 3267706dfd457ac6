namespace Zedaz.Client.UI;

/// <summary>
/// A developers' scene for trying a profile at each size in which the game shows it. A click on it plays the next animation.
/// </summary>
public sealed class ProfileUITester : Component
{
    static readonly (string DisplayMode, float Size)[] DisplayModes =
        [("MyInfo", ProfileUI.NaturalSize), ("ChannelPc", 60), ("ChannelMobile", 84), ("Ingame", 88), ("IngameDozuro", 68)];

    ProfileUI m_ui = null!;
    TextField m_effectCode = null!;
    TextField m_profileUrl = null!;
    Dropdown m_displayMode = null!;
    ProfileAnimationType m_profileAnimationTypeTobe = ProfileAnimationType.Normal;

    protected override void OnCreate() => AssetWidget.PrepareLoader().Forget();

    [Scene("ProfileUITest")]
    static Node Build(ProfileUITester tester) => Kit.Layer(
        Kit.Backdrop("backgrounds/loading"),
        Kit.Window("프로필 테스트", 560,
            Kit.Clickable(tester.PlayNext, ProfileUI.Build(out tester.m_ui)),
            Kit.Field("효과 코드").Named("EffectCode").Bind(out tester.m_effectCode),
            Kit.Field("사진 주소").Bind(out tester.m_profileUrl),
            Kit.Dropdown([.. DisplayModes.Select(mode => mode.DisplayMode)], width: 400).Bind(out tester.m_displayMode),
            Kit.Row(Kit.Button("삭제", () => tester.m_ui.ResetProfileUI(), ButtonTone.Tan), Kit.Button("적용", tester.Apply).Named("Apply"))));

    void Apply()
    {
        m_ui.Node.Scaled(DisplayModes[m_displayMode.Index].Size / ProfileUI.NaturalSize);
        m_ui.Show(m_effectCode.Text, m_profileUrl.Text);
    }

    void PlayNext()
    {
        if (!m_ui.isShowing())
            return;
        m_profileAnimationTypeTobe = m_profileAnimationTypeTobe == ProfileAnimationType.Fever
            ? ProfileAnimationType.Normal
            : m_profileAnimationTypeTobe + 1;
        m_ui.PlayAnimation(m_profileAnimationTypeTobe);
    }
}
