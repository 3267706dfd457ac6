using Zedaz.LocalServer.Banks;
using Zedaz.LocalServer.ItemBoxes;
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Membership;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Shop;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Bag;

/// <summary>
/// The bag's item list: the items that wait in the item box until they are put on, and every timed effect in force, however
/// it came. Putting a waiting item on starts its days; cosmetic and in-game effects are switched on and off; classes, class
/// money and bankbooks only show what they are.
/// </summary>
public sealed class BagItems
{
    /// <summary>The kinds by which the client shows an item, as the list's "eff_display_type".</summary>
    public enum Display { None = 0, Using = 1, Equip = 2, ClassMonth = 3, Withdraw = 4, WithdrawDetail = 5, ActionEffect = 8 }

    const string ActionPrefix = "action_", AllInMark = "allin";

    static readonly TimeSpan Permanent = TimeSpan.FromDays(365 * 50);

    static readonly Dictionary<string, (string Name, string Picture)> Known = new()
    {
        [Constants.EffCode_SilverClass] = (ClassCodes.NameOf(Constants.EffCode_SilverClass), "goods_class_silver"),
        [Constants.EffCode_GoldClass] = (ClassCodes.NameOf(Constants.EffCode_GoldClass), "goods_class_gold"),
        [Constants.EffCode_RoyaleClass] = (ClassCodes.NameOf(Constants.EffCode_RoyaleClass), "goods_class_royal"),
        [Wallet.ClassBankCode] = ("클래스 머니", "goods_bankbook"),
        // The bankbooks of 3억 and of 10억 are one bankbook, whose money is what is left of both.
        [Paybooks.Normal] = ("출금통장", "goods_bankbook"),
        ["card_gold"] = ("황금 화투패", "offer_gold"),
        ["card_sakura"] = ("벚꽃 화투패", "offer_chest"),
        ["prof_bigwang"] = ("빅왕 프로필", "goods_profile_cloud"),
        ["action_char_poppy"] = ("뽀삐 인게임 연출", "goods_action_firework"),
        ["allin_shield"] = ("올인 방어권", "offer_pouch"),
    };

    /// <summary>The codes of the items that the player has switched on.</summary>
    public SortedSet<string> SwitchedOn { get; set; } = [];

    /// <summary>Whether the player has been told of the newest item.</summary>
    public bool HasNewItem { get; set; }

    /// <summary>Puts an item into the item box, where it waits to be put on; 0 days gives it for good.</summary>
    public static void Put(Account account, string code, int days)
    {
        var name = Known.TryGetValue(code, out var known) ? known.Name : Catalog.NameOfEffect(code) ?? code;
        account.Record<ItemBox>().Items.Add(new BoxedItem(0, name, code, days, account.World.Now));
        account.Record<BagItems>().HasNewItem = true;
    }

    /// <summary>Whether the player holds the item, on or waiting.</summary>
    public static bool Holds(Account account, string code) =>
        account.EffectsInForce.Any(effect => effect.Key == code) || account.Record<ItemBox>().Items.Exists(item => item.EffectCode == code);

    /// <summary>
    /// Whether the item is on: for what is worn (a profile, a frame, an action effect), whether the player's look shows it, however
    /// it was put on.
    /// </summary>
    public static bool IsOn(Account account, string code) => ProfileLook.GroupOf(code) is { } group
        ? account.Record<ProfileLook>().Shown(account, group) == code
        : account.Record<BagItems>().SwitchedOn.Contains(code);

    /// <summary>What the list shows: the waiting items, then the effects in force but the all-in items that have none left.</summary>
    public static IEnumerable<JsonObject> Listed(Account account) =>
        account.Record<ItemBox>().Items.Select(item => Waiting(account, item))
            .Concat(account.EffectsInForce
                .Where(effect => !effect.Key.Contains(AllInMark, StringComparison.Ordinal) || effect.Value.Value > 0)
                .OrderBy(effect => effect.Value.Start)
                .Select(effect => Describe(account, effect.Key, effect.Value)));

    [LobbyMark]
    static void New(Account account, LobbyMarks marks) => marks.HasNewItem |= account.Record<BagItems>().HasNewItem;

    [Api("content/api/itembox/list", Key = "RES_ITEM_LIST")]
    static JsonObject List(ApiCall call)
    {
        call.Account.Record<BagItems>().HasNewItem = false;
        return new() { ["item_list"] = new JsonObject { ["item_info_list"] = Json.List(Listed(call.Account), item => item) } };
    }

    /// <summary>Puts a waiting item on, which starts its days, or switches on an effect held.</summary>
    [Api("content/api/itembox/use", Key = "RES_ITEM_USE")]
    static JsonObject Use(ApiCall call)
    {
        var account = call.Account;
        var code = call.Parameters.Text("eff_code");
        var box = account.Record<ItemBox>();
        if (box.Items.Find(item => item.EffectCode == code) is { } waiting && DisplayOf(account, code) is Display.Equip or Display.ActionEffect)
        {
            box.Items.Remove(waiting);
            if (waiting.Days > 0)
                account.Extend(code, waiting.Days, waiting.Name);
            else
                account.Effects[code] = new TimedEffect(account.World.Now, account.World.Now + Permanent, Name: waiting.Name);
        }

        var switched = IsSwitchable(account, code);
        if (switched && ProfileLook.GroupOf(code) is { } group)
            account.Record<ProfileLook>().Wear(group, code);
        else if (switched)
            account.Record<BagItems>().SwitchedOn.Add(code);
        return new() { ["item_use"] = new JsonObject { ["result"] = Json.YesNo(switched) } };
    }

