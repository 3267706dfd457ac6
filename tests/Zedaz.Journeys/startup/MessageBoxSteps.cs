namespace Zedaz.Journeys;

/// <summary>The step that every message box takes.</summary>
static class MessageBoxSteps
{
    public static void Acknowledge(this Game game, string text)
    {
        game.WaitFor(text);
        game.Advance(0.5f);
        game.Click("확인");
        game.WaitUntilGone(text);
    }
}
