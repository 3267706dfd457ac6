/*
 * Plays rigged hands at a live table and checks that a named play is both announced and carried
 * out on the cards. A journey deals a rig by name through Sitting, plays until a question, call or
 * notice shows, answers a question if there is one, and then reads the piles, the multiplier or
 * the payment. Finish ends one hand before the same sitting deals the next. Faces are bytes, read
 * from the piles or from picture keys in a popup, and a face divided by 4 gives its month.
 */
using static Zedaz.Protocol.eDECK_ID;

namespace Zedaz.Journeys;

/// <summary>The plays that have a name. Faces are numbered four to a month, from January's bright.</summary>
public sealed class CallJourneys
{
    static readonly eDECK_ID[] MyCaptures = [SUNGROUP_CAP, SUNGROUP_TEN, SUNGROUP_TEE, SUNGROUP_PEE];

    /// <summary>
    /// Read anew at each use, so a condition polled while cards are still moving sees the present
    /// piles. The four piles are pooled because one month's faces can be spread over several of
    /// them.
    /// </summary>
    static IEnumerable<byte> Captured => MyCaptures.SelectMany(Sitting.Pile);

    static IEnumerable<IReadOnlyList<byte>> FloorPiles =>
        DealerCtrlLayer.Current.dicDeck.Keys.Where(pile => pile.isSub).Select(Sitting.Pile);

    [Journey]
    public void Each_question_shows_its_cards_and_its_answer_takes_effect(Game game)
    {
        var sitting = new Sitting(game);
        sitting.Deal("shake");
        sitting.PlayToSee("패를 흔들까요?");
        AssertOneMonth(FacesIn(game, "#NotiPopup_Shake"), count: 3);
        game.Click("#Yes");
        sitting.PlayTo("shake");
        sitting.FinishTurn();
        Assert.Equal(2, UserInfoLayer.Current.myUserInfo!.Multi);
        sitting.Finish();

        sitting.Deal("choice");
        sitting.PlayToSee("먹을 패를 고르세요");
        // Taken before the click, while the popup is still open. The order counts: the picture at
        // index 1 has to be the face behind #Card2.
        var offered = FacesIn(game, "#NotiPopup_Eat");
        AssertOneMonth(offered, count: 2);
        game.Click("#Card2");
        sitting.FinishTurn();
        Assert.Contains(offered[1], Captured);
        Assert.DoesNotContain(offered[0], Captured);
        sitting.Finish();

        // The same rig is dealt twice, once for each answer, so the one cup card must end in
        // SUNGROUP_PEE after yes and in SUNGROUP_TEN after no.
        foreach (var (answer, pile) in new[] { ("#Yes", SUNGROUP_PEE), ("#No", SUNGROUP_TEN) })
        {
            sitting.Deal("gukjin");
            sitting.PlayToSee("국진 선택");
            var cup = Assert.Single(FacesIn(game, "#NotiPopup_GUKJIN"));
            game.Click(answer);
            sitting.FinishTurn();
            Assert.Contains(cup, Sitting.Pile(pile));
            sitting.Finish();
        }

        sitting.Deal("chongtong");
        sitting.PlayToSee("#NotiPopup_4Card");
        AssertOneMonth(FacesIn(game, "#NotiPopup_4Card"), count: 4);
        game.Click("#Yes");
        sitting.Finish();
        game.WaitFor("총통! 같은 달 네 장");
        Assert.True(sitting.Spectator.LastPayment > 0);
    }

