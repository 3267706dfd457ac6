/*
 * Plays the server's part against a tournament table and checks what the client answers and shows.
 * Most tests seat the player through AtTournamentTable, push messages with Receive, let game time
 * pass with Run or Step, and then read the answers in Sent or the nodes in the scene. A few need
 * no table and build their object directly: the choice of face-off, the places of the waiting
 * room, the row between rounds and the order of the standing. Context is shared by the test and
 * the client, so entrants put into its user list appear in what the client opens.
 */
using System.Globalization;

namespace Zedaz.Client.Tests;

public sealed class TournamentTableTests : TableTest
{
    /// <summary>
    /// Looked up again at each use, so it is the context that GameData holds at that moment and not
    /// one kept from before the table was set up.
    /// </summary>
    static TournamentContext Context => GameData.tournamentInfo.context;

    /// <param name="fromTheStart">The room says that it is a tournament's from its first word, as the server's does.</param>
    void AtTournamentTable(bool finalRound = false, bool fromTheStart = false)
    {
        // With the default the table starts as a normal one and only the RoomInfo below names it a
        // tournament's; fromTheStart is for what is decided while sitting down.
        SitDown(eGAME_TYPE.VELOMAR, label: fromTheStart ? eLABEL_TYPE.TNMT : eLABEL_TYPE.NORMAL);
        RoomInfo(new() { Labeltype = eLABEL_TYPE.TNMT, PlayerGsnList = [Me, Rival] });
        // The table stands in round 1 of tournament 5 with eight entrants. Tests that need another
        // state send a second TnmtData with the same serial afterwards.
        Receive(new()
        {
            Type = eSC_TYPE.TnmtData,
            TnmtData = new() { TnmtData = new() { TnmtSrl = 5, Round = 1, FinalRound = finalRound, TnmtState = TnmtState.Round, EntryUserCnt = 8 } },
        });
        // Half a second lets the table work through these messages, so a test's own messages do
        // not queue up behind them.
        Run(0.5f);
    }

    /// <summary>
    /// Versus 1 opens the face-off and 2 closes it. The server waits for the answer that carries
    /// its serial, so a close must be answered even when there is nothing on screen to close.
    /// </summary>
    [Fact]
    public void A_close_of_a_face_off_that_was_never_opened_is_answered_at_once()
    {
        AtTournamentTable();
        Receive(new() { Type = eSC_TYPE.TnmtVersus, Serial = 41, TnmtVersus = new() { Versus = 2 } });
        Run(0.2f);
        // The serial and the Versus value both come back as they were sent, 41 and 2, and just
        // once.
        Assert.Single(Sent, answer => answer is { Type: eCS_TYPE.TnmtVersus, Serial: 41, TnmtVersus.Versus: 2 });
    }

    /// <summary>
    /// The answer to an opening means that the face-off is ready, not that the message has arrived,
    /// so it has to lag behind the message.
    /// </summary>
    [Fact]
    public void The_face_off_answers_when_it_is_ready_and_when_it_has_closed()
    {
        AtTournamentTable();
        Receive(new() { Type = eSC_TYPE.TnmtVersus, Serial = 7, TnmtVersus = new() { Versus = 1 } });
        Run(0.5f);
        // Half a second in, the face-off is still coming up and nothing may have been answered;
        // after three seconds more, exactly one answer with serial 7 is due.
        Assert.DoesNotContain(Sent, answer => answer.Type == eCS_TYPE.TnmtVersus);
        Run(3);
        Assert.Single(Sent, answer => answer is { Type: eCS_TYPE.TnmtVersus, Serial: 7, TnmtVersus.Versus: 1 });

        // The close has its own serial, 8, so its answer can't be mistaken for that of the
        // opening.
        Receive(new() { Type = eSC_TYPE.TnmtVersus, Serial = 8, TnmtVersus = new() { Versus = 2 } });
        Run(2);
        Assert.Single(Sent, answer => answer is { Type: eCS_TYPE.TnmtVersus, Serial: 8, TnmtVersus.Versus: 2 });
    }

