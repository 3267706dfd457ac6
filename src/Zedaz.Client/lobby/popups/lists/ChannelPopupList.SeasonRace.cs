/*
 * Opens the season race's popups under keys that depend on the season, and turns race data into
 * the texts they take by position. The promo and peak-time popups open at once, while the reward
 * and main popups first have a builder gather their context and open in its callback. OpenOfSeason
 * gives null for a key that is not registered. TryOpen counts these steps as opened straight away,
 * so the code here must move the chain on itself when no popup appears.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class ChannelPopupList
{
    static SeasonRaceInfo Race => SeasonRaceInfo.Current;

    /// <summary>
    /// Made on first use, since a field initializer could not pass this.
    /// </summary>
    SeasonRaceMainPopupContextBuilder _seasonRaceMainPopupContextBuilder => field ??= new(this);
    SeasonRaceRewardPopupContextBuilder _seasonRaceRewardPopupContextBuilder => field ??= new(this);

    /// <summary>
    /// Not a step of TryOpen, so a popup that fails to open is passed over without touching the
    /// chain.
    /// </summary>
    public void OpenSeasonRacePromoPopup() =>
        OpenOfSeason<Popup>(Race.GetSeasonRacePromoPopupBundleKey())?.SetPopup(null, $"{Race.termInfo.groupDateSet.endDate}");

    public void OpenSeasonRacePeakTimePopup()
    {
        if (OpenOfSeason<Popup>(Race.GetSeasonRacePeakTimePopupBundleKey()) is { } popup)
            popup.SetPopup(null, $"{Race.peakTimeInfo.currentPointRate}");
        else
            OpenChannelAutoPopupGameNext();
    }

    public void OpenSeasonRaceRewardPopup() => _seasonRaceRewardPopupContextBuilder.Build(ShowSeasonRaceRewards);

    /// <summary>The popup has room for three rewards; any other number of them, as an error, hands the chain on.</summary>
    internal void ShowSeasonRaceRewards(bool error, SeasonRaceRewardPopupContext context)
    {
        // Read before the error is looked at, so the context and its list must be there even when
        // error is true.
        var rewards = context.rewardList;
        var fits = rewards.Count
            is >= SeasonRaceRewardPopupContextBuilder.REWARD_MIN_COUNT and <= SeasonRaceRewardPopupContextBuilder.REWARD_MAX_COUNT;
        // Two texts for each reward, image address first. Three rewards make six, and with the
        // rank in front the popup gets seven.
        var texts = rewards.SelectMany(reward => new[] { reward.rewardImageURL, reward.rewardText });
        if (!error && fits && OpenOfSeason<Popup>(Race.GetSeasonRaceRewardPopupBundleKey()) is { } popup)
            popup.SetPopup(null, [$"{Race.myCurrentRank}", .. texts]);
        else
            OpenChannelAutoPopupGameNext();
    }

    public void OpenSeasonRaceMainPopup(bool isAutoPopup, params string[] param) =>
        _seasonRaceMainPopupContextBuilder.Build((error, context) =>
        {
            // An error still opens the popup, just without a ranking. If it cannot open, the chain
            // moves on only when it had asked; the parameter isAutoPopup hides the field of that
            // name.
            if (OpenOfSeason<SeasonRaceMainPopup>(Race.GetSeasonRaceMainPopupBundleKey()) is { } popup)
                ShowRace(popup, error ? null : context, isAutoPopup, param.Contains(SeasonRaceMainPopup.PARAM_WELCOMEPOPUP));
            else if (isAutoPopup)
                OpenChannelAutoPopupGameNext();
        });

    static void ShowRace(SeasonRaceMainPopup popup, SeasonRaceMainPopupContext? ranking, bool isAutoPopup, bool isWelcome)
    {
        var hasEnded = ranking is not null && Race.statusInfo.raceCurrentStatus == SeasonRaceInfo.eRACE_STATUS.SEASON_ON_REWARDING;
        // Rows are shown while the race runs or its rewards are being given out. In any other
        // state they stay null even if a ranking was loaded.
        var rows = hasEnded || Race.statusInfo.IsRacing() ? ranking?.rankInfoList : null;
        if (rows is not null)
            popup.SetRaceRankingList(rows);
        // The popup takes texts alone, so yes and no travel as texts too. They are read by
        // position; a new one in the middle would shift those after it.
        popup.SetPopup(
            null,
            Flag(isAutoPopup),
            Flag(isWelcome),
            Flag(rows is not null),
            Flag(ranking is { isFirst: true }),
            $"{Race.termInfo.rewardDateSet.startDate}",
            $"{Race.termInfo.rewardDateSet.endDate}",
            DivMoney.GetDivMoneyString(Race.seasonSeedMoney),
            Flag(hasEnded));

        static string Flag(bool isOn) => isOn ? SeasonRaceMainPopup.SEASONRACE_MAIN_TRUE_TEXT : "";
    }

    // The server names the season, so only a key that the game itself has registered goes to the asset loader.
    T? OpenOfSeason<T>(string key) where T : Popup => Templates.Exists(key) ? OpenPopup<T>(key, ePOPUP_TYPE.LOCAL_NORMAL) : null;
}
