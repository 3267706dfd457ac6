/*
 * Draws one row of the ranking, and serves as the base of the player's floating marker. BuildRow
 * binds the labels and images to the fields, so it must run before UpdateItem, which clears the
 * row and then fills it from the given info.
 */
namespace Zedaz.Client.Lobby;

/// <summary>A row of the ranking: place, portrait, name and points.</summary>
public class SeasonRaceRankListItem : ZKWTableViewItem
{
    public const int FIRST_RANK = 1, THIRD_RANK = 3;
    public const float Width = 600, Height = 76;

    Image raceRankImage = null!;
    Label raceRank = null!;
    PlayerPortrait portrait = null!;
    Label userName = null!;
    Label racePoint = null!;

    public static Node Build() => new SeasonRaceRankListItem().BuildRow("card");

    public void UpdateItem(SeasonRaceRankInfo? row)
    {
        // Clearing first wipes what the cell showed for another row, and leaves the texts blank
        // when the row is null.
        ClearItem();
        if (row is null)
            return;
        SetRaceRankUI(row.RACE_RANK);
        portrait.Show(row.USER_PROFILE_INFO);
        UIUtil.LimitTextWidth(userName, row.USER_PROFILE_INFO.NicknameFull, width: 0);
        // Negative points are shown as 0.
        racePoint.Text = $"{Math.Max(0, row.RACE_POINT)}";
    }

    public void SetRaceRankUI(int rank)
    {
        // Rank 3 gets medal_3 and an empty label, while rank 4 gets no medal and the text "4".
        // Ranks below 1 are written as numbers too.
        var hasMedal = rank is >= FIRST_RANK and <= THIRD_RANK;
        raceRankImage.Show(hasMedal ? $"season_race/medal_{rank}" : null);
        raceRank.Text = hasMedal ? "" : $"{rank}";
    }

    public virtual void ClearItem()
    {
        raceRank.Text = userName.Text = racePoint.Text = "";
        portrait.Clear();
    }

    protected Node BuildRow(string skin) =>
        new Node("Row").Sized(Width, Height).On(skin).With(this).With(
            Kit.Picture().Sized(62).Pin(Align.Left, 50).Bind(out raceRankImage),
            Kit.Text("", TextLook.Heading with { Color = Theme.Ink }).OneLine().Sized(70, 50).Pin(Align.Left, 50).Bind(out raceRank),
            PlayerPortrait.Build(54).Pin(Align.Left, 130).Bind(out portrait),
            Kit.Text().Literal().Justified(Align.Left).Sized(240, 44).Dock(Align.Left, 178).Bind(out userName),
            Kit.Text("", TextLook.Heading, 30).OneLine().Justified(Align.Right).Sized(120, 44).Dock(Align.Right, -52).Bind(out racePoint),
            Kit.Text("점", TextLook.Note).Dock(Align.Right, -24, -2));
}
