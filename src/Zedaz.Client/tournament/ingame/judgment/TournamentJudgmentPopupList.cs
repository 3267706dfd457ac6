/*
 * Opens and closes the two popups of the judgment scene and passes their button presses to an
 * optional receiver. Both are created from templates found by key, the same keys that the Template
 * attributes on the Build methods carry.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>The popups between rounds: the tournament's info, and the question whether to give up.</summary>
public sealed class TournamentJudgmentPopupList : PopupList
{
    public const string InfoKey = "Popup/Tournament/JudgmentInfo";
    public const string GiveUpKey = "Popup/Tournament/JudgmentGiveUp";

    readonly PopupTemplate info = new(InfoKey);
    readonly PopupTemplate giveUp = new(GiveUpKey);
    /// <summary>
    /// Set only while the info popup is open; both the button callback and CloseInfoPopup clear it.
    /// </summary>
    TournamentJudgmentInfoPopup? _infoPopup;

    public void OpenInfoPopup(Popup.OnPopupButtonClick? receiver)
    {
        _infoPopup = OpenPopup<TournamentJudgmentInfoPopup>(info);
        // The reference is dropped before the receiver runs, so a receiver that calls
        // CloseInfoPopup does not close the popup twice. Without a receiver the answer is true.
        _infoPopup?.SetPopup((button, popup) =>
        {
            _infoPopup = null;
            return receiver?.Invoke(button, popup) ?? true;
        });
    }

    public void CloseInfoPopup()
    {
        if (_infoPopup.IsAlive())
            ClosePopup(_infoPopup.Node);
        _infoPopup = null;
    }

    public Popup? OpenGiveUpPopup(Popup.OnPopupButtonClick? receiver)
    {
        var popup = OpenPopup(giveUp);
        popup?.SetPopup((button, opened) => receiver?.Invoke(button, opened) ?? true);
        return popup;
    }

    [Template(GiveUpKey)]
    static Node GiveUp() => Kit.QuestionForm(
        "대회 포기", "지금 포기하면 대회에서 탈락하며\n참가비는 돌려받을 수 없습니다.\n정말 포기하시겠습니까?", ok: "포기하기", cancel: "계속하기");
}

/// <summary>The tournament's info in a popup of the wait between rounds.</summary>
public sealed class TournamentJudgmentInfoPopup : SimpleBasePopup
{
    TournamentInfoPopup _popup = null!;

    [Template(TournamentJudgmentPopupList.InfoKey)]
    static Node Build(TournamentJudgmentInfoPopup popup) =>
        Kit.Layer(TournamentInfoPopup.Build().Dock(Align.Center).Bind(out popup._popup)).Named("JudgmentInfo");

    /// <summary>
    /// Runs each time the popup is shown, so the info is cleared and filled afresh; its close
    /// button closes the popup only if SendButtonClick returns true.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        _popup.CleanUp();
        _popup.ForceUpdate(() =>
        {
            if (SendButtonClick(POPUP_BUTTON_TYPE.CLOSE, this))
                ClosePopup();
        });
    }
}