    /// <summary>The standing opened again over a face-off made since it first opened comes over that, not under it.</summary>
    [Fact]
    public void A_tournament_popup_opened_again_comes_over_those_made_since()
    {
        AtTournamentTable();
        var layer = TournamentLayer.Instance!;
        // Opening and closing once makes the popup before the face-off exists. Without raising it
        // on the second opening, it would keep its older place among the children and lie under
        // the face-off.
        layer.OpenInfoPopup();
        layer.CloseInfoPopup(null);
        Receive(new() { Type = eSC_TYPE.TnmtVersus, Serial = 7, TnmtVersus = new() { Versus = 1 } });
        Run(0.5f);

        layer.OpenInfoPopup();
        Step();

        // Children are listed in drawing order, so the last one is on top. The background must
        // move up as well, to lie between the face-off and the standing.
        var shown = layer.Node.Children.Where(child => child.IsActiveInScene).Select(child => child.Name);
        Assert.Equal(["VersusPopup", "LayerBG", "InfoPopup"], shown);
    }

    /// <summary>The tester's face-off for a player alone at the table makes up an opponent, another each time.</summary>
    [Fact]
    public void The_testers_face_off_makes_up_an_opponent_for_a_player_alone()
    {
        AtTournamentTable();
        Context.userList.GetOrCreate(Me);
        TournamentLayer.Instance!.TestVersusPopup(InGameTournamentVersusPopup.TYPE.MATCH_PLAY);

        var made = Assert.Single(Context.userList, user => user.Gsn != Me);
        // My own number is ruled out by the line above, which leaves Me + 1 to Me + 999 for the
        // made-up opponent.
        Assert.InRange(made.Gsn, Me, Me + 999);
        Assert.InRange(made.Money, 10_000, 999_999);
        Assert.InRange(made.Level, 1, 99);
        // Fifty more opponents join me and the first one, 1 + 1 + 50 = 52. A generator that gave
        // out a number already in the list would leave fewer than 52 distinct ones.
        Enumerable.Range(0, 50).ToList().ForEach(_ => Context.userList.RandomUserGenerator());
        Assert.Equal(52, Context.userList.Select(user => user.Gsn).Distinct().Count());
    }

    /// <summary>
    /// Round 1 with nothing played is the first play; the same round already shown is a further
    /// match; round 2 after round 1 is a new round. The last case has nothing played either, yet
    /// the final wins over the first play.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, InGameTournamentVersusPopup.TYPE.FIRST_PLAY)]
    [InlineData(1, false, 1, InGameTournamentVersusPopup.TYPE.MATCH_PLAY)]
    [InlineData(2, false, 1, InGameTournamentVersusPopup.TYPE.ROUND_PLAY)]
    [InlineData(1, true, 0, InGameTournamentVersusPopup.TYPE.FINAL_ROUND_PLAY)]
    public void The_face_off_opens_as_the_tournament_stands(int round, bool final, int playedRound, InGameTournamentVersusPopup.TYPE expected)
    {
        var context = new TournamentContext { roundInedx = round, finalRound = final, PlayedVersusPopupRound = playedRound };
        context.SetTournamentSerial(5);
        // A face-off already shown means that this tournament, serial 5, has had its first play.
        // Without this the context would contradict itself, with a round played in a tournament
        // never begun.
        if (playedRound > 0)
            context.FirstPlaySerial = 5;
        Assert.Equal(expected, TournamentLayer.ChooseVersusType(context));
    }

