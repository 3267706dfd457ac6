/*
 * Shows the marble challenge's popups and passes their buttons on to the view. ShowPopup picks a
 * popup by its type's number, opens it and records it in RecentlyPopup, whose setter drives the
 * dim layer and closes the recorded popup when given null. The popup it returns is then filled
 * through its Set methods. The buttons only play a sound and run the callbacks set on the popup,
 * so closing is up to those callbacks.
 */
using System.Globalization;

namespace Zedaz.Client.Events;

/// <summary>The marble challenge's own popups, placed in its view, over a dim layer of the view.</summary>
public sealed class MarbleChallengePopup : Component
{
    /// <summary>
    /// The numbers are positions in popupList, so the list must be filled in this order, with null
    /// where a popup is absent; a list too short for the type throws.
    /// </summary>
    public enum PopupType { Information = 0, UsageRewardNormal = 1, UsageRewardNotNormal = 2, Shortage = 3, UsageConfirm = 4, Common = 5 }

    public delegate void MarbleUseCallback(MarbleChallengeInfo info);

    public delegate void MarbleVoidCallback();

    public Node dimmed = null!;
    public List<MarbleChallengeBasePopup?> popupList = [];

    public MarbleChallengeBasePopup? RecentlyPopup
    {
        get;
        set
        {
            // Unlike closing, opening is not done by this setter: ShowPopup opens the popup before
            // assigning it.
            if (value is null)
                field?.Close();
            field = value;
            dimmed.SetActive(value is not null);
        }
    }

    public T? ShowPopup<T>(PopupType type) where T : MarbleChallengeBasePopup
    {
        if (popupList[(int)type] is not { } popup)
            return null;
        popup.Open();
        RecentlyPopup = popup;
        return (T)popup;
    }

    public void ClosePopup(PopupType type)
    {
        if (popupList[(int)type] is not { } popup)
            return;
        popup.Close();
        // This also closes the popup shown last, even if it is of another type than the one asked
        // for.
        RecentlyPopup = null;
    }

    /// <summary>The back key closes the popup shown last, without its confirm action.</summary>
    public bool IsShowPopup()
    {
        if (RecentlyPopup is null)
            return false;
        RecentlyPopup = null;
        return true;
    }

    /// <summary>Closes everything for a new cycle, and forgets the popup shown last, so that the next back key goes to the hub.</summary>
    public void Initialize()
    {
        RecentlyPopup?.Close();
        dimmed.SetActive(false);
        // Showing a second popup does not close the first, so more than the recorded one may be
        // open.
        foreach (var popup in popupList)
            popup?.Close();
        RecentlyPopup = null;
    }
}

public abstract class MarbleChallengeBasePopup : Component
{
    public MarbleChallengePopup.PopupType popupType;
    public Node? tweener;
    protected MarbleChallengePopup.MarbleVoidCallback? buttonConfirmCallbck;

    public MarbleChallengePopup.PopupType PopupType => popupType;

    public virtual void Open()
    {
        if (tweener is not null)
        {
            // The window grows from 60 percent to full size in a quarter of a second; without a
            // tweener the popup simply appears.
            tweener.Scale = new(0.6f);
            MavuTween.scale(tweener, 1f, 0.25f).SetEase(MavuTween.EaseType.easeOutBack);
        }

        Node.SetActive(true);
        SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_POPUP);
    }

    public virtual void Close() => Node.SetActive(false);

    /// <summary>
    /// Closing does not clear the action, so a later showing runs the same one unless it is set
    /// again.
    /// </summary>
    public void SetConfirmCallback(MarbleChallengePopup.MarbleVoidCallback? callback) => buttonConfirmCallbck = callback;

    public void OnButtonConfirm()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        buttonConfirmCallbck?.Invoke();
    }

    /// <summary>
    /// 5 March gives "03월 05일"; the year is left out.
    /// </summary>
    protected static string MonthDay(DateTime date) => date.ToString("MM월 dd일", CultureInfo.InvariantCulture);
}

public sealed class MarbleChallengeInfoPopup : MarbleChallengeBasePopup
{
    public Label rewardDate = null!;

    public MarbleChallengeInfoPopup SetEndDate(DateTime date)
    {
        rewardDate.Text = MonthDay(date);
        return this;
    }
}

