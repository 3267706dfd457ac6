/*
 * Shows one tournament channel and decides whether a touch on it lets the player in.
 * SetChannelListItem chooses one of four looks, styles it for an open, closed or unaffordable
 * channel and writes the texts. A touch asks EntryRefusal, which returns the action that explains
 * the first failed check, or null. Only null leads to Enter, which prepares the shared tournament
 * state and hands the channel to RoomEnterManager. The checks read the player's money and limits
 * from GameData at the time of the touch, not when the item was drawn.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>One channel of the tournament lobby: its look, waiting players, prize and fee, and the way in.</summary>
public sealed partial class TournamentChannelListItem : Component
{
    TournamentChannelItemDesign channelXary = null!, channelDivozo = null!, channelDori = null!, channelMorvan = null!;
    TournamentChannelItemBanner _channelBanner = null!;
    SponsorShipTournamentChannelItem sponsorShipTournamentChannelItem = null!;

    public TournamentChannelInfo? channelInfo { get; private set; }

    /// <summary>
    /// Null until the first SetChannelListItem. Assign through the property below, not here, or the
    /// sponsor component keeps pointing at the previous look's mascot.
    /// </summary>
    TournamentChannelItemDesign? targetChannelDesign;

    /// <summary>The look in use; its character is the one that a sponsor's may replace.</summary>
    TournamentChannelItemDesign TargetChannelDesign
    {
        get => targetChannelDesign!;
        set
        {
            targetChannelDesign = value;
            sponsorShipTournamentChannelItem.Init(value.ChannelCharacterImage);
        }
    }

    /// <summary>
    /// Null when there is no tournament scene; a refusal then shows nothing, but the entry is still
    /// refused.
    /// </summary>
    static TournamentPopupList? Popups => TournamentScene.Instance?.popupList;

    public void SetChannelListItem(TournamentChannelInfo info)
    {
        // Items come from a pool and may have shown another channel, so every look is hidden
        // before one is chosen.
        foreach (var design in new[] { channelXary, channelDivozo, channelDori, channelMorvan })
            design.Node.SetActive(false);
        // SetBanner only ever shows a banner for a real type, so without this step a ribbon from
        // an earlier channel would stay.
        _channelBanner.SetBanner(TournamentChannelItemBanner.BANNER_TYPE.NONE);
        channelInfo = info;
        Node.Name = info.CHANNEL_INFO.NodeName;
        nameText.Text = info.CHANNEL_INFO.channelName;

        // Type 1 and any number without a case of its own use the Xary look.
        TargetChannelDesign = info.CHANNEL_TYPE switch
        {
            4 => channelMorvan,
            3 => channelDori,
            2 => channelDivozo,
            _ => channelXary,
        };
        var look = TargetChannelDesign;
        // The default comes first because it alone activates the look and undoes an earlier closed
        // or unable style. The unable style changes nothing but the entry button and relies on the
        // rest being set here.
        look.SetChannelItemDesignDefault();
        sponsorShipTournamentChannelItem.SetChannelItemDesignDefault();
        // Being closed takes precedence over the player's money: a closed channel looks closed
        // whether or not the player could afford it.
        if (info.IsClosed)
        {
            look.SetChannelItemDesignInActive();
            sponsorShipTournamentChannelItem.SetChannelItemDesignInActive();
        }
        else if (!info.CHANNEL_INFO.isChannelActive)
        {
            look.SetChannelItemDesignUnable();
        }

        _channelBanner.SetBanner(info.BANNER_TYPE);
        var count = info.CHANNEL_INFO.userCount;
        // 12 waiting with a maximum of 100 gives "12/100" and none gives "0/100"; a count of -1 or
        // a maximum of 0 gives "UNKNOWN".
        look.userCountText.Text = count < 0 || info.MAX_USER_COUNT < 1 ? "UNKNOWN" : $"{count}/{info.MAX_USER_COUNT}";
        look.prizeText.Text = DivMoney.GetDivMoneyString(info.PRIZE_MONEY);
        look.entryMoneyText.Text = DivMoney.GetDivMoneyString(info.ENTRY_MONEY);
    }

    /// <summary>Runs the checks of the entry; the first that refuses shows why, and only when all pass does the player go in.</summary>
    public void OnClickChannelListItem()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (EntryRefusal(channelInfo) is { } refuse)
        {
            refuse();
            return;
        }
        // The info cannot be null here, since EntryRefusal answers null info with a refusal.
        Enter(channelInfo!);
    }

    /// <summary>What the first failing check shows; null when the player may enter.</summary>
    internal static Action? EntryRefusal(TournamentChannelInfo? info)
    {
        if (info?.CHANNEL_INFO is not { } channel)
        {
            return () => Popups?.OpenOneButtonPopup(
                null, "채널 정보 불러오기 실패", "확인", "일시적으로 채널 정보를 불러오는데 실패하였습니다.\n잠시 후 다시 시도하여 주세요.");
        }

        var owned = GameData.assetInfo;
        var limits = GameData.dMoneyInfo;
        // The channel's own state is judged before the player's limits and money, so a closed
        // channel gives its closing as the reason even to a player who could not pay.
        switch (info.CHANNEL_STATE)
        {
            case TournamentChannelInfo.CHANNEL_STATE_TYPE.CLOSED_PERIOD:
                // An empty action is still a refusal: the touch does nothing more. Returning null
                // here would let the player in.
                return () => { };
            case TournamentChannelInfo.CHANNEL_STATE_TYPE.CLOSED_EXCEPTION_PERIOD:
                return info.EXCEPTION_PERIOD_INFO is { } period
                    ? () => Popups?.OpenCloseExceptionPeriodPopup(
                        null, period.EXCEPTION_PERIOD_REMAIN_DAYS, channel.channelName, period.EXCEPTION_PERIOD_START_DATE,
                        period.EXCEPTION_PERIOD_END_DATE)
                    : () => { };
            case TournamentChannelInfo.CHANNEL_STATE_TYPE.CLOSED_TIME or TournamentChannelInfo.CHANNEL_STATE_TYPE.CLOSED_DAY_OF_THE_WEEK:
                var closeType = info.CHANNEL_STATE == TournamentChannelInfo.CHANNEL_STATE_TYPE.CLOSED_TIME
                    ? TournamentCloseTimeDayPopup.CLOSE_TYPE.TIME
                    : TournamentCloseTimeDayPopup.CLOSE_TYPE.DAY_OF_THE_WEEK;
                return () => Popups?.OpenCloseTimeDayPopup(
                    null, closeType, channel.channelName, info.CHANNEL_TYPE, info.CHANNEL_OPEN_START_TIME, info.CHANNEL_OPEN_END_TIME,
                    info.TODAY_DAYS_OF_THE_WEEK, info.CHANNEL_OPEN_DAYS_OF_THE_WEEK_STRING, [.. info.CHANNEL_OPEN_DAYS_OF_THE_WEEK]);
        }

        if (limits.isShowPop)
            return () => SelfcareBlockPopupList.Instance?.OpenDMoneyBlockPopup(null);
        if (limits.showPlayTimePop)
            return () => SelfcareBlockPopupList.Instance?.OpenUserPlayTimeBlockPopup(null);
        // The fee may use up the room above currentGradeMoney but not more. With 1000 against 800,
        // a fee of 200 passes, while 300 leaves 700 and is refused with a room of 200 shown. The
        // room is held at 0 when the player is already below the line.
        if (limits.velomarCurrentDeltaMoney - info.ENTRY_MONEY < limits.currentGradeMoney)
        {
            var room = Math.Max(0, limits.velomarCurrentDeltaMoney - limits.currentGradeMoney);
            return () => Popups?.OpenEnterFailByDeltaMoneyPopup(null, MoneyText(room));
        }
        // A limit of exactly 24 skips this check. Otherwise the time left must be at least the
        // constant; a remainder equal to it passes.
        if (limits.playTimeLimit != 24
            && limits.playTimeLimit - limits.userPlayTime < TournamentCommonInfo.TOURNAMENT_ABLE_REMAIN_SELFECAR_PLAYTIME)
        {
            return () => Popups?.OpenEnterFailByPlayTimePopup(null);
        }

        if (channel.isChannelActive)
        {
            if (owned.currMoney < info.ENTRY_MONEY)
                return () => Popups?.OpenCurrentMoneyLackPopup(null, MoneyText(info.ENTRY_MONEY));
            // The only way to a null result, reached with the fee covered. With a fee of 100, a
            // joinMinMoney of 500 and 300 in hand, a player who cannot join gets the lack popup
            // naming 500; at 500 or more, the popup names the upper bound.
            if (channel.isCanJoin)
                return null;
            if (owned.currMoney < channel.joinMinMoney)
                return () => Popups?.OpenCurrentMoneyLackPopup(null, MoneyText(channel.joinMinMoney));
            return () => Popups?.OpenCurrentMoneyOverPopup(null, MoneyText(channel.joinMaxMoney));
        }

        // An inactive channel is refused either way; the sum only picks the popup. It counts the
        // safe box too: 300 in hand and 400 in the box make 700, which is short of an
        // activeMinMoney of 1000.
        return owned.currMoney + owned.safeBoxMoney < channel.activeMinMoney
            ? () => Popups?.OpenAllMoneyLackPopup(null, MoneyText(channel.activeMinMoney))
            : () => Popups?.OpenAllMoneyOverPopup(null, MoneyText(channel.activeMaxMoney));
    }

    static string MoneyText(long money) => DivMoney.GetDivMoneyString(money);

    /// <summary>
    /// Reached only once EntryRefusal has returned null. The old context is cleared and the new fee
    /// stored before StartTnmtEnter, so the entry begins with this channel's state and not that of
    /// an earlier tournament.
    /// </summary>
    static void Enter(TournamentChannelInfo info)
    {
        TournamentScene.Instance?.BlockBackKey();
        GameData.tournamentInfo.context.Clear();
        GameData.tournamentInfo.SetLastestEntryMoney(info.ENTRY_MONEY);
        RoomEnterManager.Instance.StartTnmtEnter(info);
    }
}
