namespace Zedaz.Client.RoomUI;

public sealed partial class EmoticonUI
{
    const int TabCount = 3;
    const float PickerWidth = 508;

    readonly List<EmoticonGroup> emoticonGroups = [];
    Node emotionRootPrefab = null!;
    EmoticonSpine emoticonSpine = null!;
    EmoticonRecommend recommend = null!;
    EmoticonRecommendUseStatus recommendUseStatus = null!;
    EmoticonGuide guidePrefab = null!;

    [TableLayout]
    static Node Build(EmoticonUI layer, TableGeometry table) =>
        Kit.Layer(
            EmoticonSpine.Build(table).Bind(out layer.emoticonSpine),
            EmoticonRecommend.Build(layer.OnClickRecommend).At(ReplyPlace(table)).Bind(out layer.recommend),
            PickerPlace(table, layer.Picker().Hidden().ClosesOnBack(layer.CloseUI).Bind(out layer.emotionRootPrefab)));

    /// <summary>
    /// Where the offered reply covers neither the stake, the mission nor a card: beside the stake, clear of the floor and of my
    /// timer; upright, between the other's captures and hand, under the figure of the emoticon that it answers; at three
    /// seats, between the bell and the left player's notices.
    /// </summary>
    static Vector2 ReplyPlace(TableGeometry table) => table switch
    {
        { IsPortrait: true } => new(table.DoubleStage.Center.X, table.DoubleStage.Center.Y),
        { HasThreeSeats: true } => new(table.Stake.Left + EmoticonRecommend.Width / 2 + 3, table.AlertBell.Y + 52),
        _ => new(table.Stake.Left - EmoticonRecommend.Width / 2 - 6, table.Stake.Center.Y + 12),
    };

    /// <summary>
    /// Near its button, and clear of my hand and of the floor, where the first-player draw opens together with the guide.
    /// </summary>
    static Node PickerPlace(TableGeometry table, Node picker)
    {
        var (corner, point, scale) = table switch
        {
            { IsPortrait: true } => (Align.TopRight, new Vector2(table.Buttons.Right, table.Buttons.Bottom - 46), 0.8f),
            { HasThreeSeats: true } => (Align.BottomLeft, new Vector2(table.Stake.Left, table.Stake.Top + 78), 0.72f),
            _ => (Align.BottomRight, new Vector2(table.Buttons.Right, table.Buttons.Top + 6), 0.8f),
        };
        return Kit.Group(picker.Pivoted(corner).At(0, 0)).At(point).Scaled(scale);
    }

    Node Picker()
    {
        var grids = Enumerable.Range(0, TabCount).Select(_ => EmoticonItemGroup.Build()).ToList();
        emoticonGroups.AddRange(grids.Select(grid => EmoticonGroup.Build(grid, OnClickSelectTab)));
        var header = Kit.Row(
            [.. emoticonGroups.Select(tab => tab.Node), Kit.Spring(), EmoticonRecommendUseStatus.Build().Bind(out recommendUseStatus)]);
        // The guide lies across the top of the panel that it explains: above it there are the other's level and hand.
        var guide = EmoticonGuide.Build().Pin(Align.Top, 0, -24).Bind(out guidePrefab);
        return Kit.Column([header.Gap(4).Filling(), .. grids.Select(grid => grid.Node), guide])
            .Named("EmoticonPicker").Wide(PickerWidth).Gap(6).Pad(16).Blocking()
            .With(new Box { Color = Theme.Night.WithAlpha(0.97f), CornerRadius = 18, RimWidth = 2.5f, RimColor = Theme.Gold })
            .Playing(picker => new Clip("open").PopIn(picker, seconds: 0.2f));
    }
}
