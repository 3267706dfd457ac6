namespace Zedaz.Client.Social;

// The friends that I starred, in the order I starred them, kept in the preferences as "1001,2002,".
public sealed partial class FriendManager
{
    List<long>? favoriteGSNList;

    public enum FriendFavoriteState { None, Add, Remove }

    List<long> Favorites => favoriteGSNList ?? InitFavoriteGSNList();

    /// <summary>Makes the list and reads it from the preferences, on first use.</summary>
    List<long> InitFavoriteGSNList() => LoadFavoriteGSNList();

    public static bool IsFavorite(long gsn) => Instance.Favorites.Contains(gsn);

    public IReadOnlyList<long> FavoriteGSNList => Favorites;

    public void InsertFavoriteGSN(long gsn)
    {
        if (Favorites.Contains(gsn))
            return;
        Favorites.Add(gsn);
        SaveFavoriteGSNList();
    }

    public void RemoveFavoriteGSN(long gsn)
    {
        if (Favorites.Remove(gsn))
            SaveFavoriteGSNList();
    }

    /// <summary>Pieces that are not numbers, and -1, are skipped.</summary>
    public List<long> LoadFavoriteGSNList()
    {
        var list = favoriteGSNList ??= [];
        list.Clear();
        foreach (var piece in UserDefault.GetString(eKEY_STRING.FRIEND_FAVORITE_GSN_LIST).Split(','))
        {
            if (long.TryParse(piece, System.Globalization.CultureInfo.InvariantCulture, out var gsn) && gsn != -1)
                list.Add(gsn);
        }
        return list;
    }

    public void SaveFavoriteGSNList()
    {
        UserDefault.SetString(eKEY_STRING.FRIEND_FAVORITE_GSN_LIST, string.Concat(Favorites.Select(gsn => $"{gsn},")));
        UserDefault.Save();
    }
}
