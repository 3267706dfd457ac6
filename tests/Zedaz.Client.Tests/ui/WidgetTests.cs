/*
 * Checks single widgets by showing each in a scene, changing it or moving the pointer over it, and
 * reading its nodes, colours and text after some game time. Frames, trophies and photos load in
 * the background, so their tests also check what happens when the widget is switched off or asked
 * for something else before the loading ends. The photo comes from a small HTTP server on this
 * machine, run by ServeOnePicture.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zedaz.Client.Tests;

public class WidgetTests : ClientTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the loader that the widgets take their pictures
    /// from is set up before each of them.
    /// </summary>
    public WidgetTests() => ZKWAddressable.OnCreateInstance();

    [Fact]
    public void A_frame_cut_off_by_deactivation_is_built_at_the_next_enable()
    {
        var node = Show(FrameBuilder.Build(out var frame));
        frame.Show("frm_default", new Definition.FrameInfo([new(1, "2"), new(2, "gold"), new(3, "classroyal")]));
        // Switched off before a single frame has run, so the building is cut off at its start. The
        // frame has to remember what it was asked for and build it when it is enabled again.
        node.SetActive(false);
        Run(1);
        node.SetActive(true);
        Run(1);

        // The first piece joins the second step's metal with the first step's number, gold and 2;
        // the second joins the third step's gem with the metal.
        Assert.Equal(
            ["frame_basic_gold_2", "frame_basic_gem_classroyal_gold"],
            node.Children.Where(piece => piece.IsActive).Select(piece => piece.Name));
    }

    /// <summary>
    /// Without known steps the growing frame falls back to bronze at 0. With steps it is put
    /// together from them, and a frame that doesn't grow is a single piece under its own code.
    /// </summary>
    [Theory]
    [InlineData("frm_default", new string[0], new[] { "frame_basic_bronze_0" })]
    [InlineData("frm_default", new[] { "1", "silver", "ruby" }, new[] { "frame_basic_silver_1", "frame_basic_gem_ruby" })]
    [InlineData("frm_festival", new string[0], new[] { "frm_festival" })]
    public void An_inventory_frame_shows_the_growing_frame_bare_before_its_steps_are_known(string code, string[] steps, string[] pieces)
    {
        var node = Show(FrameBuilder.Build(out var frame));
        // Steps are numbered from 1 while Select counts from 0, hence index + 1.
        frame.ShowAsItem(code, new Definition.FrameInfo([.. steps.Select((design, index) => new Definition.FrameInfo.FrameStep(index + 1, design))]));
        Run(1);

        Assert.Equal(pieces, node.Children.Where(piece => piece.IsActive).Select(piece => piece.Name));
    }

    [Fact]
    public void Of_two_trophies_asked_for_at_once_only_the_later_is_placed()
    {
        var node = Show(TrophyUI.Build(out var badge));
        var earlier = badge.Show("trophy_dory_gold");
        // Both requests are under way together, and both are awaited so that the earlier one has
        // its chance to place its trophy late. Black is the colour of a trophy that isn't owned.
        Await(Task.WhenAll(earlier, badge.Show("trophy_ssari_dia", isOwn: false)));
        Run(1);

        var trophy = Assert.Single(node.GetAllInChildren<Image>());
        Assert.Equal(("trophy_ssari_dia", Color.Black), (trophy.Node.Name, trophy.Color));
    }

    [Theory]
    [InlineData(false, "photo")]
    [InlineData(true, "portraits/default")]
    public void A_photo_is_shown_unless_the_widget_has_moved_on_to_another_player(bool isReused, string expected)
    {
        // Port 0 lets the system choose a free one, so test runs side by side do not collide.
        using var host = new TcpListener(IPAddress.Loopback, 0);
        host.Start();
        Show(ProfileUI.Build(out var profile)).Bind(out Image picture);

        var photo = $"http://{host.LocalEndpoint}/photo.png";
        profile.Show("prof_default", photo);
        // The widget turns to another player while the photo is still being asked for. The server
        // answers only afterwards, so the photo arrives late and has to be dropped.
        if (isReused)
            profile.Show("", "");
        // The server waits for a connection and would hold up the game's thread, so it runs in the
        // background.
        Await(Background.Run(() => ServeOnePicture(host)));
        RunUntil(() => Background.IsIdle);
        Run(0.1f);

        // A downloaded picture is a bare Texture without an asset name, so it is given the name
        // photo here to compare both cases in one line.
        Assert.Equal(expected, picture.Sprite is Texture ? "photo" : picture.Sprite?.Name);
        Assert.Equal(isReused ? "" : photo, profile.profileUrl);

        // The default picture is nobody's photo: clearing the widget afterwards must leave it to the next player.
        profile.Show("", "not an address");
        Run(0.1f);
        Assert.Equal(("portraits/default", ""), (picture.Sprite?.Name, profile.profileUrl));
    }

    [Fact]
    public void A_scratch_card_clears_along_the_pointer_and_nowhere_else()
    {
        List<string> told = [];
        // The card is 200 wide and drawn at twice its size around (300, -100), so it covers 100 to
        // 500 across and -300 to 100 upwards.
        var card = Show(Kit.Picture("portraits/default").Sized(200).At(300, -100).Scaled(2)).Add(new OX9Scratch { length = 10 });
        card.SetDragStart(() => told.Add("start"));
        card.SetDragEnd(() => told.Add("end"));

        // On the card's own texture the stroke runs from (50, 50) to (150, 50), counted from the
        // top left: (200 - 100) / 2 = 50 across and (100 - 0) / 2 = 50 down.
        Input.MovePointer(Screen.ToPixels(new(200, 0)));
        Input.PressPointer();
        Input.MovePointer(Screen.ToPixels(new(400, 0)));
        Input.ReleasePointer();

        Assert.Equal(["start", "end"], told);
        // The pointer was never reported at x = 100, so a clear pixel there shows that the stroke
        // is filled in between its two ends. The pixel 100 further down keeps its cover.
        Assert.Equal((0, 1), (card.tempTexture.GetPixel(100, 50).A, card.tempTexture.GetPixel(100, 150).A));
        // The stroke is 100 long and about 21 wide with two half circles at its ends, some 2,400
        // of 40,000 pixels, or 0.06.
        Assert.InRange(OX9Scratch.CalcScratchedPercent(card.tempTexture), 0.05f, 0.07f);
    }

    /// <summary>
    /// The brush reaches length pixels to each side of its middle. A rectangle of 3 clears 7 * 7 =
    /// 49 and a circle 3 + 5 + 7 + 7 + 7 + 5 + 3 = 37. At the corner only the quarter on the card
    /// counts, 4 + 4 + 3 + 2 = 13, and length 0 clears the one pixel.
    /// </summary>
    [Theory]
    [InlineData(SCRATCH_TYPE.CIRCLE, 3, 20, 20, 37)]
    [InlineData(SCRATCH_TYPE.CIRCLE, 3, 0, 0, 13)]
    [InlineData(SCRATCH_TYPE.CIRCLE, 0, 20, 20, 1)]
    [InlineData(SCRATCH_TYPE.RECTANGLE, 3, 20, 20, 49)]
    [InlineData(SCRATCH_TYPE.RECTANGLE, 0, 20, 20, 1)]
    public void A_dab_of_the_brush_clears_its_whole_shape_inside_the_card(SCRATCH_TYPE type, int length, int x, int y, int cleared)
    {
        var card = Show(Kit.Picture("portraits/default").Sized(40)).Add(new OX9Scratch { scratchType = type, length = length });
        card.tempTexture.Fill(Color.White);

        card.DrawTexture(x, y);

        // The result is a share of the card, so it is multiplied by the 40 * 40 pixels and rounded
        // to get a whole count back.
        Assert.Equal(cleared, MathF.Round(OX9Scratch.CalcScratchedPercent(card.tempTexture) * 40 * 40));
    }

    /// <summary>
    /// At size 30 the copies go from 4 at distance 1 to 10 at distance 3. A distance may be
    /// negative, as -2 at size 40 with 8 copies, and a size of -1 still gets a usable count.
    /// </summary>
    [Theory]
    [InlineData(24, 1.5f, 6)]
    [InlineData(24, 2.5f, 6)]
    [InlineData(25, 3, 8)]
    [InlineData(30, 1, 4)]
    [InlineData(30, 3, 10)]
    [InlineData(40, 0.4f, 6)]
    [InlineData(40, -2, 8)]
    [InlineData(-1, 3, 10)]
    public void An_outline_takes_more_copies_for_larger_letters_and_wider_distances(int fontSize, float distance, int copies) =>
        Assert.Equal(copies, OX9Outline.CopyCountFor(fontSize, distance));

    [Fact]
    public void An_outline_rings_the_letters_with_copies_from_straight_above()
    {
        var node = Show(Kit.Text("고스톱").Sized(200, 40));
        node.Get<Label>()!.FontSize = 24;
        var outline = node.Add(new OX9Outline { effectDistance = new(1, 1) });

        var copies = node.Get<Label>()!.Outline!.Value.Copies!;
        Assert.Equal(4, outline.copyCount);
        // Four copies stand a quarter turn apart, clockwise from the top. They are rounded because
        // sines and cosines do not give exact zeros.
        Assert.Equal(
            [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)],
            copies.Select(copy => new Vector2(MathF.Round(copy.X, 4), MathF.Round(copy.Y, 4))));
    }

    [Fact]
    public void A_stop_colour_too_near_its_own_changes_nothing_and_the_effects_can_keep_their_own_alpha()
    {
        var node = Show(Kit.Text("고스톱").Sized(200, 40));
        var label = node.Get<Label>()!;
        var gradient = node.Add(new OX9TextGradient());
        gradient.AddGradient(0, Color.Red);
        gradient.AddGradient(1, Color.Blue);
        var drawn = label.LetterGradient;

        // A change of a millionth counts as no change: the label keeps the very same gradient
        // object and the list its old red. A hundredth is enough for a new one.
        gradient.SetGraColor(new Color(1, 0.000001f, 0, 1), 0);
        Assert.Same(drawn, label.LetterGradient);
        Assert.Equal(Color.Red, gradient.graColorList[0]);
        gradient.SetGraColor(new Color(1, 0.01f, 0, 1), 0);
        Assert.NotSame(drawn, label.LetterGradient);

        Assert.True(label.LetterGradient!.UsesGraphicAlpha);
        gradient.useGraphicAlpha = false;
        Assert.False(label.LetterGradient!.UsesGraphicAlpha);
        var outline = node.Add(new OX9Outline { useGraphicAlpha = false });
        Assert.False(label.Outline!.Value.UsesGraphicAlpha);
        Assert.True(outline.IsRunning);
    }

    [Fact]
    public void A_flip_book_follows_time_or_frame_and_keeps_within_its_frames()
    {
        var book = Show(Kit.Picture("portraits/default")).Add(new OX9ImageSequence
        {
            sequenceList = [.. Enumerable.Range(0, 10).Select(_ => Assets.Sprite("portraits/default")!)],
        });
        var empty = Show(Kit.Picture("portraits/default")).Add(new OX9ImageSequence());
        Run(0.1f);

        // Ten frames have nine steps between them. Half the time lands on frame 5, and the time
        // read back is that frame's own, 5 / 9, not the 0.5 that was set.
        book.normalizeTime = 0.5f;
        Assert.Equal((5, 5 / 9f), (book.framePosition, book.normalizeTime));
        book.normalizeTime = 1;
        Assert.Equal(9, book.framePosition);

        // A clip that overshoots the book is held at its first frame; one that drives a book without frames changes nothing.
        (book.m_FramePosition, empty.m_FramePosition, empty.m_NormalizeTime) = (-3, 4, 0.5f);
        // The fields were written directly, past the properties, so they are only taken up and
        // brought into range when the next frames run.
        Run(0.1f);
        Assert.Equal((0, 0f, 0), (book.framePosition, book.normalizeTime, empty.framePosition));
    }

    [Fact]
    public void A_colour_keeper_colours_what_shows_below_it_and_leaves_what_is_hidden()
    {
        var root = Show(Kit.Group(Kit.Picture("portraits/default"), Kit.Text("이름"), Kit.Picture("portraits/default").Hidden()));
        var keeper = root.Add(new OX9RendererColor { m_Color = Color.Red });
        Run(0.1f);

        // The two that show take the keeper's red; the hidden picture keeps its white.
        Assert.Equal(
            [Color.Red, Color.Red, Color.White],
            root.Children.Select(child => child.Get<Graphic>()!.Color));
        Assert.Equal(Color.Red, keeper.color);
    }

    [Fact]
    public void Tabs_show_their_own_content_and_a_click_on_the_open_one_changes_nothing()
    {
        var (bar, first, second, changes) = (new ZKWTab(), new Node(), new Node(), 0);
        Show(Kit.Row(bar.AddTab("하나", first), bar.AddTab("둘", second), first, second).With(bar));
        bar.OpenTab(0);
        // Added after the first tab is opened, so that opening is not counted and only the clicks
        // are.
        bar.callBack += _ => changes++;

        Click(bar.itemList[1].Node);
        Click(bar.itemList[1].Node);

        // Two clicks on the second tab make one change, since it is already open at the second
        // click.
        Assert.Equal((1, false, true, true), (changes, first.IsActive, second.IsActive, bar.IsTabActive(1)));
    }

    [Fact]
    public void A_pc_button_sinks_and_keeps_its_pressed_colour_while_held_outside()
    {
        var node = Show(Kit.Button("입장")).Bind(out Label caption);
        var outline = caption.Node.Add(new OX9Outline { effectColor = Color.Black });
        var extension = node.Add(new PCButtonExtension
        {
            TextOutlineColor = new() { HighlightedColor = Color.Blue, PressedColor = Color.Red, DisabledColor = Color.Grey },
        });
        Input.MovePointer(Screen.ToPixels(Vector2.Zero));
        // The pointer rests on the button without pressing, so caption and outline both take their
        // highlighted colours.
        Assert.Equal((extension.TextColor.HighlightedColor, Color.Blue), (caption.Color, outline.effectColor));

        Input.PressPointer();
        // Here zero is in pixels, a corner of the screen and so outside the button, while above it
        // was the middle in world coordinates. The press is still held, so the button stays down
        // by 2.
        Input.MovePointer(Vector2.Zero);
        Assert.Equal((extension.TextColor.PressedColor, Color.Red, -2), (caption.Color, outline.effectColor, node.Offset.Y));

        Input.ReleasePointer();
        // Released outside, the button goes straight to its normal colours, not to the highlighted
        // ones, and rises again.
        Assert.Equal((Color.White, Color.Black, 0), (caption.Color, caption.Outline?.Color, node.Offset.Y));
    }

    /// <summary>
    /// The dots count towards the width: at 100 only three of the seven letters fit beside them. At
    /// 10 nothing fits, and the text is left empty rather than cut to bare dots.
    /// </summary>
    [Theory]
    [InlineData(1000, "가나다라마바사")]
    [InlineData(100, "가나다...")]
    [InlineData(10, "")]
    public void A_text_is_cut_to_the_longest_start_that_fits(float width, string expected)
    {
        Kit.Text().Bind(out Label label);
        UIUtil.LimitTextWidth(label, "가나다라마바사", width);
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void A_notifier_tells_its_live_targets_in_order_of_its_kind_of_update()
    {
        var notify = new MyBagNotify();
        List<eMYBAG_UPDATE> heard = [];
        var gone = Show(new Node()).Add(new Listener(heard));
        gone.Node.Destroy();
        // The step lets the destruction take effect, so that the notifier meets a target that is
        // really gone.
        Step();
        notify.targets.AddRange([new Listener(heard), gone]);

        notify.NotifyToList(eMYBAG_UPDATE.kItemBox);

        Assert.Equal(typeof(eMYBAG_UPDATE), notify.type);
        // Both listeners write to the same list, so a single entry shows that only the live one
        // was told.
        Assert.Equal([eMYBAG_UPDATE.kItemBox], heard);
    }

    [Fact]
    public void The_input_module_keeps_the_last_event_of_the_pointer_s_button()
    {
        // Before any click there is no event to give back, and the answer is null.
        Assert.Null(ZKWPointerInputModule.GetLastPointerEventData());
        var button = Show(Kit.Button("확인", () => { }).Dock(Align.Center, 200, 100));
        Run(0.5f);

        Click(button);

        var last = ZKWPointerInputModule.GetLastPointerEventData();
        Assert.Equal(button.WorldRect.Center, last?.PressPosition);
        // A plain click drags nothing, so the kept event must not name a dragged node.
        Assert.Null(last?.Dragged);
    }

    sealed class Listener(List<eMYBAG_UPDATE> heard) : Component, IUpdateNotify<eMYBAG_UPDATE>
    {
        public void OnUpdateNotify(eMYBAG_UPDATE update) => heard.Add(update);
    }

    /// <summary>
    /// Waits for one connection, answers it with a PNG of 4 by 4 pixels and closes it. It blocks
    /// until somebody connects, so it must not run on the game's thread.
    /// </summary>
    static void ServeOnePicture(TcpListener host)
    {
        using var client = host.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // An HTTP request's headers end at an empty line. They are read up to there before
        // answering, because closing a connection with unread bytes can reset it and lose the
        // answer.
        while (!string.IsNullOrEmpty(request.ReadLine()))
            continue;
        var png = new Texture(4, 4).EncodePng();
        // The length is that of the picture alone, without the headers, and tells the client where
        // the body ends.
        client.GetStream().Write([.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {png.Length}\r\n\r\n"), .. png]);
    }
}
