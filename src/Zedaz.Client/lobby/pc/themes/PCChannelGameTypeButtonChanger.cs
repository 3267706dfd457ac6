namespace Zedaz.Client.Lobby;

/// <summary>Gives a button the skin of the chosen game, and its caption the game's colours in each of the button's states.</summary>
public sealed class PCChannelGameTypeButtonChanger : GameTypeChangeReceiverMono
{
    protected override void Apply(LobbyGame game)
    {
        Node.GetInChildren<Image>()!.Show(PCButtonState.SkinOf(game.Tone));
        var extension = Node.Get<PCButtonExtension>()!;
        extension.TextColor = new()
        {
            HighlightedColor = Color.Lerp(game.Tint, Theme.Gold, 0.6f),
            PressedColor = Color.Lerp(game.Tint, game.Color, 0.35f),
            DisabledColor = Color.Lerp(game.Tint, Color.Grey, 0.6f),
        };
        extension.TextDefaultColor = game.Tint;
    }
}
