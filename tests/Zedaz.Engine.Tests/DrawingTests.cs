/*
 * Checks what reaches the pixels, and how long the rasters and textures behind them live. Some
 * tests build small scenes of flat colours and read pixels at world points turned by
 * Screen.ToPixels, so that the expected values can be worked out by hand. Others ask a sprite for
 * rasters, or enter a new scene and draw it as a window frame, then see whether an image's handle
 * is zero, as it is once SkiaSharp has disposed of it. Where a test makes a RasterWorker, rasters
 * may come later than they are asked for.
 */
using System.Text;
using SkiaSharp;

namespace Zedaz.Engine.Tests;

public class DrawingTests : EngineTest
{
    /// <summary>
    /// The colours follow the data-slice margins: the outer 10 units on each side are red and the
    /// middle 10 x 10 is blue, so a pixel tells which slice it came from.
    /// </summary>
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
        // Spans x from -200 to 200 and is filled up to -200 + 0.75 x 400 = 100, so 150 is bare. At
        // -195 the 10-unit rim shows and at -170 the middle, where an unsliced picture would still
        // be red, its rim being 400 / 3 = 133 wide.
        Show(new Node().Sized(400, 100).With(new Image { Sprite = Assets.Sprite("frame"), FillAmount = 0.75f }));
        // The mask spans y from 150 to 250 and cuts the child, which would reach 350, so 270 stays
        // black. At 230 half of green's 255 gives 80 in hex.
        Show(new Node().Sized(100).At(0, 200).Faded(0.5f).Masked().With(new Node().Sized(300).With(new Box { Color = Color.Green })));
        // The blue middle, greyed through its parent, comes out at blue's share of luminance:
        // 0.114 x 255 = 29, or 1D in hex.
        Show(new Node { IsGreyed = true }.At(0, -200).With(new Node().Sized(100).With(new Image { Sprite = Assets.Sprite("frame") })));

        var pixel = Screen.ToPixels(new(x, y));

