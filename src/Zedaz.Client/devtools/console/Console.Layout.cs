/*
 * Builds the console's nodes and fills the fields that the rest of the class works with. The three
 * pages share one area, and each tab switches its own page on or off.
 */
namespace Zedaz.Client.DevTools;

public sealed partial class Console
{
    const string Template = "Dev/Console";
    const int AboveEverything = 1000;
    const float PageWidth = 900, PageHeight = 470;

    [Template(Template)]
    static Node Build(Console console)
    {
        console._commandView = new CommandView();
        console._consoleView = new ConsoleView();
        console._systemView = new SystemView();
        var tabs = new ToggleGroup();
        // The pages are built before the tabs, which take their SetActive as handler. Only the
        // command page starts visible.
        var commands = console._commandView.Build(PageWidth, PageHeight);
        var log = console._consoleView.Build(PageWidth, PageHeight).Hidden();
        var system = console._systemView.Build(PageWidth, PageHeight).Hidden();
        var page = Kit.DarkWindow(
            "개발자 콘솔",
            980,
            Kit.Row(
                Kit.Tab("명령", tabs, commands.SetActive).Named("CommandTab").Bind(out console.commandTab),
                Kit.Tab("로그", tabs, log.SetActive).Named("LogTab"),
                Kit.Tab("시스템", tabs, system.SetActive).Named("SystemTab")),
            new Node("Pages").Sized(PageWidth, PageHeight).With(commands, log, system),
            Kit.CloseButton(console.OnClose)).Bind(out console._animRoot);
        // Just the inner layer is bound as the root, so closing hides the dimmer and window but
        // not the outer layer.
        return Kit.Layer(Kit.Layer(Kit.Dimmer(), page).Sorted(AboveEverything).Bind(out console._root));
    }
}
