/*
 * Holds the top bar, which shows the star balance and opens the popups, and the thin layer through
 * which the view drives its train. GoldCarLoading calls LoadingUI on both: the start of a load
 * parks the train, and its end fetches the banner and sends the train in. StarUpdate must run
 * after each change of the balance, since the bar reads it only then.
 */
using System.Globalization;

namespace Zedaz.Client.Events;

/// <summary>The gold car's top bar: the season's banner, the stars, and the ways to more stars, to the entries and to the rules.</summary>
public sealed class GoldCarTop : Component
{
    public ImageDownload imageDownload = null!;
    public Label star = null!;
    public Node starTwinkle = null!;
    public GoldCarContentPopupList popupList = null!;

    /// <summary>
    /// The balance at the last StarUpdate, from which the next animated count starts.
    /// </summary>
    long oldStar;

    protected override void OnCreate() => StarUpdate(false);

    static long Stars => GameData.assetInfo.curStar;

    public void StarUpdate(bool animated)
    {
        try
        {
            starTwinkle.SetActive(Stars > 0);
            if (!animated)
            {
                star.Text = Stars.ToString("N0", CultureInfo.InvariantCulture);
            }
            else
            {
                // Captured here because oldStar is overwritten below, before the tween has
                // finished. From 1000 to 1300 the label reads 1,150 halfway through.
                var (before, added) = (oldStar, Stars - oldStar);
                MavuTween.value(star.Node, 0f, 1f, 0.5f)
                    .SetOnUpdate(t => star.Text = ((long)(before + added * t)).ToString("N0", CultureInfo.InvariantCulture));
                MavuTween.scale(star.Node, 1.1f, 0.1f).SetOnComplete(() => MavuTween.scale(star.Node, 1f, 0.1f));
            }
        }
        catch (Exception)
        {
            // If the animated update throws, its tween is cancelled and the plain balance is
            // written instead.
            MavuTween.cancel(star.Node);
            star.Text = Stars.ToString("N0", CultureInfo.InvariantCulture);
        }

        oldStar = Stars;
    }

    public void LoadingUI(bool enable)
    {
        // The banner's address comes with the loaded data, so there is nothing to do when loading
        // begins.
        if (!enable)
            imageDownload.Load(GameData.todayEventInfo.GoldCar.GoldCarInfo?.imgUrl ?? "");
    }

    public void OnClickStarBtn()
    {
        if (Loading.IsShowToast())
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        BGMPlayer.Instance?.PlayChannelBGM();
        MavuSceneManager.Instance.MoveTo(Move.TodayEventDdakji, forced: true);
    }

    public void OnClickEntryBtn()
    {
        if (Loading.IsShowToast())
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        TodayEventTracking.Touch(GoldCarData.EVENT_TRACKING_NAME, "enter_status");
        // A missing list and an empty one both lead to the popup for no entries.
        if (GameData.todayEventInfo.GoldCar.GoldCarEntryInfo is { Count: > 0 })
            popupList.OpenEntryListPopup();
        else
            popupList.OpenEntryNoPopup();
    }

    public void OnClickInfoBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        popupList.OpenNoticePopup();
    }
}

/// <summary>Hands the view's calls on to its train of goods.</summary>
public sealed class GoldCarContents : Component
{
    public GoldCarList goldCarList = null!;

    public void LoadingUI(bool enable)
    {
        // Normal parks the train to the right of its resting place; Start plays the drive from
        // there.
        if (enable)
            goldCarList.SetAnimationNormal();
        else
            goldCarList.SetAnimationStart();
    }

    /// <summary>
    /// End puts the train at rest without the drive and also marks its loading as complete.
    /// </summary>
    public void Refresh() => goldCarList.SetAnimationEnd();

    public void SetGoodsList() => goldCarList.SetGoodsList();

    public void SetGoodsListScrollable(bool enable) => goldCarList.SetScrollRectEnable(enable);

    public void UpdateGoodsInfo(int index, bool animated) => goldCarList.UpdateGoodsInfo(index, animated);
}
