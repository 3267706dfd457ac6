/*
 * Pins down how a table treats its players: joining and leaving, repeated or misplaced messages,
 * absence, practice, robots with limited money, and what one hand carries over to the next. Each
 * test builds a FakeRoom, queues rigs for the hands it needs, and runs the room to a chosen moment
 * before it acts. Rigs serve one hand each in the order added, so that order decides what is
 * dealt. RunFor(0) delivers messages without letting anyone answer or time pass.
 */
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Tables;

public class TableTests
{
    [Fact]
    public void A_bot_comes_within_seconds_and_gives_its_seat_up_only_between_hands()
    {
        using var room = new FakeRoom();
        var first = room.Join();
        room.RunUntil(() => first.Open?.Reqstart?.Type == eSTART_TYPE.REAL, withinSeconds: 3);
        // The first stream shows that a hand is under way, which is when the bot keeps its seat
        // and the player may not leave.
        room.RunUntil(() => first.Got(eSC_TYPE.RaceStream));
        Assert.False(room.Table.HasRoom);
        Assert.False(room.Table.TryLeave(first.Gsn));

        room.RunUntil(() => room.Settled.Count == 1);
        // Joins while the bot still sits there, between two hands. Join itself asserts that the
        // seat was given, and the next hand must be dealt to the two people.
        var second = room.Join();
        room.RunUntil(() => room.Settled.Count == 2);

        Assert.Empty(room.HiredBots);
        Assert.Equal([first.Gsn, second.Gsn], room.Settled[1].Seats.Select(seat => seat.Gsn).Order());
        Assert.Equal(0, first.Resyncs + second.Resyncs);
    }

    [Fact]
    public void Moves_out_of_turn_stale_answers_and_noise_change_nothing()
    {
        using var room = new FakeRoom();
        var (first, second) = (room.Join(), room.Join());
        room.Switches.Add(Scenarios.Named("win")!);
        room.RunUntil(() => first.Open?.Type == eSC_TYPE.ReqSelectCard);
        var serial = first.Open!.Serial;
        var card = (short)room.Table.SnapshotFor(first.Gsn)!.Piles[eDECK_ID.SUNHAND][0].Index;
        var messages = first.Received.Count;

        // Serial and card are right here, and the body even names the player whose turn it is. The
        // sender alone is wrong.
        second.Send(new() { Type = eCS_TYPE.AnsSelectCard, Serial = serial, Ansselectcard = new() { Gsn = first.Gsn, Card_idx = card } });
        // Sender and card are right, but the serial is one too low. The next answer has the right
        // serial and the wrong kind.
        first.Send(new() { Type = eCS_TYPE.AnsSelectCard, Serial = serial - 1, Ansselectcard = new() { Card_idx = card } });
        first.Send(new() { Type = eCS_TYPE.AnsGeneral, Serial = serial, Ansgeneral = new() { Type = eREQANS_TYPE.CHONGTONG } });
        // These make sense without a body and may bring a reply, so they would upset the count of
        // messages.
        eCS_TYPE[] needNoBody = [eCS_TYPE.GRCLevel, eCS_TYPE.ReSync, eCS_TYPE.ReqNewWorld, eCS_TYPE.ReqCKey];
        foreach (var type in Enum.GetValues<eCS_TYPE>().Except(needNoBody))
            first.Send(new() { Type = type, Serial = serial });
        // Goes round the codec with bytes that are no complete answer. Receive must not throw on
        // them.
        room.Table.Receive(first.Gsn, [8, 0, 1, 0xFF]);
        room.RunFor(0);

        Assert.Equal(messages, first.Received.Count);
        first.AssertInStep();
    }

