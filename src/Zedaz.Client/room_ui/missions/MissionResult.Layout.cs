/*
 * Builds the node trees of the mission panels, one factory for each layout, all through Build.
 * Build creates the MissionResult first and hands it to the content function, so that the content
 * can bind nodes and cards into its fields. The stamps and the dimming made here are later
 * switched by SetMissionResult and Reset.
 */
namespace Zedaz.Client.RoomUI;

public sealed partial class MissionResult
{
    Node successImage = null!, successArrowImage = null!, failImage = null!, clearDimObj = null!;
    /// <summary>
    /// Bound by FirstCome alone and null in the other panels, which is why SetFirstCome checks each
    /// for null.
    /// </summary>
    Image? imageType;
    Label? textType, countText;

    public static MissionResult OfCards(string rule, int cards) =>
        Build(rule, panel => [.. panel.Cards(cards, paysAlone: false), MissionMultiplier.Build(72)]);

    public static MissionResult OneByOne() => Build("한 장 먹을 때마다", panel => [Kit.Row(panel.Cards(3, paysAlone: true)).Gap(28)]);

    public static MissionResult Unconditional() =>
        Build("이번 판은 무조건", _ => [Kit.Icon("coins_4", 88), Kit.Space(8), MissionMultiplier.Build(88)]);

    public static MissionResult FirstCome() => Build("먼저 모으면", panel =>
    [
        Kit.Picture().Sized(112, 88).Bind(out panel.imageType),
        Kit.Column(Kit.Text("", TextLook.Light, 24).Bind(out panel.textType), Kit.Money("", 30).Bind(out panel.countText)).Gap(0),
        MissionMultiplier.Build(72),
    ]);

    static MissionResult Build(string rule, Func<MissionResult, Node[]> content)
    {
        var panel = new MissionResult();
        // The order of the children matters: the dimming comes after the content to cover it, and
        // the stamps come after the dimming to stay bright.
        return Kit.Layer(
            Kit.Text(rule, TextLook.Light, Theme.Small).OneLine().Dock(Align.TopRight, -14, -10),
            Kit.Row(content(panel)).Gap(7).Stretch((8, 46, 8, 10)),
            Kit.Box(Theme.Night.WithAlpha(0.9f), 13).Named("ClearDim").Stretch((2, 44, 2, 2)).Hidden().Bind(out panel.clearDimObj),
            Kit.Group(
                Kit.Picture("calls/mission_success").Sized(236, 118).At(-24, 0),
                Kit.Picture("room/arrow").At(116, 0).Bind(out panel.successArrowImage))
                .Named("MissionWon").At(0, -22).Stamped(ClearClip).Bind(out panel.successImage),
            Kit.Picture("calls/mission_fail").Named("MissionLost").Sized(236, 118).At(0, -22).Stamped(FailClip).Bind(out panel.failImage))
            .Add(panel);
    }

    /// <summary>
    /// The controls are created at the call, so walking through the result later builds no second
    /// set. It returns the whole cardList, so it suits one call for each panel; a card's place in
    /// the row is its index in SetCardImage.
    /// </summary>
    IEnumerable<Node> Cards(int count, bool paysAlone)
    {
        cardList.AddRange(Enumerable.Range(0, count).Select(_ => CardControl.Build(paysAlone)));
        return cardList.Select(card => card.Node);
    }
}
