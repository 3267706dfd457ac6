namespace Zedaz.Client.AdsAnalytics;

/// <summary>Tells how a video ended: a title, a message and a note in small print, such as the mediation's code.</summary>
public sealed class RewardedVideoBasicPopup : SimpleBasePopup
{
    public const string Key = "RewardedVideoPopup/Basic";

    Label message = null!;
    Label note = null!;

    public void SetTexts(string titleText, string messageText, string noteText)
    {
        Node.GetAllInChildren<Label>().First(label => label.Node.Name == "Title").Text = titleText;
        (message.Text, note.Text) = (messageText, noteText);
        note.Node.SetActive(noteText != "");
    }

    [Template(Key)]
    static Node Build(RewardedVideoBasicPopup popup) => Kit.PopupWindow(
        "알림",
        800,
        Kit.Panel(
            Kit.Row(
                Kit.Group(Kit.Glow(220), Kit.Picture("icons/video").Sized(136).Bobbing(4, 2.4f)).Sized(176),
                Kit.Column(Kit.Text("").Wide(484).Bind(out popup.message), Kit.Text("", TextLook.Note, 22).Wide(484).Bind(out popup.note))
                    .Gap(14).Wide(484))).Filling(),
        Kit.Buttons(Kit.OkButton()));
}

/// <summary>Explains why a reward could only be had by watching: the sentence in {0} depends on what was offered.</summary>
public sealed class RewardedVideoTimeBonusGuidePopup : SimpleBasePopup
{
    public const string Key = "RewardedVideoPopup/TimebonusGuide";

    Label popupMessageLabel = null!;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        popupMessageLabel.Text = popupMessageLabel.Text.Replace("{0}", pParams.FirstOrDefault() switch
        {
            "FREE_REFILL" => "본 찬스는 광고 감상 시에만 진행할 수 있으며,",
            "GIFT_BOX" => "본 선물은 선물함 영상 감상 시에만 받을 수 있으며,",
            _ => "본 찬스는 무한복권 수령 시에만 진행할 수 있으며,",
        });
    }

    [Template(Key)]
    static Node Build(RewardedVideoTimeBonusGuidePopup popup) => NoticePopup.Window(
        "보상 안내",
        "icons/video",
        [Kit.Text("{0}\n광고를 끝까지 시청해야 보상이 지급됩니다.").Bind(out popup.popupMessageLabel),
            Kit.Text("광고가 없을 때는 잠시 후 다시 시도해 주세요.", TextLook.Note, 22)]);
}

// The time bonus's offer of a video, and the thanks for one watched to its end (the gift box's too).
public sealed partial class RewardedVideoPopupList
{
    const string TimebonusChanceKey = "RewardedVideoPopup/TimebonusChance";
    const string TimebonusSuccessKey = "RewardedVideoPopup/TimebonusSuccess";

    [Template(TimebonusChanceKey)]
    static Node TimebonusChance() => NoticePopup.Build(
        "무한복권 찬스",
        "icons/video",
        "짧은 영상을 끝까지 보시면\n<color=#C50000>무한복권</color>을 한 번 더 긁을 수 있어요!",
        "영상은 약 15초입니다.",
        Kit.CancelButton("다음에"), Kit.OkButton("영상 보기"));

    [Template(TimebonusSuccessKey)]
    static Node TimebonusSuccess() => NoticePopup.Build(
        "시청 완료",
        "icons/gift",
        "영상을 끝까지 봐 주셔서 감사합니다.\n<color=#C50000>보상</color>이 지급되었습니다.",
        "상황에 따라 선물 지급까지\n시간이 지연될 수 있습니다.(최대5분)",
        Kit.CancelButton("보상 안내"), Kit.OkButton());
}
