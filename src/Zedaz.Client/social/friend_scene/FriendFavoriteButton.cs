/*
 * Draws two stars on top of each other and shows the one that matches the friend manager's record
 * for a gsn. Build creates the nodes, and SetGsn must follow to bind a friend. A click changes the
 * manager's record, redraws, and reports the new state to the callback.
 */
using static Zedaz.Client.Social.FriendManager;

namespace Zedaz.Client.Social;

/// <summary>The star that makes a friend a favourite. On the lobby's rows it only shows the state.</summary>
public sealed class FriendFavoriteButton : Component
{
    long gsn;
    Button favoriteButton = null!;
    Node enableFavoriteButton = null!, disableFavoriteButton = null!;
    Action<long, FriendFavoriteState>? onFavoriteAction;

    /// <summary>
    /// Asked of the manager on each read rather than kept here, so a redraw is enough after the
    /// favourites change elsewhere.
    /// </summary>
    public bool isFavorite => IsFavorite(gsn);

    public static Node Build(float size = 52)
    {
        var star = new FriendFavoriteButton();
        return Kit.Clickable(
                star.OnClickFavorite,
                Kit.Icon("star", size).Bind(out star.enableFavoriteButton),
                Kit.Icon("star_empty", size).Bind(out star.disableFavoriteButton))
            .Named("FavoriteStar").Sized(size + 12).Bind(out star.favoriteButton).With(star);
    }

    public FriendFavoriteButton Init(long gsn) => SetGsn(gsn);

    public FriendFavoriteButton SetGsn(long gsn)
    {
        this.gsn = gsn;
        UpdateUI();
        return this;
    }

    /// <summary>A star that cannot be pressed still shows whether the friend is a favourite.</summary>
    public FriendFavoriteButton SetEnableButton(bool enabled)
    {
        favoriteButton.Interactable = enabled;
        return this;
    }

    public FriendFavoriteButton CompleteAction(Action<long, FriendFavoriteState>? callback)
    {
        // Replaces the earlier callback instead of adding to it, so a row that is bound repeatedly
        // still reports each click once.
        onFavoriteAction = callback;
        return this;
    }

    public void UpdateUI()
    {
        enableFavoriteButton.SetActive(isFavorite);
        disableFavoriteButton.SetActive(!isFavorite);
    }

    public void OnClickFavorite()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (isFavorite)
            FriendManager.Instance.RemoveFavoriteGSN(gsn);
        else
            FriendManager.Instance.InsertFavoriteGSN(gsn);
        UpdateUI();
        // isFavorite is read again after the change, so the callback hears what the manager now
        // holds rather than what the click intended.
        onFavoriteAction?.Invoke(gsn, isFavorite ? FriendFavoriteState.Add : FriendFavoriteState.Remove);
    }
}
