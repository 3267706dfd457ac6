namespace Zedaz.Client.Table;

/// <summary>The users met in this room, by GSN.</summary>
public sealed class InGameUserManager
{
    readonly Dictionary<long, InGameUserData> _userDic = [];

    public InGameUserData My => GetOrAdd(GameData.userInfo.gsn);

    /// <summary>Everybody else in the room is a domestic user.</summary>
    public bool IsPureRoom => _userDic.Values.All(user => user.IsMine || user.IsKOR);

    public void Initialize() => GetOrAdd(GameData.userInfo.gsn);

    public InGameUserData? Get(long gsn) => _userDic.GetValueOrDefault(gsn);

    public InGameUserData Parsing(thUserData record)
    {
        var user = GetOrAdd(record.Gsn);
        user.ParsingUserData(record);
        return user;
    }

    /// <summary>Forgets whoever is not in the list.</summary>
    public void UpdateUserList(IEnumerable<long> present)
    {
        foreach (var gsn in _userDic.Keys.Except(present).ToArray())
            Remove(gsn);
    }

    public bool Remove(InGameUserData? user) => user is not null && _userDic.ContainsValue(user) && Remove(user.Gsn);

    public bool Remove(long gsn) => _userDic.Remove(gsn);

    InGameUserData GetOrAdd(long gsn) => Get(gsn) ?? (_userDic[gsn] = new(gsn));
}
