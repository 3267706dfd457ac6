namespace Zedaz.Client.Families;

public enum FamilyMarkType { None = -1, Symbol, Background }

/// <summary>A symbol or a background from which a family's mark can be made.</summary>
public sealed record FamilyMarkDefineInfo(FamilyMarkType MarkType, int MarkSrl, string AddressableName)
{
    /// <summary>Where the mark's picture is served, for a page outside the game; empty when the server names none.</summary>
    public string FamilyUrl { get; init; } = "";

    /// <summary>Where the picture is served for the tables.</summary>
    public string InGameURL { get; init; } = "";

    /// <summary>A mark that names another picture than its own ends the start-up.</summary>
    public static FamilyMarkDefineInfo Parsing(JsonDictionary json)
    {
        var mark = new FamilyMarkDefineInfo((FamilyMarkType)json.GetInt("type"), json.GetInt("mark_srl"), json.GetText("preview_url"))
        {
            FamilyUrl = json.GetText("family_url"),
            InGameURL = json.GetText("ingame_url"),
        };
        var expected = FamilyUtil.GatMarkAddressableName(mark.MarkType, mark.MarkSrl);
        GlobalPopup.AssertToIntro(
            mark.AddressableName == expected, "FAMILY000", $"패밀리 마크 정보 유효하지 않음 {expected} != {mark.AddressableName}");
        return mark;
    }
}
