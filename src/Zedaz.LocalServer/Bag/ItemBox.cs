/*
 * Lists an account's timed effects and switches the cosmetic and in-game ones on and off. The
 * effects themselves live in the account; the record here holds only the codes switched on and the
 * mark for a new item. Put writes an effect and sets the mark, List clears it and builds the rows
 * through Describe, and Use and Clear change the switches. DisplayOf sorts a code into its kind,
 * which decides both how it is shown and whether it can be switched.
 */
using Zedaz.LocalServer.Banks;
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Membership;
using Zedaz.LocalServer.Purchases;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Bag;

/// <summary>
/// The items that a player holds: every timed effect in force, however it came (a purchase, a gift, an exchange). Cosmetic
/// and in-game effects are switched on and off here; classes, class money and bankbooks only show what they are.
/// </summary>
public sealed class ItemBox
{
    /// <summary>The kinds by which the client shows an item, as the list's "eff_display_type".</summary>
    public enum Display { None = 0, Using = 1, Equip = 2, ClassMonth = 3, Withdraw = 4, WithdrawDetail = 5, ActionEffect = 8 }

    /// <summary>
    /// The prefix is looked for only at the start of a code, the all-in mark anywhere in it.
    /// </summary>
    const string ActionPrefix = "action_", AllInMark = "allin";

    /// <summary>
    /// An effect needs an end, so one held for good gets an end 18,250 days off. Describe
    /// recognises it by the time left.
    /// </summary>
    static readonly TimeSpan Permanent = TimeSpan.FromDays(365 * 50);

    /// <summary>
    /// Names and pictures that win over the catalogue's. A code missing here still gets a row,
    /// through the fallbacks in Describe.
    /// </summary>
    static readonly Dictionary<string, (string Name, string Picture)> Known = new()
    {
        [Constants.EffCode_SilverClass] = ("실버 클래스", "goods_class_silver"),
        [Constants.EffCode_GoldClass] = ("골드 클래스", "goods_class_gold"),
        [Constants.EffCode_RoyaleClass] = ("로얄 클래스", "goods_class_royal"),
        [Wallet.ClassBankCode] = ("클래스 머니", "goods_bankbook"),
        ["card_gold"] = ("황금 화투패", "offer_gold"),
        ["card_sakura"] = ("벚꽃 화투패", "offer_chest"),
        ["profile_cat"] = ("고양이 프로필", "goods_profile_cloud"),
        ["profile_tiger"] = ("호랑이 프로필", "goods_profile_pouch"),
        ["action_char_poppy"] = ("뽀삐 인게임 연출", "goods_action_firework"),
        ["allin_shield"] = ("올인 방어권", "offer_pouch"),
    };

    /// <summary>The codes of the items that the player has switched on.</summary>
    public SortedSet<string> SwitchedOn { get; set; } = [];

    /// <summary>Whether the player has been told of the newest item.</summary>
    public bool HasNewItem { get; set; }

    /// <summary>Puts an item into the box, or lengthens one held; 0 days holds it for good.</summary>
    public static void Put(Account account, string code, int days)
    {
        // Only a positive number of days lengthens what is held; otherwise the entry is replaced
        // by one that starts now.
        if (days > 0)
            account.Extend(code, days);
        else
            account.Effects[code] = new TimedEffect(account.World.Now, account.World.Now + Permanent);
        account.Record<ItemBox>().HasNewItem = true;
    }

    /// <summary>
    /// Looks at the switch alone, not at whether the effect still runs; Show and Describe ask only
    /// about effects in force.
    /// </summary>
    public static bool IsOn(Account account, string code) => account.Record<ItemBox>().SwitchedOn.Contains(code);

    /// <summary>
    /// An all-in item is limited by its count as well as its time: at 0 it drops out even while its
    /// days run. Other effects pass whatever their value.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, TimedEffect>> Items(Account account) =>
        account.EffectsInForce.Where(effect => !effect.Key.Contains(AllInMark, StringComparison.Ordinal) || effect.Value.Value > 0);

    /// <summary>
    /// Uses "or", so a mark already set by another source stays set.
    /// </summary>
    [LobbyMark]
    static void New(Account account, LobbyMarks marks) => marks.HasNewItem |= account.Record<ItemBox>().HasNewItem;

    [Api("content/api/itembox/list", Key = "RES_ITEM_LIST")]
    static JsonObject List(ApiCall call)
    {
        var account = call.Account;
        // Opening the list counts as having seen the new item, so the lobby's mark goes out.
        account.Record<ItemBox>().HasNewItem = false;
        var listed = account.EffectsInForce.OrderBy(effect => effect.Value.Start).Select(effect => Describe(account, effect.Key, effect.Value));
        return new() { ["item_list"] = new JsonObject { ["item_info_list"] = Json.List(listed, item => item) } };
    }