    /// <summary>
    /// One dimmer serves both popups, so it has to move: under the waiting room while that stands
    /// alone, between the two while the standing is open, and back again afterwards.
    /// </summary>
    [Fact]
    public void The_standing_opened_over_the_waiting_room_dims_the_room_and_the_room_is_bright_again_once_it_closes()
    {
        AtTournamentTable();
        Receive(new() { Type = eSC_TYPE.TnmtUI, TnmtUI = new() { Ui = TnmtUI.Wait, Show = true } });
        Run(0.5f);
        var layer = TournamentLayer.Instance!;
        var (room, dimmer) = (layer.Node.FindDeep("WaitingPopup")!, layer.Node.FindDeep("BlackBG")!);
        // Gives the index of the layer's direct child that is the node or holds it, so that nodes
        // at different depths can be compared. A lower index is drawn earlier and lies beneath.
        int Place(Node node) => layer.Node.Children.ToList().FindIndex(child => child == node || child.Subtree().Contains(node));
        Assert.True(Place(dimmer) < Place(room), "the dimmer over the waiting room alone");

        layer.OpenInfoPopup();
        Run(0.2f);
        var standing = layer.Node.FindDeep("InfoPopup")!;
        // Sorting the three by place must leave them as listed: the room at the bottom, the dimmer
        // over it, the standing on top.
        Assert.Equal([room, dimmer, standing], new[] { room, dimmer, standing }.OrderBy(Place));

        layer.CloseInfoPopup(null);
        Run(0.2f);
        // Closing the standing must not switch the dimmer off, since the waiting room still needs
        // it; it only goes back beneath the room.
        Assert.True(dimmer.IsActiveInScene && Place(dimmer) < Place(room), "the dimmer left over the waiting room");
    }

    /// <summary>
    /// The three cases are a face that was waiting, one that was just set, and one whose place is
    /// still flying in, where the flight's own effect runs at the same time as the fade.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void At_the_ready_a_face_fades_in_over_the_empty_look_and_never_gives_way_to_it(bool wasWaiting, bool isFlyingIn)
    {
        var slot = Show(InGameTournamentWaitingUser.Build(0)).Get<InGameTournamentWaitingUser>()!;
        var (face, empty) = (slot.Node.FindDeep("Profile")!, slot.Node.FindDeep("Waiting")!);
        // The empty look comes first and the player after it, as when somebody takes a free place,
        // so there is an empty look for the face to replace.
        slot.SetEmpty();
        if (isFlyingIn)
        {
            slot.InitMoveEffect();
            slot.PlayMoveEffect();
        }
        slot.SetUserData(new TournamentUserList().GetOrCreate(7));
        if (wasWaiting)
            slot.SetWaiting(isMine: false);
        // Taken just before SetReady, because the face may start at a different strength in each
        // case; this is the floor it may not fall below.
        var before = face.Alpha;

        slot.SetReady(isMine: false);
        // Checked after each frame rather than at the end, since a flicker in mid-fade would leave
        // no trace in the final values.
        for (var frame = 0; frame < 200; frame++)
        {
            Step();
            Assert.True(face.Alpha >= before, $"the face went from {before} down to {face.Alpha}");
            // The two strengths may add up to 1 at most, with 0.001 for rounding: a face at 0.4
            // allows the empty look no more than about 0.6.
            Assert.True(empty.Alpha <= 1.001f - face.Alpha, $"the empty look at {empty.Alpha} shows through a face at {face.Alpha}");
        }
        Assert.Equal((1f, 0f), (face.Alpha, empty.Alpha));
    }

