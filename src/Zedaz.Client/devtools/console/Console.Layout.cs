namespace Zedaz.Client.DevTools;

public sealed partial class Console
{
    const string Template = "Dev/Console";
    const int AboveEverything = 1000;
    const float PageWidth = 900, PageHeight = 470;

    [Template(Template)]
    static Node Build(Console console)
    {
        console.commandView = new CommandView();
        console.consoleView = new ConsoleView();
        console.systemView = new SystemView();
        var tabs = new ToggleGroup();
        var commands = console.commandView.Build(PageWidth, PageHeight);
        var log = console.consoleView.Build(PageWidth, PageHeight).Hidden();
        var system = console.systemView.Build(PageWidth, PageHeight).Hidden();
        var page = Kit.DarkWindow(
            "개발자 콘솔",
            980,
            Kit.Row(
                Kit.Tab("명령", tabs, commands.SetActive).Named("CommandTab").Bind(out console.commandTab),
                Kit.Tab("로그", tabs, log.SetActive).Named("LogTab"),
                Kit.Tab("시스템", tabs, system.SetActive).Named("SystemTab")),
            new Node("Pages").Sized(PageWidth, PageHeight).With(commands, log, system),
            Kit.CloseButton(Close)).Bind(out console.animRoot);
        return Kit.Layer(Kit.Layer(Kit.Dimmer(), page).Sorted(AboveEverything).Bind(out console.window));
    }
}
