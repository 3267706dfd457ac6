/*
 * Shows one family in the weekly ranking list. The row holds two complete layouts, a normal one
 * with a visit button and one for the player's own family. UpdateItem fills the cards of both and
 * then shows the layout that fits, so a row can change from one family to another without being
 * rebuilt. The list supplies the actions for the own-family layout through the two setters.
 */
namespace Zedaz.Client.Families;

/// <summary>One row of the weekly ranking: a family's card with its rank and score, drawn in a style of its own for my family.</summary>
public sealed class FamilyRankingListItem : ZKWTableViewItem
{
    public const float Height = 104;

    FamilyBasePrefab normalCard = null!, myCard = null!;
    Node normalRoot = null!, myRoot = null!;
    Action? myRankingAction, topRankingAction;
    FamilyRankingInfo? rankingInfo;
    /// <summary>
    /// False matches what Build sets up, with the normal layout shown and the own-family one
    /// hidden.
    /// </summary>
    bool flagActionMy;

    public FamilyBasePrefab NormalCard => normalCard;
    public FamilyBasePrefab MyCard => myCard;

    public static Node Build()
    {
        var item = new FamilyRankingListItem();
        return Kit.Group(
                Kit.Row(FamilyBasePrefab.Build(out item.normalCard, 0, 72).Growing(),
                        Kit.SmallButton("방문", item.OnClickButton, ButtonTone.Green, "people").Named("Visit").Wide(130))
                    .Gap(12).Pad((16, 6)).Stretch().On("card").Named("Normal").Bind(out item.normalRoot),
                // My family's row brings itself into view when touched, and its button leads back to the top.
                Kit.Group(
                        Kit.TouchArea(item.OnClickMyRankng).Named("ToMyRow"),
                        Kit.Row(FamilyBasePrefab.Build(out item.myCard, 0, 72).Growing(),
                                Kit.SmallButton("맨 위로", item.OnClickTopRanking, ButtonTone.Blue, "arrow_up").Named("RowToTop").Wide(130).At(0, -12)
                                    .With(Kit.Ribbon("우리 패밀리").Scaled(0.6f).Pin(Align.Top, 0, 20)))
                            .Gap(12).Pad((16, 6)).Stretch())
                    .Stretch().With(new Box { Color = Color.Hex(0xFFE9A8), CornerRadius = 16, RimWidth = 3, RimColor = Theme.Gold })
                    .Named("Mine").Hidden().Bind(out item.myRoot))
            .Named("RankingRow").StretchX().Tall(Height).With(item);
    }

    public FamilyRankingInfo? RankingInfo
    {
        get => rankingInfo;
        set
        {
            rankingInfo = value;
            // An empty entry, or one with a family number of 0 or less, hides the whole row. The
            // cards keep their former contents until a valid entry shows the row again.
            if (value is null || value.Info.FamilySRL <= 0)
            {
                Node.SetActive(false);
                return;
            }

            Node.SetActive(true);
            // Both cards are filled whichever is visible, so FlagActionMy only has to switch the
            // layouts. The visit button also depends on this, as it reads its family from
            // normalCard.
            foreach (var card in new[] { normalCard, myCard })
            {
                card.SetInfo(value.Info);
                card.SetRankingText(value.Ranking);
                card.SetPoint(value.Point);
            }
        }
    }

    public bool FlagActionMy
    {
        get => flagActionMy;
        set
        {
            flagActionMy = value;
            normalRoot.SetActive(!value);
            myRoot.SetActive(value);
        }
    }

    public void UpdateItem(FamilyRankingInfo row)
    {
        RankingInfo = row;
        // With my family numbered 12, a row for 12 gets the own-family layout and a row for 15 the
        // normal one. Without a scene or a ranking of my own, the row is normal.
        FlagActionMy = FamilyScene.Instance?.Context.MyRanking is { } mine && mine.Info.FamilySRL == row.Info.FamilySRL;
    }

    /// <summary>
    /// Replaces any earlier action and returns the row, so calls can be chained. Until one is set,
    /// a touch only plays the button sound.
    /// </summary>
    public FamilyRankingListItem SetMyRankingAction(Action action)
    {
        myRankingAction = action;
        return this;
    }

    public FamilyRankingListItem SetTopRankingAction(Action action)
    {
        topRankingAction = action;
        return this;
    }

    public void OnClickButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        FamilyScene.Current.ShowVisitFamily(normalCard.Info);
    }

    public void OnClickMyRankng()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        myRankingAction?.Invoke();
    }

    public void OnClickTopRanking()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        topRankingAction?.Invoke();
    }
}
