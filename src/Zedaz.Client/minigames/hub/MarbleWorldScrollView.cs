/*
 * Builds a horizontal row of cells and gives its pictures a parallax effect while the row is
 * dragged. Build makes the empty row and hands out the component, and InitScrollView then fills it
 * and hooks the drag events. A drag start stores the grid's x, each drag step shifts the pictures
 * from that, and the end tweens them home.
 */
namespace Zedaz.Client.Minigames;

/// <summary>The strip of cells. Its pictures lag a little behind a drag and bounce back when it is let go.</summary>
public sealed class MarbleWorldScrollView : Component
{
    /// <summary>
    /// A drag of 100 shifts the pictures 10 the other way; from 250 on, the shift stays at 25.
    /// </summary>
    const float Lag = 0.1f, MostLag = 25;

    readonly List<MarbleWorldCell> cellList = [];
    Node Grid = null!;
    ScrollView view = null!;
    float startPositionX;

    public IReadOnlyList<MarbleWorldCell> Cells => cellList;

    public static Node Build(out MarbleWorldScrollView scrollView, float width)
    {
        var strip = scrollView = new MarbleWorldScrollView();
        return Kit.ScrollRow(width, MarbleWorldCell.Height + 20, out strip.Grid).Named("Strip")
            .Do(_ => strip.Grid.Gap(24)).Bind(out strip.view).With(strip);
    }

    /// <summary>
    /// Call once per strip, after Build: a second call would append more cells and subscribe the
    /// drag handlers again.
    /// </summary>
    public void InitScrollView(IEnumerable<MarbleWorldContentsInfo> contents)
    {
        foreach (var info in contents)
        {
            var cell = MarbleWorldCell.Build(info);
            cell.Scale = Vector2.One;
            Grid.AddChild(cell);
            cellList.Add(cell.Get<MarbleWorldCell>()!);
        }
        view.DragStarted += _ => OnBeginDrag();
        view.Dragged += _ => OnDrag();
        view.DragEnded += _ => OnEndDrag();
    }

    public void SetDragThreshold(int pixels)
    {
        foreach (var area in Node.GetAllInChildren<PointerArea>())
            area.DragThreshold = pixels;
    }

    /// <summary>Where the strip stands, as the grid's x.</summary>
    float GridX => -view.Position.X;

    void OnBeginDrag() => startPositionX = GridX;

    void OnDrag()
    {
        var moved = GridX - startPositionX;
        foreach (var image in cellList.SelectMany(cell => cell.DraggableImages))
            image.LocalPosition = image.LocalPosition with { X = Math.Clamp(-Lag * moved, -MostLag, MostLag) };
    }

    void OnEndDrag()
    {
        foreach (var image in cellList.SelectMany(cell => cell.DraggableImages))
        {
            // Doubling the shift first, say from -10 to -20, gives the bounce back to 0 a longer
            // way to run.
            image.LocalPosition = image.LocalPosition with { X = image.LocalPosition.X * 2 };
            MavuTween.moveLocal(image, image.LocalPosition with { X = 0 }, 0.5f).SetEase(MavuTween.EaseType.easeOutBounce);
        }
    }
}