    [Api("content/api/itembox/clear", Key = "RES_ITEM_CLEAR")]
    static JsonObject Clear(ApiCall call)
    {
        var code = call.Parameters.Text("eff_code");
        if (!IsOn(call.Account, code))
            throw new ApiRefusal("the item is not on");
        if (ProfileLook.GroupOf(code) is { } group)
            call.Account.Record<ProfileLook>().TakeOff(group);
        else
            call.Account.Record<BagItems>().SwitchedOn.Remove(code);
        return new() { ["item_clear"] = new JsonObject { ["eff_code"] = code } };
    }

    [Switch("item", "puts an item into the item box for some days, 0 for good")]
    static void Give(Account account, string code, [Within(0, WithinAttribute.MostDays)] int days = 7) => Put(account, code, days);

    [Switch("all-in-item", "gives an all-in item with a count")]
    static void GiveAllIn(World world, Account account, string code, [Within(0, WithinAttribute.MostCount)] long count) =>
        account.Effects[code] = new TimedEffect(world.Now, world.Now.AddDays(30), count);

    [Switch("items", "lists the item box, with the items that are on")]
    static string Show(Account account) => string.Join('\n',
        account.EffectsInForce.Select(effect => $"{effect.Key} {DisplayOf(account, effect.Key)}{(IsOn(account, effect.Key) ? " on" : "")}"));

    static bool IsSwitchable(Account account, string code) =>
        account.EffectsInForce.Any(effect => effect.Key == code) && DisplayOf(account, code) is Display.Equip or Display.ActionEffect;

    static Display DisplayOf(Account account, string code) => code switch
    {
        // A class that a higher one has replaced keeps its days, and is not the one in use.
        _ when ClassCodes.ClassOf(code) != eCLASS_TYPE.NONE => ClassCodes.ClassOf(code) == account.Class ? Display.Using : Display.None,
        Wallet.ClassBankCode => Display.ClassMonth,
        _ when code.Contains("paybook_o", StringComparison.Ordinal) => Display.WithdrawDetail,
        _ when Paybooks.IsPaybook(code) => Display.Withdraw,
        _ when code.StartsWith(ActionPrefix, StringComparison.Ordinal) => Display.ActionEffect,
        _ when code.Contains(AllInMark, StringComparison.Ordinal) => Display.None,
        _ => Display.Equip,
    };

    /// <summary>The picture of the store's goods that give the effect, so that the bag shows what the store sold.</summary>
    static string PictureOf(string code) => ShopCatalogue.PictureOfEffect(code) ?? "offer_chest";

    static JsonObject Waiting(Account account, BoxedItem item)
    {
        var picture = Known.TryGetValue(item.EffectCode, out var known) ? known.Picture : PictureOf(item.EffectCode);
        return new()
        {
            ["eff_code"] = item.EffectCode,
            ["using_yn"] = Json.YesNo(false),
            ["remain_date"] = $"{item.Days}일 0시간 0분",
            ["eff_name"] = item.Name,
            ["eff_img_url"] = account.World.PictureUrl($"served/{picture}"),
            ["auto_payment_yn"] = Json.YesNo(false),
            ["eff_display_type"] = $"{(int)DisplayOf(account, item.EffectCode)}",
            ["eff_value"] = 0,
            ["permanent_yn"] = Json.YesNo(item.Days == 0),
        };
    }

    /// <summary>
    /// The game shows the largest unit alone, so days are counted up as the safe counts a class's days: a pass of 30 days reads
    /// 30 until a day of it has gone, not 29 a minute after it was bought.
    /// </summary>
    static string RemainText(TimeSpan left) => left >= TimeSpan.FromDays(1)
        ? $"{(int)Math.Ceiling(left.TotalDays)}일 0시간 0분"
        : $"0일 {Math.Max(0, left.Hours)}시간 {Math.Max(0, left.Minutes)}분";

    static JsonObject Describe(Account account, string code, TimedEffect effect)
    {
        var display = DisplayOf(account, code);
        var left = effect.End - account.World.Now;
        var (name, picture) = Known.TryGetValue(code, out var known) ? known
            : (effect.Name != "" ? effect.Name : Catalog.NameOfEffect(code) ?? code, PictureOf(code));
        var isOn = display is Display.Equip or Display.ActionEffect ? IsOn(account, code) : true;
        // A class paid by the month stays so until its last paid days run out, ended or not: its row leads to the subscription's
        // page, which tells until when it runs.
        var subscription = account.Record<Subscription>();
        var isMonthly = code == subscription.ClassCode && subscription.Runs(account.World.Now);
        return new()
        {
            ["eff_code"] = code,
            ["using_yn"] = Json.YesNo(isOn),
            ["remain_date"] = RemainText(left),
            ["eff_name"] = name,
            ["eff_img_url"] = account.World.PictureUrl($"served/{picture}"),
            ["auto_payment_yn"] = Json.YesNo(isMonthly),
            ["eff_display_type"] = $"{(int)display}",
            ["eff_value"] = effect.Value,
            ["permanent_yn"] = Json.YesNo(left > Permanent / 2),
        };
    }
}
