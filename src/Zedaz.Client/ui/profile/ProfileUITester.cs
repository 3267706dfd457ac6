/*
 * Builds a scene in which a developer types an effect code and a photo address, picks a size and a
 * state, and sees them on one profile widget. Applying scales the widget and asks for the picture,
 * which may load over several frames, so a chosen state is kept as a flag and played from the
 * frame update once an animation is there. Clicks on the picture step through the states on their
 * own counter and leave the chosen state alone.
 */
namespace Zedaz.Client.UI;

/// <summary>
/// A developers' scene for trying a profile at each size in which the game shows it. A click on it plays the next animation;
/// a state chosen beside it plays as soon as an animated profile is on show.
/// </summary>
public sealed class ProfileUITester : Component
{
    /// <summary>
    /// The dropdown lists these names in this order and its index is used to look up the size, so
    /// both stay in step.
    /// </summary>
    static readonly (string DisplayMode, float Size)[] DisplayModes =
        [("MyInfo", ProfileUI.NaturalSize), ("ChannelPc", 60), ("ChannelMobile", 84), ("Ingame", 88), ("IngameDozuro", 68)];

    /// <summary>
    /// Also looked up by dropdown index; the order here is the order on screen.
    /// </summary>
    static readonly ProfileAnimationType[] Animations = [ProfileAnimationType.Normal, ProfileAnimationType.Hi, ProfileAnimationType.Fever];

    ProfileUI m_ui = null!;
    TextField m_effectCode = null!;
    TextField m_profileUrl = null!;
    Dropdown m_displayMode = null!;
    Dropdown m_animation = null!;
    ProfileAnimationType m_profileAnimationType = ProfileAnimationType.Normal;
    ProfileAnimationType m_profileAnimationTypeTobe = ProfileAnimationType.Normal;

    /// <summary>The chosen state waits to be played until the profile shows.</summary>
    bool m_applyMode;

    protected override void OnCreate() => AssetWidget.PrepareLoader().Forget();

    [Scene("ProfileUITest")]
    static Node Build(ProfileUITester tester) => Kit.Layer(
        Kit.Backdrop("backgrounds/loading"),
        Kit.Window("프로필 테스트", 560,
            Kit.Clickable(tester.PlayNext, ProfileUI.Build(out tester.m_ui)),
            Kit.Field("효과 코드").Named("EffectCode").Bind(out tester.m_effectCode),
            Kit.Field("사진 주소").Bind(out tester.m_profileUrl),
            Kit.Dropdown([.. DisplayModes.Select(mode => mode.DisplayMode)], width: 400).Bind(out tester.m_displayMode),
            Kit.Row(
                Kit.Dropdown([.. Animations.Select(type => $"{type}")], width: 260).Bind(out tester.m_animation),
                Kit.Button("동작", tester.ApplyMode, ButtonTone.Green).Named("ApplyMode")),
            Kit.Row(Kit.Button("삭제", () => tester.m_ui.ResetProfileUI(), ButtonTone.Tan), Kit.Button("적용", tester.Apply).Named("Apply"))));

    protected override void OnUpdate()
    {
        // An effect without an animation component never counts as showing, so the request then
        // stays pending rather than being lost.
        if (!m_applyMode || !m_ui.isShowing())
            return;
        m_ui.PlayAnimation(m_profileAnimationType);
        m_applyMode = false;
    }

    void Apply()
    {
        // Scales against the natural size: 68 gives 68 / 136 = 0.5.
        m_ui.Node.Scaled(DisplayModes[m_displayMode.Index].Size / ProfileUI.NaturalSize);
        m_ui.Show(m_effectCode.Text, m_profileUrl.Text);
        // A state still waiting at this point will play as normal, so the state is to be chosen
        // after applying.
        m_profileAnimationType = ProfileAnimationType.Normal;
    }

    void ApplyMode() => (m_profileAnimationType, m_applyMode) = (Animations[m_animation.Index], true);

    void PlayNext()
    {
        if (!m_ui.isShowing())
            return;
        // Adding one relies on the enum's values running without gaps from normal to fever. The
        // step comes before the play, so the first click plays the state after normal.
        m_profileAnimationTypeTobe = m_profileAnimationTypeTobe == ProfileAnimationType.Fever
            ? ProfileAnimationType.Normal
            : m_profileAnimationTypeTobe + 1;
        m_ui.PlayAnimation(m_profileAnimationTypeTobe);
    }
}
