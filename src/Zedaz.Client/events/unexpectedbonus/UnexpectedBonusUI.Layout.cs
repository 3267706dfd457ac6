/*
 * Builds the node trees of the unexpected bonus tab, its contents and its backdrop. Build hands
 * each of the view's two reward objects to Reward, which makes an empty picture and label and
 * binds them into it. SetData then fills them from the view's OnCreate, so the tree has to be
 * built before that runs.
 */
namespace Zedaz.Client.Events;

public sealed partial class UnexpectedBonusUI
{
    [Template("todayevent/unexpectedbonus/contents"), TodayEventTab(EventKey, "icons/floating_event", "icons/gift")]
    static Node Build(UnexpectedBonusUI view) => Kit.Layer(
        Kit.Column(
                Kit.Text("깜짝 보너스", TextLook.Outlined with { Edge = Theme.Lacquer }, 54).OneLine(),
                Kit.Text("무료충전에 참여하고 두 가지 보상을 모두 챙기세요!", TextLook.Light, 24).OneLine())
            .Gap(4).Dock(Align.Top, 0, -22),
        Kit.IconButton("question", view.OnClickInformation, 56).Named("BonusInfo").Dock(Align.TopRight, -28, -28),
        Kit.Row(
                Reward("무료충전 보상", view.freeChangeReward),
                Kit.Icon("plus", 64),
                Reward("첫 참여 보상", view.firstReward))
            .Gap(24).Dock(Align.Center, 0, 0),
        Kit.Button("무료충전 하러 가기", view.OnClickFreeCharge, ButtonTone.Red, "free_charge").Wide(380).Pulsing(1.04f)
            .Named("FreeCharge").Dock(Align.Bottom, 0, 40));

    /// <summary>
    /// The out bindings write into the info passed in, so it must be the object on which the view
    /// later calls SetData.
    /// </summary>
    static Node Reward(string title, UnexpectedBonusRewardInfo info) =>
        Kit.Column(
                Kit.Ribbon(title),
                Kit.Group(Kit.Rays(240), Kit.Picture().Sized(150).Bind(out info.reward)).Sized(190),
                Kit.Text("", size: 24).Wide(300).Bind(out info.description))
            .Gap(12).Pad((20, 24)).Wide(360).Tall(380).On("card");

    [Template("todayevent/unexpectedbonus/bg")]
    static Node Background()
    {
        var seasons = new UnexpectedBonusBG();
        // The name is what follows the last underscore, so "backgrounds/lobby_spring" becomes
        // "spring". Each starts hidden.
        seasons.seasonList.AddRange(
            new[] { "backgrounds/lobby_spring", "backgrounds/lobby_summer", "backgrounds/lobby_autumn", "backgrounds/lobby_winter" }
                .Select(key => Kit.Backdrop(key).Named(key[(key.LastIndexOf('_') + 1)..]).Hidden()));
        // The layer holds the same nodes as seasonList, so showing one through the list shows it
        // here. The night tint comes last to lie over them.
        return Kit.Layer([.. seasons.seasonList, Kit.Box(Theme.Night.WithAlpha(0.45f)).Stretch()]).With(seasons);
    }
}
