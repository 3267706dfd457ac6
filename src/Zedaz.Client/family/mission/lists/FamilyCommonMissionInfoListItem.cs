/*
 * Defines the cards of the mission grids: a base for selection, touch and the mission kept, with
 * one card for assigned missions and one for missions that members are running.
 * FamilyMissionInfoList creates the cards, wires their callbacks once, then cycles them through
 * UpdateItemUI and ClearUI as they leave and enter its pool. UpdateItemUI returns whether the card
 * can show the mission, and the grid keeps only cards that return true. The assigned card may hold
 * a wait timer and the running card a short glow; ClearUI stops both, so that an earlier mission
 * cannot disturb the next.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>An item of the mission grids: it shows one mission and can be chosen.</summary>
public abstract class FamilyCommonMissionInfoListItem : Component
{
    protected Node selectedBgObj = null!;
    protected Node button = null!;

    /// <summary>
    /// ClearUI leaves this alone, so a card in the pool still holds its last mission; read it only
    /// on cards in use.
    /// </summary>
    public FamilyMissionInfo? MissionInfo { get; protected set; }
    public bool IsInitialized { get; private set; }
    /// <summary>
    /// Read from the highlight node itself, so there is no second flag to keep in step: hiding the
    /// highlight unselects the card.
    /// </summary>
    public bool IsSelected => selectedBgObj.IsActive;

    public virtual void ClearUI() => selectedBgObj.SetActive(false);

    /// <summary>Keeps the mission; false when this item does not show missions of its kind.</summary>
    public virtual bool UpdateItemUI(FamilyMissionInfo mission)
    {
        // Stored whatever an override decides afterwards: the member card holds the mission even
        // when it returns false.
        MissionInfo = mission;
        return true;
    }

    /// <summary>
    /// Does nothing here, so the grid can call it on either kind of card; only the running-mission
    /// card overrides it.
    /// </summary>
    public virtual void PlayMyMissionInfoEffect() { }

    /// <summary>
    /// Empty by default because only assigned missions wait to open. The grid enrols its callback
    /// on each card it creates without asking for the kind.
    /// </summary>
    public virtual void EnrollMissionWaitingEndCallback(Action<FamilyMissionInfo>? action) { }

    public virtual void SetSeletedBGActive(bool isActive) => selectedBgObj.SetActive(isActive);

    /// <summary>Wires the button once; later calls change nothing.</summary>
    public void EnrollButtonCallback(Action<FamilyCommonMissionInfoListItem> callback)
    {
        // Cards are reused and the handler is added with +=, so wiring twice would make one touch
        // run the callback twice.
        if (IsInitialized)
            return;
        IsInitialized = true;
        button.Get<Button>()!.Clicked += () => callback(this);
    }

    /// <summary>
    /// The frame is 8 larger than the card in both directions: a card of 172 by 188 gets one of 180
    /// by 196, which leaves 4 at each edge when centred.
    /// </summary>
    protected static Node Selection(float width, float height) =>
        new Node("Selected").Sized(width + 8, height + 8).With(new Box { CornerRadius = 20, RimWidth = 5, RimColor = Theme.Gold, Color = Theme.Gold.WithAlpha(0.15f) }).Hidden();
}

/// <summary>An assigned mission: title, icon, rewards, and a waiting mark until it opens.</summary>
public sealed class FamilyMissionInfoListItem : FamilyCommonMissionInfoListItem
{
    public const string Key = "Family/Mission/InfoItem";
    public const float Width = 172, Height = 188;

    Node waitingObj = null!, cloverPointObj = null!, activityPointObj = null!;
    Box bottomBg = null!;
    Label missionTitle = null!, cloverPointText = null!, activityPointText = null!, waitingText = null!;
    FamilyMissionIconUI missionIcon = null!;
    public Color bottomBgSelectedColor = Color.Hex(0x56BDE7);
    public Color bottomBgUnSelectedColor = Color.Hex(0xE6D6BE);
    /// <summary>
    /// The number of the wait timer, or -1 when none is running. ClearUI needs it to cancel the
    /// timer.
    /// </summary>
    int waitingTimerSrl = -1;
    Action<FamilyMissionInfo>? missionWaitingEndCallback;

    public bool IsWaiting => waitingObj.IsActive;

    /// <summary>
    /// The box of the title strip goes into a field because selecting the card recolours it later;
    /// the box of the face keeps its colours and stays local.
    /// </summary>
    [Template(Key)]
    static Node Build(FamilyMissionInfoListItem item)
    {
        item.bottomBg = new Box { Color = item.bottomBgUnSelectedColor, CornerRadius = 12 };
        var face = new Box { Color = Theme.Cream, CornerRadius = 16, RimWidth = 3, RimColor = Theme.FadedInk };
        return new Node("MissionItem").Sized(Width, Height).With(
                Selection(Width, Height).Bind(out item.selectedBgObj),
                Kit.Clickable(null, new Node("Face").Stretch().With(face),
                FamilyMissionIconUI.Build(out item.missionIcon, 76).Dock(Align.Top, 0, -10),
                Kit.Column(
                        Kit.Text("", TextLook.Body, Theme.Small).Justified(Align.Center).Wide(Width - 16).Named("Title").Bind(out item.missionTitle),
                        Kit.Row(SmallReward("star", out item.activityPointObj, out item.activityPointText),
                                SmallReward("clover", out item.cloverPointObj, out item.cloverPointText))
                            .Gap(6))
                    .Gap(4).Pad((0, 6)).Wide(Width - 10).Dock(Align.Bottom, 0, 6).With(item.bottomBg),
                new Node("Waiting").Sized(Width, Height).With(new Box { Color = Theme.Night.WithAlpha(0.5f), CornerRadius = 16 })
                    .With(Kit.Row(Kit.Icon("lock", 30), Kit.Text("오픈 대기", TextLook.Outlined, Theme.Small).OneLine().Bind(out item.waitingText))
                        .Gap(4).Pad((10, 0)).Tall(40).With(new Box { Color = Theme.Night.WithAlpha(0.8f), CornerRadius = 20 }).Dock(Align.Top, 0, -36))
                    .Hidden().Bind(out item.waitingObj)).Named("ItemButton").Stretch().Bind(out item.button))
            .With(item);
    }

    /// <summary>
    /// The line comes out hidden and the label empty. Callers keep both, because showing a reward
    /// needs the label for its text and the line for its visibility.
    /// </summary>
    internal static Node SmallReward(string icon, out Node line, out Label amount) =>
        Kit.Row(Kit.Icon(icon, 24), Kit.Text("", TextLook.Money, Theme.Tiny).OneLine().Bind(out amount)).Gap(2).Hidden().Bind(out line);

    public override void ClearUI()
    {
        base.ClearUI();
        waitingObj.SetActive(false);
        missionTitle.Text = "";
        missionIcon.Clear();
        (cloverPointText.Text, activityPointText.Text) = ("", "");
        cloverPointObj.SetActive(false);
        activityPointObj.SetActive(false);
        // The timer's callback holds the mission shown now. Left running, it would fire after the
        // card was reused, take the waiting mark off another mission and report the old one as
        // opened.
        SidePanels.RemoveTimer(ref waitingTimerSrl);
    }

    public override bool UpdateItemUI(FamilyMissionInfo mission)
    {
        // Clearing first also cancels the wait timer of an earlier update, so updating a card
        // twice does not leave two timers running.
        ClearUI();
        base.UpdateItemUI(mission);
        missionTitle.Text = mission.missionTitle;
        missionIcon.Show(mission.missionIconName).Forget();
        FamilyMissionSideInfoUI.ShowReward(mission.rewardCloverPoint, cloverPointObj, cloverPointText);
        FamilyMissionSideInfoUI.ShowReward(mission.rewardActivityScore, activityPointObj, activityPointText);
        if (mission.missionState == FamilyMissionInfo.FAMILY_MISSION_STATE.WAIT_OPEN_MISSION)
        {
            waitingObj.SetActive(true);
            // Whole seconds until the mission opens, with the fraction cut off: 59.8 becomes 59.
            // Without assigned-mission data the value is -1.
            var left = (long)(mission.assignedMissionInfo?.remainedWaitTime.engineTime.GetSecondsFromNow() ?? -1);
            // Without a time checker nothing is enrolled and the number is -1, so the card keeps
            // its waiting mark until a later update finds another state.
            waitingTimerSrl = FamilyMissionTimeChecker.Instance?.EnrollTimeEndCheckUIUpdate(left, () =>
            {
                // The timer is spent, so its number is dropped before ClearUI could try to remove
                // it. The mission object is changed before the callback runs: listeners already
                // see CHOOSABLE, and drawing the same mission again does not bring the waiting
                // mark back.
                waitingTimerSrl = -1;
                mission.missionState = FamilyMissionInfo.FAMILY_MISSION_STATE.CHOOSABLE;
                waitingObj.SetActive(false);
                missionWaitingEndCallback?.Invoke(mission);
            }) ?? -1;
        }

        return true;
    }

    public override void SetSeletedBGActive(bool isActive)
    {
        base.SetSeletedBGActive(isActive);
        // Selection shows twice on this card, by the frame of the base class and by the colour of
        // the title strip.
        bottomBg.Color = isActive ? bottomBgSelectedColor : bottomBgUnSelectedColor;
    }

    public override void EnrollMissionWaitingEndCallback(Action<FamilyMissionInfo>? action)
    {
        // A null is ignored and keeps the callback already set; another callback replaces it, so
        // one at most is held.
        if (action is not null)
            missionWaitingEndCallback = action;
    }
}

/// <summary>A member's running mission, shown as the member's card; the player's own is gold and lights up once found.</summary>
public sealed class FamilyMemberMissionInfoListItem : FamilyCommonMissionInfoListItem
{
    public const string Key = "Family/Mission/MemberItem";
    public const float Width = 172, Height = 188;
    public const float MY_MISSION_EFFECT_END_TIME = 2.0f;

    Node myMissionEffectObj = null!;
    Box mainBg = null!, bottomBg = null!;
    PlayerPortrait portrait = null!;
    Label nickName = null!, missionTitle = null!, progressText = null!;
    FamilyMissionIconUI missionIcon = null!;
    public Color mainBgMyProfileColor = Color.Hex(0xFFE7AA);
    public Color mainBgOtherProfileColor = Color.Hex(0xFFFFFF);
    public Color bottomBgMyProfileUnSelectedColor = Color.Hex(0xFFC755);
    public Color bottomBgOtherProfileUnSelectedColor = Color.Hex(0xE6D6BE);
    /// <summary>
    /// The pending end of the glow, or null when no glow is running.
    /// </summary>
    Routine? effect;

    public bool IsEffectShown => myMissionEffectObj.IsActive;
    public string NickName => nickName.Text;

    /// <summary>
    /// Both boxes are kept in fields because UpdateItemUI recolours them by owner; they start in
    /// the colours of another member's card.
    /// </summary>
    [Template(Key)]
    static Node Build(FamilyMemberMissionInfoListItem item)
    {
        item.mainBg = new Box { Color = item.mainBgOtherProfileColor, CornerRadius = 16, RimWidth = 3, RimColor = Theme.FadedInk };
        item.bottomBg = new Box { Color = item.bottomBgOtherProfileUnSelectedColor, CornerRadius = 12 };
        return new Node("MemberMissionItem").Sized(Width, Height).With(
                Selection(Width, Height).Bind(out item.selectedBgObj),
                Kit.Clickable(null, new Node("Face").Stretch().With(item.mainBg),
                Kit.Group(Kit.Glow(190, Theme.Gold), Kit.Sparkles(10)).Named("MyMissionEffect").Sized(Width, Height).Hidden()
                    .Bind(out item.myMissionEffectObj),
                PlayerPortrait.Build(60).Dock(Align.Top, 0, -10).Do(node => item.portrait = node.Get<PlayerPortrait>()!),
                FamilyMissionIconUI.Build(out item.missionIcon, 44).Dock(Align.TopRight, -8, -8),
                Kit.Column(
                        Kit.Text("", TextLook.Body, Theme.Small).OneLine().Literal().Wide(Width - 16).Named("NickName").Bind(out item.nickName),
                        Kit.Text("", TextLook.Note, Theme.Tiny).OneLine().Wide(Width - 16).Bind(out item.missionTitle),
                        Kit.Text("", TextLook.Body with { Color = Theme.Lacquer }, Theme.Tiny).OneLine().Bind(out item.progressText))
                    .Gap(2).Pad((0, 6)).Wide(Width - 10).Dock(Align.Bottom, 0, 6).With(item.bottomBg)).Named("ItemButton").Stretch().Bind(out item.button))
            .With(item);
    }

    public override void ClearUI()
    {
        base.ClearUI();
        StopEffect();
        (nickName.Text, missionTitle.Text, progressText.Text) = ("", "", "");
        portrait.Clear();
        missionIcon.Clear();
    }

    /// <summary>
    /// Unlike the assigned card, this one does not call ClearUI. Without a profile the nickname is
    /// not written at all, so the empty name depends on the card having been cleared before, as the
    /// grid does when it takes a card back.
    /// </summary>
    public override bool UpdateItemUI(FamilyMissionInfo mission)
    {
        base.UpdateItemUI(mission);
        // Both the ON_GOING type and the running data are required. On false nothing below has
        // been drawn, and the grid puts the card back into its pool.
        if (mission.missionInfoType != FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE.ON_GOING || mission.onGoingMissionInfo is not { } running)
            return false;
        var mine = mission.IsMine;
        mainBg.Color = mine ? mainBgMyProfileColor : mainBgOtherProfileColor;
        bottomBg.Color = mine ? bottomBgMyProfileUnSelectedColor : bottomBgOtherProfileUnSelectedColor;
        missionTitle.Text = mission.missionTitle;
        // Reads as current over target, for example "3/10".
        progressText.Text = $"{mission.GetCurrentMissionCountString()}/{mission.GetTargetMissionCountString()}";
        missionIcon.Show(mission.missionIconName).Forget();
        if (running.userProfileInfo is { } profile)
        {
            nickName.Text = profile.NicknameFull.Replace("<br>", "");
            portrait.Show(profile);
        }
        else
        {
            // A member whose profile did not come: the default frame and an empty name.
            portrait.Profile.Show("", "");
            portrait.Frame.ShowDefaultFrame("");
            portrait.Trophy.Clear();
        }

        return true;
    }

    public override void PlayMyMissionInfoEffect()
    {
        // Cancels the pending end of an earlier glow. Without this, a replay after 1.5 seconds
        // would be put out by the old routine 0.5 seconds later instead of lasting the full 2.
        StopEffect();
        myMissionEffectObj.SetActive(true);
        effect = After(MY_MISSION_EFFECT_END_TIME, () =>
        {
            myMissionEffectObj.SetActive(false);
            effect = null;
        });
    }

    /// <summary>
    /// Works with or without a running glow, which lets ClearUI and OnDisable call it without
    /// checking.
    /// </summary>
    void StopEffect()
    {
        effect?.Stop();
        effect = null;
        myMissionEffectObj.SetActive(false);
    }

    /// <summary>
    /// A card hidden in the middle of its glow is reset, so it does not come back still lit.
    /// </summary>
    protected override void OnDisable() => StopEffect();
}
