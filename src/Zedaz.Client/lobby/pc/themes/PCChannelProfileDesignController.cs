namespace Zedaz.Client.Lobby;

/// <summary>Colours the player's name and level, and the plate that they lie on.</summary>
public sealed class PCChannelProfileDesignController(Label nickname, Label level, Box nicknameBG) : GameTypeChangeReceiverMono
{
    protected override void Apply(LobbyGame game)
    {
        nickname.Color = level.Color = game.Tint;
        nicknameBG.Gradient = [Color.Lerp(game.Color, game.Shade, 0.4f), game.Shade];
    }
}
