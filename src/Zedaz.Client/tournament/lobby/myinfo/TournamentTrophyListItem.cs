/*
 * Shows one trophy as a card. TournamentTrophyList calls UpdateItem for each cell it fills; that
 * first clears the cell, then starts the picture and writes either the name or the progress.
 * ClearItem leaves the card transparent, and the picture's callback makes it visible again.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>One trophy of the my-info popup; it fades in once its picture is there.</summary>
public sealed class TournamentTrophyListItem : ZKWTableViewItem
{
    TrophyUI trophyUI = null!;
    TournamentMyInfoProgressBar trophyProgressBar = null!;
    /// <summary>
    /// The name and the progress bar share one 130 by 28 slot, so only one of them may be active at
    /// a time.
    /// </summary>
    Node trophyNameObj = null!;
    Label trophyNameText = null!, trophyHowToGetText = null!;

    public static Node Build()
    {
        var item = new TournamentTrophyListItem();
        return Kit.Column(
                Kit.Group(TrophyUI.Build(out item.trophyUI, TrophyUI.UI_TYPE.INVENTORY).Scaled(0.7f)).Sized(100),
                Kit.Group(
                    Kit.Text("", TextLook.Heading, 20).OneLine().Bind(out item.trophyNameText).Named("Name")
                        .Bind(out item.trophyNameObj),
                    TournamentMyInfoProgressBar.Build(120, 24).Hidden().Bind(out item.trophyProgressBar)).Sized(130, 28),
                Kit.Text("", TextLook.Note, 18).Sized(136, 48).Bind(out item.trophyHowToGetText))
            .Named("Trophy").Gap(4).Pad((6, 8)).Sized(TournamentTrophyList.CellWidth, TournamentTrophyList.CellHeight).On("card").With(item);
    }

    public void UpdateItem(Definition.TrophyInfo trophy)
    {
        // A cell can be filled more than once, so the previous trophy's picture, name and progress
        // must go first.
        ClearItem();
        // The card becomes opaque only in this callback, so a trophy without an effect code stays
        // invisible although its texts are filled.
        if (!string.IsNullOrEmpty(trophy.TROPHY_EFFECT_CODE))
            trophyUI.Show(trophy.TROPHY_EFFECT_CODE, () => Node.Alpha = 1, trophy.TROPHY_OWN).Forget();
        if (trophy.TROPHY_OWN)
        {
            trophyNameObj.SetActive(true);
            trophyNameText.Text = trophy.TROPHY_NAME;
        }
        else
        {
            trophyProgressBar.Node.SetActive(true);
            // A trophy at 3 of 10 reads "3/10" with the bar filled to 0.3.
            trophyProgressBar.SetProgressValue(trophy.CURRENT_PROGRESS_COUNT, trophy.MAX_PROGRESS_COUNT);
        }
        trophyHowToGetText.Text = trophy.TROPHY_HOW_TO_GET;
    }

    public void ClearItem()
    {
        // Transparent rather than inactive: the card keeps its place in the row while its picture
        // loads.
        Node.Alpha = 0;
        trophyUI.Clear();
        trophyProgressBar.ResetProgressBar();
        trophyProgressBar.Node.SetActive(false);
        trophyNameText.Text = "";
        trophyNameObj.SetActive(false);
        trophyHowToGetText.Text = "";
    }

    /// <summary>
    /// Clears the trophy's picture with the cell, as ClearItem does before a refill.
    /// </summary>
    protected override void OnDestroy() => trophyUI.Clear();
}
