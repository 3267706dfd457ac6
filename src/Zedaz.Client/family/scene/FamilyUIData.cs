/*
 * Supplies reward pictures to the family's screens without holding any itself. Reading an icon
 * property asks MyBagUIData for the picture again, under a key taken from the property's own name.
 * IconOf sits above the properties and chooses one by reward kind, so a screen can go straight
 * from a reward to its picture.
 */
using static Zedaz.Client.Connection.Global;

namespace Zedaz.Client.Families;

/// <summary>The icons of the rewards that the family's screens show, by the names that the bag gives its pictures.</summary>
public sealed class FamilyUIData : Singleton<FamilyUIData>
{
    /// <summary>
    /// Because nameof supplies the key, renaming one of these properties also changes which picture
    /// is asked for, and the odd casing of icon_lottery_RandomBox belongs to its key. The result is
    /// nullable, so a caller has to cope with having no picture.
    /// </summary>
    public Sprite? icon_coupons => MyBagUIData.Sprite(nameof(icon_coupons));
    public Sprite? icon_dia => MyBagUIData.Sprite(nameof(icon_dia));
    public Sprite? icon_gold => MyBagUIData.Sprite(nameof(icon_gold));
    public Sprite? icon_lottery => MyBagUIData.Sprite(nameof(icon_lottery));
    public Sprite? icon_lottery_basic => MyBagUIData.Sprite(nameof(icon_lottery_basic));
    public Sprite? icon_lottery_gold => MyBagUIData.Sprite(nameof(icon_lottery_gold));
    public Sprite? icon_lottery_RandomBox => MyBagUIData.Sprite(nameof(icon_lottery_RandomBox));
    public Sprite? icon_lottery_silver => MyBagUIData.Sprite(nameof(icon_lottery_silver));
    public Sprite? icon_marble => MyBagUIData.Sprite(nameof(icon_marble));
    public Sprite? icon_star => MyBagUIData.Sprite(nameof(icon_star));
    public Sprite? icon_random_profile_image => MyBagUIData.Sprite(nameof(icon_random_profile_image));
    public Sprite? icon_random_card => MyBagUIData.Sprite(nameof(icon_random_card));
    public Sprite? present => MyBagUIData.Sprite(nameof(present));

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