    [Fact]
    public void A_resync_and_a_new_world_answered_twice_lay_the_table_out_once()
    {
        using var room = new FakeRoom();
        var client = room.Join();
        // Waiting for a question in mid-hand ensures that there are cards to lay out again.
        room.RunUntil(() => client.Open?.Type == eSC_TYPE.ReqSelectCard);
        int NewWorlds() => client.Received.Count(message => message.Type == eSC_TYPE.NewWorld);
        var before = (NewWorlds(), client.Received.Count(message => message.Type == eSC_TYPE.NotifyRoomInfo));

        client.Resync();
        // The second request leaves before the client has played anything that the first one
        // brought.
        client.Send(new() { Type = eCS_TYPE.ReSync, Resync = new() });
        room.RunFor(0);
        // The client has already answered this serial by itself in RunFor(0), so this is the
        // second answer to the same new world.
        client.Send(new() { Type = eCS_TYPE.NewWorld, Newworld = new() { Serial = client.Last(eSC_TYPE.NewWorld).Newworld!.Serial } });
        room.RunFor(0);

        Assert.Equal((before.Item1 + 1, before.Item2 + 1),
            (NewWorlds(), client.Received.Count(message => message.Type == eSC_TYPE.NotifyRoomInfo)));
        client.AssertInStep();
    }

    [Fact]
    public void A_game_does_not_start_while_a_player_is_being_shown_the_table_again()
    {
        using var room = new FakeRoom();
        var (boss, other) = (room.Join(), room.Join());
        room.RunUntil(() => boss.Open?.Type == eSC_TYPE.ReqStart);

        // The order matters: the new world for the other player is still unplayed when the boss
        // answers the request to start. The hand must wait and then include both.
        other.Resync();
        boss.Decide();
        room.RunUntil(() => room.Settled.Count == 1);

        Assert.Equal(2, room.Settled[0].Seats.Count);
    }

    [Fact]
    public void The_draw_ends_the_wait_notice_and_a_taken_position_is_picked_again()
    {
        using var room = new FakeRoom();
        var (first, second) = (room.Join(), room.Join());
        room.RunUntil(() => second.Open?.Type == eSC_TYPE.SunGame);
        Assert.Equal(eNOTIFY_GENERAL_TYPE.ERASE, second.Last(eSC_TYPE.NotifyGeneral).Notifygeneral!.Notify_enum);

        // Both picks leave before any message is played, so the second player cannot know that
        // position 3 is gone.
        first.Answer(new() { Type = eCS_TYPE.SunGame, Sungame = new() { Select = 3 } });
        second.Answer(new() { Type = eCS_TYPE.SunGame, Sungame = new() { Select = 3 } });
        // No time may pass: the request to pick again must be among the messages already waiting.
        room.RunUntil(() => second.Open?.Sungame?.Command == eSUNGAME_COMMAND.RESELECT, withinSeconds: 0);
        second.Answer(new() { Type = eCS_TYPE.SunGame, Sungame = new() { Select = 0 } });
        room.RunFor(0);

        var result = first.Last(eSC_TYPE.SunGame).Sungame!;
        // The higher value wins. The first player holds position 3 and the second, after picking
        // again, position 0.
        Assert.Equal(result.CardList![3] > result.CardList[0] ? first.Gsn : second.Gsn, result.WinGsn);
    }

