/*
 * Shows a tournament at the game table, from the waiting room to the opening of a round. Each
 * sample makes a SampleTable with the tournament label and hands it the messages that a server
 * would send, first the tournament's data and then the message that brings up the screen. The list
 * of waiting users is written straight into the shared GameData.tournamentInfo.context instead.
 */
namespace Zedaz.Gallery;

static class TournamentTableSamples
{
    [Sample("InGame")]
    static void TournamentWaiting(Stage stage)
    {
        var table = new SampleTable(stage, label: eLABEL_TYPE.TNMT);
        var context = GameData.tournamentInfo.context;
        table.Receive(new() { Type = eSC_TYPE.TnmtData, TnmtData = new() { TnmtData = Data(TnmtState.Wait) } });
        table.Receive(new() { Type = eSC_TYPE.TnmtPrize, TnmtPrize = new() { TotalPrize = 240_000, PrizeList = [new() { Rank = 1, Prize = 200_000 }, new() { Rank = 2, Prize = 40_000 }] } });
        // The entry money and the users are set before the message that shows the waiting screen,
        // so that it opens with them.
        GameData.tournamentInfo.SetLastestEntryMoney(10_000);
        context.userList.ReplaceWith(new[] { SampleTable.Me, SampleTable.Rival, 300 }, gsn => gsn);
        table.Receive(new() { Type = eSC_TYPE.TnmtUI, TnmtUI = new() { Ui = TnmtUI.Wait, Show = true } });
        stage.Shot("gathering", after: 5);

        // Seven of the eight entrants are now in, so the room is one short of full. No message
        // announces this change, which is why the layer is told to update its list.
        context.userList.ReplaceWith(new[] { SampleTable.Me, SampleTable.Rival, 300, 400, 500, 600, 700 }, gsn => gsn);
        TournamentLayer.Current.UpdateWaitUserList();
        stage.Shot("filling", after: 1);
    }

    /// <summary>A sponsored tournament's waiting room: the sponsor's side banner, its logo and the pictures behind the hand.</summary>
    [Sample("InGame")]
    static void TournamentSponsored(Stage stage)
    {
        // Runs before the table is made, so that the sponsorship is in place when the table and
        // its waiting screen appear.
        SampleSponsorship.Run(
            SponsorShipController.SponsorShipDisplayType.TournamentReadySide, SponsorShipController.SponsorShipDisplayType.TournamentInGameBI,
            SponsorShipController.SponsorShipDisplayType.TournamentInGameHandBack, SponsorShipController.SponsorShipDisplayType.TournamentInGameMissionArea);
        var table = new SampleTable(stage, game: eGAME_TYPE.VELOMAR, label: eLABEL_TYPE.TNMT);
        table.Receive(new() { Type = eSC_TYPE.TnmtData, TnmtData = new() { TnmtData = Data(TnmtState.Wait) } });
        GameData.tournamentInfo.context.userList.ReplaceWith(new[] { SampleTable.Me, SampleTable.Rival, 300 }, gsn => gsn);
        table.Receive(new() { Type = eSC_TYPE.TnmtUI, TnmtUI = new() { Ui = TnmtUI.Wait, Show = true } });
        stage.Shot("waiting", after: 5);
    }

    [Sample("InGame")]
    static void TournamentVersus(Stage stage)
    {
        var table = new SampleTable(stage, label: eLABEL_TYPE.TNMT);
        table.Receive(new() { Type = eSC_TYPE.TnmtData, TnmtData = new() { TnmtData = Data(TnmtState.Round) } });
        table.Receive(new() { Type = eSC_TYPE.TnmtVersus, TnmtVersus = new() { Versus = 1 } });
        // The two shots fall 0.6 s and 3.1 s after the versus message, since each wait starts
        // where the last one ended.
        stage.Shot("opening", after: 0.6f);
        stage.Shot("ready", after: 2.5f);
    }

    /// <summary>
    /// Builds a new message on each call, and only the state differs between samples. The entry
    /// count stays 8 however many users a sample puts in the list.
    /// </summary>
    static thTnmtData Data(TnmtState state) => new()
    {
        TnmtName = "번개 대회",
        RoundList = [new() { Round = 1, Coinperpoint = 100, Roundtime = 180, Nextroundusercnt = 4 }, new() { Round = 2, Coinperpoint = 300, Roundtime = 240, Nextroundusercnt = 0 }],
        TnmtState = state,
        EntryUserCnt = 8,
        Round = 1,
        RoundRemainTime = 150,
        TnmtSrl = 9,
    };
}
