/*
 * Compares two renderings of one scene: Renderer.Capture as the reference and Frame, which lets
 * the renderer reuse pictures. The constructor builds a panel with text, sprites, a masked group
 * and translucent boxes. Tests call Rest until pictures exist, change something, take a Step and
 * pass both renderings to AssertSame. They also look at DrawnAt, since equal pixels alone would
 * not prove that a picture was used.
 */
namespace Zedaz.Engine.Tests;

/// <summary>Subtrees at rest are shown from pictures of their own; what the window shows must not tell the difference.</summary>
public class PictureTests : EngineTest
{
    const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><circle cx="10" cy="10" r="9" fill="#fc0"/></svg>""";

    readonly Node panel, group, badge;
    readonly Label caption;
    readonly Box ground;
    readonly Image dot, pixels;
    readonly Texture canvas = new(8, 8);

    public PictureTests()
    {
        // The drawing has to be mounted before Assets.Sprite looks it up by name below.
        MountSvg("dot", Dot);
        ground = new Box { Color = Color.Hex(0x2E6B3A), CornerRadius = 12, RimWidth = 3, RimColor = Color.Hex(0xE0B040) };
        caption = new Label { Text = "<color=#FFEE88>금고</color> 1억 2345만냥", FontSize = 28, Outline = new(Color.Black, 2) };
        dot = new Image { Sprite = Assets.Sprite("dot") };
        pixels = new Image { Sprite = canvas };
        canvas.Fill(Color.Red);
        badge = new Node("Badge").Sized(60).At(180, 60).With(dot);
        // The first child is 500 wide in a masked group of 300, so there is something for the clip
        // to cut off, also when the group's Offset shifts.
        group = new Node("Group").Sized(300, 200).At(-200, 0).Masked().With(
            new Node().Sized(500, 60).At(0, -40).With(new Box { Color = Color.Hex(0x4060C0, 0.6f) }),
            new Node().Sized(40).At(-100, 50).With(pixels),
            new Node().Sized(120, 30).At(60, 70).With(new Label { Text = "그림", FontSize = 22 }));
        panel = Show(new Node("Panel").Sized(900, 500).With(ground).With(
            new Node("Caption").Sized(600, 60).At(0, 180).With(caption), badge, group,
            new Node("Veil").Sized(200, 100).At(250, -150).With(new Box { Color = Color.White.WithAlpha(0.35f) })));
    }

    public static TheoryData<string> Changes => [.. ChangeOf.Keys];

    /// <summary>
    /// The table is static while each case runs on its own instance, so an action is handed the
    /// test to change. Cases travel by key, and a new entry here becomes a new case through
    /// Changes.
    /// </summary>
    static readonly Dictionary<string, Action<PictureTests>> ChangeOf = new()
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
        ["the whole panel turns"] = test => test.panel.Angle = 3,
        ["a sprite is swapped"] = test => test.dot.Sprite = test.canvas,
        ["a fill"] = test => test.dot.FillAmount = 0.3f,
        ["a graphic is switched off"] = test => test.ground.Enabled = false,
        ["pixels are written"] = test => test.canvas.Fill(Color.Blue),
        ["the screen grows"] = _ => Screen.Resize(1680, 720),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_shown_from_pictures_matches_one_drawn_afresh(string change)
    {
        Rest();
        // Without a picture the comparison below would prove nothing. A null Picture makes this
        // comparison false, so it fails here too.
        Assert.True(Scenes.Stage.Picture?.DrawnAt > 0);

        ChangeOf[change](this);
        // A single frame, so that a picture made before the change would show up as a difference
        // if it were still used.
        Step();
        AssertSame(Renderer.Capture(), Frame(), change);

        // And once the change has settled into pictures of its own.
        Rest();
        AssertSame(Renderer.Capture(), Frame(), change);
    }

    [Fact]
    public void A_moving_part_is_drawn_directly_while_the_rest_of_its_parent_stays_a_picture()
    {
        Rest();
        badge.TweenScale(new Vector2(2), 1);
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            AssertSame(Renderer.Capture(), Frame(), $"frame {frame}");
        }

        // The panel holds the moving badge, so a picture of it would be out of date in the next
        // frame; the group beside the badge is at rest and keeps its own.
        Assert.False(panel.Picture?.DrawnAt > 0);
        Assert.True(group.Picture?.DrawnAt > 0);
    }

    [Fact]
    public void Light_added_to_what_lies_behind_is_never_kept_in_a_picture()
    {
        // The result of adding light depends on the pixels behind, which a picture of the badge
        // alone does not hold.
        dot.IsAdditive = true;
        Rest();

        Assert.False(badge.Picture?.DrawnAt > 0);
        AssertSame(Renderer.Capture(), Frame(), "additive");
    }

    /// <summary>Runs frames as a window does until the subtrees at rest have their pictures and show them.</summary>
    void Rest()
    {
        // Drawing is part of the loop because Step alone does not call Frame, where pictures may
        // be reused.
        for (var frame = 0; frame < 4; frame++)
        {
            Step();
            Frame();
        }
    }

    /// <summary>
    /// The size is read at each call, so a frame taken after Screen.Resize has the new one.
    /// </summary>
    static Texture Frame() => Texture.Paint(Screen.PixelWidth, Screen.PixelHeight, canvas => Renderer.Draw(canvas, reusePictures: true));

    /// <summary>
    /// Blending into a picture first and then onto the screen may round a channel differently by a step or two, and a sprite
    /// resampled on another canvas may shade a few pixels of its edge otherwise; nothing more.
    /// </summary>
    static void AssertSame(Texture expected, Texture actual, string what)
    {
        // Sizes come first, as the loops read both textures by the expected one's bounds.
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        var (worst, unlike, where) = (0, 0, "");
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                var step = Vector4.Abs(expected.GetPixel(x, y).ToVector() - actual.GetPixel(x, y).ToVector()) * 255;
                // The largest difference of the four channels, alpha included, in steps of 1/255.
                var gap = (int)MathF.Round(Math.Max(Math.Max(step.X, step.Y), Math.Max(step.Z, step.W)));
                unlike += gap > 2 ? 1 : 0;
                if (gap > worst)
                    (worst, where) = (gap, $"({x}, {y}): {expected.GetPixel(x, y).ToHex()} drawn, {actual.GetPixel(x, y).ToHex()} shown");
            }
        }
        // Both limits must hold: one pixel 25 steps off fails, and so do 21 pixels that are 3
        // steps off. Gaps of 1 or 2 are not counted.
        Assert.True(worst <= 24 && unlike <= 20, $"After {what}, {unlike} pixels differ, by as much as {worst} steps at {where}.");
    }
}
