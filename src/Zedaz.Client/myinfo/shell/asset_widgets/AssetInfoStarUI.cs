/*
 * Shows the stars and, by OutGameTop.isStarLimit, the MAX badge, which is checked again at each
 * update.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The stars, with a notice while the player can hold no more.</summary>
public sealed class AssetInfoStarUI : AssetInfoUI
{
    Node _starLimitNoti = null!;

    public Node Build() =>
        BuildPlate("Star", "star").With(Kit.Badge("MAX").Named("StarLimit").Pin(Align.TopLeft, 26, 2).Hidden().Bind(out _starLimitNoti));

    public override void UpdateAssetInfo(long amount)
    {
        base.UpdateAssetInfo(amount);
        _starLimitNoti.SetActive(OutGameTop.isStarLimit());
    }

    public override void OnClickAssetInfo()
    {
        // At the limit a press does nothing; otherwise it leads to the event, unless already
        // there.
        if (!OutGameTop.isStarLimit())
            Shortcut.Take(Move.TodayEventDdakji, unlessIn: SceneNames.TodayEvent);
    }
}
