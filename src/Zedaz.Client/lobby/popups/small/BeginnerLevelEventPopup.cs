/*
 * Shows one of two wordings in a single notice window, picked by a step that StepOf derives from a
 * page name. Build leaves the heading and message empty, so the opener has to call
 * SetPopupContents afterwards, which fills both labels, the button's caption and its width through
 * Fill.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Points a beginner to the gift for the level just reached, or to the one that the next level brings.</summary>
public sealed class BeginnerLevelEventPopup : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/BeginnerLevelEvent";
    public const string InfoPage = "BeginnerLevelEventInfo", RewardPage = "BeginnerLevelEventReward";

    const float InfoButtonWidth = 286, RewardButtonWidth = 276;

    Label m_mentLabel1 = null!;
    Label m_mentLabel2 = null!;
    PopupButton button = null!;
    Definition.LevelUpEventData? data;

    /// <summary>
    /// Gives 0 while no level event is set, and the Info message would then show that 0.
    /// </summary>
    public int Level => data?.Level ?? 0;

    public static BeginnerLevelEventStep? StepOf(string? page) => page switch
    {
        InfoPage => BeginnerLevelEventStep.Info,
        RewardPage => BeginnerLevelEventStep.Reward,
        _ => null,
    };

    public void SetPopupContents(BeginnerLevelEventStep step, Definition.LevelUpEventData? levelEvent)
    {
        // Has to be stored before the texts are made, because the Info message reads Level, which
        // comes from this field: an event of level 5 gives "5레벨".
        data = levelEvent;
        if (step == BeginnerLevelEventStep.Reward)
            Fill("미션 성공!!", "이벤트 페이지에서\n레벨달성 선물을 받아주세요!", "지금 받으러 가기", RewardButtonWidth);
        else if (step == BeginnerLevelEventStep.Info)
            Fill("잠깐 그냥 가시려구요?", $"{Level}레벨 달성선물이 기다리고 있어요!\n조금만 더 힘내세요~", "선물 확인하러 GO", InfoButtonWidth);
    }

    [Template(Key)]
    static Node Build(BeginnerLevelEventPopup popup) => NoticePopup.Window(
        "레벨 달성 이벤트",
        "icons/gift",
        [Kit.Text("", TextLook.Heading).Bind(out popup.m_mentLabel1), Kit.Text().Bind(out popup.m_mentLabel2)],
        Kit.OkButton().Bind(out popup.button));

    void Fill(string heading, string message, string caption, float buttonWidth)
    {
        (m_mentLabel1.Text, m_mentLabel2.Text, button.text) = (heading, message, caption);
        button.Node.Wide(buttonWidth);
    }
}
