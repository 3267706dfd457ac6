/*
 * Holds one user's level, money, country and items, and merges room records into them as they
 * come. The constructor seeds the local player from the lobby's data through SetMyInfo;
 * ParsingUserData then overwrites just what a record carries. Items go through ReadEffects, which
 * keeps cards and emoticons. The profile fields that are set here are shared with the profile
 * requests, whose state decides whether a fetch is still due.
 */
namespace Zedaz.Client.Table;

/// <summary>What the table knows of one user: level, money and items from the room, and a profile fetched on demand.</summary>
public partial class InGameUserData
{
    readonly List<EffectData> _effectList = [];

    public InGameUserData(long gsn)
    {
        // Must come before SetMyInfo, which compares it with the local player's GSN.
        Gsn = gsn;
        SetMyInfo();
    }

    public long Gsn { get; }
    public long Money { get; private set; }
    public int Level { get; private set; }

    /// <summary>The user's card designs and emoticons.</summary>
    public IReadOnlyList<EffectData> EffectList => _effectList;

    public CountryPublisherInfo countryInfo { get; } = new();
    public bool IsKOR => countryInfo.publisherCode == CountryPublisherInfo.PublisherCode.GMS;
    public bool IsMine => Gsn == GameData.userInfo.gsn;

    public void SetMoney(long money)
    {
        Reporting.Log($"SetMoney({money})");
        Money = money;
    }

    /// <summary>
    /// Gives the first item of that kind in the list. When there is none it returns false, and the
    /// effect is a default value that should not be read.
    /// </summary>
    public bool GetUserEffect(EFFECT_CODE code, out EffectData effect)
    {
        var index = _effectList.FindIndex(owned => owned.Code == code);
        effect = index < 0 ? default : _effectList[index];
        return index >= 0;
    }

    /// <param name="effectCode">The whole code, with its prefix.</param>
    public bool HasEmoticonEffect(string effectCode) =>
        _effectList.Exists(effect => effect.Name == EffectData.WithoutPrefix(EFFECT_CODE.EMOTICON, effectCode));

    /// <summary>The local player's record starts from what the lobby knows, and shares its profile.</summary>
    public void SetMyInfo()
    {
        if (!IsMine)
            return;
        Level = GameData.userInfo.level;
        _effectList.Clear();
        // The state stays NONE although a profile is at hand, so the first GetUserProfileInfo
        // still makes a request. That brings the family's details, which are read even for a known
        // profile.
        if (GameData.userProfileInfo.IsValid())
            (_userProfileInfo, _currentUserProfileInfoState) = (GameData.userProfileInfo, USER_PROFILE_INFO_STATE.NONE);
    }

    /// <summary>Takes over the fields that the record carries.</summary>
    public virtual void ParsingUserData(thUserData record)
    {
        // A number cannot be null, so the record's flag tells a missing level from a level of 0.
        // Without it the old level stays.
        if (record.__isset.level)
            Level = record.Level;
        // The player's own profile is left to the lobby's data and the profile request; for others
        // the record already supplies profile data before any fetch.
        if (!IsMine)
            (_userProfileInfo ??= new()).ParseFromGRC(record);
        // The list replaces the items held so far, so an empty list clears them, while a missing
        // one leaves them.
        if (record.Effect_list is { } effects)
            ReadEffects(effects);
        if (record.__isset.money)
            SetMoney(record.Money);
        if (record.Ccode is { } country)
            countryInfo.ParseCountryCode(country);
        if (record.Pcode is { } publisher)
            countryInfo.ParsePublisherCode(publisher);
    }

    public override string ToString() =>
        $"""
        [InGameUserData]
        - GSN: {Gsn}
        - Money: {Money}
        - Level: {Level}
        - UserProfileInfoState: {_currentUserProfileInfoState}
        - {_userProfileInfo}
        """;

    void ReadEffects(List<thEffect> effects)
    {
        _effectList.Clear();
        foreach (var effect in effects)
        {
            // For the local player this code carries an amount, not an item, and goes to the
            // lobby's assets. For anybody else it is sorted by its prefix like other codes.
            if (effect.Code == Protocol.Constants.EffCode_ClassRobot && IsMine)
                GameData.assetInfo.hoguRobotMoney = effect.Eff_value;
            else if (EffectData.CodeStringToEnum(effect.Code ?? "") is (EFFECT_CODE.CARD or EFFECT_CODE.EMOTICON) and var kind)
                _effectList.Add(new(kind, effect));
        }
    }
}
