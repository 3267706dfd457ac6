/*
 * Drives the season race through its popup, from the welcome and its gift to the climb in rank,
 * the reward and the ended race. Most steps share one pattern: a switch changes the race's state,
 * a lobby reload lets the popup come up, the popup is left, and a quiet visit proves that it does
 * not return. Journeys that differ only in how popups are left share a body, and byEscape chooses
 * between the popup's own buttons and the escape key.
 */
namespace Zedaz.Journeys;

public sealed class SeasonRaceJourneys
{
    [Journey]
    public void Three_hands_enter_the_race_and_the_next_hand_shows_the_climb(Game game)
    {
        game.GoToLobby();
        game.Click("#SeasonRace");
        game.WaitFor("토요일 오후8시까지만");
        Dismiss(game);

        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        for (var hand = 0; hand < 3; hand++)
        {
            game.PlayHand();
            game.PlayOn();
        }
        // The points are raised between hands, so the climb has to come out of a hand played
        // afterwards, not out of the switch itself.
        game.Switch("race-points 9000");
        game.PlayUntil(() => game.Sees("계단 상승!"));

        game.LeaveTable();
        game.DeclinePopupsUntil("참가축하선물 : 10만냥");
        Assert.Equal(1, SeasonRaceInfo.Current.myCurrentRank);
        Assert.Equal(game.AccountMoney, GameData.assetInfo.currMoney);
    }

    [Journey]
    public void A_season_goes_from_the_welcome_to_a_reward_paid_once(Game game) => RunSeason(game, byEscape: false);

    [Journey(Edition = Edition.Pc)]
    public void A_season_runs_in_the_pc_edition_too(Game game) => RunSeason(game, byEscape: true);

    /// <summary>
    /// Takes one season through its three popups in order: welcome, peak, reward. A quiet visit
    /// follows each, so a popup that came twice would fail before the next state is set.
    /// </summary>
    static void RunSeason(Game game, bool byEscape)
    {
        game.GoToLobby();
        Revisit(game, after: "race-points 9000");
        game.DeclinePopupsUntil("참가축하선물");
        Press(game, "순위 보기");
        Press(game, "알겠어요");
        game.WaitFor("#FirstPlace");
        Press(game, "보상 안내");
        Leave("확인", "#Close");
        AssertQuietVisit(game);

        Revisit(game, after: "race-peak");
        game.DeclinePopupsUntil("지금 플레이하면");
        Leave("확인");
        AssertQuietVisit(game);

        // Read before the switch that makes the reward due, so the five million is measured from a
        // balance that cannot contain it yet.
        var before = game.AccountMoney;
        Revisit(game, after: "race-status rewarding");
        game.DeclinePopupsUntil("시즌레이스 1등을 축하합니다!!");
        Leave("확인");
        game.WaitUntil(() => GameData.assetInfo.currMoney == before + 5_000_000);
        AssertQuietVisit(game);
        // Checked again after the extra visit: a reward paid twice would stand at before +
        // 10,000,000.
        Assert.Equal(before + 5_000_000, game.AccountMoney);

        // No popup comes by itself any more, yet the race opened by hand still shows that it is
        // over, and its 9000 points.
        game.Click("#SeasonRace");
        game.WaitFor("레이스종료");
        game.WaitFor("9000");

        // The buttons are pressed in the order given, while escape ignores the list: one key press
        // has to close what "확인" and "#Close" close together.
        void Leave(params string[] buttons)
        {
            if (byEscape)
                Dismiss(game);
            else
                Array.ForEach(buttons, button => Press(game, button));
        }
    }

    [Journey]
    public void A_welcome_closed_without_a_look_at_the_ranking_is_seen_and_tells_its_gift_once(Game game) =>
        CloseWelcome(game, byEscape: false);

    [Journey(Edition = Edition.Pc)]
    public void A_welcome_left_by_escape_is_seen_too(Game game) => CloseWelcome(game, byEscape: true);

    /// <summary>However the welcome is left, it is seen: its gift is told as it closes, and it does not come again this season.</summary>
    static void CloseWelcome(Game game, bool byEscape)
    {
        game.GoToLobby();
        var before = game.AccountMoney;
        Revisit(game, after: "race-points 9000");
        game.DeclinePopupsUntil("참가축하선물");
        // The gift's message must still be absent while the welcome is open; otherwise the wait
        // below could be met by a message that did not come from closing it.
        Assert.False(game.Sees("참가축하선물 10만냥을 받았어요!"));
        if (byEscape)
            Dismiss(game);
        else
        {
            Press(game, "#Close");
            game.WaitUntil(() => Scenes.Find<SeasonRacePopup>() is null);
        }
        game.WaitFor("참가축하선물 10만냥을 받았어요!");
        Assert.Equal(before + 100_000, game.AccountMoney);

        AssertQuietVisit(game);
        // A restart drops what the running client remembers, so the quiet visit after it shows
        // that the seen mark outlives the session.
        game.Restart();
        game.PassIntro();
        AssertQuietVisit(game);
        Assert.False(game.Sees("참가축하선물 10만냥을 받았어요!"));
        Assert.Equal(before + 100_000, game.AccountMoney);
    }

    /// <summary>The welcome's buttons are deaf while it opens, so they come on screen only as they begin to answer.</summary>
    [Journey]
    public void The_welcomes_close_button_shows_only_once_it_answers_and_its_first_press_closes(Game game)
    {
        game.GoToLobby();
        game.Switch("race-points 9000");
        game.ReloadLobby();
        // Escapes other popups one by one but looks for the welcome first, so that escape is not
        // pressed on the welcome itself.
        game.WaitUntil(
            () =>
            {
                if (Scenes.Find<SeasonRacePopup>() is not null)
                    return true;
                if (PopupManager.hasPopup)
                    game.Press(Key.Escape);
                return false;
            },
            what: "the race's welcome");

        game.WaitUntil(() => game.CanClick("#Close"), 5, "the welcome's close button");
        // Clicked directly, not through Press, whose two-second pause would hide a button that
        // shows before it answers.
        game.Click("#Close");

        game.WaitUntil(() => Scenes.Find<SeasonRacePopup>() is null, 2, "the welcome to close at the first press");
    }

    static void Revisit(Game game, string after)
    {
        game.Switch(after);
        game.ReloadLobby();
    }

    /// <summary>The race's buttons ignore a click while a clip plays.</summary>
    static void Press(Game game, string button)
    {
        game.Advance(2);
        game.Click(button);
    }

    /// <summary>
    /// Returns only once the race's popup is gone, so the caller's next step does not act on a
    /// popup that is still closing.
    /// </summary>
    static void Dismiss(Game game)
    {
        game.Advance(2);
        game.Press(Key.Escape);
        game.WaitUntil(() => Scenes.Find<SeasonRacePopup>() is null);
    }

    /// <summary>
    /// Gives the reloaded lobby five seconds to bring the race's popup up. Only that popup is
    /// looked for, so another kind of popup does not fail the visit.
    /// </summary>
    static void AssertQuietVisit(Game game)
    {
        game.GoToLobby();
        game.ReloadLobby();
        game.Advance(5);
        Assert.Null(Scenes.Find<SeasonRacePopup>());
        game.GoToLobby();
    }
}
