namespace Zedaz.Gallery;

/// <summary>Every card face, a month's four to a row's third: at full size, at the size of the hand on the two-seat table, and as small as the table ever shows it.</summary>
static class CardSheet
{
    const int Faces = 60, PerRow = 12;
    const float FullWidth = 120, HandWidth = 78, SmallWidth = 45, Gap = 8, Margin = 24;

    [Sample("cards")]
    static void AllFaces(Stage stage)
    {
        var handLeft = Margin + PerRow * (FullWidth + Gap) + Margin;
        var smallLeft = handLeft + PerRow * (HandWidth + Gap) + Margin;
        var sheet = new Node("Cards").Sized(smallLeft + PerRow * (SmallWidth + Gap) + Margin, 980).With(new Box { Color = Color.Hex(0x1F6B45) });
        stage.Shot(sheet.With(Cards(FullWidth, Margin), Cards(HandWidth, handLeft), Cards(SmallWidth, smallLeft)));
    }

    static Node Cards(float width, float left)
    {
        var height = width * 1.5f;
        return new Node().Dock(Align.TopLeft, left, -Margin).With(Enumerable.Range(0, Faces).Select(id => new Node()
            .With(new Image { Sprite = Assets.Sprite($"cards/face_{id:00}") })
            .Sized(width, height)
            .Dock(Align.TopLeft, id % PerRow * (width + Gap), -(id / PerRow) * (height + Gap))));
    }
}