    /// <summary>The character that reacts to a big win stands clear of the standing that fills the window's side in a tournament.</summary>
    [Fact]
    public void A_big_wins_character_stands_clear_of_the_standing_beside_the_result()
    {
        AtTournamentTable();
        // Eight entrants fill the rows of the standing. Each rank is taken from the last two
        // digits of the number plus one, so 1001 becomes 2 and 1006 becomes 7.
        foreach (var gsn in new[] { Me, Rival }.Concat(Enumerable.Range(1, 6).Select(place => 1000L + place)))
            Context.userList.GetOrCreate(gsn).ranking = (int)(gsn % 100) + 1;
        // Biggame marks the win as one that the character reacts to; without the character there
        // would be nothing to measure.
        var win = new thResultData { Gsn = Me, Resultmoney = 5_000, Score = 12, Multi = 8, D_go = 4, Biggame = true };
        Receive(new()
        {
            Type = eSC_TYPE.ReqResult,
            Reqresult = new() { WinnerGsn = Me, ResultType = eGAME_RESULT.NORMAL, SunResult = win, SunnextResult = new() { Gsn = Rival, Resultmoney = 5_000 } },
        });
        var place = InGameCharacterEffectLayer.Current.GetCommonEffectUI(InGameCharacterEffectLayer.InGameEffectUIType.Result)!;
        // The character appears some time after the result, so the test waits for it and then
        // gives it half a second to reach its place before measuring.
        RunUntil(() => place.ActiveEffectPrefab is { IsActiveInScene: true }, 5);
        Run(0.5f);

        var standing = Scenes.Stage.FindDeep("Ranking")!;
        // Makes sure that the standing is really on screen; a hidden one would make the comparison
        // below meaningless.
        Assert.True(standing.IsActiveInScene);
        // Only its soft glow may reach over the edge.
        var drawn = place.ActiveEffectPrefab!.Subtree()
            .Where(node => node.IsActiveInScene && node.Get<Graphic>() is not null && node.Name != "glow")
            .Select(node => node.WorldRect);
        Assert.All(drawn, rect => Assert.False(rect.Overlaps(standing.WorldRect), $"the character at {rect} covers the standing at {standing.WorldRect}"));
    }

    /// <summary>
    /// The places fly in from beyond the screen's edges and are seen the whole way, never cut to the row's strip, which clips
    /// again once they have landed; a free place looks like the table's free seat, not like a help button.
    /// </summary>
    [Fact]
    public void The_waiting_rooms_places_are_seen_all_the_way_in_and_a_free_one_looks_like_a_free_seat()
    {
        AtTournamentTable();
        // The table was set up in the Round state; the waiting room belongs to Wait, so the state
        // is changed before the message that opens the room.
        Receive(new() { Type = eSC_TYPE.TnmtData, TnmtData = new() { TnmtData = new() { TnmtSrl = 5, Round = 1, TnmtState = TnmtState.Wait, EntryUserCnt = 8 } } });
        Context.userList.GetOrCreate(Me);
        Receive(new() { Type = eSC_TYPE.TnmtUI, TnmtUI = new() { Ui = TnmtUI.Wait, Show = true } });
        var row = Scenes.FindAll<InGameTournamentWaitingUserList>().Single();
        // A place away from zero offset shows that the flight has begun. Checking the mask any
        // sooner could catch the row before the places were moved out.
        RunUntil(() => row.Slots.Any(slot => slot.Node.FindDeep("Root")!.Offset != Vector2.Zero), 3);

        Assert.False(row.Node.Get<Mask>()!.Enabled, "the row cuts the places flying in");
        // MaxGatherTime bounds the flight of all the places, and the extra 0.1 lets the frame that
        // switches the mask back on pass.
        Run(SlotFlyIn.MaxGatherTime + 0.1f);
        Assert.All(row.Slots, slot => Assert.Equal(Vector2.Zero, slot.Node.FindDeep("Root")!.Offset));
        Assert.True(row.Node.Get<Mask>()!.Enabled, "the row scrolls within its strip again");

        // Eight places with fewer entrants leave free ones, known by having no user data.
        var free = row.Slots.First(slot => slot.UserData is null).Node.FindDeep("Waiting")!;
        // Collects the names of the pictures drawn anywhere in the free look; nodes without an
        // image or a sprite give null, which OfType drops.
        var pictures = free.Subtree().Select(node => node.Get<Image>()?.Sprite?.Name).OfType<string>().ToList();
        Assert.Contains("icons/person", pictures);
        Assert.DoesNotContain("icons/question", pictures);
    }