public sealed class MarbleChallengeUsageNormalPopup : MarbleChallengeBasePopup
{
    public Label title = null!;
    public ImageDownload imageDownload = null!;
    string titleFormatString = "";
    MarbleChallengeInfo? _info;

    public MarbleChallengeInfo? Info
    {
        get => _info;
        set
        {
            _info = value;
            if (value is null)
                return;
            // The label's first text is the pattern. It has to be saved before the line below
            // overwrites it, or the second day shown would find no placeholder.
            if (titleFormatString == "")
                titleFormatString = title.Text;
            // The day is padded to two digits, so day 3 reads "03".
            title.Text = string.Format(CultureInfo.InvariantCulture, titleFormatString, value.Day.ToString("00", CultureInfo.InvariantCulture));
            var url = value.ImageURL;
            // The title changes at once and the picture follows when the fetch ends; if that
            // fails, the picture shown before stays.
            StartRoutine(ImageDownload.ReqImageCache(url, success =>
            {
                if (!success)
                    return;
                imageDownload.Clear();
                imageDownload.Load(url);
            }));
        }
    }

    public MarbleChallengeUsageNormalPopup SetInfo(MarbleChallengeInfo info)
    {
        Info = info;
        return this;
    }
}

public sealed class MarbleChallengeUsageNotNormalPopup : MarbleChallengeBasePopup
{
    public Label rewardDate = null!;

    /// <summary>
    /// Only stored: what this popup displays of its own accord is the date from SetEndDate.
    /// </summary>
    public MarbleChallengeInfo? Info { get; set; }

    public MarbleChallengeUsageNotNormalPopup SetInfo(MarbleChallengeInfo info)
    {
        Info = info;
        return this;
    }

    public MarbleChallengeUsageNotNormalPopup SetEndDate(DateTime date)
    {
        rewardDate.Text = MonthDay(date);
        return this;
    }
}

public sealed class MarbleChallengeShortagePopup : MarbleChallengeBasePopup;

public sealed class MarbleChallengeUsageConfirmPopup : MarbleChallengeBasePopup
{
    public Label title = null!;
    string titleFormatString = "";
    MarbleChallengePopup.MarbleUseCallback? buttonOKCallback;
    MarbleChallengePopup.MarbleVoidCallback? buttonCancelCallback;

    public MarbleChallengeInfo? MarbleItemInfo
    {
        get;
        set
        {
            // Saved even when the value is null, since the label still holds its pattern until a
            // first price is written into it. Null leaves the title as it was.
            if (titleFormatString == "")
                titleFormatString = title.Text;
            field = value;
            if (value is not null)
                title.Text = string.Format(CultureInfo.InvariantCulture, titleFormatString, value.MarbleCount);
        }
    }

    public MarbleChallengeUsageConfirmPopup SetMarbleItemInfo(MarbleChallengeInfo info)
    {
        MarbleItemInfo = info;
        return this;
    }

    public MarbleChallengeUsageConfirmPopup SetOKCallback(MarbleChallengePopup.MarbleUseCallback? callback)
    {
        buttonOKCallback = callback;
        return this;
    }

    public MarbleChallengeUsageConfirmPopup SetCancelCallback(MarbleChallengePopup.MarbleVoidCallback? callback)
    {
        buttonCancelCallback = callback;
        return this;
    }

    public void OnButtonCancle()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        buttonCancelCallback?.Invoke();
    }

    /// <summary>
    /// Runs both callbacks, the cancel one first. If that one closes this popup, the OK action can
    /// then show another; in the reverse order the closing would set RecentlyPopup to null and shut
    /// the new popup too.
    /// </summary>
    public void OnButtonOK()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        buttonCancelCallback?.Invoke();
        if (MarbleItemInfo is { } info)
            buttonOKCallback?.Invoke(info);
    }
}

/// <summary>
/// Both texts stay from one showing to the next, so each caller should set the two of them.
/// </summary>
public sealed class MarbleChallengeCommonPopup : MarbleChallengeBasePopup
{
    public Label title = null!, description = null!;

    public MarbleChallengeCommonPopup SetTitle(string text)
    {
        title.Text = text;
        return this;
    }

    public MarbleChallengeCommonPopup SetDescription(string text)
    {
        description.Text = text;
        return this;
    }
}
