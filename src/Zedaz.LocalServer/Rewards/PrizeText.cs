namespace Zedaz.LocalServer.Rewards;

static class PrizeText
{
    /// <summary>A prize of whole ten thousands, as players read it.</summary>
    public static string Of(long money) => $"{money / 10_000}만냥";
}
