namespace Zedaz.Client.Lobby;

/// <summary>Colours the player's name and the plate that it lies on.</summary>
public sealed class PCChannelProfileDesignController(Label nickname, Box nicknameBG) : GameTypeChangeReceiverMono
{
    protected override void Apply(LobbyGame game)
    {
        nickname.Color = game.Tint;
        nicknameBG.Gradient = [Color.Lerp(game.Color, game.Shade, 0.4f), game.Shade];
    }
}
