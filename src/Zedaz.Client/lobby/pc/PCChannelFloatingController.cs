namespace Zedaz.Client.Lobby;

/// <summary>The PC lobby's floating row, which always shows all its places, the free ones as quiet ornament.</summary>
public sealed class PCChannelFloatingController : ChannelFloatingBannerBase
{
    Node[] emptyItems = [];

    public static Node Build()
    {
        var row = new PCChannelFloatingController { emptyItems = [.. Enumerable.Range(0, maxFloatingCount).Select(_ => Socket())] };
        var places = Kit.Row([row.Fill(Kit.Row().Gap(0)), .. row.emptyItems]).Gap(0);
        return places.Named("Floating").On("panel_dark").With(row);
    }

    /// <summary>The season race's widget, the first of the fixed items.</summary>
    public ChannelFloatingSeasonRace? seasonRaceItem => ContentsItems.Count > 0 ? ContentsItems[0] as ChannelFloatingSeasonRace : null;

    /// <summary>Shows the season race's widget with the face at that address.</summary>
    public void ActivateSeasonRace(string address)
    {
        if (seasonRaceItem is not { } race)
            return;
        SetActiveContentsItem(race, true);
        race.Load(address);
    }

    /// <summary>For the debug controls: the season race's widget shows and at once leaves the row.</summary>
    public void TestRemoveSeasonRacte()
    {
        InitFloatingBanner();
        if (seasonRaceItem is not { } race)
            return;
        SetActiveContentsItem(race, true);
        RemoveItem(race);
    }

    protected override ChannelFloatingRecordItem CreateItem() => PCChannelFloatingItem.Build();

    protected override void TestAddFloatingList()
    {
        GameData.dMoneyInfo.playTimeRemainTime = 60;
        AddLocalItem(eCHANNEL_FLOATING_TYPE.kBlockUserPlayTime);
        RemoveExcessItems();
        UpdateAll();
    }

    protected override void UpdateLayout()
    {
        foreach (var (index, socket) in emptyItems.Index())
            socket.SetActive(index >= ShownCount);
    }

    // A free place is inlaid ornament on the panel, a knot on a cord that runs on into the next free place, so that the
    // row's end reads as the panel's own pattern rather than a row of empty holes waiting for buttons.
    static Node Socket() =>
        Kit.Group(Kit.Picture("lobby/floating_vacant").Stretch().Faded(0.3f))
            .Sized(ChannelFloatingUiBehaviour.Width, ChannelFloatingUiBehaviour.Height).Named("Vacant");
}
