namespace Zedaz.Client.Tests;

public sealed class ConsoleCommandTests : ClientTest
{
    [Fact]
    public void A_components_commands_come_and_go_with_it()
    {
        Show(new Node()).Add<Tool>().Enabled = false;
        Console.GetInstance();
        var tool = Show(new Node()).Add<Tool>();
        Console.Open();
        Assert.Equal(["Cheats ▶", "Tool ▶"], Items());

        Press("Cheats ▶");
        Assert.Equal(["◀ Cheats", "Win"], Items());
        Press("Win");
        Assert.Equal(1, tool.Wins);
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

        Assert.Equal((1, 0), (first.Runs, second.Runs));
        Press("◀ Dev Menu");
        Assert.Equal(["Dev Menu ▶"], Items());
    }

    static List<string> Items() => [.. Texts().Where(text => text != "개발자 콘솔")];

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