    [Journey]
    public void Each_play_is_called_and_leaves_its_cards_where_they_belong(Game game)
    {
        (string Rig, string Call, Func<bool> Leaves)[] plays =
        [
            ("bomb", "bomb", () => HasTaken(4) && Sitting.Pile(SUNHAND).Count(face => new tHWATU_ID(face).isSBOMB) == 2),
            ("ppeok", "first_ppeok", () => FloorPiles.Any(pile => pile.Count >= 3)),
            ("take-ppeok", "ppeok_eat", () => HasTaken(4)),
            ("take-own-ppeok", "self_ppeok", () => HasTaken(4)),
            ("jjok", "jjok", () => HasTaken(2)),
            ("ddadak", "ddadak", () => HasTaken(4)),
            ("sweep", "sweep", () => FloorPiles.All(pile => pile.Count == 0)),
        ];
        var sitting = new Sitting(game, eGAME_TYPE.ZEDAZ);
        foreach (var (rig, call, leaves) in plays)
        {
            sitting.Deal(rig);
            sitting.PlayTo(call);
            // The call can come before the cards have settled, so the layout is polled until the
            // table is at rest and the rig's own condition holds.
            game.PlayUntil(() => Sitting.Table.IsAtRest && leaves(), 60, $"the cards of {rig}");
            Assert.NotEmpty(sitting.Spectator.Voices);
            if (rig == "bomb")
                PlayAPlaceholder(game);
            sitting.Finish();
        }

        // Counts by month and accepts more than asked: captured faces 20, 21, 22 and 23 all give
        // 5, so that month counts 4 and satisfies both HasTaken(4) and HasTaken(2).
        static bool HasTaken(int ofOneMonth) => Captured.CountBy(face => face / 4).Any(month => month.Value >= ofOneMonth);
    }

    [Journey]
    public void A_mission_pays_when_it_is_won_and_costs_when_it_is_lost(Game game)
    {
        var sitting = new Sitting(game);
        foreach (var kind in new[] { "two", "first-come" })
        {
            sitting.Deal($"mission-{kind}");
            sitting.PlayToSee("#MissionWon");
            // The money is awaited while the hand is still on, apart from the settlement that
            // Finish brings. A won mission must pay above zero, a lost one below.
            game.PlayUntil(() => sitting.Spectator.LastPayment > 0, 20, "the mission's money");
            sitting.Finish();

            sitting.Deal($"mission-{kind}-lost");
            sitting.PlayTo("mission_fail");
            game.PlayUntil(() => sitting.Spectator.LastPayment < 0, 20, "the mission's money");
            sitting.Finish();
        }

        sitting.Deal("mission-no-doubt");
        sitting.PlayToSee("이번 판은 무조건");
        Assert.Contains("미션", sitting.Finish()!.Breakdown);
    }

    /// <summary>Plays one of the cards that a bomb leaves in the hand, which only turns a card up.</summary>
    static void PlayAPlaceholder(Game game)
    {
        // Counted before the play, since the wait below needs exactly one fewer: with two held, it
        // ends when one is left. The drop in the whole hand is checked as well, so no other card
        // may go along.
        var held = Placeholders();
        game.PlayUntil(() => game.IsMyTurn);
        var placeholder = MyHandLayer.Current.Slots.First(slot => slot.hasEvent && slot.eventCard?.id.isSBOMB == true);
        var cards = Sitting.Pile(SUNHAND).Count;
        game.Click(placeholder.Node);
        game.PlayUntil(() => Sitting.Table.IsAtRest && Placeholders() == held - 1, 30, "the placeholder to be played");
        Assert.Equal(cards - 1, Sitting.Pile(SUNHAND).Count);
        game.CheckTable();

        static int Placeholders() => Sitting.Pile(SUNHAND).Count(face => new tHWATU_ID(face).isSBOMB);
    }

    static List<byte> FacesIn(Game game, string popup)
    {
        // Pictures under other keys are passed over, and the rest of the key is the number:
        // "cards/face_12" gives 12. A suffix that is no byte makes the parse throw.
        const string Face = "cards/face_";
        game.Advance(0.4f);
        var faces = Spectator.PicturesIn(game.WaitFor(popup)).Where(key => key.StartsWith(Face));
        return [.. faces.Select(key => byte.Parse(key[Face.Length..]))];
    }

    static void AssertOneMonth(List<byte> faces, int count)
    {
        // A face pictured twice counts once. Faces 20, 21 and 23 pass for a count of 3, as all
        // give month 5; with 24 in place of 23 there would be months 5 and 6, and the second check
        // fails.
        Assert.Equal(count, faces.Distinct().Count());
        Assert.Single(faces.DistinctBy(face => face / 4));
    }
}
