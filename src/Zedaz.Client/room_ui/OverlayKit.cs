namespace Zedaz.Client.RoomUI;

/// <summary>The pieces that the room's popups and notices have in common.</summary>
static class OverlayKit
{
    /// <summary>A dark strip for a line or two of news.</summary>
    public static Node Strip(params IEnumerable<Node?> content) => Kit.Row(content).Named("Strip").Pad((28, 16)).On("toast");

    public static Node Line(string text = "", float size = Theme.Body) => Kit.Text(text, TextLook.Outlined, size).OneLine();

    /// <summary>A text on one line in a box of its own, which it shrinks to fit.</summary>
    public static Node Line(string text, float size, float width) => Line(text, size).Sized(width, size * 1.4f);

    /// <summary>A picture of that width, in its own proportions.</summary>
    public static Node Art(string key, float width) => Kit.Picture(key).Do(node => node.Sized(width, width * node.Height / node.Width));

    /// <summary>An empty card face of that width.</summary>
    public static Node Face(float width, out Image face) => Kit.Picture().Sized(width, width * 1.5f).Bind(out face);

    public static void ShowCard(this Image face, tHWATU_ID card) => face.Sprite = UIData.Instance.GetCardSprite(card);

    /// <summary>Pops up whenever it is shown.</summary>
    public static Node Popping(this Node node, float delay = 0) => node.Playing(n => new Clip("open").PopIn(n, delay, 0.2f));

    /// <summary>Slams down whenever it is shown.</summary>
    public static Node Stamping(this Node node, float delay = 0) => node.Playing(n => new Clip("open").Stamp(n, delay));

    /// <summary>Lays the node next to a seat's panel, on the side towards the middle of the table.</summary>
    public static Node Beside(this Node node, SeatGeometry seat, Align level = Align.Center, float rise = 0)
    {
        const float gap = 10;
        var panel = seat.Panel;
        var isOnTheRight = panel.Center.X > 0;
        node.Pivot = new(isOnTheRight ? 1 : 0, level.ToFraction().Y);
        return node.At(isOnTheRight ? panel.Left - gap : panel.Right + gap, panel.Bottom + panel.Height * node.Pivot.Y + rise);
    }

    public static void PlayClick() => TableSound.Effect(ZedazAudioClips.SfxBtnClick);
}