        Assert.Equal(expected, Renderer.Capture().GetPixel((int)pixel.X, (int)pixel.Y).ToHex());
    }

    [Theory]
    [InlineData("", "FF0000")]
    [InlineData("the lower is lifted over it", "0000FF")]
    [InlineData("it is hidden", "0000FF")]
    [InlineData("it is destroyed", "0000FF")]
    [InlineData("it moves under a hidden panel", "0000FF")]
    [InlineData("a third comes over both", "00FF00")]
    public void The_layers_drawn_follow_the_tree_after_a_frame_was_drawn(string change, string expected)
    {
        var top = Show(new Node().Sized(100).Sorted(2).With(new Box { Color = Color.Red }));
        var lower = Show(new Node().Sized(100).Sorted(1).With(new Box { Color = Color.Blue }));
        var hidden = Show(new Node().Hidden());
        // Draws a frame before the change, so that an order of layers kept from it and not renewed
        // would show the old colour.
        Renderer.Capture();

        // Red with order 2 covers blue with order 1 until the change: 3 lifts blue over it, 5 puts
        // green over both, and the other named changes take red off the screen. The default arm
        // changes nothing, so red stays.
        Action act = change switch
        {
            "the lower is lifted over it" => () => lower.SortOrder = 3,
            "it is hidden" => () => top.SetActive(false),
            "it is destroyed" => top.DestroyNow,
            "it moves under a hidden panel" => () => top.SetParent(hidden),
            "a third comes over both" => () => Show(new Node().Sized(100).Sorted(5).With(new Box { Color = Color.Green })),
            _ => () => { }
            ,
        };
        act();
        var middle = Screen.ToPixels(Vector2.Zero);

        Assert.Equal(expected, Renderer.Capture().GetPixel((int)middle.X, (int)middle.Y).ToHex());
    }

    [Theory]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    public void A_box_with_a_clear_fill_draws_its_rim_alone_and_fades_it_with_its_node(float alpha, int red)
    {
        Show(new Node().Sized(200, 100).Faded(alpha).With(new Box { Color = Color.Clear, RimWidth = 10, RimColor = Color.Red }));

        var picture = Renderer.Capture();
        var (rim, middle) = (Screen.ToPixels(new(-96, 0)), Screen.ToPixels(new(0, 0)));

        // Half of 255 is 127.5, so 127 and 128 both pass.
        Assert.InRange((int)Math.Round(picture.GetPixel((int)rim.X, (int)rim.Y).R * 255), red - 1, red);
        Assert.Equal("000000", picture.GetPixel((int)middle.X, (int)middle.Y).ToHex());
    }

    [Theory]
    [InlineData(1f, false, "0000FF")]
    [InlineData(0.5f, false, "000080")]
    [InlineData(0.5f, true, "000080")]
    [InlineData(0.25f, true, "000040")]
    public void A_panel_that_a_clip_fades_as_one_fades_with_what_lies_below_it_as_one_picture(float alpha, bool overItsOwnFill, string expected)
    {
        // Blue covers red wholly, so only blue may show there, however faint the whole.
        var panel = Show(new Node().Sized(300, 200).At(0.3f, 0.3f));
        // Both keys hold the same alpha, so the fade is steady from the first step on and the
        // moment of the capture does not matter.
        panel.Add(new Animator(new Clip("open", 1).FadeAsOne(panel, (0, alpha), (1, alpha)))).Play("open");
        Step();
        // Faded one by one at 0.5, red would shine through blue and give 400080; as one picture,
        // blue covers red first and the whole then fades to 000080. Red is the panel's own fill in
        // one case and a child's in the other, since both must join the fade.
        if (overItsOwnFill)
            panel.Add(new Box { Color = Color.Red, CornerRadius = 12 });
        else
            panel.AddChild(new Node().Sized(300, 200).With(new Box { Color = Color.Red, CornerRadius = 12 }));
        panel.AddChild(new Node().Sized(200, 100).With(new Box { Color = Color.Blue, CornerRadius = 12 }));

        var picture = Renderer.Capture();
        var middle = Screen.ToPixels(panel.WorldPosition);

        Assert.Equal(expected, picture.GetPixel((int)middle.X, (int)middle.Y).ToHex());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(800, 40)]
    public void A_card_turned_with_perspective_looms_at_its_near_edge(float perspective, int atLeastTaller)
    {
        var card = Show(new Node().Sized(200, 300).With(new Box { Color = Color.Red }));
        (card.Perspective, card.Rotation) = (perspective, new Vector3(0, 50, 0));

        var picture = Renderer.Capture();
        // Turned by 50 degrees, the card's half width shrinks to about 100 x cos 50 = 64, so the
        // columns at -50 and 50 still cross it. Without perspective their heights differ by a
        // pixel at most; with it the left side, the nearer one, is 40 to 100 pixels taller.
        var (left, right) = (RedIn(picture, -50), RedIn(picture, 50));

        Assert.InRange(left - right, atLeastTaller, atLeastTaller == 0 ? 1 : 100);
        Assert.InRange(right, 250, 301);
    }

    [Theory]
    [InlineData(60, "FF0000", true)]
    [InlineData(120, "0000FF", false)]
    [InlineData(300, "FF0000", true)]
    public void A_two_sided_card_shows_its_back_once_it_has_turned_past_the_edge(float degrees, string colour, bool frontShown)
    {
        var front = new Node("Front").Stretch().With(new Box { Color = Color.Red });
        var back = new Node("Back").Stretch().With(new Box { Color = Color.Blue });
        // The front faces the viewer while the cosine of the turn is above zero: it is 0.5 at 60
        // and 300 degrees, and -0.5 at 120.
        var card = Show(new Node().Sized(200, 300).With(front, back).With(new TwoSided(front, back)));
        card.Perspective = 800;

        card.TweenRotation(new Vector3(0, degrees, 0), 0.2f);
        Run(0.3f);

        var middle = Screen.ToPixels(card.WorldPosition);
        Assert.Equal(colour, Renderer.Capture().GetPixel((int)middle.X, (int)middle.Y).ToHex());
        Assert.Equal((frontShown, !frontShown), (front.IsActive, back.IsActive));
    }

    /// <summary>How many pixels of the column at that x of the world are red.</summary>
    static int RedIn(Texture picture, float x)
    {
        var column = (int)Screen.ToPixels(new Vector2(x, 0)).X;
        // Counts pure red alone, so pixels blended at the card's edges are left out.
        return Enumerable.Range(0, picture.Height).Count(y => picture.GetPixel(column, y).ToHex() == "FF0000");
    }

    [Fact]
    public void With_a_worker_a_picture_shows_at_once_and_then_sharpens()
    {
        using var worker = new RasterWorker();
        var sprite = Assets.Sprite("frame")!;
        var natural = sprite.RasterForFrame(1, isExact: true)!;

        Assert.Equal(30, natural.Width);
        // Four times the size is wanted, 120 pixels, and the worker may or may not have made it
        // yet, so the 30-pixel raster standing in for it is right as well.
        Assert.Contains(sprite.RasterForFrame(4, isExact: true)!.Width, (int[])[30, 120]);
        // Asks again until the sharp one is there; the minute is a limit, not a delay.
        Assert.True(SpinWait.SpinUntil(() => sprite.RasterForFrame(4, isExact: true)!.Width == 120, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void A_large_picture_made_in_bands_by_the_workers_matches_one_made_whole()
    {
        const string backdrop = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 800 600">
              <defs><linearGradient id="sky" x2="0" y2="1"><stop offset="0" stop-color="#143"/><stop offset="1" stop-color="#c83"/></linearGradient></defs>
              <rect width="800" height="600" fill="url(#sky)"/><circle cx="400" cy="300" r="290" fill="#fff" fill-opacity="0.5"/>
              <path d="M0 600 L800 0" stroke="#a00" stroke-width="7"/>
            </svg>
            """;
        MountSvg("whole", backdrop);
        MountSvg("banded", backdrop);
        // Rasterized before the worker exists, and so in one piece. The same drawing is mounted
        // under two keys so that the second sprite has no raster of the first to hand back.
        var whole = BytesOf(Assets.Sprite("whole")!.Rasterize(1, isExact: true)!);
        using var worker = new RasterWorker();
        var banded = BytesOf(Assets.Sprite("banded")!.Rasterize(1, isExact: true)!);

        Assert.Equal(whole.Length, banded.Length);
        // Antialiased edges may come out a shade apart; a band out of place or left out would differ everywhere.
        var differences = whole.Zip(banded, (a, b) => Math.Abs(a - b)).ToList();
        Assert.InRange(differences.Max(), 0, 32);
        // Of 800 x 600 x 4 = 1,920,000 bytes, 9,600 may be off by more than 2, which leaves room
        // for the edges of the circle and the stripe.
        Assert.InRange(differences.Count(difference => difference > 2), 0, whole.Length / 200);
    }

    [Fact]
    public void A_new_scene_shows_its_own_art_from_its_first_frame_and_lets_go_of_the_art_before_undrawn()
    {
        MountSvg("disc", Disc);
        using var worker = new RasterWorker();
        var sprite = Assets.Sprite("disc")!;
        var before = sprite.RasterForFrame(1, isExact: true)!;
        using var window = Enter(() => new Node().Sized(300).With(new Image { Sprite = sprite }));

        Renderer.Draw(window.Canvas, isWindowFrame: true);

        // The size drawn before could have stood in for the one the new scene wants; that one was made in time instead.
        Assert.False(sprite.GaveStandIn);
        Run(0.3f);
        Assert.Equal(IntPtr.Zero, before.Handle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_art_of_the_scene_before_is_let_go_of_once_the_new_one_shows_but_for_what_both_show(bool isFirstFrameDrawn)
    {
        MountSvg("disc", Disc);
        MountSvg("badge", Disc);
        using var worker = new RasterWorker();
        var left = Assets.Sprite("disc")!.RasterForFrame(1, isExact: true)!;
        var shown = Assets.Sprite("badge")!.RasterForFrame(1, isExact: true)!;
        using var window = Enter(() => new Node().Sized(30).With(new Image { Sprite = Assets.Sprite("badge") }));
        Assert.NotEqual(IntPtr.Zero, left.Handle);

        // A host that draws only now and then lets go of it in the next update, as it has drawn nothing of the new scene.
        if (isFirstFrameDrawn)
            Renderer.Draw(window.Canvas, isWindowFrame: true);
        else
            Step();

        Assert.Equal(IntPtr.Zero, left.Handle);
        // With a frame drawn, the badge is known to be in use and its raster stays. After a step
        // alone nothing of the new scene has been drawn, so its raster goes along with the other.
        Assert.Equal(isFirstFrameDrawn, shown.Handle != IntPtr.Zero);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(31, true)]
    [InlineData(36, false)]
    public void A_picture_drawn_a_shade_larger_than_its_own_size_is_drawn_from_the_raster_of_its_own_size(float box, bool ownSizeDrawn)
    {
        MountSvg("disc", Disc);
        using var worker = new RasterWorker();
        // A box of 31 is about 3% over the picture's own 30 and is drawn from this raster; one of
        // 36, 20% over, is drawn from another size, and this one is let go of.
        var ownSize = Assets.Sprite("disc")!.RasterForFrame(1, isExact: true)!;
        using var window = Enter(() => new Node().Sized(box).With(new Image { Sprite = Assets.Sprite("disc"), Fit = ImageFit.Cover }));

        Renderer.Draw(window.Canvas, isWindowFrame: true);

        // Once the scene's first frame is drawn, a size that it has not drawn is let go of.
        Assert.Equal(ownSizeDrawn, ownSize.Handle != IntPtr.Zero);
    }

    [Fact]
    public void Art_asked_for_in_advance_as_a_scene_is_built_is_read_only_once_its_first_frame_is_shown()
    {
        // Notes the reads of the deck alone; the felt that the scene draws comes from another
        // source and does not show up here.
        var deck = new ReadsCounted(["deck/a", "deck/b"], Encoding.UTF8.GetBytes(Disc));
        Assets.Mount(deck);
        MountSvg("felt", Disc);
        using var worker = new RasterWorker();
        using var window = Enter(() =>
        {
            // Asks for the deck while the scene is still being built; the first frame must then be
            // drawn without a read of it.
            Assets.PrepareSprites("deck");
            return new Node().Sized(300).With(new Image { Sprite = Assets.Sprite("felt") });
        });
        Renderer.Draw(window.Canvas, isWindowFrame: true);
        Assert.Empty(deck.Reads);

        Run(0.1f);
        Renderer.Draw(window.Canvas, isWindowFrame: true);

        Assert.Equal(["deck/a", "deck/b"], deck.Reads.Order());
    }

    const string Disc = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30"><circle cx="15" cy="15" r="15" fill="#f00"/></svg>""";

    /// <summary>
    /// Moves to a scene of those nodes, up to the update of the frame that it comes in, before that frame is drawn, and gives a
    /// window to draw it in.
    /// </summary>
    SKSurface Enter(Func<Node> scene)
    {
        Scenes.Substitute("Entered", scene);
        Scenes.Load("Entered");
        // Steps until the change of scene has come, and fails after 11 steps rather than loop for
        // ever. Nothing is drawn here, so the caller decides whether and when the scene's first
        // frame is.
        for (var frames = 0; Scenes.CurrentName != "Entered"; frames++)
        {
            Assert.InRange(frames, 0, 10);
            Step();
        }
        return SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
    }

    /// <summary>
    /// Gives the same bytes for each key and notes the reads in order, so a test can tell whether
    /// and when the art was read.
    /// </summary>
    sealed class ReadsCounted(string[] keys, byte[] bytes) : IAssetSource
    {
        public List<string> Reads { get; } = [];

        public IEnumerable<string> Keys => keys;

        public bool Contains(string key) => keys.Contains(key);

        public byte[] Read(string key)
        {
            Reads.Add(key);
            return bytes;
        }
    }

    static byte[] BytesOf(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    [Fact]
    public void A_size_no_longer_drawn_is_let_go_and_the_size_in_use_is_kept()
    {
        var sprite = Assets.Sprite("frame")!;
        var passing = sprite.RasterForFrame(2, isExact: true)!;
        var steady = sprite.RasterForFrame(1, isExact: true)!;

        // 700 frames of 0.02 s make 14 s, in which size 1 is asked for in each frame and size 2 in
        // none.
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
    public void A_picture_freed_when_unshown_keeps_its_pixels_while_any_image_or_clone_shows_it()
    {
        // Marked to lose its pixels with the last image that shows it; the other texture has no
        // such mark and keeps them even when unshown.
        var fetched = new Texture(64, 64).FreeWhenUnshown();
        fetched.Fill(Color.Red);
        var kept = new Texture(64, 64);
        var original = Show(new Node("Goods").Sized(64).With(new Image { Sprite = fetched }));
        var twin = Show(new Node("Other").Sized(64).With(new Image { Sprite = kept }));
        var clone = Show(original.Clone().At(100, 0));
        Step();

        original.DestroyNow();
        Step();
        Assert.True(fetched.HasPixels, "A clone still shows the picture.");
        Assert.Equal(Color.Red, fetched.GetPixel(10, 10));

        // Taking another sprite frees the pixels at once, with no step between.
        clone.Get<Image>()!.Sprite = kept;
        Assert.False(fetched.HasPixels, "No image shows the picture any longer.");
        Assert.Null(fetched.Rasterize(1, isExact: true));
        Assert.Throws<ObjectDisposedException>(() => fetched.GetPixel(0, 0));
        Assert.True(kept.HasPixels, "A texture not marked is the collector's to free.");

        clone.DestroyNow();
        twin.DestroyNow();
        Step();
        Assert.True(kept.HasPixels);
    }

    [Fact]
    public void A_picture_of_a_file_is_decoded_only_while_an_image_on_show_shows_it()
    {
        var red = new Texture(8, 8);
        red.Fill(Color.Red);
        var picture = Texture.DecodeWhenShown(red.EncodePng())!;
        Assert.False(picture.HasPixels, "Nothing shows it yet.");
        // Bytes that are no picture give null instead of a texture.
        Assert.Null(Texture.DecodeWhenShown("<html>"u8.ToArray()));

        var tab = Show(new Node("Tab"));
        var cell = tab.AddChild(new Node("Cell").Sized(8).With(new Image { Sprite = picture }));
        var twin = tab.AddChild(new Node("Twin").Sized(8).With(new Image { Sprite = picture }));
        var copy = Show(cell.Clone().At(100, 0));
        // A hidden copy holds no pixels; left on show, it would keep them through the hidings
        // below.
        copy.SetActive(false);
        Assert.Equal(Color.Red, picture.GetPixel(4, 4));

        // Each way for an image to stop being on show: its node or one above hidden, the image switched off, another picture.
        var (cellImage, twinImage) = (cell.Get<Image>()!, twin.Get<Image>()!);
        // Each hiding takes both images off show, since one left there would keep the pixels.
        Action[] hidings =
        [
            () => tab.SetActive(false),
            () =>
            {
                cellImage.Enabled = false;
                twinImage.Sprite = red;
            },
            () =>
            {
                cellImage.Sprite = red;
                twin.SetActive(false);
            },
        ];
        foreach (var hide in hidings)
        {
            hide();
            Assert.False(picture.HasPixels, "A hidden image holds no pixels.");
            // Puts back all that a hiding may have changed, whichever it was, so that the next one
            // starts with both images on show.
            tab.SetActive(true);
            twin.SetActive(true);
            (cellImage.Enabled, cellImage.Sprite, twinImage.Sprite) = (true, picture, picture);
            Assert.True(picture.HasPixels, "Shown again, it is decoded again.");
            Assert.Equal(Color.Red, picture.GetPixel(4, 4));
        }

        // Shown before the tab goes, the copy is then the only image left with the picture.
        copy.SetActive(true);
        tab.DestroyNow();
        Assert.True(picture.HasPixels, "The copy shows it.");
        copy.DestroyNow();
        Assert.False(picture.HasPixels);
    }

    [Fact]
    public void Pictures_thrown_away_are_collected_before_their_pixels_pile_up()
    {
        // A list of downloaded pictures shown again and again: each time its textures are made afresh and the old ones dropped.
        // Their objects weigh next to nothing on the managed heap, and their pixels nothing at all.
        var collections = GC.CollectionCount(2);
        // Each texture takes 1024 x 1024 x 4 bytes, or 4 MB. The test does not call GC.Collect, so
        // a full collection has to come about by itself.
        for (var shown = 0; shown < 48; shown++)
            new Texture(1024, 1024).Fill(Color.White);

        Assert.True(GC.CollectionCount(2) > collections, "192 MB of pixels were thrown away and nothing was collected.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_at_rest_allocates_nothing(bool asAWindow)
    {
        var content = new Node { Fit = Axes.Vertical }.Dock(Align.TopLeft).StretchX().With(new ColumnLayout()).With(
            new Node().Sized(100).With(new Image { Sprite = Assets.Sprite("frame"), Color = Color.Grey }).With(new Button()),
            new Node().Sized(100).With(new Box { CornerRadius = 8, Gradient = [Color.Red, Color.Blue] }),
            new Node { Fit = Axes.Both }.With(new Label { Text = "<b>고</b>스톱", Outline = new TextOutline(Color.Black, 2) }));
        Show(new Node().Sized(200).Masked(10).With(content).With(new ScrollView(content, Axes.Vertical)));
        // Outside a rounded mask a box that moves is asked in every window frame whether it hides what lies under it.
        var lacquer = Show(new Node().Sized(100).At(300, 0).With(new Box { Gradient = [Color.Red, Color.Blue] }));
        // The looping clip keeps the content and the box moving, so the measured frames have
        // changes to draw and not only a still picture.
        content.Add(Animator.Playing(new Clip("sway").MoveX(content, (0, 0), (0.1f, 5)).MoveX(lacquer, (0, 0), (0.1f, 5)).Looping()));
        PointAt(0, 50);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var canvas = surface.Canvas;

        // Warms up what is made only once, such as compiled methods; this count is dropped, and
        // only the next one has to be zero.
        AllocatedOverFrames();

        Assert.Equal(0, AllocatedOverFrames());

        // Counts this thread alone, over 30 frames or 0.6 s, which is six rounds of the clip.
        long AllocatedOverFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 30; frame++)
            {
                Step();
                Renderer.Draw(canvas, isWindowFrame: asAWindow);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
