namespace Zedaz.Client.Startup;

/// <summary>Says why the game cannot start, in its own look. Its button and the back key end the game.</summary>
public sealed partial class StartProblemScene : Component
{
    public const string Name = "StartProblem";

    static StartProblem? shown;

    static StartProblemScene() => ProcessState.OnReset(() => shown = null);

    /// <summary>Loads the scene that tells the problem. The game has nothing else to do, so nothing else is started.</summary>
    public static void Show(StartProblem problem)
    {
        shown = problem;
        Scenes.Load(Name);
    }

    protected override void OnStart()
    {
        if (shown is not { } problem)
            return;
        var popup = Node.Get<PopupList>()?.OpenPopup<StartProblemPopup>(new PopupTemplate(StartProblemPopup.Key));
        popup?.Tell(problem);
    }
}
