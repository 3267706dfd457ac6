namespace Zedaz.Client.RoomUI;

/// <summary>Gives up the tournament, or ends the practice hand of its waiting room. It works only while cards are being played.</summary>
public sealed class InGameTournamentGiveUpButton : Component
{
    const string BTN_NAME_IN_ROUND = "포기하기";
    const string BTN_NAME_IN_TRAINING = "나가기";
    const string Question = "포기하시면 즉시 탈락 처리되며\n참가비는 돌려 받으실 수 없습니다.\n\n포기하시겠습니까?";
    const float BLOCK_TIME = 0.8f;

    Button button = null!;
    Label caption = null!;
    Popup? _askPopup;
    bool _blockInput;

    public static Node Build()
    {
        var giveUp = new InGameTournamentGiveUpButton();
        return Kit.SmallButton(BTN_NAME_IN_ROUND, giveUp.OnGiveUp, ButtonTone.Red, "flag")
            .Named("GiveUp").Bind(out giveUp.button).Bind(out giveUp.caption).With(giveUp);
    }

    /// <summary>
    /// The button works while cards are being played and nothing refuses the table's clicks. While a popup or a darkened layer,
    /// such as the auto-play notice, refuses them, it looks disabled rather than ignoring the click.
    /// </summary>
    public void UpdateButtonState() => SetEnable(InGameScene.Instance?.GetRoomStep == eSTEP.Race && !InGameUILayer.IsCovered);

    public void SetEnable(bool isEnabled) => button.Interactable = isEnabled;

    public void SetButtonNameForRound() => SetButtonText(BTN_NAME_IN_ROUND);

    public void SetButtonNameForTraining() => SetButtonText(BTN_NAME_IN_TRAINING);

    public void SetButtonText(string text) => caption.Text = text;

    /// <summary>A press would be taken now.</summary>
    public bool CanGiveUp => !InGameUILayer.IsCovered && !_blockInput && button.Interactable;

    public void OnGiveUp()
    {
        if (!CanGiveUp)
            return;
        _blockInput = true;
        SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxBtnClick);
        if (UserInfoLayer.Current.robotPlay)
        {
            InGameScene.Current.toGRC.SendReqNewWorld();
            After(BLOCK_TIME, () => _blockInput = false);
        }
        else
        {
            _askPopup = GlobalPopup.ConfirmBox(Question, OnAnswered);
        }
    }

    public void CleanUp()
    {
        CancelDelayedCalls();
        if (_askPopup.IsAlive())
            _askPopup.ClosePopup();
        (_askPopup, _blockInput) = (null, false);
    }

    protected override void OnEnable() => UpdateButtonState();

    protected override void OnUpdate()
    {
        if (button.Interactable == InGameUILayer.IsCovered)
            UpdateButtonState();
    }

    bool OnAnswered(POPUP_BUTTON_TYPE answer, Popup popup)
    {
        if (answer == POPUP_BUTTON_TYPE.OK)
            InGameScene.Current.toGRC.SendTournamentGiveup();
        (_askPopup, _blockInput) = (null, false);
        return true;
    }
}
