/*
 * Checks the cells of the marble world and the strip that scrolls them. The first two tests build
 * one cell from a contents record and read its nodes or its name, with the player's level set
 * beforehand because it decides the lock. The last one drags a whole strip with the pointer and
 * follows its pictures.
 */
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
        // The 30 in the record is the level that opens the cell: level 30 itself is enough, level
        // 5 is not.
        var cell = Show(MarbleWorldCell.Build(new(9, eCONTENT_LABEL_TYPE.EVENT, eCONTENT_DESIGN_TYPE.SPECIAL, 30, 999, 10, 12_000_000)));
        Step();

        Assert.Equal(locked, cell.FindDeep("Lock")!.IsActive);
        Assert.Equal(!locked, cell.FindDeep("Enter")!.IsActive);
        Assert.Equal(!locked, cell.FindDeep("Description")!.IsActive);
        Assert.Equal(!locked, cell.FindDeep("MaxMoney")!.IsActive);
    }

    /// <summary>
    /// Serials 6 and 8 share one content name, so the suffix comes from the design and not from the
    /// serial.
    /// </summary>
    [Theory]
    [InlineData(8, eCONTENT_DESIGN_TYPE.SPECIAL, "Cell_Choice3Kwang_special")]
    [InlineData(6, eCONTENT_DESIGN_TYPE.NORMAL, "Cell_Choice3Kwang")]
    [InlineData(9, eCONTENT_DESIGN_TYPE.SPECIAL, "Cell_DoriDoriBangBang_special")]
    [InlineData(-1, eCONTENT_DESIGN_TYPE.NORMAL, "Cell_ComingSoon")]
    public void A_cell_is_named_for_its_content_and_a_special_design_says_so(int serial, eCONTENT_DESIGN_TYPE design, string name)
    {
        GameData.userInfo.level = 10;
        var cell = Show(MarbleWorldCell.Build(new(serial, eCONTENT_LABEL_TYPE.NONE, design, 1, 999, 5, 1_000)));
        Assert.Equal(name, cell.Name);
    }

    [Theory]
    [InlineData(-300, 25)]
    [InlineData(100, -10)]
    public void The_pictures_lag_behind_a_drag_of_the_strip_and_bounce_home_when_it_is_let_go(float dragX, float lagX)
    {
        GameData.userInfo.level = 10;
        var strip = Show(MarbleWorldScrollView.Build(out var view, 900));
        // The sixth cell needs level 30 and stays locked for this level 10 player, so the strip
        // mixes open and locked cells.
        view.InitScrollView(Enumerable.Range(0, 6).Select(i => new MarbleWorldContentsInfo(6 + i, eCONTENT_LABEL_TYPE.NONE,
            eCONTENT_DESIGN_TYPE.NORMAL, i == 5 ? 30 : 1, 999, 5, 1_000)));
        Step();
        var scroll = strip.Get<ScrollView>()!;
        // From the middle the strip can move either way, so neither drag runs into an end.
        scroll.Position = scroll.Range / 2;
        Step();

        var from = Middle(strip);
        Input.MovePointer(Screen.ToPixels(from));
        Input.PressPointer();
        for (var i = 1; i <= 8; i++)
        {
            Input.MovePointer(Screen.ToPixels(from + new Vector2(dragX * i / 8, 0)));
            Step();
        }
        var images = view.Cells.SelectMany(cell => cell.DraggableImages).ToList();
        // Assert.All passes on an empty list, so the count makes sure there are pictures to check.
        Assert.Equal(11, images.Count);
        // The lag runs against the drag and does not grow evenly: 100 to the right gives -10, but
        // 300 to the left gives 25, not 30.
        Assert.All(images, image => Assert.Equal(lagX, image.LocalPosition.X, 0.01f));

        Input.ReleasePointer();
        Step();
        // Just after release the pictures swing out further than their lag before they settle at
        // 0.
        Assert.All(images, image => Assert.True(Math.Abs(image.LocalPosition.X) > Math.Abs(lagX)));
        Run(0.6f);
        Assert.All(images, image => Assert.Equal(0, image.LocalPosition.X, 0.01f));
    }
}