    /// <summary>
    /// The waiting room's places stand on one middle with the comment over them and the buttons under them, as many whole ones
    /// as the screen holds; at every count of entrants my own face is among those in view, and marked as mine.
    /// </summary>
    [Theory]
    [InlineData(1, 1, TnmtState.Wait)]
    [InlineData(4, 4, TnmtState.Wait)]
    [InlineData(8, 8, TnmtState.WaitStart)]
    [InlineData(16, 1, TnmtState.Wait)]
    [InlineData(16, 3, TnmtState.Wait)]
    [InlineData(16, 8, TnmtState.Wait)]
    [InlineData(16, 13, TnmtState.Wait)]
    [InlineData(16, 16, TnmtState.WaitStart)]
    [InlineData(32, 32, TnmtState.Round)]
    public void The_waiting_rooms_row_shares_its_middle_with_the_comment_and_the_buttons_and_shows_me(int places, int entrants, TnmtState state)
    {
        AtTournamentTable();
        // A place is mine when its number equals the one in userInfo, so this has to be set before
        // the entrants are made and shown.
        GameData.userInfo.gsn = Me;
        Receive(new() { Type = eSC_TYPE.TnmtData, TnmtData = new() { TnmtData = new() { TnmtSrl = 5, Round = 1, TnmtState = TnmtState.Wait, EntryUserCnt = (short)places } } });
        // Others were there before me, as in a room that fills while I am on my way.
        foreach (var other in Enumerable.Range(0, entrants - 1))
            Context.userList.GetOrCreate(1000L + other);
        Context.userList.GetOrCreate(Me);
        Receive(new() { Type = eSC_TYPE.TnmtUI, TnmtUI = new() { Ui = TnmtUI.Wait, Show = true } });
        Run(SlotFlyIn.MaxGatherTime + 0.1f);
        // The room is opened in Wait in all the cases and the state changes only now, so
        // SoftUpdate has to carry the new state into a row that is already standing.
        Context.state = state;
        var row = Scenes.FindAll<InGameTournamentWaitingUserList>().Single();
        row.SoftUpdate();
        Run(0.1f);

        var popup = Scenes.FindAll<InGameTournamentWaitingPopup>().Single().Node;
        var view = row.Node.WorldRect;
        // The practice button's grandparent is the block that holds the buttons, so its centre is
        // the middle of them all and not that of one button.
        var middle = popup.FindDeep("Practice")!.Parent!.Parent!.WorldRect.Center.X;
        Assert.Equal(middle, view.Center.X, 1f);
        Assert.Equal(middle, popup.FindDeep("BigComment")!.WorldRect.Center.X, 1f);
        // Ten whole faces fit the view: 4 places show 4, and both 16 and 32 show 10.
        Assert.Equal(Math.Min(places, 10), row.Slots.Count(slot => Shows(row.Node, slot.Node)));
        // Whatever touches the view must lie wholly inside it, so the row has to come to rest on
        // the edge of a face.
        Assert.All(row.Slots.Where(slot => slot.Node.WorldRect.Overlaps(view)), slot => Assert.True(Shows(row.Node, slot.Node), "a face is cut"));

        var mine = row.Slots.Single(slot => slot.UserData?.IsMine == true);
        Assert.True(Shows(row.Node, mine.Node), "my face is out of view");
        Assert.True(mine.Node.FindDeep("Mine")!.IsActiveInScene, "my face is not marked as mine");
        Assert.DoesNotContain(row.Slots, slot => slot != mine && slot.Node.FindDeep("Mine")!.IsActiveInScene);
        if (entrants == 1)
            Assert.InRange(mine.Node.WorldRect.Center.X, middle - InGameTournamentWaitingUser.Size, middle + InGameTournamentWaitingUser.Size);
    }

    /// <summary>Whether the whole face is within the row's view.</summary>
    static bool Shows(Node row, Node face) =>
        face.WorldRect.Left >= row.WorldRect.Left - 0.5f && face.WorldRect.Right <= row.WorldRect.Right + 0.5f;

