namespace Zedaz.LocalServer.Limits;

/// <summary>What a caller is told past a rate, in the words that the game's screens show.</summary>
public static class Refusals
{
    public const string TooOften = "요청이 너무 잦습니다. 잠시 후 다시 시도해 주세요.";
}
