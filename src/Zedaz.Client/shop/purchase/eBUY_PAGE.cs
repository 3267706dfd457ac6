/*
 * Names the screens a purchase can start from and maps each to the pair of words that goods
 * tracking sends. Of answers in three ways: a full pair, a pair whose first word is null because
 * the purchase must supply it, or no pair at all for DDAKJI_OPEN and TICKET. Callers therefore
 * have to test the whole result before they read it, and the first word after that. The mapping
 * keeps no state, and purchase classes also branch on the same enum to choose their checks.
 */
namespace Zedaz.Client.Shop;

/// <summary>The screen on which a purchase is made.</summary>
public enum eBUY_PAGE
{
    /// <summary>
    /// The members have no explicit numbers, so each value follows from its position, and inserting
    /// or moving one shifts those behind it. A new page also needs an arm in BuyPageTracking.Of, or
    /// it is tracked as "unknown" in both words, as SHOP_PACKAGE, SHOP_MONEY_ITEM, FAMILY_MART and
    /// UNKNOWN are. The location "null" given for CHANNEL_INCOMPLETE and TAMBLOCASH_CHARGE is
    /// literal text, not a null reference.
    /// </summary>
    SHOP_DIA, SHOP_DIA_CHARGER, SHOP_ITEM, SHOP_MAIN, SHOP_RECENT, SHOP_RECOMMEND, SHOP_CARD, SHOP_DECO, SHOP_ECO, SHOP_BEN,
    SHOP_HOTDEAL, SHOP_CLASS, SHOP_CLASS_REGULAR, SHOP_ITEM_REGULAR, SHOP_CLASSMALL, SHOP_PACKAGE, SHOP_MONEY_ITEM,
    CHANNEL_DIAPLUS_EXTENSION, CHANNEL_LUCKYPLUS_EXTENSION, CHANNEL_MONEYPLUS_EXTENSION, CHANNEL_LUCKY_CHANCE, CHANNEL_INCOMPLETE,
    CHANNEL_DAEBAK_CHANCE, TAMBLOCASH_CHARGE, CHANNEL_DIA_CHANCE, CHANNEL_CHARGE, CHANCE_DIA_CHARGE_POPUP, CHANNEL_NEWSPOPUP_PURCHASE,
    CHANNEL_SPECIAL_OFFER_POPUP, MINIGAME_DIA_CHARGE_POPUP, DDAKJI_OPEN, TICKET, TOURNAMENT_SPECIAL_OFFER_POPUP, TOURNAMENT_CHARGE,
    FAMILY_MART, CHANNEL_PROPOSED_OFFER_POPUP, TOURNAMENT_PROPOSED_OFFER_POPUP, SHOP_MAIN_PROPOSED_OFFER, UNKNOWN,
}

/// <summary>What goods tracking says of each page: which shelf, and where it stands.</summary>
public static class BuyPageTracking
{
    /// <summary>Null for the pages that send no goods tracking. A null "which" is filled in by the purchase.</summary>
    public static (string? Which, string Location)? Of(eBUY_PAGE page) => page switch
    {
        eBUY_PAGE.SHOP_DIA => ("dia", "shop"),
        eBUY_PAGE.SHOP_DIA_CHARGER => ("charge_dia", "shop"),
        eBUY_PAGE.SHOP_ITEM => ("item", "shop"),
        eBUY_PAGE.SHOP_MAIN => ("main", "shop"),
        eBUY_PAGE.SHOP_RECENT => ("recent", "shop"),
        eBUY_PAGE.SHOP_RECOMMEND => ("recommend", "shop"),
        eBUY_PAGE.SHOP_CARD => ("card", "shop"),
        eBUY_PAGE.SHOP_DECO => ("deco", "shop"),
        eBUY_PAGE.SHOP_ECO => ("eco", "shop"),
        eBUY_PAGE.SHOP_BEN => ("ben", "shop"),
        eBUY_PAGE.SHOP_HOTDEAL => ("hotdeal", "shop"),
        eBUY_PAGE.SHOP_CLASS => ("monthly_class", "shop"),
        eBUY_PAGE.SHOP_CLASS_REGULAR => ("sub_class", "shop"),
        eBUY_PAGE.SHOP_ITEM_REGULAR => ("sub_item", "shop"),
        eBUY_PAGE.SHOP_CLASSMALL => ("mall_class", "shop"),
        eBUY_PAGE.CHANNEL_DIAPLUS_EXTENSION => ("plus_ex", "lobby"),
        eBUY_PAGE.CHANNEL_LUCKYPLUS_EXTENSION => ("plus_lucky", "lobby"),
        eBUY_PAGE.CHANNEL_MONEYPLUS_EXTENSION => ("plus_money", "lobby"),
        eBUY_PAGE.CHANNEL_LUCKY_CHANCE => ("chance_lucky", "chance"),
        eBUY_PAGE.CHANNEL_INCOMPLETE => ("redo", "null"),
        eBUY_PAGE.CHANNEL_DAEBAK_CHANCE => ("chance_daebak", "chance"),
        eBUY_PAGE.TAMBLOCASH_CHARGE => ("charge_cash", "null"),
        eBUY_PAGE.CHANNEL_DIA_CHANCE => ("chance_rv", "lobby"),
        eBUY_PAGE.CHANNEL_CHARGE => ("chance", "lobby"),
        eBUY_PAGE.CHANCE_DIA_CHARGE_POPUP => ("charge_dia", "chance"),
        eBUY_PAGE.CHANNEL_NEWSPOPUP_PURCHASE => (null, "lobby"),
        eBUY_PAGE.CHANNEL_SPECIAL_OFFER_POPUP => ("special_offer", "lobby"),
        eBUY_PAGE.MINIGAME_DIA_CHARGE_POPUP => ("dia_charge", "marble"),
        eBUY_PAGE.DDAKJI_OPEN or eBUY_PAGE.TICKET => null,
        eBUY_PAGE.TOURNAMENT_SPECIAL_OFFER_POPUP => ("special_offer", "tnmt_lobby"),
        eBUY_PAGE.TOURNAMENT_CHARGE => ("chance", "tnmt_lobby"),
        eBUY_PAGE.CHANNEL_PROPOSED_OFFER_POPUP => (null, "lobby"),
        eBUY_PAGE.TOURNAMENT_PROPOSED_OFFER_POPUP => (null, "tnmt_lobby"),
        eBUY_PAGE.SHOP_MAIN_PROPOSED_OFFER => (null, "shop"),
        _ => ("unknown", "unknown"),
    };
}
