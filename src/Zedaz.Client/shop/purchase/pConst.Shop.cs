/*
 * Keeps the Korean names of store categories, sub-categories and classes as compile-time
 * constants, so they can serve as switch labels as well as in comparisons.
 */
namespace Zedaz.Client.Portal;

public static partial class pConst
{
    /// <summary>The store's category names as the server sends them, and the names of the classes.</summary>
    public static class Shop
    {
        /// <summary>
        /// These are data to match against the server's text, not captions to reword: a changed
        /// character or space stops the match.
        /// </summary>
        public const string SHOP_CATE_MAIN = "메인";
        public const string SHOP_CATE_RECOMMEND = "추천";
        public const string SHOP_CATE_RECENT = "최근 구매 상품";
        public const string SHOP_CATE_RECOMMEND_ITEM = "추천 상품";
        public const string SHOP_CATE_CARD = "카드";
        public const string SHOP_CATE_DECO = "꾸미기";
        public const string SHOP_CATE_DIA = "다이아";
        public const string SHOP_CATE_ECO = "알뜰팩";
        public const string SHOP_CATE_BEN = "실속팩";
        public const string SHOP_CATE_ITEM = "아이템";
        public const string SHOP_CATE_CLASS = "클래스";
        public const string SHOP_CATE_CLASSMALL = "클래스몰";
        public const string SHOP_CATE_NUVELMALL = "누벨몰";
        public const string SHOP_CATE_HOTDEAL = "핫딜";
        public const string SHOP_CATE_NOWBUY = "바로구매";
        public const string SHOP_CATE_MONEY_ITEM = "머니템";
        public const string SHOP_CATE_PACKAGE = "패키지";
        /// <summary>
        /// "None" and "all" are ordinary text here, so test for these constants and not for null or
        /// an empty string.
        /// </summary>
        public const string SHOP_SUB_CATE_EMPTY = "없음";
        public const string SHOP_SUB_CATE_ALL = "전체";
        public const string SILVERCLASS_KOR = "실버클래스";
        public const string GOLDCLASS_KOR = "골드클래스";
        public const string ROYALECLASS_KOR = "로얄클래스";
    }
}
