namespace Zedaz.Client.Lobby;

/// <summary>Something that looks different for each game.</summary>
public interface IGameTypeChange
{
    void OnGameTypeChangedUpdateUI(eGAME_TYPE selectedGameType);
}

/// <summary>A part of the PC lobby that takes on the colours of the chosen game. A game that the lobby lacks changes nothing.</summary>
public abstract class GameTypeChangeReceiverMono : Component, IGameTypeChange
{
    public void OnGameTypeChangedUpdateUI(eGAME_TYPE selectedGameType)
    {
        if (LobbyGame.Of(selectedGameType) is { } game)
            Apply(game);
    }

    protected abstract void Apply(LobbyGame game);
}
