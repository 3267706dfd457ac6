/*
 * Shows the portrait with its new frame and a text for each step, then waits for OK. OK sends
 * update_profile, and only an accepted answer resets the stored earlier frame, closes the popup
 * and lets the lobby go on to its next automatic popup. The back key does nothing, so it cannot
 * skip that report.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Shows the player's profile frame after it has grown. It stays until the server knows that it was seen.</summary>
public sealed class FrameUpdatePopup : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/FrameUpdate";

    const string Location = "p_frame";

    /// <summary>
    /// Build fills slots 0 to 2 through Step, so StepCount must be at least 3, and the labels exist
    /// before OnStart writes to them.
    /// </summary>
    readonly Label[] descTexts = new Label[Definition.FrameInfo.StepCount];
    PlayerPortrait portrait = null!;

    static Definition.UserProfileInfo Profile => GameData.userProfileInfo;

    WJTHandle wjtHandle => field ??= new(this);

    public override void OnClickBackKey() { }

    protected override void OnStart()
    {
        base.OnStart();
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(
            eAPP_TRACKING_EVENT_NAME.POP_IMP, new Dictionary<string, string> { ["location"] = Location });
        portrait.Profile.Show(Profile.ProfileEffect, Profile.ProfileImageURL);
        portrait.Frame.ShowBaseFrame(Profile);
        // Frame numbers start at 1, so frame 1 goes to label 0. A number outside the array finds
        // no label and is skipped.
        foreach (var step in Profile.FrameInfo.frames)
            descTexts.ElementAtOrDefault(step.frameNo - 1)?.Text = step.popupText;
        SetPopup(OnButtonClick);
    }

    [Template(Key)]
    static Node Build(FrameUpdatePopup popup) => Kit.Window(
        "프로필 테두리 변경",
        820,
        Kit.Text("실력에 맞춰 테두리가 새로워졌어요!", TextLook.Heading),
        Kit.Row(
            Kit.Group(Kit.Rays(300), PlayerPortrait.Build(170).Bind(out popup.portrait), Kit.Sparkles()).Sized(250),
            Kit.Panel(popup.Step(0, "star"), popup.Step(1, "medal_gold"), popup.Step(2, "ruby")).Wide(450)).Gap(24),
        Kit.Buttons(Kit.OkButton()));

    Node Step(int index, string icon) =>
        Kit.Row(Kit.Icon(icon), Kit.Text("", size: 24).Justified(Align.Left).Growing().Tall(60).Bind(out descTexts[index])).Filling();

    bool OnButtonClick(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == POPUP_BUTTON_TYPE.OK)
            UpdateNextFrame().Forget();
        // False leaves the closing to UpdateNextFrame, which does it after the server has
        // answered.
        return false;
    }

    async Task UpdateNextFrame()
    {
        var answer = await wjtHandle.ReqWebAPI("content/api/user/update_profile");
        var update = LobbyJson.ValueOf(answer.jsonString)?.GetDictionaryOrDefault("update_frame");
        // A missing value or update_frame makes the left side null, which is not 1, so it fails
        // here like a refusal. The check stands before the reset, so that the earlier frame is
        // given up only after success.
        GlobalPopup.AssertToChannel(update?.GetCodeOrDefault("result_code") == 1, "FUP001", "Exception\nresult_code is 0");
        Profile.BeforeFrameInfo.Reset();
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.POP_TCH, Profile.FrameInfo.GetEventCode(), Location);
        ClosePopup();
        ChannelPopupList.OpenChannelAutoPopupGameNext();
    }
}
