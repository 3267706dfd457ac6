/*
 * Lays out the splash as stacked layers over one plain background. The maker and rating screens
 * start hidden, and SplashScene.Run shows them in turn. The store-specific layer starts empty and
 * is handed to Splash_Rinto.Show in the partner edition.
 */
namespace Zedaz.Client.Startup;

public sealed partial class SplashScene
{
    [Scene(SceneNames.Splash)]
    static Node Build(SplashScene splash) => Kit.Layer(
        Kit.Box(Color.White).Stretch().Bind(out splash.background),
        MakerScreen().Hidden().Bind(out splash.corporateIdentityObj),
        RatingScreen().Hidden().Bind(out splash.gameRatingObj),
        Kit.Layer().Bind(out splash.storeSpecificSplashRoot),
        Kit.Box(Theme.Night).Dock(Align.Bottom).StretchX().Tall(56).Bind(out splash.banners)
            .With(Kit.Text("게임머니는 현금으로 바꿀 수 없습니다. 과도한 게임 이용은 일상생활에 지장을 줄 수 있습니다.", TextLook.LightNote).OneLine()));

    static Node MakerScreen() => Kit.Layer(
        Kit.Backdrop("backgrounds/splash"),
        Kit.Picture("brand/maker").At(0, 28).Playing(logo => new Clip("appear").Fade(logo, (0, 0), (0.4f, 1, Ease.OutQuad))));

    /// <summary>
    /// Has no backdrop of its own, unlike the maker screen, so the grey that Run gives the shared
    /// background shows behind it.
    /// </summary>
    static Node RatingScreen() =>
        Kit.Row(
            Kit.Picture("brand/rating").Sized(204, 238),
            Kit.Column(
                Kit.Text("청소년 이용불가", TextLook.Outlined, Theme.Huge).OneLine(),
                Kit.Text("이 게임물은 청소년 이용불가 게임물로\n만 19세 미만의 청소년은 이용할 수 없습니다.", TextLook.Light, 30).Justified(Align.Left))
                .Gap(20).Packed(Align.Left))
            .Gap(48).At(0, 28);
}
