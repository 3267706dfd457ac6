namespace Zedaz.Client.MyInfo;

/// <summary>
/// The pictures that the three boxes share, by their names. A "_dim" picture is the grey form of its plain one, shown for a
/// gift that has been received.
/// </summary>
public static class MyBagUIData
{
    const string DimSuffix = "_dim";

    static readonly Dictionary<string, string> Pictures = new()
    {
        ["icon_coupons"] = "icons/coupon",
        ["icon_dia"] = "icons/dia",
        ["icon_gold"] = "icons/money",
        ["icon_lottery"] = "icons/lottery",
        ["icon_lottery_basic"] = "lottery/ticket_basic",
        ["icon_lottery_gold"] = "lottery/ticket_gold",
        ["icon_lottery_RandomBox"] = "icons/chest",
        ["icon_lottery_silver"] = "lottery/ticket_silver",
        ["icon_marble"] = "icons/marble",
        ["icon_star"] = "icons/star",
        ["icon_random_profile_image"] = "icons/photo",
        ["icon_random_card"] = "icons/cards",
        ["icon_clover"] = "icons/clover",
        ["present"] = "icons/gift",
        ["thumb_administrator"] = "icons/support",
        ["thumb_check"] = "icons/check",
        ["thumb_gift"] = "icons/gift_blue",
        ["thumb_goldclass"] = "icons/class_gold",
        ["thumb_megaphone"] = "icons/notice",
        ["thumb_royalclass"] = "icons/class_royal",
        ["thumb_silverclass"] = "icons/class_silver",
        ["thumb_warning"] = "icons/warning",
        ["photo_frame"] = "frames/ring_gold",
        ["photo_frame_ad"] = "frames/ring_sky",
    };

    /// <summary>Every name that the boxes may ask for, the grey forms included.</summary>
    public static IEnumerable<string> Names =>
        Pictures.Keys.Concat(Pictures.Keys.Where(name => name.StartsWith("icon_", StringComparison.Ordinal) || name == "present")
            .Select(name => name + DimSuffix));

    /// <summary>The named picture in its plain form.</summary>
    public static Sprite? Sprite(string name) => Assets.Sprite(Pictures[name]);

    /// <summary>Shows the named picture on the image, grey for a "_dim" name.</summary>
    public static void Show(Image image, string name)
    {
        var isDim = name.EndsWith(DimSuffix, StringComparison.Ordinal);
        image.Sprite = Assets.Sprite(Pictures[isDim ? name[..^DimSuffix.Length] : name]);
        image.IsGrey = isDim;
    }
}
