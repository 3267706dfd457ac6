/*
 * Checks how commands reach the developer console, how its pages show them, and which gestures
 * open it. Components offer methods through attributes and leave the console again when disabled,
 * while menu objects register once on construction. The tests drive the real interface: they open
 * the console, click labels by their text and read back what is shown. The nested classes at the
 * end supply the commands, and their attribute arguments decide the expected menus.
 */
using System.Collections;

namespace Zedaz.Client.Tests;

public sealed class ConsoleCommandTests : ClientTest
{
    [Fact]
    public void A_components_commands_come_and_go_with_it()
    {
        // A component that is already disabled when the console appears must add nothing, so only
        // the second Tool shows in the list.
        Show(new Node()).Add<Tool>().Enabled = false;
        Console.GetInstance();
        var tool = Show(new Node()).Add<Tool>();
        Console.Open();
        // Win has three paths but appears once, under the first enabled one. Inherited has no
        // path, so it falls under the concrete type's name, Tool, although ToolBase declares it.
        Assert.Equal(["Cheats ▶", "Tool ▶"], Items());

        Press("Cheats ▶");
        Assert.Equal(["◀ Cheats", "Win"], Items());
        Press("Win");
        Assert.Equal(1, tool.Wins);
        // No text is left because running the command closed the console.
        Assert.Empty(Texts());

        tool.Enabled = false;
        Console.Open();
        Assert.Empty(Items());
    }

    [Fact]
    public void A_menu_registers_under_its_root_and_a_repeated_path_keeps_its_first_action()
    {
        Console.GetInstance();
        var (first, second) = (new Menu(), new Menu());
        Console.Open();
        Press("Dev Menu ▶");
        Press("Stay");

        // Both menus register the same path, and the press runs the first one's action. The back
        // label can still be pressed afterwards because autoClose is false for Stay.
        Assert.Equal((1, 0), (first.Runs, second.Runs));
        Press("◀ Dev Menu");
        Assert.Equal(["Dev Menu ▶"], Items());
    }

    [Fact]
    public void A_folder_walks_its_children_in_order_and_has_no_current_child_before_the_first_or_past_the_last()
    {
        var folder = new CommandNode("Cheats");
        var (win, lose) = (folder.AppendChild(new("Win")), folder.AppendChild(new("Lose")));
        Assert.Equal([win, lose], folder);

        using var children = folder.GetEnumerator();
        // The generic and the non-generic Current are separate members, so both go through the
        // same walk.
        foreach (var current in new Func<object>[] { () => children.Current, () => ((IEnumerator)children).Current })
        {
            children.Reset();
            Assert.Throws<InvalidOperationException>(current);
            Assert.True(children.MoveNext() && children.MoveNext());
            Assert.Same(lose, current());
            // The first call returns false, so || makes the second call too and shows that the end
            // is stable.
            Assert.False(children.MoveNext() || children.MoveNext());
            Assert.Throws<InvalidOperationException>(current);
        }
    }

    [Fact]
    public void The_system_page_shows_two_facts_a_line_and_puts_added_groups_on_top_until_a_reset()
    {
        // There is no console yet, so this fact is dropped rather than kept for later.
        Console.AddSystemInfo("Lost", "before", "the console");
        Console.GetInstance();
        foreach (var (key, value) in new[] { ("Gateway", "127.0.0.1"), ("Ping", "3 ms"), ("Room", "7") })
            Console.AddSystemInfo("Server", key, value);
        Console.Open();
        Press("시스템");

        var shown = Texts();
        Assert.DoesNotContain("Lost", shown);
        Assert.True(shown.IndexOf("Server") < shown.IndexOf("Game"));
        Assert.Contains(Screen.PixelWidth + "x" + Screen.PixelHeight, shown);
        var server = Scenes.Find<SystemView>()!.CreateGroup("Server");
        // Three facts fill two lines. The numbers are the red channel of the cell colours on a 0
        // to 255 scale, and the group's first child is skipped because it is not a line.
        Assert.Equal(
            [[45, 50], [50]],
            server.Node.Children.Skip(1).Select(line => line.Children.Select(cell => (int)MathF.Round(cell.Get<Box>()!.Color.R * 255))));
        var (pair, lone) = (server.LineViews[0], server.LineViews[1]);
        Assert.Equal(pair.Items[0].Node.Width, lone.Items[0].Node.Width, 0.5f);
        // A lone fact keeps half the line's width instead of stretching across it.
        Assert.Equal(lone.Node.Width / 2, lone.Items[0].Node.Width, 0.5f);
        Assert.Equal("2.2222223", Zedaz.Client.DevTools.Facts.DeviceInfo.AspectRatioOf(2400, 1080));

        Console.BeginOrReset();
        Console.Open();
        Press("시스템");
        Assert.DoesNotContain("Server", Texts());
        Assert.Contains("Game", Texts());
    }

    [Fact]
    public void A_long_press_quick_taps_or_a_long_drag_down_open_the_console()
    {
        Console.GetInstance();
        Input.MovePointer(new(640, 100));

        Input.PressPointer();
        // The threshold lies between the 1.4 seconds held here and the 1.6 held below.
        Run(1.4f);
        Input.ReleasePointer();
        Step();
        Assert.False(IsOpen());
        Input.PressPointer();
        Run(1.6f);
        Assert.True(IsOpen());
        Input.ReleasePointer();
        Console.Close();

        Console.SetOpenEvent(OpenEventType.TapCount, 0);
        Tap();
        // The pause discards the first tap. Had it counted, the third tap overall would have
        // opened the console, but it takes three quick ones after the pause.
        Run(0.5f);
        Tap();
        Tap();
        Assert.False(IsOpen());
        Tap();
        Assert.True(IsOpen());
        Console.Close();

        Console.SetOpenEvent(OpenEventType.Drag, 0);
        // The drag must exceed 200 pixels. The first call leaves the console closed, so the second
        // starts from the same state.
        Assert.False(DragDownOpens(200));
        Assert.True(DragDownOpens(201));

        bool DragDownOpens(float pixels)
        {
            Input.MovePointer(new(640, 100));
            Input.PressPointer();
            // Gives the press a frame of its own at the starting height, before the pointer moves.
            Step();
            Input.MovePointer(new(640, 100 + pixels));
            Input.ReleasePointer();
            Step();
            return IsOpen();
        }
    }

    static bool IsOpen() => IsShown("개발자 콘솔");

    void Tap()
    {
        Input.PressPointer();
        Step();
        Input.ReleasePointer();
        Step();
    }

    /// <summary>
    /// Leaves out the console's title and tab names, so what remains are the entries of the open
    /// page.
    /// </summary>
    static List<string> Items() => [.. Texts().Where(text => text is not ("개발자 콘솔" or "명령" or "로그" or "시스템"))];

    void Press(string text)
    {
        Click(Scenes.FindAll<Label>().First(label => label.Text == text).Node);
        Step();
    }

    class ToolBase : GameBehaviour
    {
        [Command]
        void Inherited() => Enabled = false;
    }

    sealed class Tool : ToolBase
    {
        public int Wins { get; private set; }

        [Command("Off/Win", enable: false)]
        [Command("Cheats/Win")]
        [Command("Second/Win")]
        void Win() => Wins++;
    }

    sealed class Menu : ConsoleMenuBase
    {
        public Menu() => Initialize("Dev Menu");

        public int Runs { get; private set; }

        [ConsoleMenu("Stay", autoClose: false)]
        void Stay() => Runs++;
    }
}
