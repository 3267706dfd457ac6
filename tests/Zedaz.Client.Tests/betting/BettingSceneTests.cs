/*
 * Plays the room's side of the betting scene by handing messages straight to its receiver, then
 * checks the scene's data, step, queue and buttons. Every test begins with Enter, which connects,
 * sets the account and loads the scene; Scene and Buttons look up the live scene on each use, so
 * they need that call first. RoomInfo, BetAnswer and OpenBetting build the usual messages. Step or
 * Run then gives the scene time to act before the asserts.
 */
using Zedaz.Client.Betting;
using static Zedaz.Protocol.eBTMG_BETBOX_TYPE;

namespace Zedaz.Client.Tests;

/// <summary>The betting scene, to which the test plays the room.</summary>
public sealed class BettingSceneTests : ClientTest
{
    const long Me = 100;

    static BettingZedazScene Scene => BettingZedazScene.Current;

    static BMBettingButtonUI Buttons => Scene.StepFlowManager.GetStepHandler(BMStepFlowController.STEP_TYPE.BETTING)!.Widgets.BettingManager.m_bettingButtonUI;

    /// <summary>
    /// The balance is set to 1000 so that an answer carrying 990 shows up as a change.
    /// </summary>
    void Enter()
    {
        Connect();
        (GameData.userInfo.gsn, GameData.assetInfo.cloverPoint) = (Me, 1000);
        ZKWAddressable.OnCreateInstance();
        Await(Scenes.Load(SceneNames.BettingZedaz).Task);
        Step();
    }

    static void Receive(SC_Request request) => Scene.MessageHandler.MessageReceiver.Receive(request);

    /// <summary>
    /// Six boxes need six counts, so a box added here needs a longer BettingCounts too. The mask
    /// states which bets the player already holds.
    /// </summary>
    static SC_Request RoomInfo(sbyte mask = 0) => new()
    {
        Type = eSC_TYPE.BTMG_RoomInfo,
        BtmgRoomInfo = new()
        {
            BetMoney = 10,
            BetBoxInfos = [.. new[] { FIRST_PLAYER_WIN, FIRST_PLAYER_WIN_BIG, FIRST_JOKBO_KWANG5, SECOND_PLAYER_WIN, SECOND_PLAYER_WIN_BIG, SECOND_JOKBO_GODORI }
                .Select(box => new thBTMG_BetBoxInfo { Type = box, WinMoney = 20 })],
            BettingCounts = new byte[6],
            UserBettings = mask,
        },
    };

    /// <summary>
    /// The money is fixed at 990: the 1000 from Enter less one BetMoney of 10. It does not fall
    /// further when a test sends a second answer.
    /// </summary>
    static SC_Request BetAnswer(sbyte mask) => new() { Type = eSC_TYPE.BTMG_BetAns, BtmgBetAns = new() { Bettings = mask, Money = 990 } };

    static SC_Request OpenBetting() => new()
    {
        Type = eSC_TYPE.BTMG_BettingStepInfo,
        BtmgBettingStepInfo = new() { EnableBetting = true, RemainTime = 20000, ServerTime = 20250514113000 },
    };

    [Fact]
    public void Until_the_room_ends_silent_mode_only_its_description_gets_through()
    {
        Enter();
        Receive(RoomInfo());
        Receive(BetAnswer(1));
        Step();
        Assert.False(Scene.Data.Betting.IsBettingNow());

        Receive(new() { Type = eSC_TYPE.BTMG_SilentMode });
        Receive(new() { Type = eSC_TYPE.ReqSync });
        Receive(OpenBetting());
        Receive(BetAnswer(1));
        Step();
        Assert.True(Scene.Data.Betting.IsBettingNow());
        Assert.Equal(990, GameData.assetInfo.cloverPoint);
    }

    [Fact]
    public void The_race_leaves_the_clover_count_to_the_bet_answers()
    {
        Enter();
        Receive(new() { Type = eSC_TYPE.BTMG_SilentMode });
        Receive(RoomInfo());
        Receive(OpenBetting());
        Receive(BetAnswer(1));
        Step();
        Assert.Equal(990, GameData.assetInfo.cloverPoint);

        // The race message carries 5000, unlike the 990 already shown, so a race that wrote the
        // balance would be caught. The step check below proves that the message was handled and
        // not merely held back.
        Receive(new() { Type = eSC_TYPE.BTMG_RaceStepInfo, BtmgRaceStepInfo = new() { Money = 5_000, Bettings = 1 } });
        Step();
        Assert.Equal(BMStepFlowController.STEP_TYPE.RACE, Scene.StepFlowManager.GetCurrentStepType);
        Assert.Equal(990, GameData.assetInfo.cloverPoint);
    }

