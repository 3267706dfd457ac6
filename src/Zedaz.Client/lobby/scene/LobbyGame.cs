namespace Zedaz.Client.Lobby;

/// <summary>One of the games that the lobby offers, with the look and sound that go with it.</summary>
/// <param name="Art">The word that the keys of its pictures end in.</param>
/// <param name="Table">The move that leads to its table.</param>
public sealed record LobbyGame(eGAME_TYPE Type, string Art, Move Table, SFX_CHANNEL_TYPE Greeting, ButtonTone Tone, Color Color)
{
    /// <summary>In the order of the tabs.</summary>
    public static readonly IReadOnlyList<LobbyGame> All =
    [
        new(eGAME_TYPE.VELOMAR, "velomar", Move.Velomar, SFX_CHANNEL_TYPE.CH_VELOMAR, ButtonTone.Red, Color.Hex(0xB02A26)),
        new(eGAME_TYPE.ZEDAZ, "zedaz", Move.Zedaz, SFX_CHANNEL_TYPE.CH_ZEDAZ, ButtonTone.Green, Color.Hex(0x1F8A5A)),
        new(eGAME_TYPE.DOZURO, "dozuro", Move.Dozuro, SFX_CHANNEL_TYPE.CH_DOZURO, ButtonTone.Blue, Color.Hex(0x2A62BE)),
    ];

    public static eGAME_TYPE Selected
    {
        get => GameData.lobbyData.GameChannelData.selectedGame;
        set => GameData.lobbyData.GameChannelData.selectedGame = value;
    }

    public string Title => $"brand/title_{Art}";
    public string Backdrop => $"backgrounds/pc_{Art}";

    /// <summary>The game's colour, darkened for a ground under light text.</summary>
    public Color Shade => Color.Lerp(Color, Color.Black, 0.68f);

    /// <summary>The game's colour, paled for text on a dark ground.</summary>
    public Color Tint => Color.Lerp(Color, Color.White, 0.85f);

    public static LobbyGame? Of(eGAME_TYPE type) => All.FirstOrDefault(game => game.Type == type);
}
