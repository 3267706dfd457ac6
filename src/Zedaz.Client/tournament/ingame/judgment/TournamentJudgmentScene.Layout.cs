/*
 * Builds the scene's nodes and, through Bind and the popup list's assignment, fills the view
 * fields that the scene's logic uses from OnStart on, so a part left out here would leave its
 * field null.
 */
namespace Zedaz.Client.Tournaments;

public sealed partial class TournamentJudgmentScene
{
    [Scene(nameof(Move.TournamentJudgment))]
    static Node Build(TournamentJudgmentScene scene) => Kit.Layer(
        Kit.Backdrop("table/tournament"),
        Kit.Box(Theme.Dim.WithAlpha(0.4f)).Stretch(),
        TournamentJudgmentUI.Build().Bind(out scene._judgmentUI),
        TournamentJudgmentResultUI.Build().Bind(out scene._result),
        TournamentJudgmentBG.Build().Bind(out scene._bg),
        SponsorShipJudgmentLayer.Build().Bind(out scene._sponsorShipJudgmentLayer),
        Kit.PopupLayer().With(scene._popupList = new TournamentJudgmentPopupList()));
}
