/*
 * Builds the coin scene's node tree and, while doing so, fills the manager's private fields: the
 * links from pot type to pot, and the mover that flies the stacks. Both must be in place before
 * the manager starts or a button is pressed, since OnStart sets up each linked pot and a bet looks
 * its pot up there.
 */
using static Zedaz.Client.DevTools.CoinMovingTest.BettingData.BettingZedazContext;

namespace Zedaz.Client.DevTools.CoinMovingTest;

public sealed partial class BettingManager
{
    [Scene(SceneName)]
    static Node Build(BettingManager manager)
    {
        // Select is lazy: the links are added while the row reads the pots. Reading the sequence
        // twice would build the pots and add their links again.
        var pots = new[] { ("왼쪽 승", eBETTING_POT_TYPE.LEFT_WIN), ("무승부", eBETTING_POT_TYPE.DRAW), ("오른쪽 승", eBETTING_POT_TYPE.RIGHT_WIN) }
            .Select(pot => BettingPot.Build(pot.Item1).Do(node => manager.m_links.Add(new(pot.Item2, node.Get<BettingPot>()!))));
        // Held in a variable because the same node is both docked in the layout and given to the
        // mover.
        var seat = Kit.Plate(Kit.Portrait(56), Kit.Text("나", TextLook.Light, 24).OneLine()).Named("MySeat");
        return Kit.Layer(
            Kit.Backdrop("backgrounds/loading"),
            new Node("Data").With(new BettingData()),
            BettingMoneyImagePool.Build(),
            Kit.Column(
                    Kit.Row(pots).Gap(40),
                    Kit.Row(
                            Kit.Button("왼쪽에 걸기", manager.OnClickLeftBettingButton, ButtonTone.Red).Named("BetLeft"),
                            Kit.Button("무승부에 걸기", manager.OnClickBottomBettingButton, ButtonTone.Green).Named("BetDraw"),
                            Kit.Button("오른쪽에 걸기", manager.OnClickRightBettingButton, ButtonTone.Blue).Named("BetRight"))
                        .Gap(40))
                .Gap(60)
                .Dock(Align.Top, 0, -110),
            seat.Dock(Align.Bottom, 0, 40),
            BettingMoneyMover.Build(seat).Bind(out manager.m_bettingMoneyMover));
    }
}
