namespace Zedaz.Client.Startup;

/// <summary>The problem, the folder or file that it lies in, and one button that ends the game.</summary>
public sealed partial class StartProblemPopup : SimpleBasePopup
{
    public const string Key = "Popup/StartProblem";

    Label title = null!, message = null!, place = null!;

    public void Tell(StartProblem problem)
    {
        (title.Text, message.Text, place.Text) = (problem.Title, problem.Message, problem.Place);
        SetPopup((_, _) =>
        {
            App.Quit();
            return false;
        });
    }
}
