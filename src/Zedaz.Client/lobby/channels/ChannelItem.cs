/*
 * Fills one cell of the row with a channel and decides where a tap on it leads. ChannelList takes
 * a cell from the pool and calls SetChannelBG, which stores the channel, applies the style for its
 * grade and stake, and then sets the lock state. OnClick later works from the stored channel
 * alone. Cells are reused for other channels, so whatever one channel switches on has to be set
 * again for the next.
 */
namespace Zedaz.Client.Lobby;

/// <summary>One channel of the row. A tap on it is the quick join.</summary>
public sealed partial class ChannelItem : Component
{
    const int PlainEffect = 0, BurningEffect = 1;

    /// <summary>
    /// These fields are null until Build has bound them, so a cell has to come from Build and not
    /// from the constructor alone.
    /// </summary>
    Node face = null!;
    Image bg = null!, emblem = null!;
    Label labelBBing = null!, labelCount = null!, labelChannelName = null!, labelBadge = null!, labelEnter = null!;
    Node masterBadge = null!, spEnter = null!, spExpBorder = null!, sponsorPictures = null!;
    Node spLockIcon = null!, objLock = null!, objLockLimitMoney = null!, objEffectBurning = null!, suggestion = null!;

    /// <summary>
    /// Begins as a blank channel, so reading it before the first SetChannelBG does not meet null.
    /// </summary>
    public ChannelInfo channelInfo { get; private set; } = new();

    /// <param name="isSuggested">The cell is pointed out as the place to play.</param>
    public void SetChannelBG(ChannelInfo channel, bool isSuggested)
    {
        channelInfo = channel;
        Node.Name = channel.NodeName;
        labelBBing.Text = channel.channelName;
        labelCount.Text = $"{channel.userCount}명";
        // The look goes by the game selected in the lobby, not by the channel's own game, so the
        // selection must already match the listed game.
        SetStyle(ChannelUIData.GetChannelItemStyle(LobbyGame.Selected, channel.channelType, channel.moneyPerPoint));
        SetLock();
        // Has to come after SetLock, which decides whether the enter button is active: a cell that
        // cannot be entered is not pointed out.
        suggestion.SetActive(isSuggested && spEnter.IsActive);
        sponsorPictures.SetActive(channel.channelType == eLABEL_TYPE.TNMT && SponsorShipController.Instance.IsInSponsorShip);
        if (channel.effectType is PlainEffect or BurningEffect)
            objEffectBurning.SetActive(channel.effectType == BurningEffect);
    }

    /// <summary>The cell checks nothing itself: whoever it hands the channel to tells the player what stands in the way.</summary>
    public void OnClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Null when the channel's game has no friend channels on record; ChannelRow.Arrange fills
        // this dictionary for the listed game only.
        var friendChannels = GameData.lobbyData.GameChannelData.dicFriendChannelInfo.GetValueOrDefault((int)channelInfo.gameInfoSrl);
        switch (channelInfo.channelType)
        {
            case eLABEL_TYPE.TNMT:
                MenuActions.OpenTournament();
                break;
            case eLABEL_TYPE.BETTING_ZEDAZ:
                MenuActions.OpenBetting();
                break;
            // The order of the friend cases matters: certification is asked for before the stake
            // popup or a direct join. With exactly one friend channel, neither case applies to a
            // certified player, and the default joins it at once.
            case eLABEL_TYPE.FRIEND when friendChannels is not null && !GameData.userInfo.IsPersonCert:
                GlobalPopup.OpenFriendCertPopup();
                break;
            case eLABEL_TYPE.FRIEND when friendChannels is { Count: not 1 }:
                // Reached with any count but 1; the popup expects exactly StakeCount channels, one
                // for each stake.
                GlobalPopup.AssertToChannel(friendChannels.Count == ChannelFriendFight.StakeCount, "CI001", "친구채널 개수가 3 또는 1개가 아님");
                ChannelManualPopupList.Instance?.OpenChannelManualFriendFight();
                break;
            default:
                RoomEnterManager.Instance.StartRoomEnter(channelInfo, Move.None);
                break;
        }
    }

    void SetStyle(ChannelUIData.ChannelItemStyle style)
    {
        bg.Show(style.Ground);
        emblem.Show(style.Emblem);
        labelChannelName.Text = style.Caption;
        // A style without a detour leads straight to a table and gets the gold button with the
        // direct entry text; a detour brings its own text and the dark button.
        labelEnter.Text = style.Detour ?? "바로 입장";
        spEnter.Get<Image>()!.Show(style.Detour is null ? "kit/button_gold" : "kit/button_dark");
        labelBadge.Text = style.Badge ?? "";
        masterBadge.SetActive(style.Badge is not null);
    }

    /// <summary>
    /// Exactly one of three marks shows: objLock for an inactive channel, spLockIcon for an active
    /// one blocked by self care, and the enter button otherwise.
    /// </summary>
    void SetLock()
    {
        var isActive = channelInfo.isChannelActive;
        face.Tint = isActive ? Color.White : ChannelUIData.Dimmed;
        objLock.SetActive(!isActive);
        spLockIcon.SetActive(isActive && channelInfo.IsBlockedBySelfCare);
        spEnter.SetActive(isActive && !channelInfo.IsBlockedBySelfCare);
        spExpBorder.SetActive(channelInfo.channelType == eLABEL_TYPE.MASTER);
        objLockLimitMoney.SetActive(channelInfo.NeedsOtherMoneyInHand);
        labelChannelName.Color = labelCount.Color = isActive ? Color.White : ChannelUIData.disableTextColor;
        labelBBing.Color = isActive ? Theme.Gold : ChannelUIData.disableChannelNameTextColor;
    }
}
