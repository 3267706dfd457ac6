/*
 * Builds the lobby's node tree and, on the way, fills the scene's fields for the popups, the bars
 * and the channel list, which OnStart and the answer's parsing rely on.
 */
namespace Zedaz.Client.Tournaments;

public sealed partial class TournamentScene
{
    const float ChannelRowHeight = TournamentChannelListItem.Height + 16;

    [Scene(SceneNames.Tournament)]
    static Node Build(TournamentScene s, Spawner pools)
    {
        var popups = Kit.PopupLayer().With(s.popupList = new TournamentPopupList()).With(new SelfcareBlockPopupList());
        var top = TournamentTop.Build().Bind(out s.tournamentTop);
        var bottom = TournamentBottom.Build().Bind(out s.tournamentBottom);
        // Half the difference of the bar heights centres the list between them: bars of 100 above
        // and 140 below shift it by 20.
        var channels = TournamentChannelList.Build(1280, ChannelRowHeight).Bind(out s.tournamentChannelList)
            .Dock(Align.Center, 0, (TournamentBottom.Height - TournamentTop.Height) / 2).StretchX();
        s.animationCurveMovements.AddRange([(top, new(0, TournamentTop.Height)), (bottom, new(0, -TournamentBottom.Height))]);
        return Kit.Layer(
            Kit.Backdrop("tournament/background"),
            Kit.Picture("tournament/bottom_band").Dock(Align.Bottom).StretchX().Tall(TournamentBottom.Height + 20),
            channels,
            bottom,
            top,
            popups);
    }
}
