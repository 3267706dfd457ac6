/*
 * Collects rendered pictures into a grid of three columns and four rows and draws them as one
 * page. Add reduces each picture and renders its caption at once, and Finish lays out whatever the
 * cells hold by then. Album asks IsFull after each Add, and starts a new sheet after each Finish.
 */
namespace Zedaz.Gallery;

/// <summary>A page of up to twelve pictures, reduced and captioned.</summary>
sealed class ContactSheet
{
    const int Columns = 3, Rows = 4;
    const int CaptionHeight = 28, Gap = 8;

    static readonly Vector2 Frame = new(640, 360);
    static readonly Vector2 Pitch = Frame + new Vector2(Gap, Gap + CaptionHeight);

    readonly List<(Texture Caption, Texture Picture)> cells = [];

    public bool IsEmpty => cells.Count == 0;

    public bool IsFull => cells.Count == Columns * Rows;

    public void Add(string name, Texture picture)
    {
        var caption = new Label { Text = name, FontSize = 18, Weight = FontWeight.Bold, Align = Align.Left };
        // The smaller ratio wins, so proportions hold: a 1680x720 picture is bound by its width
        // and comes out about 274 high.
        var reduced = picture.Size * Math.Min(Frame.X / picture.Width, Frame.Y / picture.Height);
        var strip = new Node().Sized(Frame.X, CaptionHeight).With(caption);
        cells.Add((Renderer.Capture(strip), Texture.From(picture, (int)reduced.X, (int)reduced.Y)));
    }

    public Texture Finish()
    {
        // The row count rounds up: four cells take 3 columns and (4 + 2) / 3 = 2 rows, a page of
        // 1952x800.
        var size = Pitch * new Vector2(Math.Min(Columns, cells.Count), (cells.Count + Columns - 1) / Columns) + new Vector2(Gap);
        var page = new Texture((int)size.X, (int)size.Y);
        page.Fill(Color.Hex(0x202024));
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var corner = Pitch * new Vector2(index % Columns, index / Columns) + new Vector2(Gap);
            page.Draw(caption, corner, caption.Size);
            page.Draw(picture, corner + new Vector2(0, CaptionHeight), picture.Size);
        }

        return page;
    }
}
