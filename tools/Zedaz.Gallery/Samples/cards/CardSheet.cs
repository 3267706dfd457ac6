namespace Zedaz.Gallery;

/// <summary>Every card face, three months to a row: at full size, and as small as the table ever shows it.</summary>
static class CardSheet
{
    const int Faces = 60, PerRow = 12;
    const float FullWidth = 120, SmallWidth = 45, Gap = 8;

    [Sample("cards")]
    static void AllFaces(Stage stage)
    {
        var sheet = new Node("Cards").Sized(2242, 980).With(new Box { Color = Color.Hex(0x1F6B45) });
        stage.Shot(sheet.With(Cards(FullWidth, left: 24), Cards(SmallWidth, left: 1590)));
    }

    static Node Cards(float width, float left)
    {
        var height = width * 1.5f;
        return new Node().Dock(Align.TopLeft, left, -24).With(Enumerable.Range(0, Faces).Select(id => new Node()
            .With(new Image { Sprite = Assets.Sprite($"cards/face_{id:00}") })
            .Sized(width, height)
            .Dock(Align.TopLeft, id % PerRow * (width + Gap), -(id / PerRow) * (height + Gap))));
    }
}
