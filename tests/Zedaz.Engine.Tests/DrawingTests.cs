using SkiaSharp;

namespace Zedaz.Engine.Tests;

public class DrawingTests : EngineTest
{
    const string RedRimBlueMiddle = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30" data-slice="10 10 10 10">
          <rect width="30" height="30" fill="#f00"/><rect x="10" y="10" width="10" height="10" fill="#00f"/>
        </svg>
        """;

    public DrawingTests() => MountSvg("frame", RedRimBlueMiddle);

    [Theory]
    [InlineData(-195, 0, "FF0000")]
    [InlineData(-170, 0, "0000FF")]
    [InlineData(150, 0, "000000")]
    [InlineData(0, 230, "008000")]
    [InlineData(0, 270, "000000")]
    [InlineData(0, -200, "1D1D1D")]
    public void Slices_fills_masks_and_group_shading_reach_the_pixels(float x, float y, string expected)
    {
        Screen.Resize(2560, 1440);
        Show(new Node().Sized(400, 100).With(new Image { Sprite = Assets.Sprite("frame"), FillAmount = 0.75f }));
        Show(new Node().Sized(100).At(0, 200).Faded(0.5f).Masked().With(new Node().Sized(300).With(new Box { Color = Color.Green })));
        Show(new Node { IsGreyed = true }.At(0, -200).With(new Node().Sized(100).With(new Image { Sprite = Assets.Sprite("frame") })));

        var pixel = Screen.ToPixels(new(x, y));

        Assert.Equal(expected, Renderer.Capture().GetPixel((int)pixel.X, (int)pixel.Y).ToHex());
    }

    [Fact]
    public void With_a_worker_a_picture_shows_at_once_and_then_sharpens()
    {
        using var worker = new RasterWorker();
        var sprite = Assets.Sprite("frame")!;
        var natural = sprite.RasterForFrame(1, isExact: true)!;

        Assert.Equal(30, natural.Width);
        Assert.Contains(sprite.RasterForFrame(4, isExact: true)!.Width, (int[])[30, 120]);
        Assert.True(SpinWait.SpinUntil(() => sprite.RasterForFrame(4, isExact: true)!.Width == 120, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void A_size_no_longer_drawn_is_let_go_and_the_size_in_use_is_kept()
    {
        var sprite = Assets.Sprite("frame")!;
        var passing = sprite.RasterForFrame(2, isExact: true)!;
        var steady = sprite.RasterForFrame(1, isExact: true)!;

        for (var frame = 0; frame < 700; frame++)
        {
            Step();
            sprite.RasterForFrame(1, isExact: true);
        }

        Assert.Same(steady, sprite.RasterForFrame(1, isExact: true));
        Assert.Equal(IntPtr.Zero, passing.Handle);
        Assert.Equal(60, sprite.RasterForFrame(2, isExact: true)!.Width);
    }

    [Fact]
    public void A_scene_at_rest_allocates_nothing()
    {
        var content = new Node { Fit = Axes.Vertical }.Dock(Align.TopLeft).StretchX().With(new ColumnLayout()).With(
            new Node().Sized(100).With(new Image { Sprite = Assets.Sprite("frame"), Color = Color.Grey }).With(new Button()),
            new Node().Sized(100).With(new Box { CornerRadius = 8, Gradient = [Color.Red, Color.Blue] }),
            new Node { Fit = Axes.Both }.With(new Label { Text = "<b>고</b>스톱", Outline = new TextOutline(Color.Black, 2) }));
        Show(new Node().Sized(200).Masked(10).With(content).With(new ScrollView(content, Axes.Vertical)));
        content.Add(Animator.Playing(new Clip("sway").MoveX(content, (0, 0), (0.1f, 5)).Looping()));
        PointAt(0, 50);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var canvas = surface.Canvas;

        AllocatedOverFrames();

        Assert.Equal(0, AllocatedOverFrames());

        long AllocatedOverFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 30; frame++)
            {
                Step();
                Renderer.Draw(canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
