namespace Zedaz.Client.Minigames;

/// <summary>The tiles of the promoted games, in the server's order, padded with a tile of games to come.</summary>
public sealed class FamilyGameScrollView : Component
{
    public Node Grid = null!;
    public Func<Node> menuItemTemplate = null!;

    public List<FamilyGameMenuItem> Items { get; } = [];

    public void InitScrollView(IReadOnlyList<FamilyGameInfo> infos)
    {
        foreach (var info in infos)
            CreateMenuItem(info);
        if (infos.Count < FamilyGameData.COMMING_SOON_TARGET_COUNT)
            CreateMenuItem(FamilyGameInfo.ComingSoon);
    }

    public void CreateMenuItem(FamilyGameInfo info)
    {
        var tile = menuItemTemplate();
        (tile.Scale, tile.LocalPosition) = (Vector2.One, Vector2.Zero);
        Grid.AddChild(tile);
        tile.SetActive(true);
        var item = tile.Get<FamilyGameMenuItem>()!;
        item.Init(info);
        Items.Add(item);
    }
}
