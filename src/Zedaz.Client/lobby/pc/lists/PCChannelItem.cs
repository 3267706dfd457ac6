/*
 * Shows one channel as a row and starts entry into it on a click. Rows are pooled and given other
 * channels as tabs change, so SetItem has to set every changing part in both directions, or traces
 * of the previous channel would remain. It reads pcChannelItemState but does not work it out; the
 * list's CheckExtraInfo has to run before it.
 */
using static Zedaz.Client.Lobby.ChannelInfo;

namespace Zedaz.Client.Lobby;

/// <summary>One row of the PC lobby's channel list.</summary>
public sealed partial class PCChannelItem : Component
{
    /// <summary>
    /// A type that is missing here still gets a row, with an empty name on grey, through the
    /// default in SetItem.
    /// </summary>
    static readonly Dictionary<eLABEL_TYPE, (string Name, Color Color)> Grades = new()
    {
        [eLABEL_TYPE.FREE] = ("자유채널", Color.Hex(0x1F9A92)),
        [eLABEL_TYPE.FRIEND] = ("친구대전", Color.Hex(0xD8588A)),
        [eLABEL_TYPE.NORMAL] = ("초보채널", Color.Hex(0x3C9A3A)),
        [eLABEL_TYPE.PRO] = ("프로채널", Color.Hex(0x2F74D4)),
        [eLABEL_TYPE.MASTER] = ("마스터채널", Color.Hex(0xC42B28)),
        [eLABEL_TYPE.HOGU] = ("호구로봇", Color.Hex(0x62708C)),
        [eLABEL_TYPE.TNMT] = ("맞고대회채널", Color.Hex(0x33449A)),
    };

    Box bg = null!;
    Image icon = null!;
    Label channelNameText = null!, userCountText = null!, moneyPerPointText = null!;
    Node face = null!, userCount = null!, expX2obj = null!, recommendation = null!;
    Node enterBtnBgImage = null!, exceedBlockObj = null!, lockMoneyLimitObj = null!;

    /// <summary>
    /// Starts as an empty channel rather than null, and is replaced as a whole by each SetItem.
    /// </summary>
    public ChannelInfo channelInfo { get; private set; } = new();

    public void SetItem(ChannelInfo channel)
    {
        channelInfo = channel;
        Node.Name = channel.NodeName;
        var type = channel.channelType;
        var grade = Grades.GetValueOrDefault(type, (Name: "", Color: Color.Grey));
        channelNameText.Text = grade.Name;
        // Despite the label's name, it shows the channel's own name. The moneyPerPoint value is
        // used only to choose the emblem below.
        moneyPerPointText.Text = channel.channelName;
        userCountText.Text = $"{channel.userCount}명";
        // Made transparent instead of inactive, so that the count keeps its width and the enter
        // button stays in line with the other rows.
        userCount.Alpha = type is eLABEL_TYPE.FRIEND or eLABEL_TYPE.HOGU ? 0 : 1;
        expX2obj.SetActive(type == eLABEL_TYPE.MASTER);
        icon.Show(ChannelUIData.GetChannelItemStyle(LobbyGame.Selected, type, channel.moneyPerPoint).Emblem);
        SetLook(grade.Color, channel.pcChannelItemState);

        // Either of the two flags blocks a row, but robot and tournament rows are exempt and keep
        // their enter button.
        var isBlocked = type is not (eLABEL_TYPE.HOGU or eLABEL_TYPE.TNMT)
            && (GameData.dMoneyInfo.isShowPop || GameData.dMoneyInfo.showPlayTimePop);
        exceedBlockObj.SetActive(isBlocked);
        enterBtnBgImage.SetActive(!isBlocked);
        lockMoneyLimitObj.SetActive(channel.NeedsOtherMoneyInHand);
    }

    void SetLook(Color color, ePC_CHANNEL_ITEM_UI_STATE state)
    {
        var (isPicked, isDisabled) = (state == ePC_CHANNEL_ITEM_UI_STATE.DIRECT_ENTER, state == ePC_CHANNEL_ITEM_UI_STATE.DISABLE);
        // Runs from the grade's colour to one that keeps 45 percent of it, so a colour part of 100
        // ends at 45.
        bg.Gradient = [color, Color.Lerp(color, Color.Black, 0.55f)];
        (bg.RimWidth, bg.RimColor) = isPicked ? (4, Theme.Gold) : (1.5f, LobbyLook.Rim);
        recommendation.SetActive(isPicked);
        face.Tint = isDisabled ? ChannelUIData.Dimmed : Color.White;
        enterBtnBgImage.IsGreyed = isDisabled;
    }

    void OnClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // A tournament row opens the tournament's own screen. Every other row hands its channel to
        // RoomEnterManager without looking at the row's state, dimmed ones included.
        if (channelInfo.channelType == eLABEL_TYPE.TNMT)
            MenuActions.OpenTournament();
        else
            RoomEnterManager.Instance.StartRoomEnter(channelInfo, Move.None);
    }
}
