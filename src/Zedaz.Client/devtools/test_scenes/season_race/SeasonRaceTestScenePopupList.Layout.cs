namespace Zedaz.Client.DevTools;

public sealed partial class SeasonRaceTestScenePopupList
{
    [Scene(SceneName)]
    static Node Build(SeasonRaceTestScenePopupList test) => Kit.Layer(
        Kit.Backdrop("backgrounds/lobby_spring"),
        new Node("AssetLoad").With(new SeasonRaceTestAddressableLoad()),
        Kit.Bubble(Kit.Text("시즌레이스 시험장\n개발자 콘솔(F7을 길게)의 SeasonRace에서 고르세요.", TextLook.Body, 22))
            .Dock(Align.Top, 0, -24),
        ChannelFloatingBanner.Build().Dock(Align.Right, -20, 0),
        Kit.PopupLayer());
}
