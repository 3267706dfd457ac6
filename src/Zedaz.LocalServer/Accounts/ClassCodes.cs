using Zedaz.Protocol;

namespace Zedaz.LocalServer.Accounts;

/// <summary>The effect codes that make a player a member of a class.</summary>
public static class ClassCodes
{
    public static readonly IReadOnlyDictionary<eCLASS_TYPE, string> ByClass = new Dictionary<eCLASS_TYPE, string>
    {
        [eCLASS_TYPE.SILVER] = Constants.EffCode_SilverClass,
        [eCLASS_TYPE.GOLD] = Constants.EffCode_GoldClass,
        [eCLASS_TYPE.ROYALE] = Constants.EffCode_RoyaleClass,
    };

    /// <summary>
    /// The most that hand and safe box may hold together while the class is in force, as every goods of the class tell the
    /// store; 0 for no class, which leaves an account its own limit.
    /// </summary>
    public static long MoneyLimitOf(eCLASS_TYPE grade) => grade switch
    {
        eCLASS_TYPE.SILVER => 200_000_000_000,
        eCLASS_TYPE.GOLD => 500_000_000_000,
        eCLASS_TYPE.ROYALE => 1_000_000_000_000,
        _ => 0,
    };

    public static eCLASS_TYPE ClassOf(string effectCode) => ByClass.FirstOrDefault(entry => entry.Value == effectCode).Key;

    /// <summary>The class's name as the store and the bag write it, such as "골드 클래스".</summary>
    public static string NameOf(string effectCode) => ClassOf(effectCode) switch
    {
        eCLASS_TYPE.SILVER => "실버 클래스",
        eCLASS_TYPE.ROYALE => "로얄 클래스",
        _ => "골드 클래스",
    };
}
