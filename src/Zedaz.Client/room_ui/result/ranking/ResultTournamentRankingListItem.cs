/*
 * Draws one row of the standings: a medal or a number, a portrait and a name, on a background that
 * sets my own row apart. SetUserData fills the row at once with what is known and asks for the
 * profile, which may arrive later. The list reuses rows for other players, so a late answer is
 * checked against the player now shown. SetRank can be called afterwards to show a place other
 * than the player's own rank, as the list does while my row climbs.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>One player in the tournament's standings.</summary>
public sealed class ResultTournamentRankingListItem : ZKWTableViewItem
{
    public const int Unranked = -1;
    const float NameLeft = 104, NameRight = 8;

    static readonly string[] Medals = ["icons/medal_gold", "icons/medal_silver", "icons/medal_bronze"];

    Node _bgMine = null!, _bgOthers = null!;
    Image medal = null!;
    Label _rankOthersLabel = null!, _nickname = null!;
    PlayerPortrait portrait = null!;
    TournamentUserData? shown;
    float nameWidth;

    public static Node Build(float width)
    {
        // The room left for the name: a row 300 wide leaves 300 - 104 - 8 = 188.
        var item = new ResultTournamentRankingListItem { nameWidth = width - NameLeft - NameRight };
        return new Node("Rank").Sized(width, 56).With(item).With(
            Kit.Picture("kit/card").Stretch().Bind(out item._bgOthers),
            Kit.Picture("kit/card_gold").Stretch().Bind(out item._bgMine),
            Kit.Picture().Sized(40).Dock(Align.Left, 8).Bind(out item.medal),
            Kit.Text("", size: 24).OneLine().Sized(44, 40).Dock(Align.Left, 6).Bind(out item._rankOthersLabel),
            PlayerPortrait.Build(38).Dock(Align.Left, 56).Bind(out item.portrait),
            Kit.Text("", size: 20).Literal().OneLine().Justified(Align.Left).Stretch((NameLeft, 0, NameRight, 0)).Bind(out item._nickname));
    }

    public void SetUserData(TournamentUserData? user)
    {
        shown = user;
        _bgMine.SetActive(user is { IsMine: true });
        _bgOthers.SetActive(user is not { IsMine: true });
        // Emptied first, so that the previous player's face does not stay beside the new name
        // while the profile loads.
        portrait.Clear();
        ShowNickname(user?.Nickname ?? "?");
        // Ranks below 1 are turned into Unranked here, because SetRank prints a dash for that
        // value alone.
        SetRank(user is { ranking: > 0 } ? user.ranking : Unranked);
        user?.GetUserProfileInfo(profile =>
        {
            // The row may have been given to another player while the profile was on its way.
            if (profile is null || !this.IsAlive() || shown != user)
                return;
            portrait.Show(profile);
            ShowNickname(user.Nickname);
        });
    }

    public void SetRank(int rank)
    {
        // Rank 1 reads index 0, the gold medal. Rank 4 reads index 3 and Unranked reads -2; both
        // lie outside the array and give null, so the label takes over with "4" or a dash.
        var medalKey = Medals.ElementAtOrDefault(rank - 1);
        medal.Show(medalKey);
        _rankOthersLabel.Text = medalKey is not null ? "" : rank == Unranked ? "-" : $"{rank}";
    }

    void ShowNickname(string nickname) => UIUtil.LimitTextWidth(_nickname, nickname, nameWidth);
}