    /// <summary>An answer that changes nothing must still free the buttons, or they stay locked for the rest of the round.</summary>
    [Fact]
    public void Every_bet_answer_frees_the_buttons_half_a_second_later()
    {
        Enter();
        Receive(new() { Type = eSC_TYPE.BTMG_SilentMode });
        Receive(RoomInfo(mask: 1));
        Receive(OpenBetting());
        Step();
        // The lock is set by hand because no bet is sent here; without it the flag could be clear
        // from the start and the last assert would prove nothing. The room's information and the
        // answer carry the same mask, 1, so the answer changes no bet.
        Buttons.SetBettingBlock(BMBettingButtonUI.BETTING_BLOCK_TYPE.BETTING, true);

        Receive(BetAnswer(1));
        Run(0.6f);
        Assert.False(Buttons.m_bettingDisabledFlags.HasFlag(BMBettingButtonUI.BETTING_BLOCK_TYPE.BETTING));
        Failures.Clear();
    }

    [Fact]
    public void Trimming_after_a_pause_keeps_the_last_count_and_tells_a_table_kick_out_as_a_long_absence()
    {
        Enter();
        var queue = Scene.Queue;
        queue.StartHolding();
        SC_Request Counts(byte first) => new()
        {
            Type = eSC_TYPE.BTMG_UpdateBetCounts,
            BtmgUpdateBetCounts = new() { BettingCounts = [first, 0, 0, 0, 0, 0] },
        };
        // Counts(1) and Counts(2) are dropped because Counts(3) replaces them, while the opening
        // and the kick-out stay in their order. That leaves items 1, 3 and 4.
        SC_Request[] waiting = [Counts(1), OpenBetting(), Counts(2), new() { Type = eSC_TYPE.BTMG_KickOut }, Counts(3)];
        foreach (var message in waiting)
            queue.MsgEnqueue(message);
        // Starts from a different reason, so that the change to LONG_TIME_AWAY can be seen.
        Scene.Data.Room.KickOutType = RoomData.eKICKOUT_REASON_TYPE.GRC_REASON;

        Assert.True(queue.ClearQueueForResume(Scene.Data.Room));
        Assert.Equal([waiting[1], waiting[3], waiting[4]], queue.Waiting);
        Assert.Equal(RoomData.eKICKOUT_REASON_TYPE.LONG_TIME_AWAY, Scene.Data.Room.KickOutType);
        queue.Dispose();
    }

    /// <summary>A return that no pause came before has nothing to catch up with; taken as a long absence, it skipped betting as late.</summary>
    [Fact]
    public void A_return_without_a_pause_holds_nothing_and_leaves_betting_on_time()
    {
        Enter();
        Receive(new() { Type = eSC_TYPE.BTMG_SilentMode });
        Receive(RoomInfo());
        App.SetPaused(false);
        // The pause test below sees IsResumed set within the same 0.6 seconds, so a resume started
        // by mistake would have shown by now.
        Run(0.6f);
        Assert.False(Scene.IsResumed);
        Assert.False(Scene.Queue.IsHolding);

        Receive(OpenBetting());
        Step();
        Assert.Equal(BMStepFlowController.STEP_TYPE.BETTING, Scene.StepFlowManager.GetCurrentStepType);
        Assert.True(Buttons.m_bettingDisabledFlags == BMBettingButtonUI.BETTING_BLOCK_TYPE.NONE);
    }

    [Fact]
    public void A_pause_holds_the_room_and_the_return_resumes_it_with_the_delay_measured()
    {
        Enter();
        Receive(new() { Type = eSC_TYPE.BTMG_SilentMode });
        App.SetPaused(true);
        Receive(RoomInfo());
        Step();
        Assert.Empty(Scene.Data.Betting.DataDic);
        // The clock moves on without frames being run, which gives the absence a length. The empty
        // dictionary above shows that the room's information was held; after the return it is
        // filled.
        Clock.Advance(TimeSpan.FromSeconds(5));
        App.SetPaused(false);
        Run(0.6f);
        Assert.NotEmpty(Scene.Data.Betting.DataDic);
        Assert.True(Scene.IsResumed);
    }
}
