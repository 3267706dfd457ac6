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

    public static eCLASS_TYPE ClassOf(string effectCode) => ByClass.FirstOrDefault(entry => entry.Value == effectCode).Key;

    /// <summary>The class's name as the store and the bag write it, such as "골드 클래스".</summary>
    public static string NameOf(string effectCode) => ClassOf(effectCode) switch
    {
        eCLASS_TYPE.SILVER => "실버 클래스",
        eCLASS_TYPE.ROYALE => "로얄 클래스",
        _ => "골드 클래스",
    };
}
