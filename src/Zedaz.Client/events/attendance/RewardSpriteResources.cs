/*
 * Turns a reward's kind and amount into the name of the picture to show. DailyAttendanceUIData
 * hands the question to RewardSpriteResources, which picks the holder for the kind:
 * RangeRewardIcon for marbles and stars, where the amount is compared with bounds, and RewardIcon
 * for the other listed kinds. A kind without a holder gives null, and IsVerifiedIconType tells
 * beforehand whether a kind has one.
 */
using eZKW_UI_REWARDTYPE = Zedaz.Client.Connection.Global.eZKW_UI_REWARDTYPE;

namespace Zedaz.Client.Events;

/// <summary>One picture for any amount.</summary>
public sealed class RewardIcon(string? icon)
{
    readonly string? _icon = icon;

    public string? GetIcon() => _icon;
}

/// <summary>Pictures that grow with the amount: the first whose upper bound holds the amount, or the last.</summary>
public sealed class RangeRewardIcon(IReadOnlyList<string> icons, IReadOnlyList<long> maxAmounts)
{
    readonly IReadOnlyList<string> _icon = icons;
    readonly IReadOnlyList<long> _maxAmount = maxAmounts;

    /// <summary>
    /// Bounds are tried in list order and include their own value, so they must rise. With bounds
    /// 10 and long.MaxValue, 10 gives the first picture and 11 the second. A bound without a
    /// picture of its own falls back to the last one, and no pictures at all give null.
    /// </summary>
    public string? GetIcon(long amount)
    {
        for (var i = 0; i < _maxAmount.Count; i++)
        {
            if (amount <= _maxAmount[i])
                return i < _icon.Count ? _icon[i] : GetLastIcon();
        }

        return GetLastIcon();
    }

    public string? GetLastIcon() => _icon.Count > 0 ? _icon[^1] : null;
}

/// <summary>The attendance boards' reward pictures, by kind.</summary>
public sealed class RewardSpriteResources(
    RangeRewardIcon marble, RangeRewardIcon star, RewardIcon lotteryGold, RewardIcon randomProfileImage, RewardIcon randomCard, RewardIcon clover)
{
    readonly RangeRewardIcon _marble = marble, _star = star;
    readonly RewardIcon _lotteryGold = lotteryGold, _randomProfileImage = randomProfileImage, _randomCard = randomCard, _clover = clover;

    /// <summary>
    /// The kinds here must stay the same as those in IsVerifiedIconType, or a kind could pass the
    /// check and still get null.
    /// </summary>
    public string? GetRewardIcon(eZKW_UI_REWARDTYPE type, long amount) => type switch
    {
        eZKW_UI_REWARDTYPE.MARBLE => _marble.GetIcon(amount),
        eZKW_UI_REWARDTYPE.STAR => _star.GetIcon(amount),
        eZKW_UI_REWARDTYPE.GOLD_LOTTERY => _lotteryGold.GetIcon(),
        eZKW_UI_REWARDTYPE.RANDOM_PROFILE_IMAGE => _randomProfileImage.GetIcon(),
        eZKW_UI_REWARDTYPE.RANDOM_CARD => _randomCard.GetIcon(),
        eZKW_UI_REWARDTYPE.CLOVER => _clover.GetIcon(),
        _ => null,
    };

    /// <summary>The kinds that have a picture on the boards; an answer with any other is refused.</summary>
    public static bool IsVerifiedIconType(eZKW_UI_REWARDTYPE type) => type is eZKW_UI_REWARDTYPE.MARBLE or eZKW_UI_REWARDTYPE.GOLD_LOTTERY
        or eZKW_UI_REWARDTYPE.STAR or eZKW_UI_REWARDTYPE.RANDOM_PROFILE_IMAGE or eZKW_UI_REWARDTYPE.RANDOM_CARD or eZKW_UI_REWARDTYPE.CLOVER;
}

/// <summary>The boards' configuration: which picture each reward shows.</summary>
public sealed class DailyAttendanceUIData(RewardSpriteResources rewardResources)
{
    readonly RewardSpriteResources _rewardResources = rewardResources;

    /// <summary>
    /// long.MaxValue as the last bound catches every larger amount. Both star pictures are the
    /// same, so the amount changes only the marble.
    /// </summary>
    public static DailyAttendanceUIData Default { get; } = new(new(
        new(["icons/marble", "icons/marble_pile"], [10, long.MaxValue]),
        new(["icons/star", "icons/star"], [10, long.MaxValue]),
        new("icons/lottery"), new("icons/photo"), new("icons/cards"), new("icons/clover")));

    public string? GetRewardIcon(eZKW_UI_REWARDTYPE type, long amount) => _rewardResources.GetRewardIcon(type, amount);
}
