/*
 * Puts a test in a connected lobby before its own body runs: the constructor swaps the scenes for
 * plain layers, connects and moves to Channel. Go and Confirm run a second afterwards, so that the
 * move or popup can settle.
 */
namespace Zedaz.Client.Tests;

/// <summary>A connected game in its lobby, with empty scenes in place of the real ones.</summary>
public abstract class ConnectedTest : ClientTest
{
    protected ConnectedTest() => EnterLobby();

    protected static MavuSceneManager Navigator => MavuSceneManager.Instance;

    protected void EnterLobby()
    {
        // Comes before the move, which loads the substituted Channel.
        foreach (var name in new[] { "Intro", "Channel", "PCChannel", "Loading", "InGame", "InGameV", "Setting", "MarbleTree" })
            Scenes.Substitute(name, () => Kit.Layer(Kit.PopupLayer()).With(new PlainScene()));
        Connect();
        Go(Move.Channel);
    }

    protected void Go(Move move, params string[] parameters)
    {
        Navigator.MoveTo(move, forced: false, parameters);
        Run(1);
    }

    protected void Confirm()
    {
        Click(Scenes.FindAll<PopupButton>().Last().Node);
        Run(1);
    }

    protected sealed class PlainScene : WJTScene<PlainScene>;
}
