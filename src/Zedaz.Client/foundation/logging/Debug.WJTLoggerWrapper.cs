namespace Zedaz.Client.Foundation;

public static partial class Debug
{
    /// <summary>Passes what the game-server client logs on to the game's log.</summary>
    public sealed class WJTLoggerWrapper() : WJT.Logger(Time.Clock)
    {
        public override void PrintLog(WJT.LogLevel level, string log) => DozuroLog.LogDebug($"[WJT] {level} : {log}");
    }
}
