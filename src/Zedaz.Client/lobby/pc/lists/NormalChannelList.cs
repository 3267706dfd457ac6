namespace Zedaz.Client.Lobby;

/// <summary>The graded channels, of which one is picked for the direct-enter button.</summary>
public sealed class NormalChannelList() : PCChannelListBase("일반채널", eLABEL_TYPE.NORMAL)
{
    /// <summary>Picks the channel that the player was in last if they can still join it, and else the highest that suits them.</summary>
    public override void CheckExtraInfo(List<ChannelInfo> channels, PCChannelExtraUIController buttons)
    {
        base.CheckExtraInfo(channels, buttons);
        var active = channels.FindAll(channel => channel.isChannelActive);
        var pick = channels.Find(channel => channel.isCanJoin && channel.channelId == GameData.roomEnterInfo.channelId)
            ?? active.Where(channel => channel.isCanJoin).MaxBy(channel => channel.joinMinMoney);
        if (pick is not null)
        {
            pick.pcChannelItemState = ChannelInfo.ePC_CHANNEL_ITEM_UI_STATE.DIRECT_ENTER;
            GameData.roomEnterInfo.channelId = pick.channelId;
        }
        buttons.SetEntryButtons(pick is not null, GameData.assetInfo.currMoney + GameData.assetInfo.safeBoxMoney > 0);
        if (active.MinBy(channel => channel.joinMinMoney) is { } lowest)
            scrollIndex = channels.IndexOf(lowest);
    }

    protected override bool CheckChannelType(ChannelInfo channel) => channel.IsGraded;
}
