/*
 * Lists where the drawn table departs from a server snapshot, as lines of text; an empty list
 * means they agree. Differences first finds the card held up over the hand, because two checks
 * must allow for it: InPiles counts it with its deck and InPlaces leaves it out. AtSeat then
 * compares each player's panel, and Compare words most of the findings.
 */
using Zedaz.LocalServer.Tables;
using QuestionKind = Zedaz.LocalServer.Rules.QuestionKind;

namespace Zedaz.Driver;

/// <summary>Compares the table on screen with the server's. It reads what is drawn, not what the client has noted.</summary>
static class TableAudit
{
    /// <summary>
    /// Looked up at each use, so it follows whichever layer is current.
    /// </summary>
    static DealerCtrlLayer Dealer => DealerCtrlLayer.Current;

    /// <summary>One line for each thing that is not as the server has it.</summary>
    public static IEnumerable<string> Differences(TableSnapshot expected)
    {
        var heldUp = HeldUpCard(expected);
        return [.. InPiles(expected, heldUp), .. InPlaces(heldUp), .. expected.Players.SelectMany(AtSeat)];
    }

    /// <summary>The card that the player has picked is held over the hand for as long as they are asked whether to shake.</summary>
    static Card? HeldUpCard(TableSnapshot expected) => expected.Question is { Kind: QuestionKind.Shake, Hint: not null }
        ? Dealer.deckMyHand.deckList.FirstOrDefault(card => card.Node.Parent != Dealer.deckMyHand.Node && Sight.IsVisible(card.Node))
        : null;

    static IEnumerable<string> InPiles(TableSnapshot expected, Card? heldUp)
    {
        var shown = InGameScene.Current.Piles();
        // The union of keys also catches a pile that only one side has. Both sides are sorted, so
        // order within a pile does not count, but a missing or doubled card does.
        return Dealer.dicDeck.Keys.Union(expected.Piles.Keys).SelectMany(pile => Compare(
            $"{pile}",
            string.Join(' ', shown[pile].Concat(heldUp?.deck == pile ? [heldUp.id.id] : []).Order()),
            string.Join(' ', expected.Piles.GetValueOrDefault(pile, []).Select(card => card.Face).Order())));
    }

    /// <summary>
    /// An offset below one unit passes: a card 0.6 and 0.7 off lies about 0.92 away and is
    /// accepted, one a full unit off is reported.
    /// </summary>
    static IEnumerable<string> InPlaces(Card? heldUp) =>
        from deck in Dealer.dicDeck.Values
        from entry in deck.deckList.Index()
        where entry.Item != heldUp && Vector2.Distance(deck.GetDelta(entry.Index), entry.Item.Node.LocalPosition) >= 1
        select $"{deck.deckID}: card {entry.Index} lies at {entry.Item.Node.LocalPosition}, not at {deck.GetDelta(entry.Index)}";

    static IEnumerable<string> AtSeat(TableSnapshot.Player player)
    {
        // Without a panel there is nothing to read, so this one line replaces all the seat's other
        // comparisons.
        if (UserInfoLayer.Current.GetUserInfo(player.Gsn) is not { } panel)
            return [$"Player {player.Gsn} has no seat on screen"];

        var seat = panel.displayType;
        // A robot's balance is compared only when the table has a Hogu robot.
        return
        [
            .. Compare($"{seat} score", ShownScore(panel), player.Score),
            .. Compare($"{seat} multiplier", panel.Multi, player.Multi),
            .. Compare($"{seat} goes", panel.countIcon.go, player.Goes),
            .. Compare($"{seat} ppeoks", panel.countIcon.bbuck, player.Ppeoks),
            .. Compare($"{seat} shakes", panel.countIcon.shake, player.Shakes),
            .. UserInfoLayer.IsRobotGSN(player.Gsn) && !InGameScene.Current.IsHoguRobot ? [] : InBalance(panel, player),
        ];
    }

    /// <summary>The panel rounds a large amount, so the exact one behind it is compared too.</summary>
    static IEnumerable<string> InBalance(UserInfo panel, TableSnapshot.Player player)
    {
        var table = InGameScene.Current;
        var shown = panel.Node.Find("Money")!.Get<Label>()!.Text;
        // The exact amount has a different source for the player, a robot and anyone else. A user
        // missing from userManager gives null, which prints as "()" and so shows up as a
        // difference.
        var exact = panel.IsMySeat ? GameData.assetInfo.currMoney
            : UserInfoLayer.IsRobotGSN(player.Gsn) ? panel.HoguRobotMoney
            : table.userManager.Get(player.Gsn)?.Money;
        return Compare($"{panel.displayType} balance", $"{shown} ({exact})", $"{table.GetMoneyString(player.Balance)} ({player.Balance})");
    }

    /// <summary>
    /// Reads the digits from left to right by their x position, whatever their order in the tree. A
    /// blank figure counts as zero: blank, 4, 7 goes 0, 4, 47.
    /// </summary>
    static int ShownScore(UserInfo panel) => panel.currentScore.Node.GetAllInChildren<AniTextItem>()
        .OrderBy(figure => figure.Node.LocalPosition.X)
        .Aggregate(0, (score, figure) => score * 10 + (figure.text == "" ? 0 : figure.text[0] - '0'));

    static IEnumerable<string> Compare<T>(string what, T shown, T expected) =>
        EqualityComparer<T>.Default.Equals(shown, expected) ? [] : [$"{what}: the screen has [{shown}], the server [{expected}]"];
}
