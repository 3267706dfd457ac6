using Zedaz.Client.Betting;
using Zedaz.LocalServer.Betting;

namespace Zedaz.Driver;

// The betting mode: from the lobby into a betting room, and what its screen and the room hold.
public sealed partial class Game
{
    /// <summary>The longest that a game takes to be replayed, at the room's speed.</summary>
    public const float LongestRace = 240;

    public static BettingZedazScene? Betting => BettingZedazScene.Instance;

    public BMStepFlowController.STEP_TYPE BettingStepNow => Betting?.StepFlowManager.GetCurrentStepType ?? BMStepFlowController.STEP_TYPE.NONE;

    /// <summary>The player's clovers as the server keeps them.</summary>
    public long AccountClovers => Server.Run(world => world.Accounts[GameData.userInfo.gsn].Clovers);

    /// <summary>The betting room that the player watches on the server.</summary>
    public (BettingStep Step, int Round) ServerBettingRoom => Server.Run(world =>
        world.Get<BettingRooms>().Tables.First(table => table.Spectators.Contains(GameData.userInfo.gsn)) is var table
            ? (table.Step, table.Round)
            : default);

    /// <summary>The winners of the games that the player's room has played in this run: 0 left, 1 right, -1 a draw.</summary>
    public IReadOnlyList<sbyte> ServerBettingResults => Server.Run(world =>
        world.Get<BettingRooms>().Tables.FirstOrDefault(table => table.Spectators.Contains(GameData.userInfo.gsn))?.Results.ToList() ?? []);

    /// <summary>By seat, 0 blue and 1 red: the faces that each player of the room's game had taken when it ended.</summary>
    public IReadOnlyList<IReadOnlyList<byte>> ServerBettingCaptures => Server.Run(world =>
        world.Get<BettingRooms>().Tables.FirstOrDefault(table => table.Spectators.Contains(GameData.userInfo.gsn))?.Captures ?? []);

    public bool IsLobbyQuietNow => IsLobbyQuiet;

    /// <summary>
    /// From a quiet lobby, through the betting channel's "응원하기" (the PC lobby's menu button in that edition), into the room's
    /// betting step.
    /// </summary>
    public void GoToBetting(bool closeGuide = true)
    {
        Click(ZKW_Environment.isTambloStorePC ? "#cheer" : "응원하기");
        WaitUntil(() => Betting is not null && !Loading.SceneLoading, what: "the betting scene");
        if (closeGuide && Sees("#Next"))
        {
            Click("#Next");
            Click("#Close");
        }
    }

    public void WaitForBettingStep(BMStepFlowController.STEP_TYPE step, float seconds = LongestRace) =>
        WaitUntil(() => BettingStepNow == step, seconds, $"the betting room's {step} step");
}
