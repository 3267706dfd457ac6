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

    protected override void OnItemToDie(ChannelFloatingUiBehaviour item) =>
        MavuTween.value(Node, 0, 1, CollapseSeconds)
            .SetEase(MavuTween.EaseType.easeOutBounce)
            .SetOnUpdate(item.FadeOutEffect)
            .SetOnComplete(() => base.OnItemToDie(item));
}