    /// <summary>Between rounds a row of sixteen ends on whole faces, stands in the middle of the screen, and marks mine as mine.</summary>
    [Theory]
    [InlineData(1280, 10)]
    [InlineData(1680, 14)]
    public void Between_rounds_a_row_of_sixteen_shows_whole_faces_in_the_middle_and_marks_mine(int width, int wholeFaces)
    {
        // The width is set before the list is built, so the number of faces is worked out for this
        // screen.
        Screen.Resize(width, 720);
        GameData.userInfo.gsn = Me;
        var list = Show(TournamentJudgmentUserListUI.Build().Dock(Align.Center)).Get<TournamentJudgmentUserListUI>()!;
        var users = new TournamentUserList();
        foreach (var gsn in Enumerable.Range(0, 16).Select(place => place == 12 ? Me : 1000L + place))
            users.GetOrCreate(gsn).isRoundFinish = gsn == Me;
        list.ForceUpdate([.. users]);
        Run(0.1f);

        var view = list.Node.WorldRect;
        var inView = list.Slots.Where(slot => slot.Node.WorldRect.Overlaps(view)).ToList();
        Assert.Equal(wholeFaces, inView.Count);
        // A face is whole when its left edge lies between the view's left and the view's right
        // less the face's own width, with half a unit for rounding.
        Assert.All(inView, slot => Assert.InRange(slot.Node.WorldRect.Left, view.Left - 0.5f, view.Right - slot.Node.WorldRect.Width + 0.5f));
        Assert.Equal(Screen.Bounds.Center.X, view.Center.X, 1f);
        Assert.InRange(view.Width, 0, Screen.Bounds.Width - 100);

        var mine = list.Slots.Single(slot => slot.UserData?.IsMine == true);
        Assert.True(Shows(list.Node, mine.Node), "my face is out of view");
        Assert.True(mine.Node.FindDeep("Mine")!.IsActiveInScene);
        Assert.DoesNotContain(list.Slots, slot => slot != mine && slot.Node.FindDeep("Mine")!.IsActiveInScene);
        Assert.All(list.Slots.Where(slot => slot != mine), slot => Assert.True(slot.Node.FindDeep("Playing")!.IsActiveInScene));
    }

