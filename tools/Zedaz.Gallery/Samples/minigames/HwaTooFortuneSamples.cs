/*
 * Stages the card fortune from the waiting table to the finished reading. Enter sets the shared
 * balances, loads the scene and lets its opening run; the samples then start the fan and click
 * three cards, with no server answer supplied.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Gallery;

static class HwaTooFortuneSamples
{
    static HwaTooFortuneScene Enter(Stage stage)
    {
        (GameData.assetInfo.currMoney, GameData.assetInfo.marbleCnt, GameData.assetInfo.diaCnt) = (1_000_000, 42, 7);
        stage.LoadScene();
        stage.Advance(2.5f);
        return HwaTooFortuneScene.Current;
    }

    [Sample(nameof(Move.HwaTooFortune))]
    static void Ready(Stage stage)
    {
        Enter(stage);
        stage.Shot();
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(nameof(Move.HwaTooFortune))]
    static void Reading(Stage stage)
    {
        var scene = Enter(stage);
        // The dia chance is toggled before the start, so the reading begins with it chosen.
        scene.OnToggleDiaChance();
        scene.OnClickStart();
        stage.Shot("fan", after: 1.6f);
        // The cards are fetched 1.6 seconds after the start, when the fan is out.
        var cards = scene.UI.cardList!;
        cards[30].OnClickCard();
        cards[12].OnClickCard();
        stage.Shot("two", after: 0.5f);
        cards[41].OnClickCard();
        stage.Shot("turning", after: 1.2f);
        stage.Shot("read", after: 4);
    }

    /// <summary>Three neighbours of the fan chosen: their words stand apart.</summary>
    [Sample(nameof(Move.HwaTooFortune))]
    static void Neighbours(Stage stage)
    {
        var scene = Enter(stage);
        scene.OnClickStart();
        stage.Advance(1.6f);
        var cards = scene.UI.cardList!;
        // Takes the cards at indexes 23, 24 and 25, which lie side by side.
        foreach (var card in cards.Skip(23).Take(3))
            card.OnClickCard();
        stage.Shot("read", after: 5);
    }
}
