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
        ["a text grows"] = test => (test.caption.Text, test.caption.FontSize) = ("<color=#FFEE88>금고</color> 12억냥", 80),
        ["a text shrinks"] = test => test.caption.Text = "금",
        ["a text's outline thickens"] = test => test.caption.Outline = new(Color.Black, 14),
        ["a text casts a shadow"] = test => test.caption.Shadow = new(Color.Black.WithAlpha(0.7f), new Vector2(20, -26)),
        ["a text is scaled up"] = test => test.caption.Node.Scale = new Vector2(1.6f),
        ["a text moves"] = test => test.caption.Node.AnchoredPosition += new Vector2(23, -17),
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

        // The window's frame first, so that it works out what it mends before anything has drawn the change.
        var shown = Frame();
        AssertSame(Renderer.Capture(), shown, change);

        // And the frames after it, which mend nothing or what the change set moving.
        Rest();
        AssertSame(Renderer.Capture(), Frame(), change);
    }

    // A one-line field scrolls its text to the caret: the label's own rectangle then lies far outside the field, its letters in it.
    [Theory]
    [InlineData(20)]
    [InlineData(90)]
    public void A_long_line_scrolled_to_its_caret_is_drawn_in_its_field_and_mended_alike(int letters)
    {
        var field = Show(new Node().Sized(400, 56).At(0, -310)).Add(new TextField { Limit = 100 });
        field.TextLabel.Color = Color.White;
        Rest();
        Run(Control.SightSeconds);
        Click(0, -310);
        Step();
        TextInput.Type(new string('가', letters));
        Assert.Equal(letters, field.Text.Length);
        Step();

        var shown = Frame();
        var whole = Renderer.Capture();
        AssertSame(whole, shown, $"{letters} letters typed");
        var (corner, far) = (Screen.ToPixels(new(-180, -290)), Screen.ToPixels(new(180, -330)));
        var inked = 0;
        for (var x = (int)corner.X; x < (int)far.X; x++)
        {
            for (var y = (int)corner.Y; y < (int)far.Y; y++)
                inked += whole.GetPixel(x, y).R > 0.5f ? 1 : 0;
        }

        Assert.True(inked > 500, $"Only {inked} pixels of the field show letters.");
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

    [Theory]
    [InlineData(1280, false, false)]
    [InlineData(1280, true, false)]
    [InlineData(1920, true, false)]
    [InlineData(1280, false, true)]
    [InlineData(1920, true, true)]
    public void A_slow_motion_by_whole_pixels_draws_again_only_the_frames_that_it_steps(int width, bool isScaled, bool swells)
    {
        Screen.Resize(width, width * 9 / 16);
        panel.Scale = new Vector2(isScaled ? 0.7f : 1);
        var clip = new Clip("idle") { StepsByWholePixels = true };
        clip = swells
            ? clip.Scale(badge, (0, 1), (0.8f, 1.15f, Ease.InOutSine), (1.6f, 1, Ease.InOutSine))
            : clip.MoveY(badge, (0, 0), (0.8f, 8, Ease.InOutSine), (1.6f, 0, Ease.InOutSine));
        badge.Add(Animator.Playing(clip.Looping()));
        Rest();

        var toPixels = panel.LocalToWorld * Screen.WorldToPixels;
        var (frames, steps, before) = (96, 0, (badge.Offset, badge.Scale));
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");
            var (shift, side) = (Vector2.TransformNormal(badge.Offset, toPixels).Length(),
                Vector2.TransformNormal(badge.Size * badge.Scale, toPixels).X);
            Assert.True(IsWhole(shift) && IsWhole(side), $"Frame {frame} shifted the badge {shift} pixels, {side} wide.");
            if ((badge.Offset, badge.Scale) == before)
                Assert.True(Renderer.MendedPixels == 0, $"Frame {frame} drew {Renderer.MendedPixels} pixels again, the badge as it was.");
            else
                steps++;
            before = (badge.Offset, badge.Scale);
        }

        // Up or out by eight or nine pixels and back, and once more: a step a pixel, a few frames apart.
        Assert.True(steps >= 8 * 2 * panel.Scale.Y && steps < frames / 2, $"The badge stepped in {steps} of {frames} frames.");

        static bool IsWhole(float pixels) => Math.Abs(pixels - MathF.Round(pixels)) < 0.01f;
    }

    [Fact]
    public void A_text_that_moves_has_only_its_rectangle_and_letters_drawn_again()
    {
        var tag = new Node("Tag").Sized(160, 60).At(-300, -100).With(new Label { Text = "패 12장", Outline = new(Color.Black, 2) });
        panel.AddChild(tag);
        Rest();
        var (width, height, step) = (160 * Screen.PixelsPerUnit, 60 * Screen.PixelsPerUnit, 5);
        for (var frame = 0; frame < 6; frame++)
        {
            tag.AnchoredPosition += new Vector2(0, step / Screen.PixelsPerUnit);
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");

            // Where it was and where it is, rounded out to whole pixels and one more all round.
            var mended = Renderer.MendedPixels;
            Assert.True(mended <= (width + 4) * (height + step + 4), $"Frame {frame} drew {mended} pixels again.");
        }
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

    public static TheoryData<bool> Blends => [false, true];

    [Theory]
    [MemberData(nameof(Blends))]
    public void Particles_scattered_over_many_rectangles_are_drawn_once_each_into_those_that_they_touch(bool isAdditive)
    {
        // Alone under a mask, so that the emitter is the only graphic that a frame draws. A canvas in memory draws any node once
        // through all its pieces; drawn piece by piece, as on the GPU, the emitter is drawn once only because it clips its own.
        panel.SetActive(false);
        var sparks = new ParticleEmitter
        {
            Sprite = Assets.Sprite("dot"),
            Rate = 40,
            Speed = (150, 350),
            Life = (0.4f, 0.8f),
            Spin = (-90, 90),
            IsAdditive = isAdditive,
            Colors = [Color.Hex(0xFF8040), Color.Hex(0x40C0FF)],
        };
        Show(new Node("Sky").Sized(700, 400).Masked().With(new Node("Sparks").Sized(40).At(-100, 50).With(sparks)));
        var (frames, scattered) = (0, 0);
        for (; frames < 40; frames++)
        {
            Step();
            var expected = Renderer.Capture();
            AssertSame(expected, Frame(), $"frame {frames}");
            scattered += Renderer.Drawn.Count > 2 ? 1 : 0;
            Assert.True(Renderer.GraphicsDrawn <= 1, $"Frame {frames} drew the particles {Renderer.GraphicsDrawn} times over {Renderer.Drawn.Count} rectangles.");
        }
        Assert.True(scattered > frames / 2, $"Only {scattered} of {frames} frames drew the particles in more than two rectangles.");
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

        // And the drawing passes through the badge and what lies above it, not the group, the caption or the dimmer, far from it.
        var path = 0;
        for (var node = badge; node is not null; node = node.Parent)
            path++;
        Assert.Equal(path, Renderer.NodesDrawn);
    }

    [Fact]
    public void What_rests_is_passed_over_as_the_damage_is_found_and_a_change_deep_in_it_is_still_found()
    {
        // A shelf of boxes in rows, three deep, as the menus and bars that rest round a list that scrolls.
        var deepest = new Box { Color = Color.Hex(0x3060A0) };
        var shelf = panel.AddChild(new Node("Shelf").Sized(300, 120).At(250, 60).With(Enumerable.Range(0, 4)
            .Select(row => new Node($"Row{row}").Sized(300, 30).At(0, 45 - row * 30).With(Enumerable.Range(0, 5)
                .Select(slot => new Node($"Slot{slot}").Sized(50, 26).At(-120 + slot * 60, 0)
                    .With(row == 3 && slot == 4 ? deepest : new Box { Color = Color.Hex(0x806020) })
                    .With(new Node("Mark").Sized(20).With(new Box { Color = Color.White })))
                .ToArray()))
            .ToArray()));
        Rest();

        // The badge moves: only the nodes above it are walked, and the group down to the texture in it, which can be
        // written without a word to the tree.
        badge.AnchoredPosition += new Vector2(-37, 11);
        Step();
        AssertSame(Renderer.Capture(), Frame(), "the badge's move");
        var path = 0;
        for (var node = badge; node is not null; node = node.Parent)
            path++;
        Assert.Equal(path + 2, Renderer.NodesFound);

        // A box at the bottom of the shelf changes its colour, and the shelf is walked down to it.
        deepest.Color = Color.Hex(0xC03030);
        Step();
        AssertSame(Renderer.Capture(), Frame(), "a colour deep in the shelf");
        Assert.InRange(Renderer.MendedPixels, 50 * 26, 60 * 36);
        Assert.True(Renderer.NodesFound > path, $"{Renderer.NodesFound} nodes were walked to find the change.");

        // And once it rests again, so does the walk.
        Rest();
        shelf.AnchoredPosition += new Vector2(0, -5);
        Step();
        AssertSame(Renderer.Capture(), Frame(), "the shelf's move");
        Rest();
        AssertSame(Renderer.Capture(), Frame(), "the shelf at rest");
        Assert.Equal(0, Renderer.MendedPixels);
    }

    [Fact]
    public void A_card_that_only_moves_is_drawn_once_over_the_pieces_cut_at_it()
    {
        var face = new Counted { Color = Color.Hex(0xC03030) };
        var holder = panel.AddChild(new Node("Holder").Sized(10).At(-300, -150));
        holder.AddChild(new Node("Card").Sized(120, 160).With(face));
        Rest();
        for (var frame = 0; frame < 5; frame++)
        {
            holder.AnchoredPosition += new Vector2(9, 4);
            Step();
            var expected = Renderer.Capture();
            face.Draws = 0;
            AssertSame(expected, Frame(), $"frame {frame}");

            // What it left and entered is cut at the card into the card and the bands around it.
            Assert.True(Renderer.Drawn.Count > 2, $"Frame {frame} drew {Renderer.Drawn.Count} rectangles.");
            Assert.Equal(1, face.Draws);
        }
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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void What_a_card_hides_as_it_swells_under_the_pointer_is_not_drawn(int age)
    {
        // Its face is drawn from the same art at each size of the swell, so it hides what lies under it as well as a face that
        // only moves.
        MountSvg("card", Card);
        var ground = new Counted { Color = Color.Hex(0x203050) };
        var card = new Node("Card").Sized(100, 150).With(new Node("Face").Stretch().With(new Image { Sprite = Assets.Sprite("card") }));
        panel.AddChild(new Node("List").Sized(400, 260).At(120, -60).Masked().With(ground).With(card));
        Rest();
        var hidden = 100 * 150 * Screen.PixelsPerUnit * Screen.PixelsPerUnit;
        for (var frame = 0; frame < 6; frame++)
        {
            card.Scale = new Vector2(1 + 0.02f * (frame + 1));
            Step();
            var expected = Renderer.Capture();
            ground.Pixels = 0;
            AssertSame(expected, Frame(frame % age, age), $"frame {frame} of the swell");

            // Only the rim that it grows over and its rounded corners show the ground, once the buffers hold a frame each.
            Assert.True(frame < age || ground.Pixels < hidden / 2, $"Frame {frame} drew the ground under the card into {ground.Pixels} pixels of {hidden}.");
        }
    }

    [Fact]
    public void Particles_half_behind_a_cover_keep_their_order_where_they_overlap()
    {
        // Crowded, in two colours, drifting out from behind a panel: those partly hidden are drawn clipped to the pieces that
        // show, the rest together with no clip, and where they overlap they must lie as a frame drawn whole lays them down.
        var crowd = new ParticleEmitter
        {
            Sprite = Assets.Sprite("dot"),
            Rate = 120,
            Speed = (20, 60),
            Life = (0.6f, 1.2f),
            Scale = (1.5f, 2.5f),
            Colors = [Color.Hex(0xFF4040), Color.Hex(0x4080FF)],
        };
        panel.AddChild(new Node("Crowd").Sized(120, 80).At(-250, -120).With(crowd));
        panel.AddChild(new Node("Cover").Sized(100, 100).At(-250, -150).With(new Box { Color = Color.Hex(0x303030) }));
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");
        }
    }

    [Fact]
    public void A_spark_that_slips_behind_a_corner_of_a_cover_is_drawn_again_in_one_piece()
    {
        // Cut at the cover's edges, the spark's few pixels would make several rectangles, each a clip for every graphic in it.
        var spark = new Node("Spark").Sized(24).At(-305, -135).With(new Image { Sprite = Assets.Sprite("dot") });
        panel.AddChild(spark);
        panel.AddChild(new Node("Cover").Sized(160, 100).At(-220, -90).With(new Box { Color = Color.Hex(0x303030) }));
        Rest();
        for (var frame = 0; frame < 8; frame++)
        {
            spark.AnchoredPosition += new Vector2(2, 1);
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");
            Assert.Single(Renderer.Drawn);
        }
    }

    [Fact]
    public void A_picture_under_two_things_far_apart_is_drawn_once_for_both_pieces()
    {
        // Pixel for pixel, as a backdrop lies, each piece is copied from its own part of the raster in the same draw.
        MountSvg("card", Card);
        panel.SetActive(false);
        var card = new Node("Card").Sized(60, 90).At(-200, 0).With(new Image { Sprite = Assets.Sprite("card") });
        var (left, right) = (new Node("Left").Sized(12).At(-220, 20), new Node("Right").Sized(12).At(-180, -30));
        Show(card);
        card.AddChild(left.With(new Image { Sprite = Assets.Sprite("dot") }));
        card.AddChild(right.With(new Image { Sprite = Assets.Sprite("dot") }));
        left.AnchoredPosition = new Vector2(-18, 30);
        right.AnchoredPosition = new Vector2(18, -30);
        Rest();
        for (var frame = 0; frame < 4; frame++)
        {
            left.AnchoredPosition += new Vector2(0, -2);
            right.AnchoredPosition += new Vector2(0, 2);
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");
            Assert.Equal(2, Renderer.Drawn.Count);
            Assert.True(Renderer.GraphicsDrawn == 3, $"Frame {frame} drew {Renderer.GraphicsDrawn} graphics into {string.Join(", ", Renderer.Drawn)}.");
        }
    }

    /// <summary>A panel's art: a rim and a gradient that differ from patch to patch, so that a patch read past its edge shows.</summary>
    const string Panel = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" data-slice="14 12 18 16">
        <defs><linearGradient id="g" x2="1" y2="1"><stop offset="0" stop-color="#3c080e"/><stop offset="1" stop-color="#20b0f0" stop-opacity=".6"/></linearGradient></defs>
        <rect x="2" y="2" width="60" height="60" rx="11" fill="url(#g)" stroke="#f2c14e" stroke-width="3"/>
        <rect x="13" y="11" width="2" height="42" fill="#fff"/><rect x="45" y="11" width="2" height="42" fill="#0f0"/>
        </svg>
        """;

    public static TheoryData<string> SlicedPanels => [.. SlicedPanelOf.Keys];

    /// <summary>
    /// How the panel lies, and how many graphics a frame draws where that is known: the panel and the two dots, if it is drawn
    /// once for both pieces.
    /// </summary>
    static readonly Dictionary<string, (Action<Node, Image> Lay, int? Draws)> SlicedPanelOf = new()
    {
        ["upright at whole pixels"] = ((_, _) => { }, 3),
        ["at twice the pixels"] = ((_, _) => Screen.Resize(2560, 1440), 3),
        ["at a place between pixels"] = ((panel, _) => panel.AnchoredPosition += new Vector2(0.3f, 0.6f), null),
        ["turned"] = ((panel, _) => panel.Angle = 4, null),
        ["scaled off whole pixels"] = ((panel, _) => panel.Scale = new Vector2(1.013f), null),
        ["cut by its fill"] = ((_, image) => image.FillAmount = 0.8f, null),
        ["grey and faded"] = ((panel, image) => (image.IsGrey, panel.Alpha) = (true, 0.6f), 3),
    };

    [Theory]
    [MemberData(nameof(SlicedPanels))]
    public void A_sliced_panel_under_two_things_far_apart_is_drawn_once_for_both_pieces_where_it_lies_on_whole_pixels(string lay)
    {
        // As the lobby's channel panel: its corners and edges at their own size, every part of its nine patches in every
        // piece is one draw; elsewhere each piece is drawn clipped to it. Both as the frame drawn whole.
        MountSvg("panel", Panel);
        panel.SetActive(false);
        var image = new Image { Sprite = Assets.Sprite("panel") };
        var sliced = Show(new Node("Sliced").Sized(700, 260).At(0, -40).With(image));
        var (left, right) = (new Node("Left").Sized(12).At(-330, 70), new Node("Right").Sized(12).At(320, -100));
        sliced.AddChild(left.With(new Image { Sprite = Assets.Sprite("dot") }));
        sliced.AddChild(right.With(new Image { Sprite = Assets.Sprite("dot") }));
        var (lying, draws) = SlicedPanelOf[lay];
        lying(sliced, image);
        Rest();
        for (var frame = 0; frame < 4; frame++)
        {
            left.AnchoredPosition += new Vector2(0, -2);
            right.AnchoredPosition += new Vector2(0, 2);
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");
            Assert.Equal(2, Renderer.Drawn.Count);
            if (draws is { } expected)
                Assert.True(Renderer.GraphicsDrawn == expected, $"Frame {frame} drew {Renderer.GraphicsDrawn} graphics into {string.Join(", ", Renderer.Drawn)}.");
        }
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
    public void A_glow_that_pulses_round_a_card_under_its_emblem_is_drawn_in_as_few_pieces_as_its_floors_allow()
    {
        // As a hot cell of a lobby at rest: the glow overhangs the card, and the emblem over both hides its middle.
        MountSvg("card", Card);
        var glow = new Box { Color = Color.Hex(0xFFA040, 0.3f) };
        panel.AddChild(new Node("Card").Sized(180, 270).At(250, -60).With(new Image { Sprite = Assets.Sprite("card") }));
        panel.AddChild(new Node("Glow").Sized(230, 320).At(250, -60).With(glow));
        panel.AddChild(new Node("Emblem").Sized(50, 110).At(250, -60).With(new Box { Color = Color.Hex(0xC03030) }));
        Rest();
        for (var frame = 0; frame < 6; frame++)
        {
            glow.Color = Color.Hex(0xFFA040, 0.3f + frame * 0.05f);
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");

            // Around the emblem, four pieces on the card, and the rim of the glow beyond it: a band above, one below and
            // one down each side, rather than each piece around the emblem cut again at the card's edges.
            var drawn = Renderer.Drawn;
            Assert.True(drawn.Count <= 8, $"Frame {frame} drew {drawn.Count} rectangles: {string.Join(" ", drawn)}.");
        }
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

    public static TheoryData<string> InFront => [.. InFrontOf.Keys];

    /// <summary>
    /// What happens in front of a backdrop with petals falling across it, in each frame, and whether the panel in front rests
    /// once the first half of the frames is over; null where that depends on where the petals fall.
    /// </summary>
    static readonly Dictionary<string, (Action<Node, Counted, int> Change, bool? Rests)> InFrontOf = new()
    {
        ["nothing"] = ((_, _, _) => { }, true),
        ["the panel changes once, then rests"] = ((_, glass, frame) => glass.Color = frame == 10 ? Color.Hex(0x602030, 0.6f) : glass.Color, true),
        ["the panel's colour changes every frame"] = ((_, glass, frame) => glass.Color = Color.Hex(0x203060, 0.5f + frame % 5 * 0.05f), false),
        ["a label in front moves now and then"] = ((front, _, frame) => front.Find("Caption")!.AnchoredPosition += new Vector2(0, frame % 9 == 0 ? 3 : 0), null),
        ["a spark in front adds light"] = ((front, _, frame) =>
        {
            if (frame == 0)
                front.AddChild(new Node().Sized(90).At(-150, 110).With(new Image { Sprite = Assets.Sprite("dot"), IsAdditive = true }));
        }, null),
        ["the backdrop goes"] = ((front, _, frame) => front.Parent!.Find("Backdrop")!.SetActive(frame < 70), null),
    };

    [Theory]
    [MemberData(nameof(InFront))]
    public void Petals_behind_a_panel_at_rest_are_mended_under_a_picture_of_what_lies_in_front(string change)
    {
        // As a lobby: petals fall across the backdrop, behind a dark glass panel with an icon and a label on it.
        panel.SetActive(false);
        var glass = new Counted { Color = Color.Hex(0x203060, 0.55f), CornerRadius = 14 };
        var petals = new ParticleEmitter
        {
            Sprite = Assets.Sprite("dot"),
            Rate = 30,
            Speed = (20, 40),
            Direction = (250, 290),
            Life = (2, 3),
            Scale = (0.5f, 0.8f),
            Spin = (-90, 90),
        };
        var backdrop = new Node("Backdrop").Stretch().With(
            new Node().Stretch().With(new Box { Color = Color.Hex(0x88B0D8) }),
            new Node().Sized(700, 20).At(0, 220).With(petals));
        backdrop.IsBackdrop = true;
        var front = new Node("Front").Sized(600, 300).At(0, 40).With(glass).With(
            new Node().Sized(80).At(-200, 40).With(new Image { Sprite = Assets.Sprite("dot") }),
            new Node("Caption").Sized(300, 50).At(60, -60).With(new Label { Text = "무료충전 1억냥", FontSize = 30 }));
        Show(new Node("Scene").Stretch().With(backdrop, front));
        Rest();

        var (act, rests) = InFrontOf[change];
        const int Frames = 120;
        for (var frame = 0; frame < Frames; frame++)
        {
            if (frame == Frames / 2)
                glass.Forget();
            act(front, glass, frame);
            Step();
            var shown = Frame();
            AssertSame(Renderer.Capture(), shown, $"frame {frame}");
        }

        // Once it has rested a while, the panel is drawn only for the captures to compare, where a window keeps the picture.
        var drawn = $"The panel was drawn {glass.Draws} times in the last {Frames / 2} frames.";
        if (rests is true && Renderer.DrawsPiecesAsOnGpu)
            Assert.True(glass.Draws == Frames / 2, drawn);
        if (rests is false && Renderer.DrawsPiecesAsOnGpu)
            Assert.True(glass.Draws >= Frames, drawn);
        if (change == "the backdrop goes" || !Renderer.DrawsPiecesAsOnGpu)
            Assert.False(Renderer.HoldsPictureInFront, "The picture of what lay in front of the backdrop is kept.");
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

    /// <summary>A row of cells in a masked list with rounded corners, the first straddling its left edge, as a lobby's list holds them.</summary>
    sealed class ScrollingRow
    {
        public readonly Node Content, List;
        public readonly Node[] Cells = new Node[3];
        public readonly Counted[] Faces = new Counted[3];
        public readonly Label[] Marks = new Label[3];
        public readonly Box[] Bars = new Box[3];
        public readonly Image[] Dots = new Image[3];

        public ScrollingRow(Node parent, bool isMasked = true, float faceScale = 0.9f)
        {
            Content = new Node("Content").Sized(600, 120).At(-20, 0);
            for (var index = 0; index < Cells.Length; index++)
            {
                Faces[index] = new Counted { Color = Color.Hex(0x3060A0), CornerRadius = 6 };
                Marks[index] = new Label { Text = $"방 {index + 1}", FontSize = 20 };
                Bars[index] = new Box { Color = Color.Hex(0xE0B040, 0.7f) };
                Dots[index] = new Image { Sprite = Assets.Sprite("dot") };
                var face = new Node("Face").Sized(140, 100).With(Faces[index]).With(
                    new Node().Sized(120, 18).At(0, 28).With(Bars[index]),
                    new Node().Sized(80, 30).At(-20, -20).With(Marks[index]),
                    new Node().Sized(26).At(46, -20).With(Dots[index]));
                face.Scale = new Vector2(faceScale);
                Cells[index] = Content.AddChild(new Node($"Cell{index}").Sized(150, 110).At(-200 + 160 * index, 0)
                    .With(new Button { Face = face }).With(face));
            }
            List = parent.AddChild(new Node("List").Sized(400, 130).At(150, -50).With(Content));
            if (isMasked)
                List.Masked(8);
        }
    }

    public static TheoryData<string> Moves => [.. MoveOf.Keys];

    /// <summary>
    /// What else happens in the third frame of a scroll, and how many times the middle cell's face is drawn in each of six
    /// frames, counted by canvas: in the second frame of a move both into its picture and on the screen, and from then on not at all while the
    /// picture serves; once it changes, it is drawn afresh until it has moved unchanged for two frames again.
    /// </summary>
    static readonly Dictionary<string, (Action<ScrollingRow> Change, int[] Draws)> MoveOf = new()
    {
        ["it only moves"] = (_ => { }, [1, 2, 0, 0, 0, 0]),
        ["petals fall over the list"] = (row => row.List.Parent!.AddChild(new Node("Petals").Sized(400, 10).At(150, 20).With(
            new ParticleEmitter { Sprite = Assets.Sprite("dot"), Rate = 40, Speed = (60, 140), Direction = (250, 290), Life = (0.5f, 1) })),
            [1, 2, 0, 0, 0, 0]),
        ["its text changes"] = (row => row.Marks[1].Text = "판", [1, 2, 1, 1, 2, 0]),
        ["a colour in it changes"] = (row => row.Bars[1].Color = Color.Hex(0xC03030), [1, 2, 1, 1, 2, 0]),
        ["its art is swapped"] = (row => row.Dots[1].Sprite = Assets.Sprite("card"), [1, 2, 1, 1, 2, 0]),
        ["the list fades as it moves"] = (row => row.List.Alpha = 0.5f, [1, 2, 1, 2, 0, 0]),
        ["it adds light to what lies under it"] = (row => row.Dots[1].IsAdditive = true, [1, 2, 1, 1, 2, 2]),
        // Flames burn in every cell, over its ground and under the rest, out over the list's rounded edge: each cell is pictured
        // beneath them and above them, and they are drawn between the two.
        ["flames burn in it"] = (row =>
        {
            foreach (var cell in row.Cells)
            {
                var face = cell.ChildList[0];
                face.AddChild(new Node("Flames").Sized(120, 10).At(0, -30).With(new ParticleEmitter
                {
                    Sprite = Assets.Sprite("dot"),
                    Rate = 60,
                    Speed = (30, 90),
                    Direction = (0, 360),
                    Life = (0.6f, 1.2f),
                })).SendToBack();
            }
        }, [1, 2, 1, 1, 2, 0]),
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_cell_that_only_moves_in_a_list_is_drawn_from_a_picture_made_the_frame_before_and_afresh_once_it_changes(string change)
    {
        MountSvg("card", Card);
        var row = new ScrollingRow(panel);
        Rest();

        // Moved by whole pixels, as a list scrolls, the picture is the cell, at the masked edges too.
        var (pixel, draws) = (1 / Screen.PixelsPerUnit, new List<int>());
        for (var frame = 0; frame < 6; frame++)
        {
            row.Content.AnchoredPosition += new Vector2(3 * pixel, 0);
            if (frame == 2)
                MoveOf[change].Change(row);
            Step();
            row.Faces[1].Forget();
            var shown = Frame();
            draws.Add(row.Faces[1].Canvases);
            AssertSame(Renderer.Capture(), shown, $"frame {frame} of a scroll in which {change}");
        }
        Assert.Equal(MoveOf[change].Draws, draws);
        Rest();
        AssertSame(Renderer.Capture(), Frame(), $"the rest after a scroll in which {change}");
    }

    public static TheoryData<string> Swells => [.. SwellOf.Keys];

    static readonly Dictionary<string, Action<ScrollingRow>> SwellOf = new()
    {
        ["it is hovered"] = row => PointAt(row.Cells[1].WorldRect.Center.X, row.Cells[1].WorldRect.Center.Y),
        ["its cell grows at once"] = row => row.Cells[1].Scale = new Vector2(1.05f),
    };

    [Theory]
    [MemberData(nameof(Swells))]
    public void A_cell_that_swells_as_its_list_scrolls_is_drawn_from_its_picture_swollen_and_afresh_once_it_rests(string swell)
    {
        MountSvg("card", Card);
        var row = new ScrollingRow(panel, faceScale: 1);
        var face = row.Cells[1].ChildList[0];
        Rest();

        // The face is drawn into its picture and on the screen in the second frame of the scroll, then not at all while it
        // swells, and again once it rests at its new size, for the picture of it as it is now.
        var (pixel, draws, expected) = (1 / Screen.PixelsPerUnit, new List<int>(), new List<int>());
        var (scale, swelled) = (face.WorldScale, false);
        for (var frame = 0; frame < 10; frame++)
        {
            row.Content.AnchoredPosition += new Vector2(3 * pixel, 0);
            if (frame == 2)
                SwellOf[swell](row);
            Step();
            row.Faces[1].Forget();
            var shown = Frame();
            draws.Add(row.Faces[1].Canvases);
            var isSwelling = face.WorldScale != scale;
            expected.Add(frame < 2 ? frame + 1 : isSwelling ? 0 : swelled ? 2 : 0);
            (scale, swelled) = (face.WorldScale, isSwelling);
            if (isSwelling)
                AssertLike(Renderer.Capture(), shown, $"frame {frame} of a scroll in which {swell}");
            else
                AssertSame(Renderer.Capture(), shown, $"frame {frame} of a scroll in which {swell}");
        }
        Assert.Equal(expected, draws);
        Assert.Contains(0, draws.Skip(2));
        Rest();
        AssertSame(Renderer.Capture(), Frame(), $"the rest after a scroll in which {swell}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_cell_that_swells_under_a_rounded_badge_is_mended_as_it_is_drawn_afresh(int age)
    {
        // The badge rests over the cell's face and hides a middle of it: the face is mended around it, in pieces whose edges
        // cut across the rounded ends of the badge and, once the face rests and hides what lies under it, its own corners.
        // With two buffers that take turns, each frame mends what the one before it changed as well. The seams were those of
        // a canvas in memory, which smooths an edge cut by a clip otherwise than one drawn whole, so it draws as one does.
        Renderer.DrawsPiecesAsOnGpu = false;
        var face = new Node("Face").Sized(200, 150).With(
            new Box { Color = Color.Hex(0xFFF0D0), CornerRadius = 16, RimWidth = 3, RimColor = Color.Hex(0x806040) });
        var badge = new Node("Badge").Sized(64, 26).At(0, -40).With(new Box { Color = Color.Hex(0xC02020), CornerRadius = 13 })
            .With(new Node().Sized(48, 22).With(new Label { Text = "대장", FontSize = 16, Outline = new(Color.Black, 1) }));
        panel.AddChild(new Node("List").Sized(400, 260).At(120, -60).Masked().With(new Node("Cell").Sized(200, 150).With(face, badge)));
        Rest();

        // The face swells as a pointer comes over it, and rests.
        for (var frame = 0; frame < 8; frame++)
        {
            face.Scale = new Vector2(1 + 0.01f * Math.Min(frame + 1, 5));
            Step();
            AssertSame(Renderer.Capture(), Frame(frame % age, age), $"frame {frame} of the swell");
        }
    }

    [Fact]
    public void Cells_moving_outside_a_mask_or_between_pixels_are_drawn_where_they_are()
    {
        // Outside a mask, as cards that slide across a table, nothing is pictured.
        var loose = new ScrollingRow(panel, isMasked: false);
        Rest();
        for (var frame = 0; frame < 4; frame++)
        {
            loose.Content.AnchoredPosition += new Vector2(3 / Screen.PixelsPerUnit, 0);
            Step();
            loose.Faces[1].Forget();
            Frame();
            Assert.Equal(1, loose.Faces[1].Canvases);
        }
        loose.List.DestroyNow();

        // Between pixels a picture is shown on the nearest, and the cells are drawn where they are once they rest.
        var row = new ScrollingRow(panel);
        Rest();
        for (var frame = 0; frame < 4; frame++)
        {
            row.Content.AnchoredPosition += new Vector2(2.4f / Screen.PixelsPerUnit, 0);
            Step();
            Frame();
        }
        Assert.True(Renderer.PicturesDrawn > 0, "The cells are drawn from pictures between pixels too.");
        Step();
        AssertSame(Renderer.Capture(), Frame(), "the first frame at rest after moves between pixels");
    }

    [Fact]
    public void A_scroll_holds_its_pictures_within_a_budget_and_lets_them_go_once_it_stops()
    {
        var row = new ScrollingRow(panel);
        Rest();
        for (var frame = 0; frame < 40; frame++)
        {
            row.Content.AnchoredPosition += new Vector2(frame % 8 < 4 ? 5 : -5, 0);
            Step();
            Frame();
            Assert.InRange(Renderer.SurfacesHeld, 0, 2 * row.Cells.Length);
        }
        Assert.True(Renderer.PicturesDrawn > 0, "The cells of a scrolling list are drawn from pictures.");
        Rest();
        for (var frame = 0; frame < 40; frame++)
            Frame();
        Assert.Equal((0, 0L), (Renderer.SurfacesHeld, Renderer.PicturePixels));
    }

    /// <summary>A box that counts the times that it is drawn, the canvases in turn that it is drawn into, and the pixels of the screen.</summary>
    sealed class Counted : Box
    {
        public int Draws, Canvases;
        public long Pixels;
        SkiaSharp.SKCanvas? last;

        protected internal override void Draw(Painter painter, Vector2 size)
        {
            Draws++;
            if (painter.Canvas != last)
                (Canvases, last) = (Canvases + 1, painter.Canvas);
            var clip = painter.Canvas.DeviceClipBounds;
            var mine = painter.Canvas.TotalMatrix.MapRect(SkiaSharp.SKRect.Create(size.X, size.Y));
            if (Renderer.DrawingIntoPieces is { } pieces)
            {
                // Drawn into several pieces at once, it covers only their pixels within the clip's bounds.
                using var iterator = pieces.CreateRectIterator();
                while (iterator.Next(out var piece))
                    Pixels += Area(SkiaSharp.SKRect.Intersect(SkiaSharp.SKRect.Intersect(clip, piece), mine));
            }
            else
                Pixels += Area(SkiaSharp.SKRect.Intersect(clip, mine));
            base.Draw(painter, size);
        }

        static long Area(SkiaSharp.SKRect drawn) => drawn.IsEmpty ? 0 : (long)(drawn.Width * drawn.Height);

        public void Forget() => (Draws, Canvases, last) = (0, 0, null);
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

    /// <summary>
    /// A picture drawn a little larger or smaller than it was made shades the pixels along its edges otherwise, by up to a
    /// quarter of a colour's range; one drawn at the wrong size or place differs by far more, along every edge.
    /// </summary>
    static void AssertLike(Texture expected, Texture actual, string what)
    {
        var (worst, _, far, where) = Differences(expected, actual);
        Assert.True(worst <= 64 && far <= 20, $"After {what}, {far} pixels differ by over 48 steps, as much as {worst} at {where}.");
    }

    /// <summary>A text laid out or a sprite rastered between the two may shade a few pixels of an edge otherwise; nothing more.</summary>
    static void AssertSame(Texture expected, Texture actual, string what)
    {
        var (worst, unlike, _, where) = Differences(expected, actual);
        Assert.True(worst <= 24 && unlike <= 20, $"After {what}, {unlike} pixels differ, by as much as {worst} steps at {where}.");
    }

    /// <summary>
    /// How far apart the two are in the pixel that differs most, in steps of a colour's range of 255, and where; and how many
    /// pixels differ by more than 2 and by more than 48.
    /// </summary>
    static (int Worst, int Unlike, int Far, string Where) Differences(Texture expected, Texture actual)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));

        // Pixels of the same bytes are of the same colour; only the others are read one by one, which takes far longer.
        using var drawn = expected.Rasterize(1, isExact: true)!.PeekPixels();
        using var shown = actual.Rasterize(1, isExact: true)!.PeekPixels();
        var drawnPixels = drawn.GetPixelSpan<uint>();
        var shownPixels = shown.GetPixelSpan<uint>();
        var (drawnRow, shownRow) = (drawn.RowBytes / sizeof(uint), shown.RowBytes / sizeof(uint));
        var (worst, unlike, far, where) = (0, 0, 0, "");
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                if (drawnPixels[y * drawnRow + x] == shownPixels[y * shownRow + x])
                    continue;
                var step = Vector4.Abs(expected.GetPixel(x, y).ToVector() - actual.GetPixel(x, y).ToVector()) * 255;
                var gap = (int)MathF.Round(Math.Max(Math.Max(step.X, step.Y), Math.Max(step.Z, step.W)));
                (unlike, far) = (unlike + (gap > 2 ? 1 : 0), far + (gap > 48 ? 1 : 0));
                if (gap > worst)
                    (worst, where) = (gap, $"({x}, {y}): {expected.GetPixel(x, y).ToHex()} drawn, {actual.GetPixel(x, y).ToHex()} shown");
            }
        }
        return (worst, unlike, far, where);
    }
}
