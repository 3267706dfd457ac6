/*
 * Shows the saved reply preference as a switch and flips it on a click. The state is not kept
 * here: UseFlag reads the preference each time, and UpdateAnimator picks the picture from it.
 */
namespace Zedaz.Client.Social;

/// <summary>The switch for being offered a reply to other players' emoticons.</summary>
public sealed class EmoticonRecommendUseStatus : Component
{
    Image knob = null!;
    Animator useStatusAnimator = null!;

    public bool UseFlag => GameData.emoticon.IsUseResponseEmotion();

    public static Node Build()
    {
        var status = new EmoticonRecommendUseStatus();
        var knob = Kit.Picture("kit/switch_on").Sized(72, 36).Bind(out status.knob);
        status.useStatusAnimator = knob.Add(new Animator(new Clip("Change").Scale(knob, (0, 0.8f), (0.2f, 1, Ease.OutBack))));
        return Kit.Clickable(status.ClickUseStatus, Kit.Row(Kit.Text("답장 추천", TextLook.Light, 20).OneLine(), knob).Gap(8).Tall(48))
            .Named("ReplySwitch").With(status);
    }

    /// <summary>
    /// Redraws the knob as well, since the preference may have changed elsewhere since it was last
    /// drawn.
    /// </summary>
    public void SetActive(bool active)
    {
        Node.SetActive(active);
        UpdateAnimator();
    }

    public void UpdateAnimator() => knob.Show(UseFlag ? "kit/switch_on" : "kit/switch_off");

    public void ClickUseStatus()
    {
        SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxBtnClick);
        useStatusAnimator.SetTrigger("Change");
        // Must come before UpdateAnimator, which reads the preference back and would otherwise
        // draw the old state.
        GameData.emoticon.SetUseResponseEmoticon(!UseFlag);
        UpdateAnimator();
        EmoticonUI.Current.InitAutoClose();
    }
}
