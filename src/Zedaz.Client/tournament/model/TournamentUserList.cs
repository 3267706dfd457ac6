using System.Collections;

namespace Zedaz.Client.Tournaments;

/// <summary>The players of the tournament, one record a player, in the order in which they became known.</summary>
public sealed class TournamentUserList : IEnumerable<TournamentUserData>
{
    // Ordered, since a dictionary would hand a player who leaves their place to the next who comes.
    readonly OrderedDictionary<long, TournamentUserData> _userMap = [];

    public bool ContainsGSN(long gsn) => _userMap.ContainsKey(gsn);

    public TournamentUserData? Get(long gsn) => _userMap.GetValueOrDefault(gsn);

    public TournamentUserData GetOrCreate(long gsn) => Get(gsn) ?? Add(gsn);

    public TournamentUserData Add(long gsn)
    {
        if (Get(gsn) is { } known)
            return known;
        var user = new TournamentUserData(gsn);
        _userMap.Add(gsn, user);
        return user;
    }

    public void Remove(long gsn) => _userMap.Remove(gsn);

    public void Clear() => _userMap.Clear();

    public int Count() => _userMap.Count;

    /// <summary>
    /// For the developer's tester: adds a made-up player beside me, with a long name, any money and level, and my picture.
    /// </summary>
    public TournamentUserData RandomUserGenerator()
    {
        var mine = GameData.userInfo.gsn;
        long gsn;
        do
            gsn = mine + Rng.Range(0, 1000);
        while (ContainsGSN(gsn));
        var user = Add(gsn);
        user.ParsingUserData(new thUserData
        {
            Gsn = gsn,
            Nicknamefull = "닉네임일곱글자넘기기테스트",
            Money = Rng.Range(10_000, 1_000_000),
            Level = Rng.Range(1, 100),
            Url = GameData.userProfileInfo.ProfileImageURL,
        });
        return user;
    }

    public int GetRemainUserCountForRoundFinish() => _userMap.Values.Count(user => !user.isFail && !user.isRoundFinish);

    /// <summary>Keeps exactly the players named, adding those that are new, and lets each named one read its element.</summary>
    public void ReplaceWith<T>(IEnumerable<T> elements, Func<T, long?> gsnOf, Action<TournamentUserData, T>? read = null)
    {
        var left = _userMap.Keys.ToHashSet();
        foreach (var element in elements)
        {
            if (gsnOf(element) is not { } gsn)
                continue;
            var user = GetOrCreate(gsn);
            read?.Invoke(user, element);
            left.Remove(gsn);
        }
        foreach (var gsn in left)
            Remove(gsn);
    }

    public IEnumerator<TournamentUserData> GetEnumerator() => _userMap.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
