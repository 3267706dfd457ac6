/*
 * Registers console commands that set the replay speed, replay the race, and ask the room for a
 * bet or its return on any box. Each command looks up the running scene or replay when it is
 * chosen, so it does nothing while none is open.
 */
namespace Zedaz.Client.Betting;

/// <summary>The developer console's betting menu: replay speeds, and bets placed and taken back by hand.</summary>
public sealed class BettingZedazDebugConsole : ConsoleMenuBase
{
    public BettingZedazDebugConsole()
    {
        Initialize("BettingZedaz");
        foreach (var speed in new[] { 1, 2, 4 })
            AddCommand($"Speed {speed}", () => BettingZedazInGame.Instance?.SpeedMultiplier = speed);
        foreach (var box in Enum.GetValues<eBTMG_BETBOX_TYPE>().Where(box => box != eBTMG_BETBOX_TYPE.COUNT))
        {
            AddCommand($"Bet/{box}", () => Ask(box, isBet: true));
            AddCommand($"Take back/{box}", () => Ask(box, isBet: false));
        }
        AddCommand("Replay again", () => BettingZedazInGame.Instance?.OnResume());
    }

    static void Ask(eBTMG_BETBOX_TYPE box, bool isBet) =>
        BettingZedazScene.Instance?.MessageHandler.MessageSender.SendBetAsk(GameData.userInfo.gsn, box, isBet);
}
