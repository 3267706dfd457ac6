/*
 * Holds one picture, which starts as the first game's title and is swapped when the base class
 * calls Apply.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The chosen game's name in the top bar.</summary>
public sealed class PCChannelGameTab : GameTypeChangeReceiverMono
{
    Image title = null!;

    public static Node Build()
    {
        var tab = new PCChannelGameTab();
        return Kit.Picture(LobbyGame.All[0].Title).Sized(206, 60).Bind(out tab.title).With(tab);
    }

    protected override void Apply(LobbyGame game) => title.Show(game.Title);
}
