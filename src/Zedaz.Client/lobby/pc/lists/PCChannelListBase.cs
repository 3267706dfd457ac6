using static Zedaz.Client.Lobby.ChannelInfo;

namespace Zedaz.Client.Lobby;

/// <summary>The channels of one tab of the PC lobby.</summary>
/// <param name="grade">The tab shows when the game has a channel of this grade.</param>
public abstract class PCChannelListBase(string caption, eLABEL_TYPE grade)
{
    public string Caption => caption;

    /// <summary>The row that the list opens at.</summary>
    public int scrollIndex { get; protected set; }

    public virtual bool HasTab(List<ChannelInfo> channels) => channels.Exists(channel => channel.channelType == grade);

    public virtual List<ChannelInfo> GetChannelInfoList()
    {
        if (GameData.gameInfo.ChannelsOf(LobbyGame.Selected, "PC098") is not { } channels)
            return [];
        GameData.roomEnterInfo.LoadFromUserDeault(LobbyGame.Selected);
        return channels.FindAll(CheckChannelType);
    }

    /// <summary>Works out what the player can do with each channel, and with the two buttons under the list.</summary>
    public virtual void CheckExtraInfo(List<ChannelInfo> channels, PCChannelExtraUIController buttons)
    {
        foreach (var channel in channels.Where(channel => channel.channelType != eLABEL_TYPE.TNMT))
        {
            channel.CheckChannelEnable();
            channel.pcChannelItemState = channel.isChannelActive ? ePC_CHANNEL_ITEM_UI_STATE.NORMAL : ePC_CHANNEL_ITEM_UI_STATE.DISABLE;
        }
        GameData.lobbyData.GameChannelData.isNormalChannelCanJoin =
            channels.Exists(channel => channel is { moneyType: eMONEY_TYPE.MONEY, IsGraded: true, isCanJoin: true });
        buttons.SetEntryButtons(false, false);
    }

    protected virtual bool CheckChannelType(ChannelInfo channel) => channel.channelType == grade;
}

/// <summary>The channels for playing with friends.</summary>
public sealed class FriendChannelList() : PCChannelListBase("친구대전", eLABEL_TYPE.FRIEND);

/// <summary>The channel of the house robot.</summary>
public sealed class HoguChannelList() : PCChannelListBase("호구로봇", eLABEL_TYPE.HOGU);

/// <summary>The channels that are open to any amount of money.</summary>
public sealed class FreeChannelList() : PCChannelListBase("자유채널", eLABEL_TYPE.FREE);
