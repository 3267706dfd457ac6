namespace Zedaz.Client.MyInfo;

/// <summary>Offers a guest a portal account, and announces the conversion. After a fresh one the client logs in again.</summary>
public sealed partial class ChangeJoinPopupList : PopupList
{
    const string AssetPath = "content/api/user/asset";

    public readonly PopupTemplate changeJoinPopup = new(OfferKey);
    public readonly PopupTemplate changeJoinOKPopup = new(DoneKey);
    public readonly PopupTemplate regularErrorPopup = new(RefusalKey);

    Popup? openPopup;
    bool isAuto, isMerging;

    public static ChangeJoinPopupList? Instance { get => field.IsAlive() ? field : null; private set; }

    static bool IsInLobby => MavuSceneManager.Instance.GetCurrentSceneType() == Move.Channel;

    QXHandle qxHandle => field ??= new(this);

    WJTHandle wjtHandle => field ??= new(this);

    /// <param name="isAuto">The lobby's entry popups opened the offer, and wait for it to close.</param>
    public void OnChangeJoinPopup(bool isAuto)
    {
        this.isAuto = isAuto;
        OpenPopup(changeJoinPopup)?.SetPopup(OnChangeJoinClose, GameData.gameInfo.changeJoinReward);
    }

    /// <summary>Says that a regular payment stands in the way.</summary>
    public void OnRegularChangeJoinPopup() => OpenPopup(regularErrorPopup)?.SetPopup(OnChangeJoinClose);

    public bool OnChangeJoinClose(POPUP_BUTTON_TYPE button, Popup popup)
    {
        if (button is not (POPUP_BUTTON_TYPE.CLOSE or POPUP_BUTTON_TYPE.CANCEL))
        {
            OnQXJoin(popup);
            return false;
        }
        if (IsInLobby && isAuto)
            ChannelScene.Instance?.ShowNextAutoChannelPopup();
        return true;
    }

    public void OnQXJoin(Popup? popup)
    {
        // The offer stays open under the portal's form, which shows a frame later: a second press that reached the offer
        // before it opens no second form, which would stay over the announcement once the first has converted the account.
        if (isMerging)
            return;

        isMerging = true;
        openPopup = popup;
        // The portal's form takes the offer's place, as the next page of one dialog; a cancelled form brings it back.
        if (popup is not null)
            popup.Node.Alpha = 0;
        qxHandle.OpenMergeToTambloID(QXCallBackOpenMergetoTambloID);
    }

    public void OnChangeJoinOKPopup()
    {
        openPopup?.ClosePopup();
        OpenPopup(changeJoinOKPopup)?.SetPopup(OnChangeJoinOKClose, GameData.gameInfo.changeJoinReward);
    }

    /// <summary>
    /// The portal pays the conversion's reward beside the game's connection, so the money beneath the announcement is asked for
    /// again, lest it read as it was before the reward.
    /// </summary>
    void RefreshAssets() => wjtHandle.ReqWebAPI(AssetPath, null, (_, text) =>
    {
        GameData.assetInfo.ParsingAssetInfo(Json.Deserialize(text)?.GetDictionaryOrDefault(Global.KEY_VALUE));
        WJTSceneBase.Instance?.AssetUpdate();
    }, showLoading: false);

    public bool OnChangeJoinOKClose(POPUP_BUTTON_TYPE button, Popup popup)
    {
        if (IsInLobby && GameData.userInfo.isChangedJoin)
        {
            GameData.userInfo.isChangedJoin = false;
            if (ChannelScene.Instance is { } lobby)
            {
                lobby.ShowNextAutoChannelPopup();
                return true;
            }
        }
        MavuSceneManager.Instance.MoveTo(Move.IntroAutoLogin);
        return true;
    }

    /// <summary>Announces the conversion for a caller with a follow-up of its own.</summary>
    public void ShowChangeJoinOKPopup(Action? callback) => OpenPopup(changeJoinOKPopup)?.SetPopup(
        (_, _) =>
        {
            callback?.Invoke();
            return true;
        },
        GameData.gameInfo.changeJoinReward);

    protected override void OnCreate() => Instance ??= this;

    void QXCallBackOpenMergetoTambloID(string answer, bool success)
    {
        isMerging = false;
        if (success)
        {
            RefreshAssets();
            OnChangeJoinOKPopup();
        }
        else if (openPopup.IsAlive())
        {
            openPopup.Node.Alpha = 1;
        }
    }
}
