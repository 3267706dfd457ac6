namespace Zedaz.Engine.Tests;

/// <summary>A window's frame draws again only the pixels where something changed; what it shows must not tell the difference.</summary>
public class MendingTests : EngineTest
{
    const string Card = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 90"><rect x="1" y="1" width="58" height="88" rx="8" fill="#2a6" stroke="#fc0" stroke-width="2"/></svg>""";

    const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><circle cx="10" cy="10" r="9" fill="#fc0"/></svg>""";

    readonly Node panel, group, badge, hole;
    readonly Label caption;
    readonly Box ground;
    readonly Image dot, pixels;
    readonly Texture canvas = new(8, 8);

    public MendingTests()
    {
        MountSvg("dot", Dot);
        ground = new Box { Color = Color.Hex(0x2E6B3A), CornerRadius = 12, RimWidth = 3, RimColor = Color.Hex(0xE0B040) };
        caption = new Label { Text = "<color=#FFEE88>금고</color> 1억 2345만냥", FontSize = 28, Outline = new(Color.Black, 2) };
        dot = new Image { Sprite = Assets.Sprite("dot") };
        pixels = new Image { Sprite = canvas };
        canvas.Fill(Color.Red);
        badge = new Node("Badge").Sized(60).At(180, 60).With(dot);
        group = new Node("Group").Sized(300, 200).At(-200, 0).Masked().With(
            new Node().Sized(500, 60).At(0, -40).With(new Box { Color = Color.Hex(0x4060C0, 0.6f) }),
            new Node().Sized(40).At(-100, 50).With(pixels),
            new Node().Sized(120, 30).At(60, 70).With(new Label { Text = "그림", FontSize = 22 }));
        panel = Show(new Node("Panel").Sized(900, 500).With(ground).With(
            new Node("Caption").Sized(600, 60).At(0, 180).With(caption), badge, group,
            new Node("Veil").Sized(200, 100).At(250, -150).With(new Box { Color = Color.White.WithAlpha(0.35f) }),
            new Node("Dimmer").Sized(300, 160).At(-250, -170).With(new Stencil { Color = Color.Black.WithAlpha(0.6f), CornerRadius = 8 })
                .With(hole = new Node("Hole").Sized(60, 40))));
    }

    public static TheoryData<string> Changes => [.. ChangeOf.Keys];

    static readonly Dictionary<string, Action<MendingTests>> ChangeOf = new()
    {
        ["nothing"] = _ => { },
        ["a node moves"] = test => test.badge.AnchoredPosition += new Vector2(-37, 11),
        ["a clip's shift"] = test => test.group.Offset = new Vector2(5, -3),
        ["a colour"] = test => test.ground.Color = Color.Hex(0x7A2030),
        ["a text"] = test => test.caption.Text = "다른 글",
        ["a node is hidden"] = test => test.badge.SetActive(false),
        ["a node is destroyed"] = test => test.group.DestroyNow(),
        ["a node is added"] = test => test.group.AddChild(new Node().Sized(50).With(new Box { Color = Color.Black })),
        ["the group fades"] = test => test.group.Alpha = 0.4f,
        ["the whole panel fades as one"] = test => (test.panel.FadesAsOne, test.panel.Alpha) = (true, 0.5f),
        ["a group shifts while it fades as one"] = test =>
        {
            (test.group.FadesAsOne, test.group.Alpha) = (true, 0.4f);
            test.group.Offset = new Vector2(5, -3);
        },
        ["the whole panel turns"] = test => test.panel.Angle = 3,
        ["a sprite is swapped"] = test => test.dot.Sprite = test.canvas,
        ["a fill"] = test => test.dot.FillAmount = 0.3f,
        ["a graphic is switched off"] = test => test.ground.Enabled = false,
        ["pixels are written"] = test => test.canvas.Fill(Color.Blue),
        ["the screen grows"] = _ => Screen.Resize(1680, 720),
        ["siblings swap"] = test => test.badge.SendToBack(),
        ["a node is lifted over the rest"] = test => test.group.SortOrder = 2,
        ["a text runs far over its node"] = test => test.caption.Text = "아주 아주 아주 아주 아주 아주 아주 아주 긴 글입니다",
        ["a hole of a stencil moves"] = test => test.hole.AnchoredPosition += new Vector2(90, -40),
        ["far corners change at once"] = test =>
        {
            test.badge.AnchoredPosition += new Vector2(-37, 11);
            test.hole.AnchoredPosition += new Vector2(90, -40);
            test.pixels.Color = Color.White.WithAlpha(0.5f);
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_mended_frame_matches_one_drawn_afresh(string change)
    {
        Rest();
        ChangeOf[change](this);
        Step();
        AssertSame(Renderer.Capture(), Frame(), change);

        // And the frames after it, which mend nothing or what the change set moving.
        Rest();
        AssertSame(Renderer.Capture(), Frame(), change);
    }

    [Fact]
    public void A_moving_part_has_only_its_own_pixels_drawn_again()
    {
        Rest();
        badge.TweenScale(new Vector2(2), 1);
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");
            var mended = Renderer.MendedPixels;
            Assert.True(mended is > 0 and < 200 * 200, $"Frame {frame} drew {mended} pixels again.");
        }

        Run(1);
        Rest();
        Assert.Equal(0, Renderer.MendedPixels);
    }

    [Fact]
    public void Buffers_that_take_turns_are_mended_with_what_changed_in_both_frames_since()
    {
        for (var frame = 0; frame < 12; frame++)
        {
            badge.AnchoredPosition += new Vector2(9, -4);
            if (frame == 5)
                caption.Text = "바뀐 글";
            Step();
            AssertSame(Renderer.Capture(), Frame(frame % 2, age: 2), $"frame {frame}");
        }
    }

    [Fact]
    public void Particles_in_flight_are_drawn_again_where_they_were_and_where_they_are()
    {
        var sparks = new ParticleEmitter { Sprite = Assets.Sprite("dot"), Rate = 30, Speed = (200, 400), Life = (0.3f, 0.6f) };
        panel.AddChild(new Node("Sparks").Sized(20).At(-300, -150).With(sparks));
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");
        }

        sparks.Stop();
        for (var frame = 0; frame < 50; frame++)
        {
            Step();
            Frame();
        }
        AssertSame(Renderer.Capture(), Frame(), "after the last has gone");
    }

    [Fact]
    public void A_picture_that_moves_has_only_the_box_that_it_leaves_and_enters_drawn_again()
    {
        Rest();
        badge.AnchoredPosition += new Vector2(3, 0);
        Step();
        AssertSame(Renderer.Capture(), Frame(), "the move");

        // The 60 pixels square moved 3 pixels: its box before and after, and a pixel round them for the smoothing.
        Assert.InRange(Renderer.MendedPixels, 63 * 60, 66 * 63);
    }

    [Fact]
    public void What_an_opaque_card_hides_is_neither_mended_nor_drawn()
    {
        MountSvg("card", Card);
        var (under, sunk) = (new Counted { Color = Color.Hex(0xC03030) }, new Counted { Color = Color.Hex(0x3030C0) });
        var behind = new Node("Behind").Sized(40).At(300, -60).With(under);
        var sunken = new Node("Sunken").Sized(60).At(300, -100).With(sunk);
        var card = new Node("Card").Sized(180, 270).At(300, -100).With(new Image { Sprite = Assets.Sprite("card") });
        var glow = new Node("Glow").Sized(120).At(300, -100).With(new Image { Sprite = Assets.Sprite("dot"), Color = Color.White.WithAlpha(0.5f) });
        panel.AddChild(behind);
        panel.AddChild(sunken);
        panel.AddChild(card);
        panel.AddChild(glow);
        Rest();

        // Behind the card, a move shows nothing.
        behind.AnchoredPosition += new Vector2(20, 10);
        Step();
        AssertSame(Renderer.Capture(), Frame(), "a move behind the card");
        Assert.Equal(0, Renderer.MendedPixels);

        // Over it, what moves is drawn again from the card up: what lies under the card is drawn only into the pictures
        // taken to compare.
        (under.Draws, sunk.Draws) = (0, 0);
        glow.TweenScale(new Vector2(1.2f), 1);
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"the glow's frame {frame}");
        }
        Assert.Equal((10, 10), (under.Draws, sunk.Draws));
    }

    [Fact]
    public void Petals_falling_over_an_opaque_backdrop_are_drawn_again_from_it_up()
    {
        // Each petal's rectangle is far smaller than what is worth cutting at a cover's edge, but the backdrop hides all of it.
        MountSvg("card", Card);
        var under = new Counted { Color = Color.Hex(0xC03030) };
        panel.AddChild(new Node("Under").Sized(160, 250).At(300, -100).With(under));
        panel.AddChild(new Node("Backdrop").Sized(180, 270).At(300, -100).With(new Image { Sprite = Assets.Sprite("card") }));
        var petals = new ParticleEmitter
        {
            Sprite = Assets.Sprite("dot"),
            Rate = 20,
            Speed = (20, 40),
            Direction = (250, 290),
            Life = (0.5f, 1),
            Scale = (0.5f, 0.6f),
        };
        panel.AddChild(new Node("Petals").Sized(60, 20).At(300, -60).With(petals));
        Rest();

        under.Draws = 0;
        for (var frame = 0; frame < 20; frame++)
        {
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");
            Assert.True(Renderer.Drawn.Count > 0, $"Frame {frame} drew no petal again.");
        }

        // Only the pictures taken to compare drew what lies under the backdrop.
        Assert.Equal(20, under.Draws);
    }

    [Fact]
    public void Petals_scattered_over_the_screen_are_drawn_apart_and_shown_on_the_window_in_few_copies()
    {
        // As petals falling over a lobby: each copy to the window waits on its server, far longer than its pixels take.
        var petals = Enumerable.Range(0, 12)
            .Select(petal => panel.AddChild(new Node().Sized(14).At(-380 + petal * 61, 160 - petal % 4 * 33).With(new Box { Color = Color.White })))
            .ToList();
        Rest();
        for (var frame = 0; frame < 5; frame++)
        {
            petals.ForEach(petal => petal.AnchoredPosition += new Vector2(2, -3));
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");

            var (drawn, shown) = (Renderer.Drawn, Renderer.Mended);
            Assert.True(drawn.Count >= 8, $"The petals were drawn in {drawn.Count} rectangles.");
            Assert.True(shown.Count <= 2, $"{drawn.Count} rectangles were shown in {shown.Count} copies.");
            Assert.All(drawn, rectangle => Assert.Contains(shown, copy => copy.Contains(rectangle)));
            var copied = shown.Sum(copy => (long)copy.Width * copy.Height);
            Assert.True(copied < Screen.PixelWidth * Screen.PixelHeight / 4, $"{copied} pixels were copied.");
        }
    }

    public static TheoryData<string> Scrolls => [.. ScrollOf.Keys];

    /// <summary>What happens to the list's cells besides the scroll, each frame: none of it may pass for a cell that only moved.</summary>
    static readonly Dictionary<string, Action<Node[], int>> ScrollOf = new()
    {
        ["only the scroll"] = (_, _) => { },
        ["a cell fades"] = (cells, frame) => cells[2].Alpha = 1 - frame * 0.04f,
        ["a cell grows"] = (cells, frame) => cells[1].Scale = new Vector2(1 + frame * 0.01f),
        ["a cell is greyed"] = (cells, frame) => cells[3].IsGreyed = frame % 3 == 0,
    };

    [Theory]
    [MemberData(nameof(Scrolls))]
    public void A_list_that_scrolls_under_falling_petals_is_mended_as_it_is_drawn_afresh(string scroll)
    {
        var (strip, cells, _) = ShowList();
        var petals = new ParticleEmitter { Sprite = Assets.Sprite("dot"), Rate = 40, Speed = (60, 140), Direction = (250, 290), Life = (0.5f, 1) };
        panel.AddChild(new Node("Petals").Sized(600, 10).At(0, 120).With(petals));
        Rest();
        for (var frame = 0; frame < 25; frame++)
        {
            // Far enough to carry cells over both edges of the mask.
            strip.AnchoredPosition += new Vector2(-13, 0);
            ScrollOf[scroll](cells, frame);
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");
        }
    }

    [Fact]
    public void What_lies_under_the_cards_of_a_list_that_scrolls_is_drawn_only_between_them()
    {
        var (strip, _, ground) = ShowList();
        Rest();
        for (var frame = 0; frame < 10; frame++)
        {
            strip.AnchoredPosition += new Vector2(-7, 0);
            Step();
            var expected = Renderer.Capture();
            ground.Pixels = 0;
            AssertSame(expected, Frame(), $"frame {frame}");

            // The cards pass along a strip 600 by 150 of the list's window, and five of them hide 100 by 150 each, less
            // their rounded corners.
            Assert.True(Renderer.MendedPixels > 600 * 150 * 9 / 10, $"Frame {frame} mended {Renderer.MendedPixels} pixels.");
            Assert.True(ground.Pixels < 600 * 150 / 2, $"Frame {frame} drew the ground under the list into {ground.Pixels} pixels.");

            // Each card is one piece, between two others, rather than cut again around the picture on it.
            Assert.True(Renderer.Drawn.Count <= 2 * 6 + 6, $"Frame {frame} drew {Renderer.Drawn.Count} rectangles: {string.Join(" ", Renderer.Drawn)}.");
        }
    }

    /// <summary>A window of a list over a ground, with cards in a row that scrolls under a mask, each with a picture on it.</summary>
    (Node Strip, Node[] Cells, Counted Ground) ShowList()
    {
        MountSvg("card", Card);
        var ground = new Counted { Color = Color.Hex(0x203050) };
        var cells = Enumerable.Range(0, 7)
            .Select(cell => new Node($"Cell{cell}").Sized(100, 150).At(-300 + cell * 120, 0).With(new Image { Sprite = Assets.Sprite("card") })
                .With(new Node("Emblem").Sized(70).With(new Box { Color = Color.Hex(0xC03030) })))
            .ToArray();
        var strip = new Node("Strip").Sized(840, 150).With(cells);
        panel.AddChild(new Node("List").Sized(600, 200).At(0, -40).Masked().With(ground).With(strip));
        return (strip, cells, ground);
    }

    /// <summary>A box that counts the times that it is drawn, and the pixels of the screen that it is drawn into.</summary>
    sealed class Counted : Box
    {
        public int Draws;
        public long Pixels;

        protected internal override void Draw(Painter painter, Vector2 size)
        {
            Draws++;
            var clip = painter.Canvas.DeviceClipBounds;
            var mine = painter.Canvas.TotalMatrix.MapRect(SkiaSharp.SKRect.Create(size.X, size.Y));
            var drawn = SkiaSharp.SKRect.Intersect(clip, mine);
            Pixels += drawn.IsEmpty ? 0 : (long)(drawn.Width * drawn.Height);
            base.Draw(painter, size);
        }
    }

    /// <summary>Runs frames as a window does until the screen rests.</summary>
    void Rest()
    {
        for (var frame = 0; frame < 4; frame++)
        {
            Step();
            Frame();
        }
    }

    readonly Texture?[] buffers = new Texture?[2];

    /// <summary>Draws a window's frame into a buffer that holds the frame drawn there before, as the one before or older.</summary>
    Texture Frame(int buffer = 0, int age = 1)
    {
        var screen = buffers[buffer];
        var isFresh = screen is null || (screen.Width, screen.Height) != (Screen.PixelWidth, Screen.PixelHeight);
        if (isFresh)
            screen = buffers[buffer] = new Texture(Screen.PixelWidth, Screen.PixelHeight);
        screen!.Edit(canvas => Renderer.Draw(canvas, isWindowFrame: true, bufferAge: isFresh ? 0 : age));
        return screen;
    }

    /// <summary>A text laid out or a sprite rastered between the two may shade a few pixels of an edge otherwise; nothing more.</summary>
    static void AssertSame(Texture expected, Texture actual, string what)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        var (worst, unlike, where) = (0, 0, "");
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var step = Vector4.Abs(expected.GetPixel(x, y).ToVector() - actual.GetPixel(x, y).ToVector()) * 255;
                var gap = (int)MathF.Round(Math.Max(Math.Max(step.X, step.Y), Math.Max(step.Z, step.W)));
                unlike += gap > 2 ? 1 : 0;
                if (gap > worst)
                    (worst, where) = (gap, $"({x}, {y}): {expected.GetPixel(x, y).ToHex()} drawn, {actual.GetPixel(x, y).ToHex()} shown");
            }
        }
        Assert.True(worst <= 24 && unlike <= 20, $"After {what}, {unlike} pixels differ, by as much as {worst} steps at {where}.");
    }
}
