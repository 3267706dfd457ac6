namespace Zedaz.Client.DevTools;

/// <summary>
/// A developer's component on the tournament table: each command hands the tournament's model a message of the kind that the
/// server sends, or asks the layer's test hook, so that the waiting and versus popups and the rank and round effects can be
/// seen without a real tournament.
/// </summary>
public sealed class TournamentLayerTester : GameBehaviour
{
    static TournamentContext Context => GameData.tournamentInfo.context;

    static InGameTournamentEffectLayer? EffectLayer => InGameTournamentEffectLayer.Instance;

    /// <summary>The tester's node, which the tournament's layer carries in a development build.</summary>
    public static Node Build() => new Node(nameof(TournamentLayerTester)).With(new TournamentLayerTester());

    // Its commands belong to the tournament's table alone. The table learns its kind from the room only later, so the channel
    // that the player entered tells it here.
    protected override void OnStart()
    {
        if (InGameScene.Instance is not { IsTournament: true } && GameData.categoryInfo.channelType != eLABEL_TYPE.TNMT)
            Enabled = false;
    }

    [Command("TournamentLayer/AssetError1", true, true)]
    void TestFunc_AssetError1() => AssetError(nameof(TestFunc_AssetError1), "is_test_1");

    [Command("TournamentLayer/AssetError2", true, true)]
    void TestFunc_AssetError2() => AssetError(nameof(TestFunc_AssetError2), "is_test_2");

    [Command("TournamentLayer/WaitPopup/Open(WAIT)", true, true)]
    void SetWaitPopupOpenWait() => SendState(TnmtState.Wait);

    [Command("TournamentLayer/WaitPopup/Open(PLAY_ALONE)", true, true)]
    void SetWaitPopupOpenPlayAlone() => SendState(TnmtState.RoundAlone);

    [Command("TournamentLayer/WaitPopup/Open(WAIT_ROUND)", true, true)]
    void SetWaitPopupOpenWaitRound() => SendState(TnmtState.RoundWait);

    [Command("TournamentLayer/WaitPopup/MakeReadyFull", true, true)]
    void SetWaitPopupMakeReadyFull() => SendState(TnmtState.Round);

    [Command("TournamentLayer/WaitPopup/Close", true, true)]
    void SetWaitPopupClose() => TournamentLayer.Instance?.CloseWaitingPopup(closeAnim: false, null);

    [Command("TournamentLayer/VersusPopup/First", true, true)]
    void OnVersusPopupForFirst() => TournamentLayer.Instance?.TestVersusPopup(InGameTournamentVersusPopup.TYPE.FIRST_PLAY);

    [Command("TournamentLayer/VersusPopup/Round", true, true)]
    void OnVersusPopupForRound() => TournamentLayer.Instance?.TestVersusPopup(InGameTournamentVersusPopup.TYPE.ROUND_PLAY);

    [Command("TournamentLayer/VersusPopup/Final_Round", true, true)]
    void OnVersusPopupForFinalRound() => TournamentLayer.Instance?.TestVersusPopup(InGameTournamentVersusPopup.TYPE.FINAL_ROUND_PLAY);

    [Command("TournamentLayer/VersusPopup/Match", true, true)]
    void OnVersusPopupForMatch() => TournamentLayer.Instance?.TestVersusPopup(InGameTournamentVersusPopup.TYPE.MATCH_PLAY);

    [Command("TournamentLayer/Effect/RankChangeUpHigh", true, true)]
    void SetEffectRankChangeUpHigh() => ChangeRank(1);

    [Command("TournamentLayer/Effect/RankChangeUpMid", true, true)]
    void SetEffectRankChangeUpMid() => ChangeRank(2);

    [Command("TournamentLayer/Effect/RankChangUpLow", true, true)]
    void SetEffectRankChangeUpLow() => ChangeRank(7);

    [Command("TournamentLayer/Effect/RankChangDown", true, true)]
    void SetEffectRankChangeDown() => ChangeRank(30);

    [Command("TournamentLayer/Effect/RoundTimer", true, true)]
    void SetEffectRoundTimer()
    {
        Context.ParsingTournamentUI(new SC_TnmtUI { Round = 1 });
        Context.UpdateTimerEffectRound();
        Context.ParsingTournamentUI(new SC_TnmtUI { Round = 2 });
        EffectLayer?.TryShowRoundTimerEffect();
    }

    // The player's own record takes an amount that cannot be, as a damaged answer would give it.
    static void AssetError(string line, string key)
    {
        Reporting.Log(line);
        Reporting.SetCustomKey(key, "true");
        Context.ParsingUserInfo(new SC_UserInfo { Userdata = new thUserData { Gsn = GameData.userInfo.gsn, Money = -1 } });
    }

    static void SendState(TnmtState state) => Context.ParsingTournamentData(new SC_TnmtData { TnmtData = new thTnmtData { TnmtState = state } });

    static void ChangeRank(short to)
    {
        // Without a record of the player's own there is no rank to change, and none is made for it.
        if (Context.FindMyUserData() is not { } mine)
            return;
        mine.ParsingRankData(new thTnmtRankData { Gsn = mine.Gsn, Rank = 11 });
        EffectLayer?.SnapshotRankForRankChangeEffect();
        mine.ParsingRankData(new thTnmtRankData { Gsn = mine.Gsn, Rank = to });
        EffectLayer?.TryShowRankChangeEffect();
    }
}
