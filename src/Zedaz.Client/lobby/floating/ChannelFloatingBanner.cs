using System.Globalization;

namespace Zedaz.Client.Lobby;

/// <summary>The phone lobby's floating row, whose items close ranks when one of them runs out.</summary>
public sealed class ChannelFloatingBanner : ChannelFloatingBannerBase
{
    const float CollapseSeconds = 0.5f;

    public static Node Build()
    {
        var banner = new ChannelFloatingBanner();
        return banner.Fill(Kit.Row().Gap(0)).Named("Floating").With(banner);
    }

    protected override ChannelFloatingRecordItem CreateItem() => ChannelFloatingItem.Build();

    /// <summary>The special store's button, the end of a regular payment, of a class and of the play time, all at once.</summary>
    protected override void TestAddFloatingList()
    {
        var user = GameData.userInfo;
        GameData.lobbyData.MenuData.InActvieMenuDictionary.Remove(Move.StoreSpecial);
        (user.autoPaymentRunningEndDate, user.autoPaymentClassName) = ("2022년 3월 28일 23:59", "실버클래스");
        AddLocalItem(eCHANNEL_FLOATING_TYPE.kRegularPayment);
        (user.classRemainTime, user.classType) = (Time.Now.AddSeconds(20).ToString(FunctionUtil.MomentPattern, CultureInfo.InvariantCulture), eCLASS_TYPE.ROYALE);
        AddLocalItem(eCHANNEL_FLOATING_TYPE.kClassExtension);
        GameData.dMoneyInfo.playTimeRemainTime = 60;
        AddLocalItem(eCHANNEL_FLOATING_TYPE.kBlockUserPlayTime);
        UpdateAll();
        After(0, UpdateAll);
    }

    protected override void OnItemToDie(ChannelFloatingUiBehaviour item) =>
        MavuTween.value(Node, 0, 1, CollapseSeconds)
            .SetEase(MavuTween.EaseType.easeOutBounce)
            .SetOnUpdate(item.FadeOutEffect)
            .SetOnComplete(() => base.OnItemToDie(item));
}