    /// <summary>
    /// What a sponsor shows at the table dresses it and hides nothing of the game: its pictures lie under the hand's cards, and
    /// its logo takes the tournament's place under the round and the clock.
    /// </summary>
    [Fact]
    public void A_sponsors_pictures_lie_under_the_hand_and_its_logo_under_the_round_in_place_of_the_tournaments()
    {
        // The sponsorship runs from yesterday to tomorrow, so it is in force whenever the test
        // runs. The invariant culture keeps the digits and the calendar the same on any machine.
        var (start, end) = (Time.Now.AddDays(-1).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture), Time.Now.AddDays(1).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture));
        // The records have to stand before the player sits down, because the table is dressed from
        // them. With two dollar signs, single braces are the JSON's own and double ones take a
        // value.
        SponsorShipController.Instance.Records =
        [
            .. new[] { SponsorShipController.SponsorShipDisplayType.TournamentInGameHandBack, SponsorShipController.SponsorShipDisplayType.TournamentInGameBI }
                .Select(place => SponsorShipData.Parse(Json.Deserialize($$"""
                    {"display_location": {{(int)place}}, "event_img": "", "start_date": "{{start}}", "end_date": "{{end}}"}
                    """)!)),
        ];
        GameData.categoryInfo.channelType = eLABEL_TYPE.TNMT;
        AtTournamentTable(fromTheStart: true);
        // The walk through the tree goes in drawing order, so a node's index tells what covers
        // what: the higher index lies on top.
        var drawn = Scenes.Root.Subtree().ToList();
        int Order(Node node) => drawn.IndexOf(node);

        var backs = Scenes.Root.Subtree().Where(node => node.Name == $"Sponsor{SponsorShipController.SponsorShipDisplayType.TournamentInGameHandBack}").ToList();
        // The single record for the back of the hand is shown twice at the table, and both
        // pictures have to lie under the cards.
        Assert.Equal(2, backs.Count);
        Assert.All(backs, back => Assert.True(back.IsActiveInScene && Order(back) < Order(Dealer.Node), $"{back.Path} lies over the hand's cards"));

        var sponsorLogo = Scenes.Root.FindDeep($"Sponsor{SponsorShipController.SponsorShipDisplayType.TournamentInGameBI}")!;
        var round = Scenes.Find<InGameTournamentRoomInfo>()!.Node;
        Assert.Equal((true, true), (sponsorLogo.IsActiveInScene, round.IsActiveInScene));
        Assert.True(Order(sponsorLogo) < Order(round), "the sponsor's logo covers the round and the clock");
        // Two logos in the same spot would show through each other, so the table's own has to be
        // off while a sponsor's is on.
        Assert.False(BackgroundLayer.Current.Node.FindDeep("Logo")!.IsActiveInScene, "the tournament's logo lies under the sponsor's");
    }

    /// <summary>The count-down to coming back to the table shows each second in turn, however late a frame ends its wait.</summary>
    [Fact]
    public void The_count_down_to_coming_back_shows_every_second()
    {
        AtTournamentTable();
        Receive(new() { Type = eSC_TYPE.TnmtData, TnmtData = new() { TnmtData = new() { TnmtSrl = 5, Round = 1, TnmtState = TnmtState.RoundAlone } } });
        Receive(new() { Type = eSC_TYPE.TnmtUI, TnmtUI = new() { Ui = TnmtUI.RoundAlone, Show = true } });
        Run(0.5f);
        // The count-down leads back into the tournament, so the player has to be in the Round
        // state before the exit message arrives.
        Context.SetWJTState(WJT.TnmtUserState.Round);
        // Time is in milliseconds: 4000 starts the count at four seconds.
        Receive(new() { Type = eSC_TYPE.TnmtExit, TnmtExit = new() { Reason = TnmtExitReason.Timer, Time = 4000 } });
        var countDown = Scenes.Stage.FindDeep("ReEnterTime")!.Get<Label>()!;

        var shown = new List<string>();
        // Six seconds of frames cover the four of the count and leave room for the last text to be
        // shown.
        for (var frame = 0; frame < 6 / FrameSeconds; frame++)
        {
            // A text is noted only when it differs from the last one noted, so the list holds each
            // second once, and a skipped second shows up as a gap.
            if (countDown.Node.IsActiveInScene && shown.LastOrDefault() != countDown.Text)
                shown.Add(countDown.Text);
            Step();
        }
        Assert.Equal(["4초", "3초", "2초", "1초", "0초"], shown);
    }

    /// <summary>A leave that the tournament grants waits for what the table was sent before it, here the next face-off.</summary>
    [Fact]
    public void A_granted_leave_plays_what_came_before_it_and_then_goes_on_to_the_next_table()
    {
        AtTournamentTable();
        Scene.TryUserExit();
        // Leaving is only asked for here; the table stays until the answer below is pushed.
        Assert.Single(Line.Sent.OfType<WJT.ReqLeaveTnmt>());
        // The face-off comes in before the permission to leave, so it is ahead in the table's
        // order of play.
        Receive(new() { Type = eSC_TYPE.TnmtVersus, Serial = 9, TnmtVersus = new() { Versus = 1 } });
        Line.Push(new WJT.AnsLeaveTnmt { Result = new(WJT.ErrorCode.Success, ""), State = WJT.TnmtUserState.Round });
        Run(1);
        // After one second the face-off isn't ready yet, so the granted leave must still be
        // waiting and the scene unchanged.
        Assert.Equal(Move.IntroAutoLogin, MavuSceneManager.Instance.GetCurrentSceneType());

        Run(4);
        // The face-off has been answered and only then has the scene moved on. Leaving earlier
        // would have cost the server its answer to serial 9.
        Assert.Single(Sent, answer => answer is { Type: eCS_TYPE.TnmtVersus, Serial: 9 });
        Assert.Equal(Move.Loading_InGame_Tournament, MavuSceneManager.Instance.GetCurrentSceneType());
    }

    /// <summary>
    /// The same two messages that open the face-off and the waiting room elsewhere are sent here to
    /// a room labelled NORMAL, so only the label can keep them from working.
    /// </summary>
    [Fact]
    public void Outside_a_tournament_the_layer_answers_nothing_and_opens_nothing()
    {
        SitDown(eGAME_TYPE.VELOMAR);
        RoomInfo(new() { Labeltype = eLABEL_TYPE.NORMAL, PlayerGsnList = [Me, Rival] });
        Receive(new() { Type = eSC_TYPE.TnmtVersus, Serial = 3, TnmtVersus = new() { Versus = 1 } });
        Receive(new() { Type = eSC_TYPE.TnmtUI, TnmtUI = new() { Ui = TnmtUI.Wait, Show = true } });
        Run(1);
        Assert.DoesNotContain(Sent, answer => answer.Type == eCS_TYPE.TnmtVersus);
        Assert.DoesNotContain(Scenes.FindAll<InGameTournamentWaitingPopup>(), popup => popup.Node.IsActiveInScene);
    }

    /// <summary>
    /// A ranking of 0 means not ranked yet, so sorting by the bare number would wrongly put that
    /// player first.
    /// </summary>
    [Fact]
    public void The_standing_puts_players_not_yet_ranked_after_the_ranked_and_gives_them_no_medal_or_prize()
    {
        var context = new TournamentContext { maxUserCount = 4 };
        // A prize entry reaches down to its rank from the entry before it: Rank 3 covers second
        // and third place, so places 1 to 4 are worth 500, 100, 100 and 0.
        context.ParsingPrize(new() { PrizeList = [new() { Rank = 1, Prize = 500 }, new() { Rank = 3, Prize = 100 }] });
        foreach (var (gsn, rank) in new[] { (1L, 0), (2L, 2), (3L, 1) })
            context.userList.GetOrCreate(gsn).ranking = rank;

        var rows = TournamentInfoRankingList.Arrange(context);

        // Ranks 1 and 2 come first, then the unranked player, and the fourth of the four places
        // has no player, so its row is filled with null.
        Assert.Equal([3L, 2L, 1L, null], rows.Select(row => row.UserData?.Gsn));
        // The prize goes by the row's place and not by who stands in it: the third row carries 100
        // although its player has no rank.
        Assert.Equal([500L, 100L, 100L, 0L], rows.Select(row => row.Prize));
    }

    /// <summary>
    /// The table starts as an ordinary one, which is checked first, so the tournament label at the
    /// end can only have come from the finish command.
    /// </summary>
    [Fact]
    public void A_finish_at_the_table_leaves_it_as_a_tournament_table()
    {
        SitDown(eGAME_TYPE.VELOMAR);
        Run(0.2f);
        Assert.NotEqual(eLABEL_TYPE.TNMT, InGameScene.Instance!.getLabelType);
        // The move is set by reflection to make the scene manager take the player as being at a
        // Velomar table, without going through a real change of scene.
        typeof(MavuSceneManager).GetProperty(nameof(MavuSceneManager.CurrentMoveInfo))!
            .SetValue(MavuSceneManager.Instance, new MavuMoveInfo(Move.Velomar, IsForced: false, []));

        Context.RecvWJTCommand(Json.Deserialize("""{"command": "FINISH_TNMT", "round_user_info": [{"gsn": 1, "rank": 1}]}""")!);

        Assert.True(Context.IsFinish);
        Assert.Equal((eLABEL_TYPE.TNMT, true), (InGameScene.Instance.getLabelType, InGameScene.Instance.IsVerifiedLabelType));
    }
}
