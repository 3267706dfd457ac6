namespace Zedaz.Client.DevTools;

public sealed partial class Console
{
    const string Template = "Dev/Console";
    const int AboveEverything = 1000;

    [Template(Template)]
    static Node Build(Console console)
    {
        console.commandView = new CommandView();
        var page = Kit.DarkWindow("개발자 콘솔", 720, console.commandView.Build(620, 460), Kit.CloseButton(Close));
        return Kit.Layer(Kit.Layer(Kit.Dimmer(), page).Sorted(AboveEverything).Bind(out console.window));
    }
}
