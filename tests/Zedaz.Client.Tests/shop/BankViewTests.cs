/*
 * Tests the bankbook and piggy bank views: which screen the bankbook button leads to, how dates
 * and amounts read, how the withdrawal pad limits what is typed, and how full the gauge looks. The
 * tests share GameData.assetInfo, reached through Owned, and set it up before calling the code.
 * Hold fills in the two bankbooks for the decision tests, and Pad builds a withdrawal pad for the
 * amount tests.
 */
using Zedaz.Client.Shop;

namespace Zedaz.Client.Tests;

public sealed class BankViewTests : ClientTest
{
    static Definition.AssetInfo Owned => GameData.assetInfo;

    [Theory]
    [InlineData(false, false, 5, 5, eCLASS_TYPE.NONE, ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM)]
    [InlineData(true, false, 5, 0, eCLASS_TYPE.NONE, ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK)]
    [InlineData(true, false, 0, 0, eCLASS_TYPE.NONE, ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM)]
    [InlineData(false, true, 0, 5, eCLASS_TYPE.NONE, ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK)]
    [InlineData(false, true, 5, 0, eCLASS_TYPE.GOLD, ePAYBOOK_EFFECT_RESULT.OPEN_FAIL_CLASS_PAYBOOK)]
    [InlineData(true, true, 0, 0, eCLASS_TYPE.GOLD, ePAYBOOK_EFFECT_RESULT.GOTO_STORE_CLASS)]
    [InlineData(true, true, 0, 0, eCLASS_TYPE.NONE, ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM)]
    public void The_bankbook_button_opens_the_bankbook_only_when_one_is_valid_and_holds_money(
        bool normal, bool classBook, long normalMoney, long classMoney, eCLASS_TYPE grade, ePAYBOOK_EFFECT_RESULT result)
    {
        // An empty remaining time and "-1" both stand for a bankbook that is not valid. Money in
        // such a book does not count, as in the first case. The grade matters only when no valid
        // book holds money: GOLD with a valid class book then leads to one of the two class
        // results instead of the item store.
        Hold(normal ? "29일 3시간" : "", classBook ? "30일" : "-1", normalMoney, classMoney);
        GameData.userInfo.classType = grade;

        Assert.Equal(result, PaybookPreProcess.Decide(ePAYBOOK_CALL_TYPE.ALL));
    }

    [Fact]
    public void With_both_bankbooks_holding_money_the_one_shown_last_stays()
    {
        // With money in both books the stored choice is kept. Once the class book is empty, Decide
        // itself rewrites the choice to false, the normal book.
        Hold("1일", "1일", 5, 5);
        UserDefault.SetBool(eKEY_BOOL.LAST_PAYBOOK_TYPE, true);
        Assert.Equal(ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK, PaybookPreProcess.Decide(ePAYBOOK_CALL_TYPE.ALL));
        Assert.True(UserDefault.GetBool(eKEY_BOOL.LAST_PAYBOOK_TYPE));

        Hold("1일", "1일", 5, 0);
        PaybookPreProcess.Decide(ePAYBOOK_CALL_TYPE.ALL);
        Assert.False(UserDefault.GetBool(eKEY_BOOL.LAST_PAYBOOK_TYPE));
    }

    /// <summary>
    /// A stamp has to be fourteen digits, from year to second, and the seconds are not shown.
    /// Another form, or an empty stamp, gives an empty text and no exception.
    /// </summary>
    [Theory]
    [InlineData(ePAYBOOK_DATE_TYPE.HISTORY_ITEM, "20240305090700", "2024.03.05 09:07")]
    [InlineData(ePAYBOOK_DATE_TYPE.TOP_CONTENTS, "20240305090700", "2024년 03월 05일 09:07까지")]
    [InlineData(ePAYBOOK_DATE_TYPE.SUCCESS_POPUP, "2024-03-05", "")]
    [InlineData(ePAYBOOK_DATE_TYPE.HISTORY_ITEM, "", "")]
    public void Bankbook_dates_read_as_the_screen_needs_them(ePAYBOOK_DATE_TYPE type, string stamp, string shown) =>
        Assert.Equal(shown, PaybookUtil.PaybookDateFormat(type, stamp));

