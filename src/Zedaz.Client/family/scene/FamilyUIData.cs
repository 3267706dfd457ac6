using static Zedaz.Client.Connection.Global;

namespace Zedaz.Client.Families;

/// <summary>The icons of the rewards that the family's screens show.</summary>
public sealed class FamilyUIData : Singleton<FamilyUIData>
{
    public Sprite? icon_coupons => Assets.Sprite("icons/coupon");
    public Sprite? icon_dia => Assets.Sprite("icons/dia");
    public Sprite? icon_gold => Assets.Sprite("icons/money");
    public Sprite? icon_lottery => Assets.Sprite("icons/lottery");
    public Sprite? icon_lottery_basic => Assets.Sprite("lottery/ticket_basic");
    public Sprite? icon_lottery_gold => Assets.Sprite("lottery/ticket_gold");
    public Sprite? icon_lottery_RandomBox => Assets.Sprite("icons/chest");
    public Sprite? icon_lottery_silver => Assets.Sprite("lottery/ticket_silver");
    public Sprite? icon_marble => Assets.Sprite("icons/marble");
    public Sprite? icon_star => Assets.Sprite("icons/star");
    public Sprite? icon_random_profile_image => Assets.Sprite("icons/photo");
    public Sprite? icon_random_card => Assets.Sprite("icons/cards");
    public Sprite? present => Assets.Sprite("icons/gift");

    /// <summary>The icon of a kind of reward; a kind without one of its own shows the present.</summary>
    public Sprite? IconOf(eZKW_UI_REWARDTYPE type) => type switch
    {
        eZKW_UI_REWARDTYPE.MARBLE => icon_marble,
        eZKW_UI_REWARDTYPE.GOLDMONEY => icon_gold,
        eZKW_UI_REWARDTYPE.DIA => icon_dia,
        eZKW_UI_REWARDTYPE.BASIC_LOTTERY => icon_lottery_basic,
        eZKW_UI_REWARDTYPE.SILVER_LOTTERY => icon_lottery_silver,
        eZKW_UI_REWARDTYPE.GOLD_LOTTERY => icon_lottery_gold,
        eZKW_UI_REWARDTYPE.RANDOMBOX => icon_lottery_RandomBox,
        eZKW_UI_REWARDTYPE.STAR => icon_star,
        eZKW_UI_REWARDTYPE.RANDOM_PROFILE_IMAGE => icon_random_profile_image,
        eZKW_UI_REWARDTYPE.RANDOM_CARD => icon_random_card,
        _ => present,
    };
}