    [Fact]
    public void A_returning_user_finds_the_same_cards_and_the_same_question()
    {
        using var room = new FakeRoom();
        room.Switches.Add(Scenarios.Named("go-stop")!);
        var client = room.Join();
        room.RunUntil(() => client.Open?.Reqgeneral?.Type == eREQANS_TYPE.DOZURO);
        var asked = client.Open!;

        // For 30 virtual seconds the client plays nothing, 10 of them with its line down and 20
        // after reattaching. LoadScene then throws away what had queued up, so the question must
        // be sent again.
        client.Hangs = true;
        room.Table.LineDropped(client.Gsn);
        room.RunFor(10);
        room.Table.Reattach(client.Gsn);
        room.RunFor(20);
        client.LoadScene();
        room.RunFor(0);

        // A different object with equal contents, serial included, shows that the question was
        // repeated and not merely left in Open.
        Assert.NotSame(asked, client.Open);
        Assert.Equal(asked, client.Open);
        client.AssertInStep();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_table_plays_out_the_hand_of_an_absent_user_and_then_frees_the_seat(bool lineDropped)
    {
        using var room = new FakeRoom();
        var client = room.Join();
        room.RunUntil(() => client.Open?.Type == eSC_TYPE.ReqSelectCard);

        // From here the player answers nothing. In one case the table is told that the line
        // dropped, in the other it has to notice the silence by itself.
        client.Hangs = true;
        if (lineDropped)
            room.Table.LineDropped(client.Gsn);
        room.RunUntil(() => room.EvictedUsers.Contains(client.Gsn), withinSeconds: 70);

        // The hand in progress is settled, and no further one is played for the absent user.
        Assert.Single(room.Settled);
    }

    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ)]
    [InlineData(eGAME_TYPE.DOZURO)]
    public void Practice_moves_no_money_and_gives_way_to_a_full_table(eGAME_TYPE game)
    {
        using var room = new FakeRoom(game, eLABEL_TYPE.FRIEND);
        var host = room.Join();
        room.RunUntil(() => host.Got(eSC_TYPE.ReqResult));
        Assert.True(host.Last(eSC_TYPE.ReqResult).Reqresult!.SunnextResult!.Robotplay);
        // Waits for another practice hand, so that people arrive while cards are in play. Settled
        // stays empty because practice never reaches the room's accounts.
        room.RunUntil(() => host.Open?.Type == eSC_TYPE.ReqSelectCard);
        Assert.Empty(room.Settled);

        // The number of seats differs between the games, so people join until the table is full.
        while (room.Table.HasRoom)
        {
            room.Join();
            room.RunFor(0);
        }

        // The clock has not moved since the last newcomer, so practice must have given way at
        // once.
        Assert.Equal(eSTART_TYPE.REAL, host.Open!.Reqstart!.Type);
        room.RunUntil(() => room.Settled.Count == 1);
        Assert.DoesNotContain(room.Settled[0].Seats, seat => seat.IsBot);
    }

    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ)]
    [InlineData(eGAME_TYPE.DOZURO)]
    public void The_hogu_robot_pays_from_its_own_money_until_that_is_gone(eGAME_TYPE game)
    {
        // The robot money is less than one stake of 100, so the first hand lost uses it up.
        using var room = new FakeRoom(game, eLABEL_TYPE.HOGU) { RobotMoney = 51 };
        room.Switches.Add(Scenarios.Named("win")!);
        var client = room.Join();
        Assert.False(room.Table.HasRoom);

        room.RunUntil(() => room.EvictedUsers.Contains(client.Gsn));

        // The player gains exactly the 51 that were there, not the full price of the hand.
        Assert.Equal((FakeRoom.Purse + 51, 0), (room.Balances[client.Gsn], room.RobotMoney));
    }

    /// <summary>Two hogu robots split their owner's robot money at first, and then each keeps what it wins and loses.</summary>
    [Fact]
    public void Each_of_two_hogu_robots_keeps_what_it_won_and_lost_and_is_told_so()
    {
        const long RobotMoney = 20_000_000;
        using var room = new FakeRoom(eGAME_TYPE.DOZURO, eLABEL_TYPE.HOGU) { RobotMoney = RobotMoney };
        room.Switches.Add(Scenarios.Named("lose")!);
        var client = room.Join();
        // The balance in the latest user info about a robot, which is what the client would show.
        long Told(long robot) => client.Received.Last(message => message.Userinfo?.Userdata is { Gsn: var gsn } && gsn == robot).Userinfo!.Userdata!.Money;

        room.RunUntil(() => client.Open?.Type == eSC_TYPE.ReqStart);
        Assert.Equal([RobotMoney / 2, RobotMoney / 2], new[] { Told(0), Told(1) });
        room.RunUntil(() => client.Open?.Type == eSC_TYPE.ReqResult);

        var records = client.Open!.Reqresult!;
        var won = new[] { records.SunResult, records.SunnextResult, records.SunotherResult }
            .ToDictionary(record => record!.Gsn, record => record!.Gsn == records.WinnerGsn ? record.Resultmoney : -record.Resultmoney);
        Assert.Equal(room.RobotMoney, Told(0) + Told(1));
        // Both began with 10,000,000, so their difference now is the difference between what each
        // won or lost. A deviation of 1 is allowed.
        Assert.InRange(Told(0) - Told(1) - (won[0] - won[1]), -1, 1);
        Assert.Equal(room.Table.SnapshotFor(client.Gsn)!.Players.Where(player => player.Gsn is 0 or 1).Select(player => player.Balance), [Told(0), Told(1)]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ruined_player_stays_only_by_a_refill(bool offered)
    {
        using var room = new FakeRoom { OffersRefill = offered };
        room.Switches.Add(Scenarios.Named("all-in")!);
        var client = room.Join();
        room.RunUntil(() => client.Open?.Type == eSC_TYPE.ReqResult);
        var mine = client.Open!.Reqresult!.SunResult!;
        // The player is all in either way, and is told to leave if no refill is offered.
        Assert.Equal((true, !offered), (mine.All_in, mine.Kickout));

        client.Answer(new() { Type = eCS_TYPE.AnsResult, Ansresult = new() { InGameMoneyRefill = true } });
        // Long enough for a second hand to be dealt, yet it must not be settled by then, or the
        // balance would no longer be the bare purse.
        room.RunFor(8);

        Assert.Equal(offered ? FakeRoom.Purse : 0, room.Balances[client.Gsn]);
        // There is no snapshot for a user who has left the table, hence the null.
        Assert.Equal(offered ? 2 : null, room.Table.SnapshotFor(client.Gsn)?.HandsDealt);
        Assert.Equal(!offered, room.EvictedUsers.Contains(client.Gsn));
    }

    [Fact]
    public void A_double_up_and_a_super_deal_change_the_next_hand()
    {
        using var room = new FakeRoom();
        room.Switches.Add(Scenarios.Named("double-up")!);
        room.Switches.Add(Scenarios.Named("super-deal")!);
        room.Switches.Add(Scenarios.Named("win")!);
        room.Switches.FixSuperDeal(eSUPERDEAL_CARD.NEXT_5TIMES);
        var client = room.Join();
        room.RunUntil(() => room.Settled.Count == 2 && client.Open?.Type == eSC_TYPE.ReqResult);
        // Answered by hand because a client without a Whim does not ask for the super deal.
        client.Answer(new() { Type = eCS_TYPE.AnsResult, Ansresult = new() { MoreGame = true, SuperDeal = true } });
        room.RunUntil(() => room.Settled.Count == 3);

        var (win, loss) = (room.Settled[2].Seats[0].Result, room.Settled[2].Seats[1].Result);
        Assert.Equal(5, win.D_superDeal_multi);
        // The factor 2 is not part of Multi. A score of 7 with a Multi of 5 would cost the loser 7
        // * 5 * 100 * 2 = 7000.
        Assert.Equal(win.Score * win.Multi * FakeRoom.Stake * 2, loss.Resultmoney);
        Assert.Equal(3, client.Last(eSC_TYPE.History).History!.BossContWinRoom);
    }

    /// <summary>A mission or a ppeok pays on the spot, and the result's figure must still be all that the hand moved.</summary>
    [Theory]
    [InlineData("mission-two")]
    [InlineData("mission-two-lost")]
    [InlineData("ppeok")]
    public void The_result_tells_what_the_whole_hand_moved_including_what_it_paid_on_the_spot(string rig)
    {
        using var room = new FakeRoom(terms: terms => terms with { LimitsWinnings = true });
        room.Switches.Add(Scenarios.Named(rig)!);
        room.Join();
        room.RunUntil(() => room.Settled.Count == 1);

        var seats = room.Settled[0].Seats;
        // MoneyChange has a sign and Resultmoney has none: a loser with -500 must have 500 in the
        // result.
        Assert.All(seats, seat => Assert.Equal(seat.MoneyChange, seat.Won ? seat.Result.Resultmoney : -seat.Result.Resultmoney));
        // Without this the check above would also pass on a hand that moved nothing.
        Assert.Contains(seats, seat => seat.MoneyChange != 0);
    }

    [Fact]
    public void Drawn_hands_double_the_next_up_to_sixteen()
    {
        using var room = new FakeRoom();
        foreach (var name in Enumerable.Repeat("nagari", 5).Concat(["win", "win"]))
            room.Switches.Add(Scenarios.Named(name)!);
        room.Join();
        room.RunUntil(() => room.Settled.Count == 7);

        // Each draw doubles the hand after it: 1, 2, 4, 8, 16. The fifth draw would make 32 but
        // leaves it at 16, and the win in hand six brings hand seven back to 1.
        Assert.Equal([1, 2, 4, 8, 16, 16, 1], room.Settled.Select(hand => hand.Seats[0].Result.D_nagari));
    }

    [Fact]
    public void A_newcomer_must_accept_the_eat_and_run_rule_and_a_winner_who_runs_pays_back()
    {
        using var room = new FakeRoom(terms: terms => terms with { EatAndRun = eBLOCKEATANDRUN.FIVE });
        room.Switches.Add(Scenarios.Named("win")!);
        var (runner, other) = (room.Join(), room.Join());
        // The newcomer leaves the question open, and for ten seconds nobody may be asked to start.
        // Clearing the set lets Decide answer it.
        other.Ignores.Add(eSC_TYPE.PlayOn);
        room.RunFor(10);
        Assert.False(runner.Got(eSC_TYPE.ReqStart));
        other.Ignores.Clear();
        room.RunUntil(() => runner.Open?.Type == eSC_TYPE.ReqResult);
        // Measured before leaving, since leaving takes the winnings away again.
        var won = room.Balances[runner.Gsn] - FakeRoom.Purse;

        Assert.True(room.Table.TryLeave(runner.Gsn));
        room.RunFor(0);

        Assert.Equal(FakeRoom.Purse, room.Balances[runner.Gsn]);
        Assert.Equal(won, other.Last(eSC_TYPE.BearUpdate).BearUpdate!.BreakMoney);
    }

    [Fact]
    public void Social_messages_reach_only_the_others_and_name_the_true_sender()
    {
        using var room = new FakeRoom();
        var (sender, other) = (room.Join(), room.Join());
        room.RunFor(0);

        sender.Send(new() { Type = eCS_TYPE.ShowEmoticon, Showemoticon = new() { Id = 3 } });
        sender.Send(new() { Type = eCS_TYPE.MacroChatting, Macrochatting = new() { Msg = "안녕" } });
        sender.Send(new() { Type = eCS_TYPE.SetReserveExit, Setreserveexit = new() { Isexit = true } });
        // Names a false sender, which the table must replace with the true one.
        sender.Send(new() { Type = eCS_TYPE.ReqFriend, Reqfriend = new() { Gsn = 777, TargetGsn = other.Gsn } });
        room.RunFor(0);

        eSC_TYPE[] types = [eSC_TYPE.ShowEmoticon, eSC_TYPE.MacroChatting, eSC_TYPE.SetReserveExit, eSC_TYPE.ReqFriend];
        Assert.All(types, type => Assert.False(sender.Got(type)));
        // Last throws for a kind that never came, so this also proves that each message arrived.
        // One body is set in each, and the chain finds the sender there.
        Assert.All(types.Select(other.Last), got =>
            Assert.Equal(sender.Gsn, got.Showemoticon?.Gsn ?? got.Macrochatting?.Gsn ?? got.Setreserveexit?.Gsn ?? got.Reqfriend?.Gsn));
    }
}
