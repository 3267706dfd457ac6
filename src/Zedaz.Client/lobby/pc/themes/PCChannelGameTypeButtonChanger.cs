namespace Zedaz.Client.Lobby;

/// <summary>Gives a button the skin of the chosen game.</summary>
public sealed class PCChannelGameTypeButtonChanger : GameTypeChangeReceiverMono
{
    protected override void Apply(LobbyGame game)
    {
        Node.GetInChildren<Image>()!.Show(PCButtonState.SkinOf(game.Tone));
        Node.Get<PCButtonExtension>()!.TextColor.PressedColor = game.Tint;
    }
}
