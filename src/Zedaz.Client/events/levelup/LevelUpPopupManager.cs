/*
 * Keeps the popup now on show in RecentlyPopup and the view's dim layer in step with it. ShowPopup
 * looks a popup up by its type and assigns it, and the setter then initializes it, opens it and
 * turns the dim layer on; assigning null closes it and turns the layer off. A popup's close button
 * only plays a sound and runs the action given through SetPopupClose, so whoever shows a popup
 * must supply an action that calls ClosePopup.
 */
namespace Zedaz.Client.Events;

/// <summary>The level-up view's own small popup layer: the help and the reward, over a dim layer of the view.</summary>
public sealed class LevelUpPopupManager : Component
{
    public enum PopupType { Information = 0, Reward = 1 }

    public Node dimmed = null!;
    public List<LevelUpBasePopup> popupList = [];

    public LevelUpBasePopup? RecentlyPopup
    {
        get;
        set
        {
            if (value is null)
                field?.Close();
            field = value;
            if (value is not null)
            {
                // Initialize has to come ahead of any text set by the caller: the reward popup
                // reads its pattern from the label here.
                value.Initialize();
                value.Open();
            }

            dimmed.SetActive(field is not null);
        }
    }

    public T? ShowPopup<T>(PopupType type) where T : LevelUpBasePopup
    {
        if (Find(type) is not { } popup)
            return null;
        RecentlyPopup = popup;
        // T must be the class registered under this type; a mismatch throws only after the popup
        // has been opened.
        return (T)popup;
    }

    public void ClosePopup(PopupType type)
    {
        if (Find(type) is not { } popup)
            return;
        popup.Close();
        RecentlyPopup = null;
    }

    /// <summary>The back key: true when a popup took it. A popup that waits keeps it; one that closes runs no close action.</summary>
    public bool IsShowPopup()
    {
        if (RecentlyPopup is not { } popup)
            return false;
        if (popup.flagBackkey == LevelUpBasePopup.LevelUpPopupBackkeyType.Close)
            RecentlyPopup = null;
        return true;
    }

    public void Initialize()
    {
        RecentlyPopup?.Close();
        dimmed.SetActive(false);
        // A popup can be active without being the one in RecentlyPopup, so the whole list is
        // checked as well.
        foreach (var popup in popupList.Where(popup => popup.Node.IsActive))
            popup.Close();
        RecentlyPopup = null;
    }

    LevelUpBasePopup? Find(PopupType type) => popupList.FirstOrDefault(popup => popup.popupType == type);
}

public abstract class LevelUpBasePopup : Component
{
    public enum LevelUpPopupBackkeyType { Wait = 0, Close = 1 }

    public LevelUpPopupManager.PopupType popupType;
    public LevelUpPopupBackkeyType flagBackkey = LevelUpPopupBackkeyType.Close;
    public Node? tweener;

    Action? popupManagerCloseAction;

    public LevelUpBasePopup SetPopupClose(Action? action)
    {
        popupManagerCloseAction = action;
        return this;
    }

    public virtual void Open()
    {
        Node.SetActive(true);
        if (tweener is not null)
        {
            tweener.Scale = new(0.6f);
            MavuTween.scale(tweener, 1f, 0.25f).SetEase(MavuTween.EaseType.easeOutBack);
        }

        SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_POPUP);
    }

    public virtual void Close() => Node.SetActive(false);

    public virtual void Initialize() { }

    public void OnClickClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        popupManagerCloseAction?.Invoke();
    }
}

public sealed class LevelUpImformationPopup : LevelUpBasePopup;

/// <summary>Tells which reward the claim granted; its text is the template's pattern with the reward's description in it.</summary>
public sealed class LevelUpRewardPopup : LevelUpBasePopup
{
    public Label rewardText = null!;
    public Image rewardTexture = null!;
    string rewardString = "";

    public override void Initialize()
    {
        // Taken once only: after the first SetRewardInfo the label holds a finished sentence with
        // no {0} left to replace.
        if (rewardString == "")
            rewardString = rewardText.Text;
    }

    public LevelUpRewardPopup SetRewardInfo(LevelUpInfo info, Texture? texture)
    {
        // The particle is settled after the description is in place, because its form depends on
        // the word before it.
        rewardText.Text = KoreanJosa.Josa(rewardString.Replace("{0}", info.RewardText));
        FunctionUtil.SetSafeSprite(rewardTexture, texture);
        rewardTexture.Node.SetActive(texture is not null);
        return this;
    }
}
