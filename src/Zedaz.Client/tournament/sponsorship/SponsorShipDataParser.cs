namespace Zedaz.Client.Tournaments;

/// <summary>Reads the sponsorship of the start-up data, and keeps a copy for a player who comes back straight to a table.</summary>
public static class SponsorShipDataParser
{
    const string hashKey = "sponsorship_banner_info";

    public static bool Parsing(JsonDictionary jsonDic)
    {
        var banners = jsonDic.GetListOrDefault(hashKey);
        UserDefault.SetString(eKEY_STRING.SPONSORSHIP_INFO, banners is null ? "" : new JsonDictionary { [hashKey] = banners }.ToString());
        UserDefault.Save();
        SponsorShipController.Instance.Records = [.. jsonDic.ObjectsOf(hashKey).Select(SponsorShipData.Parse)];
        return true;
    }

    /// <returns>Whether any saved picture is valid at that time.</returns>
    public static bool RestoreFromSavedInfo(DateTime currentDateTime)
    {
        if (Json.Deserialize(UserDefault.GetString(eKEY_STRING.SPONSORSHIP_INFO)) is not { } saved)
            return false;

        var valid = saved.ObjectsOf(hashKey).Select(SponsorShipData.Parse).Where(banner => banner.IsValidDate(currentDateTime)).ToList();
        SponsorShipController.Instance.Records = valid;
        return valid.Count > 0;
    }
}
