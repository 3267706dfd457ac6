using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zedaz.Client.Tests;

public class WidgetTests : ClientTest
{
    public WidgetTests() => ZKWAddressable.OnCreateInstance();

    [Fact]
    public void A_frame_cut_off_by_deactivation_is_built_at_the_next_enable()
    {
        var node = Show(FrameBuilder.Build(out var frame));
        frame.Show("frm_default", new Definition.FrameInfo([new(1, "2"), new(2, "gold"), new(3, "classroyal")]));
        node.SetActive(false);
        Run(1);
        node.SetActive(true);
        Run(1);

        Assert.Equal(
            ["frame_basic_gold_2", "frame_basic_gem_classroyal_gold"],
            node.Children.Where(piece => piece.IsActive).Select(piece => piece.Name));
    }

    [Theory]
    [InlineData("frm_default", new string[0], new[] { "frame_basic_bronze_0" })]
    [InlineData("frm_default", new[] { "1", "silver", "ruby" }, new[] { "frame_basic_silver_1", "frame_basic_gem_ruby" })]
    [InlineData("frm_festival", new string[0], new[] { "frm_festival" })]
    public void An_inventory_frame_shows_the_growing_frame_bare_before_its_steps_are_known(string code, string[] steps, string[] pieces)
    {
        var node = Show(FrameBuilder.Build(out var frame));
        frame.ShowAsItem(code, new Definition.FrameInfo([.. steps.Select((design, index) => new Definition.FrameInfo.FrameStep(index + 1, design))]));
        Run(1);

        Assert.Equal(pieces, node.Children.Where(piece => piece.IsActive).Select(piece => piece.Name));
    }

    [Fact]
    public void Of_two_trophies_asked_for_at_once_only_the_later_is_placed()
    {
        var node = Show(TrophyUI.Build(out var badge));
        var earlier = badge.Show("trophy_dory_gold");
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
        using var host = new TcpListener(IPAddress.Loopback, 0);
        host.Start();
        Show(ProfileUI.Build(out var profile)).Bind(out Image picture);

        var photo = $"http://{host.LocalEndpoint}/photo.png";
        profile.Show("prof_default", photo);
        if (isReused)
            profile.Show("", "");
        Await(Background.Run(() => ServeOnePicture(host)));
        RunUntil(() => Background.IsIdle);
        Run(0.1f);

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
        var card = Show(Kit.Picture("portraits/default").Sized(200).At(300, -100).Scaled(2)).Add(new OX9Scratch { length = 10 });
        card.SetDragStart(() => told.Add("start"));
        card.SetDragEnd(() => told.Add("end"));

        Input.MovePointer(Screen.ToPixels(new(200, 0)));
        Input.PressPointer();
        Input.MovePointer(Screen.ToPixels(new(400, 0)));
        Input.ReleasePointer();

        Assert.Equal(["start", "end"], told);
        Assert.Equal((0, 1), (card.tempTexture.GetPixel(100, 50).A, card.tempTexture.GetPixel(100, 150).A));
        Assert.InRange(OX9Scratch.CalcScratchedPercent(card.tempTexture), 0.05f, 0.07f);
    }

    [Fact]
    public void Tabs_show_their_own_content_and_a_click_on_the_open_one_changes_nothing()
    {
        var (bar, first, second, changes) = (new ZKWTab(), new Node(), new Node(), 0);
        Show(Kit.Row(bar.AddTab("하나", first), bar.AddTab("둘", second), first, second).With(bar));
        bar.OpenTab(0);
        bar.callBack += _ => changes++;

        Click(bar.itemList[1].Node);
        Click(bar.itemList[1].Node);

        Assert.Equal((1, false, true, true), (changes, first.IsActive, second.IsActive, bar.IsTabActive(1)));
    }

    [Fact]
    public void A_pc_button_sinks_and_keeps_its_pressed_colour_while_held_outside()
    {
        var node = Show(Kit.Button("입장")).Bind(out Label caption);
        var extension = node.Add<PCButtonExtension>();
        Input.MovePointer(Screen.ToPixels(Vector2.Zero));
        Assert.Equal(extension.TextColor.HighlightedColor, caption.Color);

        Input.PressPointer();
        Input.MovePointer(Vector2.Zero);
        Assert.Equal((extension.TextColor.PressedColor, -2), (caption.Color, node.Offset.Y));

        Input.ReleasePointer();
        Assert.Equal((Color.White, 0), (caption.Color, node.Offset.Y));
    }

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

    static void ServeOnePicture(TcpListener host)
    {
        using var client = host.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        while (!string.IsNullOrEmpty(request.ReadLine()))
            continue;
        var png = new Texture(4, 4).EncodePng();
        client.GetStream().Write([.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {png.Length}\r\n\r\n"), .. png]);
    }
}
