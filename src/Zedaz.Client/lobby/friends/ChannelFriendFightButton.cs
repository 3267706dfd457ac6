/*
 * Builds one stake card and fills it from a channel. Build has to come before Show, since it binds
 * the labels that Show writes, and Show stores the channel that a later tap enters. The tap
 * handler checks no money itself: it closes the popup and passes the channel to RoomEnterManager.
 */
namespace Zedaz.Client.Lobby;

/// <summary>One stake of the friend fight. One that the player cannot afford is grey, and a tap on it says what is missing.</summary>
public sealed class ChannelFriendFightButton : Component
{
    ChannelInfo channelInfo = new();
    Node face = null!, objRecommend = null!;
    Label pointMoney = null!, minimum = null!;

    public Node Build(Popup popup, string icon)
    {
        var card = Kit.Column(
            Kit.Icon(icon, 130), Kit.Money("", 36).Bind(out pointMoney), Kit.Text("", TextLook.Note, 19).OneLine().Bind(out minimum));
        var ribbon = Kit.Ribbon("추천").Pin(Align.Top, 0, -4).Hidden().Bind(out objRecommend);
        return Kit.Clickable(() => OBB_OnEnter(popup), card.Gap(6).On("card_gold").Stretch().Bind(out face), ribbon)
            .Sized(240, 268).With(this);
    }

    public void Show(ChannelInfo channel, bool isRecommended)
    {
        channelInfo = channel;
        pointMoney.Text = channel.channelName;
        minimum.Text = $"{DivMoney.GetDivMoneyString(channel.joinMinMoney)} 이상";
        // Exactly the minimum is enough: with a minimum of 1000, a player with 999 sees a grey
        // card and one with 1000 does not.
        face.IsGreyed = GameData.assetInfo.currMoney < channel.joinMinMoney;
        objRecommend.SetActive(isRecommended);
    }

    void OBB_OnEnter(Popup popup)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        popup.ClosePopup();
        RoomEnterManager.Instance.StartRoomEnter(channelInfo, Move.None);
    }
}
