namespace Zedaz.Client.UI;

/// <summary>Lets the player try an action effect: one toggle for each kind, which plays its animation and its voice line.</summary>
public sealed partial class ActionEffectPreviewUI : Component
{
    sealed record ActionEffectPlayToggle(eCHARACTER_TRIGGER _actionEffectType, Toggle _actionEffectPlayToggle);

    const int ACTION_EFFECT_GO_PLAY_TARGET = 3;
    const float CoolTimeSeconds = 0.5f;

    readonly ToggleGroup _toggleGroup = new();
    readonly List<ActionEffectPlayToggle> _actionEffectPlayToggles = [];

    ActionEffectUI _actionEffectUI = null!;
    ActionVoiceDataPlay _actionVoiceDataPlay = null!;

    eCHARACTER_TRIGGER _currentPlayingActionEffect;
    Routine? buttonCoolTimeRoutine;

    /// <summary>An effect set is still loading.</summary>
    public bool IsBlocked { get; private set; } = true;

    public void SetActionEffect(string characterEffectCode)
    {
        (IsBlocked, _currentPlayingActionEffect) = (true, eCHARACTER_TRIGGER.NONE);
        buttonCoolTimeRoutine?.Stop();
        SetActionTogglesActive(false);
        _toggleGroup.Selected?.SetSilently(false);
        // The voice goes first: a set that is at hand plays its first kind at once, and that line must not be dropped.
        _actionVoiceDataPlay.Init(
            characterEffectCode, loaded => GlobalPopup.AssertToChannel(loaded, "IAV-001", "인게임 액션 연출 보이스 데이터 로드 실패"));
        _actionEffectUI.Init(characterEffectCode, OnEffectSetLoaded);
    }

    void OnEffectSetLoaded(bool loaded)
    {
        GlobalPopup.AssertToChannel(loaded, "IAV-000", "인게임 액션 연출 로드 실패");
        IsBlocked = false;
        SetActionPlayToggles();
    }

    void SetActionPlayToggles()
    {
        foreach (var (kind, toggle) in _actionEffectPlayToggles)
            toggle.Interactable = _actionEffectUI.IsActionContained(kind);
        _actionEffectPlayToggles[0]._actionEffectPlayToggle.IsOn = true;
        SetActionTogglesActive(true);
    }

    void SetActionTogglesActive(bool active) => _actionEffectPlayToggles.ForEach(entry => entry._actionEffectPlayToggle.Enabled = active);

    void OnClickCommon(eCHARACTER_TRIGGER kind)
    {
        if (kind == _currentPlayingActionEffect || IsBlocked)
            return;
        SetButtonCoolTime();
        _actionVoiceDataPlay.PlayVoice(kind);
        if (_actionEffectUI.PlayActionEffect(kind, kind == eCHARACTER_TRIGGER.GO ? ACTION_EFFECT_GO_PLAY_TARGET : 0))
            _currentPlayingActionEffect = kind;
    }

    void SetButtonCoolTime()
    {
        SetActionTogglesActive(false);
        buttonCoolTimeRoutine?.Stop();
        buttonCoolTimeRoutine = After(CoolTimeSeconds, () => SetActionTogglesActive(true));
    }
}
