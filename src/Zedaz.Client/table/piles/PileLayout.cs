namespace Zedaz.Client.Table;

/// <summary>Fits the piles into the places that a table's geometry gives them.</summary>
static class PileLayout
{
    const float DrawPileScale = 0.42f;
    const float FloorScale = 0.39f;
    const float CaptureScale = 0.3f;
    const float JunkRowScale = 0.27f;
    const float TrayMargin = 5;

    /// <summary>A tray as tall as this has room for junk in rows.</summary>
    const float JunkRowsHeight = 100;

    /// <summary>Kept free above my cards in a single row, where the hints point down at them clear of my captures.</summary>
    const float HintRoom = 14;

    public static IEnumerable<Deck> Build(TableGeometry table) =>
    [
        DrawPile(table.DrawPile),
        .. table.FloorSlots.Select((middle, i) => FloorSlot(eDECK_ID.SUB_1 + i, middle)),
        .. table.Seats.SelectMany(seat => SeatPiles(table, seat)),
    ];

    /// <summary>How many cards a hand is dealt, which it never exceeds.</summary>
    public static int HandSize(TableGeometry table) => table.HasThreeSeats ? 7 : 10;

    static Deck DrawPile(Vector2 middle) => Put(
        new(eDECK_ID.MAIN) { cardScale = DrawPileScale, cardRotation = Card.FaceDown, maxCardSpaceX = -0.16f, maxCardSpaceY = 0.24f },
        middle + new Vector2(2, -3));

    // A slot fans out to the right, so it starts left of its middle.
    static Deck FloorSlot(eDECK_ID id, Vector2 middle) => Put(
        new(id) { cardScale = FloorScale, maxCardSpaceX = 21, maxCardSpaceY = -2, deckWidth = 56 },
        middle + new Vector2(-16, 2));

    static IEnumerable<Deck> SeatPiles(TableGeometry table, SeatGeometry seat)
    {
        var hand = PileKinds.HandOf(seat.Seat);
        return [Hand(hand, table, seat.Hand), .. seat.Captures.Select((tray, i) => Captures(hand + 1 + i, tray))];
    }

    static Deck Hand(eDECK_ID id, TableGeometry table, Rect area)
    {
        var isMine = id == eDECK_ID.SUNHAND;
        var rows = isMine && !table.IsPortrait ? 1 : 2;
        var columns = (HandSize(table) + rows - 1) / rows;
        var cell = area.Size / new Vector2(columns, rows);
        var hintRoom = isMine && rows == 1 ? HintRoom : 0;
        var fit = (cell - new Vector2(isMine ? 5 : 3) - new Vector2(0, hintRoom)) / Card.Size;
        var deck = new Deck(id)
        {
            deckLayout = eDECK_LAYOUT.GRID,
            Columns = columns,
            maxCardSpaceX = cell.X,
            maxCardSpaceY = -cell.Y,
            cardScale = Math.Min(fit.X, fit.Y),
            cardRotation = isMine ? Card.FaceUp : Card.FaceDown,
        };
        return Put(deck, new(area.Left + cell.X / 2, area.Top - (cell.Y + hintRoom) / 2));
    }

    static Deck Captures(eDECK_ID id, Rect tray)
    {
        var inRows = id.isPee && tray.Height >= JunkRowsHeight;
        var inner = tray.Inflate(-TrayMargin);
        var scale = inRows ? JunkRowScale : Math.Min(CaptureScale, inner.Height / Card.Size.Y);
        var card = Card.Size * scale;
        var deck = new Deck(id)
        {
            deckLayout = inRows ? eDECK_LAYOUT.PEE : eDECK_LAYOUT.HORIZONTAL,
            cardScale = scale,
            maxCardSpaceX = 32,
            maxCardSpaceY = inRows ? 38 : 0,
            deckWidth = inner.Width - card.X,
            deckHeight = inner.Height - card.Y,
            peeCount = id.isPee ? JunkCounter.Build() : null,
        };
        return Put(deck, new(inner.Left + card.X / 2, inRows ? inner.Bottom + card.Y / 2 : inner.Center.Y));
    }

    static Deck Put(Deck deck, Vector2 origin) => new Node($"{deck.deckID}").At(origin).Add(deck);
}
