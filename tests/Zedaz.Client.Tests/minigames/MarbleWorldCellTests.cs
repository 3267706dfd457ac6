using Zedaz.Client.Minigames;

namespace Zedaz.Client.Tests;

public sealed class MarbleWorldCellTests : ClientTest
{
    [Theory]
    [InlineData(5, true)]
    [InlineData(30, false)]
    public void A_locked_cell_shows_its_level_and_nothing_of_its_price_or_prize_under_the_cover(int level, bool locked)
    {
        GameData.userInfo.level = level;
        var cell = Show(MarbleWorldCell.Build(new(9, eCONTENT_LABEL_TYPE.EVENT, eCONTENT_DESIGN_TYPE.SPECIAL, 30, 999, 10, 12_000_000)));
        Step();

        Assert.Equal(locked, cell.FindDeep("Lock")!.IsActive);
        Assert.Equal(!locked, cell.FindDeep("Enter")!.IsActive);
        Assert.Equal(!locked, cell.FindDeep("Description")!.IsActive);
        Assert.Equal(!locked, cell.FindDeep("MaxMoney")!.IsActive);
    }
}
