/*
 * Builds the popup's node tree and fills the fields that the class's other half works on: each
 * Bind or out argument stores a node, label or tab as it is made. The popup object comes first, so
 * that the tab buttons and the close button can carry its handlers.
 */
namespace Zedaz.Client.Tournaments;

public sealed partial class TournamentInfoPopup
{
    public const float Width = 980, Height = 600;

    /// <summary>The popup's body; whoever hosts it gives it its window.</summary>
    public static Node Build()
    {
        var popup = new TournamentInfoPopup();
        return Kit.DarkWindow("대회 정보", Width,
            Kit.Text("", TextLook.Outlined, 24).OneLine().Named("RoundNTime").Bind(out popup._roundNTime),
            Kit.Row(
                TabButton("순위", popup.OnRankingTab, out popup._tabRankingOn, out popup._tabRankingOff),
                TabButton("라운드", popup.OnRoundTab, out popup._tabRoundOn, out popup._tabRoundOff)).Gap(8),
            Kit.Group(
                TournamentInfoRankingTab.Build(Width - 60, 380).Bind(out popup._tabRanking),
                TournamentInfoRoundTab.Build(Width - 60, 380).Bind(out popup._tabRound)).Sized(Width - 60, 380))
            .Named("TournamentInfoPopup").With(popup)
            .With(Kit.CloseButton(popup.OnClose));
    }

    /// <summary>
    /// Both faces lie in one group, the lit and the unlit; SetTab later leaves one of the two
    /// active.
    /// </summary>
    static Node TabButton(string caption, Action onClick, out Node on, out Node off) =>
        Kit.Clickable(onClick, Kit.Group(Kit.TabFace(caption, isOn: true).Bind(out on), Kit.TabFace(caption, isOn: false).Bind(out off)).Sized(200, 56))
            .Named(caption);
}