    /// <summary>
    /// Answers no, without an error, for a code that is not in force or can't be switched.
    /// Switching on twice changes nothing, as the codes form a set.
    /// </summary>
    [Api("content/api/itembox/use", Key = "RES_ITEM_USE")]
    static JsonObject Use(ApiCall call)
    {
        var code = call.Parameters.Text("eff_code");
        var switched = IsSwitchable(call.Account, code);
        if (switched)
            call.Account.Record<ItemBox>().SwitchedOn.Add(code);
        return new() { ["item_use"] = new JsonObject { ["result"] = Json.YesNo(switched) } };
    }

    [Api("content/api/itembox/clear", Key = "RES_ITEM_CLEAR")]
    static JsonObject Clear(ApiCall call)
    {
        var code = call.Parameters.Text("eff_code");
        // Remove does the test and the change in one: it returns false when the code was not on.
        if (!call.Account.Record<ItemBox>().SwitchedOn.Remove(code))
            throw new ApiRefusal("the item is not on");
        return new() { ["item_clear"] = new JsonObject { ["eff_code"] = code } };
    }

    [Switch("item", "puts an item into the item box for some days, 0 for good; an all-in item takes a count")]
    static void Give(Account account, string code, int days = 7, long count = 0)
    {
        // Must come first, since the count is written onto the effect that Put leaves. The "with"
        // keeps that effect's start and end.
        Put(account, code, days);
        if (count > 0)
            account.Effects[code] = account.Effects[code] with { Value = count };
    }

    [Switch("items", "lists the item box, with the items that are on")]
    static string Show(Account account) => string.Join('\n',
        account.EffectsInForce.Select(effect => $"{effect.Key} {DisplayOf(account, effect.Key)}{(IsOn(account, effect.Key) ? " on" : "")}"));

    /// <summary>
    /// Both must hold: the effect is in force, and its kind is one of the two that have a switch.
    /// </summary>
    static bool IsSwitchable(Account account, string code) =>
        account.EffectsInForce.Any(effect => effect.Key == code) && DisplayOf(account, code) is Display.Equip or Display.ActionEffect;

    /// <summary>
    /// The first match wins, so the order matters. The "paybook_o" codes come before the general
    /// paybook test so that they keep their own kind, and a code that starts with "action_" is an
    /// action effect even if it also contains "allin".
    /// </summary>
    static Display DisplayOf(Account account, string code) => code switch
    {
        _ when ClassCodes.ClassOf(code) != eCLASS_TYPE.NONE => Display.Using,
        Wallet.ClassBankCode => Display.ClassMonth,
        _ when code.Contains("paybook_o", StringComparison.Ordinal) => Display.WithdrawDetail,
        _ when Paybooks.IsPaybook(code) => Display.Withdraw,
        _ when code.StartsWith(ActionPrefix, StringComparison.Ordinal) => Display.ActionEffect,
        _ when code.Contains(AllInMark, StringComparison.Ordinal) => Display.None,
        _ => Display.Equip,
    };

    static JsonObject Describe(Account account, string code, TimedEffect effect)
    {
        var display = DisplayOf(account, code);
        var left = effect.End - account.World.Now;
        // The name comes from Known, then from the catalogue, and last of all is the bare code.
        var (name, picture) = Known.TryGetValue(code, out var known) ? known : (Catalog.NameOfEffect(code) ?? code, "offer_chest");
        // Kinds without a switch, such as classes and bankbooks, always read as in use.
        var isOn = display is Display.Equip or Display.ActionEffect ? IsOn(account, code) : true;
        // Only the gold class can show as paid by the month, and only while the subscription's
        // state is Paid.
        var isMonthly = code == Constants.EffCode_GoldClass && account.Record<Subscription>().State == Subscription.Standing.Paid;
        // The time left is cut to whole minutes. An effect counts as permanent while over half of
        // the 18,250 days remain: comparing with the full span would fail as soon as any time had
        // passed, and 30 days stay far below the 9,125.
        return new()
        {
            ["eff_code"] = code,
            ["using_yn"] = Json.YesNo(isOn),
            ["remain_date"] = $"{left.Days}일 {left.Hours}시간 {left.Minutes}분",
            ["eff_name"] = name,
            ["eff_img_url"] = account.World.PictureUrl($"served/{picture}"),
            ["auto_payment_yn"] = Json.YesNo(isMonthly),
            ["eff_display_type"] = $"{(int)display}",
            ["eff_value"] = effect.Value,
            ["permanent_yn"] = Json.YesNo(left > Permanent / 2),
        };
    }
}
