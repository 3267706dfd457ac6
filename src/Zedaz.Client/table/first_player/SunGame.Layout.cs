/*
 * Builds the popup of the draw: five cards in a row, a slot below for each seat, the prompt and
 * the two verdicts. Build fills the lists and fields that the game's logic works on, so it must
 * run first, and it needs a current InGameScene for the table's shape.
 */
namespace Zedaz.Client.Table;

public sealed partial class SunGame
{
    const float cardSpace = 110;
    const float CardsY = 88;
    const float MessageY = -10;
    const float SlotsY = -108;

    public static Node Build()
    {
        var (game, table) = (new SunGame(), InGameScene.Current.Table);
        game.cardList.AddRange(Enumerable.Range(0, CARD_COUNT).Select(SunGameCard.Build));
        // The logic finds a slot by the seat's number, so the table's seats must come in the order
        // of the eDISPLAY_TYPE values.
        game.resultList.AddRange(table.Seats.Select(seat => SunResult.Build(seat.Seat, new(SlotX(table, seat.Seat), SlotsY))));
        return new Node("SunGame").Sized(table.HasThreeSeats ? 650 : 640, 430).At(table.Floor.Center).On("popup_dark").With(game).With(
            Kit.TitleBoard("선 정하기").Pin(Align.Top, 0, -8),
            Kit.Text("패를 한 장 선택해 주세요.", TextLook.Light).OneLine().At(0, MessageY).Pulsing(1.04f).Bind(out game.guideObj),
            Kit.Group(game.resultList.Select(slot => slot.Node)),
            Kit.Group(game.cardList.Select(card => card.Node)),
            Kit.Group(game.resultList.Select(slot => slot.Mark)),
            Verdict("Win", "내가 선입니다!", TextLook.Money).Bind(out game.resultWin),
            Verdict("Lose", "상대가 선입니다.", TextLook.Outlined).Bind(out game.resultLose));
    }

    /// <summary>
    /// Centres the row on the middle card: 5 / 2 is 2 in whole numbers, so positions 0 to 4 stand
    /// at -220, -110, 0, 110 and 220.
    /// </summary>
    static Vector2 CardPlace(int position) => new((position - CARD_COUNT / 2) * cardSpace, CardsY);

    /// <summary>The slots stand as the seats do around the table.</summary>
    static float SlotX(TableGeometry table, eDISPLAY_TYPE seat) => 42 + seat switch
    {
        eDISPLAY_TYPE.MY => table.HasThreeSeats ? 0 : -130,
        eDISPLAY_TYPE.NEXT => table.HasThreeSeats ? 194 : 130,
        _ => -194,
    };

    /// <summary>
    /// EndSunGame triggers these clips by name, such as WinHorizontal, so outcome and way must
    /// match there. Both start at MarkDelay, together with the seal.
    /// </summary>
    static Node Verdict(string outcome, string text, TextLook look)
    {
        var verdict = Kit.Text(text, look, 32).OneLine().At(0, MessageY).Hidden();
        var clips = new[] { "Horizontal", "Vertical" }.Select(way => new Clip(outcome + way).PopIn(verdict, at: MarkDelay));
        return verdict.With(new Animator(clips));
    }
}
