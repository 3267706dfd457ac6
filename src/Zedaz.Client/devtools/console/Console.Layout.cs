namespace Zedaz.Client.DevTools;

public sealed partial class Console
{
    const string Template = "Dev/Console";
    const int AboveEverything = 1000;
    const float PageWidth = 620, PageHeight = 400;

    [Template(Template)]
    static Node Build(Console console)
    {
        console.commandView = new CommandView();
        console.systemView = new SystemView();
        var tabs = new ToggleGroup();
        var commands = console.commandView.Build(PageWidth, PageHeight);
        var system = console.systemView.Build(PageWidth, PageHeight).Hidden();
        var page = Kit.DarkWindow(
            "개발자 콘솔",
            720,
            Kit.Row(
                Kit.Tab("명령", tabs, commands.SetActive).Named("CommandTab").Bind(out console.commandTab),
                Kit.Tab("시스템", tabs, system.SetActive).Named("SystemTab")),
            new Node("Pages").Sized(PageWidth, PageHeight).With(commands, system),
            Kit.CloseButton(Close));
        return Kit.Layer(Kit.Layer(Kit.Dimmer(), page).Sorted(AboveEverything).Bind(out console.window));
    }
}