    /// <summary>
    /// The room left is 100,000,000 - 95,000,000 - 2,000,000 = 3,000,000, as the safe box counts
    /// too. Keys count in units of 10,000, so 500 means 5,000,000 and is cut to that room, and 5 is
    /// cut to the book's 30,000. A book of 5,000 is smaller than one unit, so there the keys count
    /// singly. A leading zero is ignored.
    /// </summary>
    [Theory]
    [InlineData(30_000, new[] { "5" }, 30_000, "3만냥")]
    [InlineData(5_000, new[] { "4", "0" }, 40, "40냥")]
    [InlineData(1_000_000_000, new[] { "0", "1", "2", "3" }, 1_230_000, "123만냥")]
    [InlineData(10_000_000, new[] { "5", "0", "0" }, 3_000_000, "300만냥")]
    public void The_pad_keeps_the_amount_within_the_bankbook_and_the_room_under_the_limit(long book, string[] keys, long amount, string shown)
    {
        (Owned.limitMoney, Owned.currMoney, Owned.safeBoxMoney) = (100_000_000, 95_000_000, 2_000_000);
        var pad = Pad(book);

        foreach (var key in keys)
            pad.Add(key);

        Assert.Equal(amount, pad.Amount);
        Assert.True(IsShown(shown));
    }

    [Fact]
    public void Money_already_over_the_limit_leaves_no_amount_to_withdraw()
    {
        (Owned.limitMoney, Owned.currMoney, Owned.safeBoxMoney) = (100_000_000, 99_000_000, 5_000_000);
        var pad = Pad(10_000_000);

        pad.Add("7");

        Assert.Equal(0, pad.Amount);
        Assert.False(Scenes.Root.FindDeep("Withdraw")!.Get<PopupButton>()!.buttonEnabled);
    }

    [Fact]
    public void A_large_amount_shows_four_unit_groups_on_the_pad_and_a_withdrawal_in_the_history_is_negative()
    {
        (Owned.limitMoney, Owned.currMoney, Owned.safeBoxMoney) = (long.MaxValue, 0, 0);
        var pad = Pad(200_000_000);
        // Switches the pad from units of 10,000 to single ones; otherwise the nine keys would go
        // far beyond the book's 200,000,000.
        Click(Scenes.Root.FindDeep("단위")!);
        foreach (var key in "123456789")
            pad.Add($"{key}");

        Assert.True(IsShown("1억 2345만 6789냥"));
        Assert.Equal(("-5만냥", "0냥"), (PaybookHistoryItem.Change(-50_000), PaybookHistoryItem.Change(0)));
    }

    /// <summary>
    /// 29,999,999 of 30,000,000 would round to 1.000 at the three places compared, so the expected
    /// 0.999 shows that the ratio is held back until the bank is full.
    /// </summary>
    [Theory]
    [InlineData(29_999_999, 30_000_000, false, 0.999f)]
    [InlineData(30_000_000, 30_000_000, true, 1f)]
    [InlineData(15_000_000, 30_000_000, false, 0.5f)]
    public void The_piggy_gauge_is_full_only_when_the_bank_is(long points, long maximum, bool full, float ratio)
    {
        Assert.Equal(ratio, PiggyBankData.FillRatio(points, maximum, full), 3);
        Assert.Equal("1.5", new PiggyBankData().GetWinPointAccrualRate());
    }

    /// <summary>
    /// The book's money is set before InitWithDrawContents, and the caller must have set the limit,
    /// money and safe box before this call, so that the pad starts from the values of the case.
    /// </summary>
    static PaybookWithdraw Pad(long book)
    {
        Owned.normalPaybookMoney = book;
        Show(PaybookWithdraw.Build(out var pad, new PaybookPopupList()));
        pad.InitWithDrawContents(ePAYBOOK_TYPE.NORMAL);
        return pad;
    }

    /// <summary>
    /// Both books get the same distant end date, so that only the remaining time and the money tell
    /// the cases apart.
    /// </summary>
    static void Hold(string normalRemain, string classRemain, long normalMoney, long classMoney)
    {
        (Owned.normalPaybookEndDate, Owned.normalPaybookRemainDate, Owned.normalPaybookMoney) = ("20990101000000", normalRemain, normalMoney);
        (Owned.classPaybookEndDate, Owned.classPaybookRemainDate, Owned.classPaybookMoney) = ("20990101000000", classRemain, classMoney);
    }
}
