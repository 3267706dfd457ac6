/*
 * Shows the player's portrait, nickname, weekly score and tries for today, and animates a reward
 * being added to the score. UpdateUI copies the current values out of GameData and missionData
 * into the labels, so it has to run again after either changes. PlayActivityScoreEffect puts an
 * earlier score on the label for the length of a clip, and the clip's end callback writes the real
 * total back. OnEnable and OnDisable keep the effect's visibility and colours in step with the
 * panel.
 */
using System.Globalization;

namespace Zedaz.Client.Families.Mission;

/// <summary>The player's own corner of the tab: portrait, name, this week's activity score and today's tries.</summary>
public sealed class FamilyMissionProfileSideUI : Component
{
    public const string ANIMATION_PLAY_STRING = "MissionActivityScoreAdd";
    /// <summary>
    /// {0} takes the tries left and {1} the daily maximum, so 2 left of 5 reads as 2/5 with the 2
    /// in colour.
    /// </summary>
    public const string TODAY_COUNT_TEXT_FORMAT = "오늘의 도전 <color=#fe4672>{0}</color></size>/{1}";

    public FamilyMissionData missionData = null!;
    PlayerPortrait portrait = null!;
    Label nickname = null!, activityScore = null!, todayCountText = null!, activityScoreEffectText = null!;
    Animator activityScoreEffect = null!;
    Node activityScoreEffectObj = null!;
    Image activityScoreEffectIcon = null!;

    public string ActivityScoreText => activityScore.Text;
    public string TodayCountText => todayCountText.Text;
    /// <summary>
    /// Both tests are needed because OnDisable switches the animator off without stopping the clip
    /// by name.
    /// </summary>
    public bool IsPlayingScoreEffect => activityScoreEffect.Enabled && activityScoreEffect.IsPlayingClip(ANIMATION_PLAY_STRING);

    public static Node Build(out FamilyMissionProfileSideUI panel, FamilyMissionData data, float width, float height, Node? extra = null)
    {
        // The lambdas below need this local, since C# does not let a lambda capture an out
        // parameter.
        var p = panel = new FamilyMissionProfileSideUI { missionData = data };
        var effect = Kit.Row(Kit.Icon("star", 24).Do(node => p.activityScoreEffectIcon = node.Get<Image>()!),
                Kit.Text("", TextLook.Money, Theme.Small).OneLine().Bind(out p.activityScoreEffectText))
            .Named("ScoreEffect").Gap(2).Dock(Align.Right, 8, 0).Pivoted(Align.Left).Hidden().Bind(out p.activityScoreEffectObj);
        // The reward fades in by 0.15 s, has risen 14 by 0.5 s, holds until 0.9 s and is gone at
        // 1.2 s, when the end callback puts the full total back.
        p.activityScoreEffect = new Animator(new Clip(ANIMATION_PLAY_STRING, 1.2f)
            .Show(effect)
            .MoveY(effect, (0, 0), (0.5f, 14, Ease.OutQuad))
            .Fade(effect, (0, 0), (0.15f, 1), (0.9f, 1), (1.2f, 0))
            .OnEnd(p.AcitivityPointEffectEnd));
        return new Node("MissionProfile").With(
                Kit.Row(
                        PlayerPortrait.Build(84).Do(node => p.portrait = node.Get<PlayerPortrait>()!),
                        Kit.Column(
                                Kit.Text("", TextLook.Body with { Weight = FontWeight.Heavy }).OneLine().Literal().Wide(width - 130).Bind(out p.nickname),
                                Kit.Row(Kit.Icon("star", 28), Kit.Text("활동점수", TextLook.Note, Theme.Tiny).OneLine(),
                                        Kit.Text("", TextLook.Money, Theme.Small).OneLine().Named("ActivityScore").Bind(out p.activityScore).With(effect))
                                    .Gap(4).Packed(Align.Left),
                                extra,
                                Kit.Text("", TextLook.Body, Theme.Small).OneLine().Named("TodayCount").Bind(out p.todayCountText))
                            .Gap(2).Packed(Align.Left))
                    .Gap(10).Pad((12, 0)).Packed(Align.Left).Stretch())
            .Sized(width, height).On("card").With(p.activityScoreEffect).With(p);
    }

    public void UpdateUI()
    {
        portrait.Show(GameData.userProfileInfo);
        nickname.Text = GameData.userProfileInfo.Nickname;
        var user = missionData.userMissionInfo;
        activityScore.Text = $"{user.WEEKLY_ACTIVITY_POINT}";
        todayCountText.Text = string.Format(CultureInfo.InvariantCulture, TODAY_COUNT_TEXT_FORMAT, user.REMAIN_TRY_COUNT, user.DAILY_MAXIMUM_TRY_COUNT);
    }

    public void ClearUI()
    {
        portrait.Clear();
        (nickname.Text, activityScore.Text, todayCountText.Text) = ("", "", "");
    }

    /// <summary>Shows the score before the reward, then the reward rising; the clip's end shows the new total.</summary>
    public void PlayActivityScoreEffect(long point)
    {
        // The total must already contain the reward. With a total of 150 and a reward of 30 the
        // label drops to 120, "+30" rises, and the end of the clip restores 150.
        var total = missionData.userMissionInfo.WEEKLY_ACTIVITY_POINT;
        // A reward of 0 or less has nothing to show, and one larger than the total would give a
        // negative start: 20 - 30 is -10, so the label is left alone.
        if (point <= 0 || total - point < 0)
            return;
        activityScoreEffectText.Text = $"+{point}";
        activityScore.Text = $"{total - point}";
        // OnDisable turns the animator off, so it is turned on here before the clip is played.
        activityScoreEffect.Enabled = true;
        activityScoreEffect.Play(ANIMATION_PLAY_STRING);
    }

    /// <summary>
    /// Reads the total again instead of keeping it from the start of the clip, so a change made
    /// during those 1.2 s is shown.
    /// </summary>
    public void AcitivityPointEffectEnd() => activityScore.Text = $"{missionData.userMissionInfo.WEEKLY_ACTIVITY_POINT}";

    protected override void OnDisable()
    {
        // Hiding the panel in the middle of the clip would otherwise leave a half-risen reward on
        // screen when the panel comes back.
        activityScoreEffectObj.SetActive(false);
        activityScoreEffect.Enabled = false;
        activityScoreEffectIcon.Color = Color.White.WithAlpha(0);
        activityScoreEffectText.Color = Color.White.WithAlpha(0);
    }

    protected override void OnEnable()
    {
        // Undoes the transparent colours set by OnDisable. The clip fades the row and not these
        // two colours, so without this the next reward would play unseen.
        activityScoreEffectIcon.Color = Color.White;
        activityScoreEffectText.Color = TextLook.Money.Color;
    }
}
