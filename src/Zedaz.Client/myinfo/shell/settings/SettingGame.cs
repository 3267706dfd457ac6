/*
 * Shows the stored game settings on the toggles and writes changes back. UpdateInfo loads
 * everything and connects the handlers; speed, screen and vibration are then saved at once through
 * Store. A quality pick goes through OnQuality to ChangeGraphicOption, which applies it, opens the
 * popup and starts a timer. resultChangeGraphicOption ends that trial by saving the pick or
 * putting the stored option back. Between these steps the state lives in selectedOption,
 * isCanceled and pendingClose.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>
/// The game pane: play speed, screen orientation, vibration and the graphic quality. A new quality applies at once and
/// stays only when the player confirms it within eight seconds.
/// </summary>
public sealed partial class SettingGame : Component
{
    const float RevertSeconds = 8;

    public Node titleObj { get; set; } = null!;
    public List<Node> aspectRatioUIList { get; } = [];
    /// <summary>
    /// Can run ahead of the stored option: it holds the latest pick, which is saved only once it is
    /// confirmed.
    /// </summary>
    public GraphicEffectOption selectedOption { get; private set; }

    Node screenOption = null!, vibrationOption = null!, qualityOption = null!;
    Toggle speedFast = null!, speedSlow = null!, screenLandscape = null!, screenPortrait = null!, vibrationOn = null!, vibrationOff = null!;
    Toggle highQuality = null!, normalQuality = null!, lowQuality = null!;
    /// <summary>
    /// isCanceled marks that the next "on" event of a quality toggle comes from a revert and not
    /// from the player. The other three mirror the saved values, so that Store can tell a change
    /// from a repeat.
    /// </summary>
    bool isCanceled, speed, screen, vibration;
    Routine? pendingClose;

    /// <summary>
    /// Read anew at each use, so during a trial it still gives the option to go back to. The cast
    /// does not check the number, which may match no option.
    /// </summary>
    static GraphicEffectOption Stored => (GraphicEffectOption)UserDefault.GetInt(eKEY_INT.GRAPHIC_EFFECT_OPTION);

    static SettingPopupList? Popups => SettingScene.Instance?.PopupList;

    protected override void OnEnable() => titleObj.SetActive(true);

    protected override void OnDisable() => titleObj.SetActive(false);

    public void UpdateInfo()
    {
        SettingPanes.CheckAspectRatioUI(aspectRatioUIList);
        var isPc = ZKW_Environment.isTambloStorePC;
        screenOption.SetActive(!isPc);
        vibrationOption.SetActive(!isPc);
        qualityOption.SetActive(!isPc);
        (speed, screen, vibration) = (UserDefault.GetBool(eKEY_BOOL.SPEED), UserDefault.GetBool(eKEY_BOOL.SCREEN), UserDefault.GetBool(eKEY_BOOL.VIBRATION));
        SettingPanes.Pair(speedFast, speedSlow, speed, OnSpeed);
        SettingPanes.Pair(screenLandscape, screenPortrait, screen, OnScreen);
        SettingPanes.Pair(vibrationOn, vibrationOff, vibration, OnVibration);
        UpdateGraphicSetting();
    }

    public void OnSpeed(bool on) => Store(ref speed, on, eKEY_BOOL.SPEED);

    public void OnScreen(bool on) => Store(ref screen, on, eKEY_BOOL.SCREEN);

    public void OnVibration(bool on) => Store(ref vibration, on, eKEY_BOOL.VIBRATION);

    static void Store(ref bool remembered, bool on, eKEY_BOOL key)
    {
        // An event that repeats the known value neither saves nor plays the sound.
        if (on == remembered)
            return;
        remembered = on;
        UserDefault.SetBool(key, on);
        UserDefault.Save();
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION);
    }

    public void UpdateGraphicSetting()
    {
        ResetCheckBox();
        // Removing before adding leaves one subscription per toggle however often UpdateInfo runs.
        // Otherwise a single pick would run its handler several times.
        highQuality.Changed -= OnHighGraphicQuality;
        normalQuality.Changed -= OnNormalGraphicQuality;
        lowQuality.Changed -= OnLowGraphicQuality;
        highQuality.Changed += OnHighGraphicQuality;
        normalQuality.Changed += OnNormalGraphicQuality;
        lowQuality.Changed += OnLowGraphicQuality;
    }

    // The toggles share a group, so turning one on here runs the handler of the one that goes off, with false.
    public void ResetCheckBox()
    {
        foreach (var toggle in (Toggle[])[highQuality, normalQuality, lowQuality])
            toggle.SetSilently(false);
        var stored = Stored switch { GraphicEffectOption.High => highQuality, GraphicEffectOption.Normal => normalQuality, GraphicEffectOption.Low => lowQuality, _ => null };
        // Unlike SetSilently, this assignment runs the toggle's handler once it is connected. A
        // stored number that matches no option leaves all three toggles off.
        stored?.IsOn = true;
    }

    public void OnHighGraphicQuality(bool on) => OnQuality(on, GraphicEffectOption.High);

    public void OnNormalGraphicQuality(bool on) => OnQuality(on, GraphicEffectOption.Normal);

    public void OnLowGraphicQuality(bool on) => OnQuality(on, GraphicEffectOption.Low);

    void OnQuality(bool on, GraphicEffectOption option)
    {
        if (!on)
            return;
        // Uses up one event. With High stored and Low refused, ResetCheckBox turns High on again;
        // that event arrives here, clears the flag and goes no further.
        if (isCanceled)
        {
            isCanceled = false;
            return;
        }
        ChangeGraphicOption(option);
    }

    public void ChangeGraphicOption(GraphicEffectOption option)
    {
        selectedOption = option;
        // Picking the option that is stored already needs no trial, so no popup or timer starts.
        if (option == Stored)
            return;
        GraphicOptionApplier.ApplyGraphicOption(option);
        Popups?.OpenPopup(Setting.ePOPUP_INDEX.kGraphicOption);
        // An older timer left running would end the new trial before its own eight seconds are
        // over.
        pendingClose?.Stop();
        pendingClose = After(RevertSeconds, CloseGraphicOptionPopup);
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION);
    }

    /// <summary>
    /// Runs when the timer ends, so silence counts as a refusal. Without a settings scene there is
    /// no popup to close, but the option is still put back.
    /// </summary>
    public void CloseGraphicOptionPopup()
    {
        Popups?.ClosePopup(Setting.ePOPUP_INDEX.kGraphicOption);
        resultChangeGraphicOption(false);
    }

    public void resultChangeGraphicOption(bool ok)
    {
        // Comes first for either answer; otherwise the timer would still run the refusal path
        // after the player has decided.
        CancelPendingRevert();
        if (ok)
        {
            UserDefault.SetInt(eKEY_INT.GRAPHIC_EFFECT_OPTION, (int)selectedOption);
            UserDefault.Save();
            return;
        }
        selectedOption = Stored;
        GraphicOptionApplier.ApplyGraphicOption(selectedOption);
        // Has to be set before ResetCheckBox, which raises the event that OnQuality is to skip.
        isCanceled = true;
        ResetCheckBox();
    }

    public void CancelPendingRevert()
    {
        pendingClose?.Stop();
        pendingClose = null;
    }
}

/// <summary>The settings scene's popups.</summary>
public static class Setting
{
    public enum ePOPUP_INDEX { kGraphicOption = 0 }
}

/// <summary>What the panes share.</summary>
static class SettingPanes
{
    /// <summary>Shows a choice of two without running the handler of its "on" toggle, which it then sets.</summary>
    public static void Pair(Toggle on, Toggle off, bool value, Action<bool> handler)
    {
        // Delegates made from the same method on the same object are equal, so this removes the
        // one added by an earlier call, and on the first call removes nothing. Adding it back at
        // the end leaves a single subscription.
        on.Changed -= handler;
        on.IsOn = value;
        off.IsOn = !value;
        on.Changed += handler;
    }

    const float NarrowRatio = 1.33f, NarrowHeight = 150;

    /// <summary>On a screen of 4:3 or narrower the rows lie lower.</summary>
    public static void CheckAspectRatioUI(List<Node> rows)
    {
        // A screen of 1920 by 1080 gives about 1.78 and keeps the rows as built. One of 1280 by
        // 1024 gives 1.25, so each row's height becomes 150 while its width stays.
        if (Screen.Size.X / Screen.Size.Y > NarrowRatio)
            return;
        foreach (var row in rows)
            row.Size = row.Size with { Y = NarrowHeight };
    }
}
