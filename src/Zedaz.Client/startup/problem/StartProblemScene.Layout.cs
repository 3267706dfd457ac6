/*
 * Builds the backdrop and popup layer, with the PopupList that OnStart looks up.
 */
namespace Zedaz.Client.Startup;

public sealed partial class StartProblemScene
{
    [Scene(Name)]
    static Node Build(StartProblemScene scene) => Kit.Layer(
        Kit.Backdrop("backgrounds/intro"),
        Kit.PopupLayer()).With(new PopupList());
}
