/*
 * Plays the roulette, the three-card pick and the fortune cards, each entered from the marble
 * world's hub. OpenHub and Enter bring a journey to its game, which then waits for the scene's own
 * sign of readiness before it clicks. The roulette's spin is checked against the money paid,
 * double clicks against the marbles taken on server and client, and the fortune against the text
 * that types out. Outcomes and the server's delay are set by switches before the click they
 * concern.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Journeys;

public sealed class WheelAndFortuneJourneys
{
    static void OpenHub(Game game)
    {
        game.GoToLobby();
        game.Click("구슬월드");
        game.WaitForScene(SceneNames.MarbleWorld);
        game.WaitFor("#Cell_Choice3Kwang");
    }

    /// <summary>
    /// Needs the hub to be up. The strip is moved to its start before the click, so this suits
    /// cells that can be reached from there; a name that matches no cell throws.
    /// </summary>
    static void Enter(Game game, string cell)
    {
        var strip = Scenes.Root.FindDeep("Strip")!;
        var target = strip.GetAllInChildren<MarbleWorldCell>().First(each => each.Node.Name == cell);
        strip.Get<ScrollView>()!.Position = Vector2.Zero;
        game.Click(target.Node.FindDeep("Enter")!);
    }

    [Journey]
    public void A_dia_chance_spin_stops_with_the_pointer_on_the_sector_of_the_money_paid_and_its_pan_lit(Game game)
    {
        game.GoToLobby();
        game.Switch("marbles 40");
        game.Switch("diamonds 10");
        OpenHub(game);
        Enter(game, "Cell_DoriDoriBangBang");
        game.WaitFor("#StartButton");
        // The price is filled in only after the scene appears, so a text that is no longer empty
        // tells that the game is ready for clicks.
        game.WaitUntil(() => DoriDoriBangBangScene.Instance?.UI.button.expenseText.Text.Length > 0);

        game.Click("#DiaChanceButton");
        var scene = DoriDoriBangBangScene.Current;
        Assert.Equal(MiniGameRule.DIA_CHANCE, scene.Data.doridoriRule);
        game.Switch("minigame-row 4");
        var money = GameData.assetInfo.currMoney;
        game.Click("#StartButton");
        game.WaitUntil(() => scene.Data.doridoriState == eMG_DORIDORI_STATE.START);
        // A dia chance costs both currencies: 5 of the 40 marbles and 3 of the 10 diamonds.
        Assert.Equal((35, 7), (GameData.assetInfo.marbleCnt, GameData.assetInfo.diaCnt));
        game.Advance(2);
        game.Click("스톱하기");
        game.WaitUntil(() => scene.UI.result.objResult.IsActive, 12);

        var paid = GameData.assetInfo.currMoney - money;
        // The row is worked out from the angle at which the pan came to rest, so this tests what
        // the player sees, not just what the server answered.
        var row = DoriDoriBangBangRoulette.RowUnderPointer(scene.Node.FindDeep("RoulettePan")!.Angle);
        Assert.Equal(4, row);
        // Rows count from 1 and the list from 0, so row 4 reads the entry at index 3.
        Assert.Equal(scene.Data.Session.miniGameinfoList[1].miniGameDinfo[row - 1].money, paid);
        // Of the six pans only the fourth may be lit; the comparison covers the dark ones too.
        Assert.Equal(Enumerable.Range(1, 6).Select(pan => pan == row), scene.UI.reward.panList.Select(pan => pan.IsLit));

        game.WaitUntil(() => scene.Data.doridoriState == eMG_DORIDORI_STATE.RESET, 5);
        game.Click("#Exit");
        game.WaitForScene(SceneNames.MarbleWorld);
        Assert.True(UserDefault.GetBool(eKEY_BOOL.IS_DORIDORIBANGBANG_DIACHANCE));
        // Read from the stored preferences as well, so the flag is known to be written down and
        // not merely held in memory.
        Assert.Equal(1, game.StoredPreference(eKEY_BOOL.IS_DORIDORIBANGBANG_DIACHANCE));
    }

    [Journey]
    public void A_second_click_on_the_roulette_while_its_play_is_on_its_way_pays_for_nothing(Game game)
    {
        OpenHub(game);
        Enter(game, "Cell_DoriDoriBangBang");
        game.WaitFor("#StartButton");
        game.WaitUntil(() => DoriDoriBangBangScene.Instance?.UI.button.expenseText.Text.Length > 0);
        var scene = DoriDoriBangBangScene.Current;

        // The second click comes in the same frame, the next, or a little later, while the server sits on the answer.
        foreach (var framesApart in (int[])[0, 1, 6, 20])
        {
            PaysOnceForTwoClicks(game, framesApart, () => scene.Data.doridoriState == eMG_DORIDORI_STATE.START);
            // Each round is played to its end before the next, so every pair of clicks meets a
            // start button that is ready again.
            game.Click("스톱하기");
            game.WaitUntil(() => scene.Data.doridoriState == eMG_DORIDORI_STATE.RESET, 15);
            game.Advance(0.5f);
        }
    }

    [Journey]
    public void A_second_click_on_the_three_brights_start_while_its_play_is_on_its_way_pays_for_nothing(Game game)
    {
        OpenHub(game);
        Enter(game, "Cell_Choice3Kwang");
        game.WaitUntil(() => Choice3KwangScene.Instance?.State == eCHOICE_3KWANG_STATE.READY);
        game.Advance(0.5f);
        PaysOnceForTwoClicks(game, 1, () => Choice3KwangScene.Current.State == eCHOICE_3KWANG_STATE.START);
    }

    /// <summary>Two quick clicks on the start button while the play's answer is held back start one play, paid once.</summary>
    static void PaysOnceForTwoClicks(Game game, int framesApart, Func<bool> isPlaying)
    {
        // Asks the server's account, as the client's own count could look right while the server
        // had charged twice.
        long Marbles() => game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Marbles);
        var marbles = Marbles();
        game.Switch("delay 1s");
        game.DoubleClickWhileBusy("#StartButton", framesApart);
        // Well within the one-second delay, so the play must not have begun. If it had, the second
        // click might not have fallen into the wait, and the journey would prove nothing.
        game.Advance(0.3f);
        Assert.False(isPlaying(), "the answer was not held back");
        game.Switch("delay 0");
        game.WaitUntil(isPlaying, 5);
        // Gives a second play time to show up; it would leave the marbles at 10 below the start
        // instead of 5.
        game.Advance(1);
        Assert.Equal((marbles - 5, marbles - 5), (Marbles(), GameData.assetInfo.marbleCnt));
    }

    [Journey]
    public void Three_chosen_fortune_cards_turn_and_their_fortune_types_out(Game game)
    {
        OpenHub(game);
        Enter(game, "Cell_HwaTooFortune");
        game.WaitForScene(nameof(Move.HwaTooFortune));
        var scene = HwaTooFortuneScene.Current;
        game.WaitUntil(() => scene.UI.IsReady, 5);
        game.Click("카드 섞기");
        game.WaitUntil(() => scene.UI.cardList!.All(card => card.IsEnable), 5);
        game.Advance(0.5f);

        var cards = scene.UI.cardList!;
        foreach (var index in new[] { 3, 24, 44 })
        {
            game.Click(cards[index].Node);
            game.Advance(0.3f);
        }
        // Copied now, so the same three cards are checked again once the result is showing,
        // whatever the dealer's selection holds by then.
        var chosen = scene.Dealer.Selection.ToArray();
        Assert.All(chosen, Assert.NotNull);
        game.WaitUntil(() => scene.UI.rootResult.IsActive, 5);
        Assert.All(chosen, card => Assert.True(card!.IsResult));
        var first = scene.UI.textResult.Text;
        // The text grows as it is typed, so a longer text than the first reading shows progress;
        // the wait also ends if typing has already finished.
        game.WaitUntil(() => !scene.IsTyping || scene.UI.textResult.Text.Length > first.Length, 3);
        game.Advance(3);
        Assert.True(scene.UI.textResult.Text.Length > first.Length);
        // The text must be a fortune, not the message that says a problem occurred, which would
        // also grow longer.
        Assert.DoesNotContain("문제가 발생", scene.UI.textResult.Text);

        game.Click("다시 보기");
        game.WaitUntil(() => scene.UI.IsReady, 5);
        Assert.False(scene.UI.rootResult.IsActive);
        game.Press(Key.Escape);
        game.WaitForScene(SceneNames.MarbleWorld);

        // Only the back key returns to the hub: the top bar's back arrow leads to the lobby.
        game.WaitFor("#Cell_HwaTooFortune");
        Enter(game, "Cell_HwaTooFortune");
        game.WaitForScene(nameof(Move.HwaTooFortune));
        game.Click("#Exit");
        game.WaitForScene(SceneNames.Channel);
    }
}
