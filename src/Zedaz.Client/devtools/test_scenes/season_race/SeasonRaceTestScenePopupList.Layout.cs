/*
 * Builds the test scene's node tree and binds the two parts that the rest of the class uses: the
 * loader, whose presence makes IsReady wait for the content, and the guide, whose text changes on
 * Ready.
 */
namespace Zedaz.Client.DevTools;

public sealed partial class SeasonRaceTestScenePopupList
{
    const string LoadingText = "시즌레이스 시험장\n화면을 내려받는 중입니다…";
    const string ReadyText = "시즌레이스 시험장\n개발자 콘솔(F7을 길게)의 SeasonRace에서 고르세요.";

    Label guide = null!;

    [Scene(SceneName)]
    static Node Build(SeasonRaceTestScenePopupList test) => Kit.Layer(
        Kit.Backdrop("backgrounds/loading"),
        new Node("AssetLoad").With(new SeasonRaceTestAddressableLoad()).Bind(out test.loader),
        Kit.Bubble(Kit.Text(LoadingText, TextLook.Body, 22).Bind(out test.guide)).Dock(Align.Top, 0, -24),
        ChannelFloatingBanner.Build().Dock(Align.Right, -20, 0),
        Kit.PopupLayer());
}
