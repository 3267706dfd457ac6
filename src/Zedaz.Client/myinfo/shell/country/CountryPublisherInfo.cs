/*
 * Holds a player's country, publisher and currency, each read from text by its own method, and
 * derives from a country and a currency whether the invitation to the global edition may show.
 * Parsing does not refresh KtzAccessable, which changes only through SetKtzAccessable.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>Where a player lives, who publishes the game there, and the currency that is paid in.</summary>
public sealed class CountryPublisherInfo
{
    public enum CountryCode { NONE, KR, VM, MY, PH, ID, US, AU, CA }

    public enum PublisherCode { NONE, GMS, SM }

    public enum CurrencyCode { NONE, KRW, IDR, MYR, VND, PHP, CAD, AUD, USD }

    public CountryCode countryCode { get; private set; }
    public string countryCodeStr { get; private set; } = "";
    public PublisherCode publisherCode { get; private set; }
    public CurrencyCode currencyCode { get; private set; }

    /// <summary>The player may be invited to the global edition.</summary>
    public bool KtzAccessable { get; private set; }

    /// <summary>
    /// The right side is evaluated before either assignment, so the fallback is the country held
    /// until now, while the text is stored as it came.
    /// </summary>
    public void ParseCountryCode(string text) => (countryCodeStr, countryCode) = (text, Parse(text, countryCode));

    public void ParsePublisherCode(string text) => publisherCode = Parse(text, PublisherCode.GMS);

    public void ParseCurrencyCode(string text) => currencyCode = Parse(text, CurrencyCode.KRW);

    /// <summary>
    /// The range tests lean on the enums' declaration order: NONE, KR and KRW lie below the ranges,
    /// so reordering members changes who qualifies.
    /// </summary>
    public void SetKtzAccessable(CountryCode country, CurrencyCode currency) =>
        KtzAccessable = !MavuSceneManager.Instance.SceneGateway.IsHiddenUI("KTZAccessInduction")
            && country is >= CountryCode.VM and <= CountryCode.CA
            && currency is >= CurrencyCode.IDR and <= CurrencyCode.USD;

    public override string ToString() => $"ccode: {countryCode},{countryCodeStr} pcode: {publisherCode} currency: {currencyCode}";

    static T Parse<T>(string text, T fallback) where T : struct, Enum => EnumText.ReadOr(text, fallback);
}
