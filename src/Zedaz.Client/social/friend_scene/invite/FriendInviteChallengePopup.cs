/*
 * Shows how far the player's invitations have come and which reward steps they have reached.
 * SetPopup calls FriendInviteChallengeReward.Refresh, which passes the number of joined friends to
 * the progress bar and fills the step slots, all from GameData.friendData. The bar then animates
 * its width and its number side by side. The Build methods create each component and bind its
 * controls, so they must run before a refresh.
 */
namespace Zedaz.Client.Social;

/// <summary>
/// The invitation challenge: every member who starts the game through the player's invitation counts, and each step's
/// count earns its reward. Its button shares an invitation; another lists those who joined.
/// </summary>
public sealed class FriendInviteChallengePopup : SimpleBasePopup
{
    public const string Key = "FriendPopup/FriendInviteChallengePopup";
    public const float PcScale = 1.42f;

    Label friendInviteRewardTxt = null!;
    FriendInviteChallengeReward friendInviteChallenge = null!;

    QXHandle qxHandle => field ??= new(this);

    /// <summary>
    /// The challenge is refreshed each time the popup is set up; a missing reward leaves the
    /// layout's default amount in the headline.
    /// </summary>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        friendInviteChallenge.Refresh();
        if (GameData.friendData.friendInviteRewardInfoDic.GetRewardInfoByType(FriendData.FRIEND_REWARD_TYPE.INV_AND_PLAY) is { } reward)
            friendInviteRewardTxt.Text = reward.REWARD_DISP;
    }

    public void OnClickInviteBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // This edition invites through its messenger and ends here; the others send a share
        // request whose answer is only checked.
        if (ZKW_Environment.isRinto)
        {
            RintoManager.Instance.SendSingleInviteMessage();
            return;
        }
        qxHandle.ReqShareInvitation(ZKW_Environment.isReviewOrOrbita, (json, success) =>
        {
            GlobalPopup.AssertToChannel(success, "");
            var answer = Json.Deserialize(json);
            GlobalPopup.AssertToChannel(answer is not null, "");
            // Tested before the code is read, so that a missing code is not taken for whatever
            // default the read would give.
            GlobalPopup.AssertToChannel(answer.HasKey("response_code"), "");
            GlobalPopup.AssertToChannel(answer.GetCodeOrDefault("response_code") == 0, "");
        });
    }

    public void OnClickInvitedFriendListBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        FriendPopupList.Instance?.OpenFriendInvitationPopup();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Multiplies the scale the node already has, so it belongs in the start step rather than
        // in a refresh, which would enlarge the popup again.
        if (ZKW_Environment.isTambloStorePC)
            Node.Scale *= PcScale;
    }

    [Template(Key), ListedIn<FriendPopupList>]
    static Node Build(FriendInviteChallengePopup p) =>
        Kit.PopupWindow(
            "친구 초대 챌린지",
            1000,
            Kit.Row(Kit.Icon("invite", 56), Kit.Text("친구가 내 초대로 게임을 시작하면", TextLook.Body, 24).OneLine(),
                Kit.Money("구슬 100개", 28).Bind(out p.friendInviteRewardTxt)).Gap(10),
            FriendInviteChallengeReward.Build(out p.friendInviteChallenge),
            Kit.Buttons(
                Kit.Button("초대한 친구", p.OnClickInvitedFriendListBtn, ButtonTone.Tan, "people").Named("InvitedFriends"),
                Kit.Button("친구 초대하기", p.OnClickInviteBtn, ButtonTone.Green, "share").Named("ShareInvite")));
}

/// <summary>The challenge's progress bar and its reward steps.</summary>
public sealed class FriendInviteChallengeReward : Component
{
    /// <summary>
    /// The layout's fixed number of slots; MakeCmpList shows no more steps than this.
    /// </summary>
    const int Slots = 4;

    readonly List<FriendInviteChallengeRewardItem> itemList = [];

    public FriendInviteChallengeProgressBar progressBar { get; private set; } = null!;

    public static Node Build(out FriendInviteChallengeReward block)
    {
        // A lambda cannot capture an out parameter, so the lambdas below use this local.
        var b = block = new FriendInviteChallengeReward();
        // Select is lazy: the slots are built, and added to itemList, while Kit.Row goes through
        // the sequence. Going through it a second time would build and add another set.
        var slots = Enumerable.Range(0, Slots).Select(_ => FriendInviteChallengeRewardItem.Build(out var item).Do(_ => b.itemList.Add(item)));
        return Kit.Column(FriendInviteChallengeProgressBar.Build(out var bar), Kit.Row(slots).Gap(20)).Gap(30)
            .Named("ChallengeReward").With(b).Do(_ => b.progressBar = bar);
    }

    public void Refresh()
    {
        progressBar.SetProgressValue(GameData.friendData.inComingCount);
        Node.SetActive(true);
        MakeCmpList();
    }

    public void MakeCmpList()
    {
        var steps = GameData.friendData.friendInviteChallengeRewardInfoList.GetInfoArray();
        // Zip stops at the shorter side: a fifth step would not be shown, and with three steps the
        // last slot keeps its layout state.
        foreach (var (slot, step) in itemList.Zip(steps))
        {
            slot.ImageUrl = step.IMAGE_URL;
            slot.RewardDesc = step.REWARD_DESC;
            slot.CompleteCount = step.COMPLETE_COUNT;
            // Reaching the count exactly is enough: with 5 friends joined, a step of 5 is
            // complete.
            slot.Complete = GameData.friendData.inComingCount >= step.COMPLETE_COUNT;
        }
    }
}

/// <summary>One reward step: how many friends it needs, its picture, name and count, and a mark once it is reached.</summary>
public sealed class FriendInviteChallengeRewardItem : Component
{
    Image rewardImage = null!;
    Label rewardName = null!, rewardCount = null!, needText = null!;
    Node completeObj = null!, needObj = null!;

    public static Node Build(out FriendInviteChallengeRewardItem slot)
    {
        var s = slot = new FriendInviteChallengeRewardItem();
        return Kit.Column(
                Kit.Group(Kit.Picture("icons/marble").Sized(86).Bind(out s.rewardImage),
                    Kit.Icon("success", 48).Pin(Align.TopRight, 8, -6).Hidden().Bind(out s.completeObj)).Sized(96),
                Kit.Text("", TextLook.Body, 22).OneLine().Bind(out s.rewardName),
                Kit.Money("", 22).Bind(out s.rewardCount))
            .Gap(4).Pad(10).Sized(180, 190).On("card").With(s)
            .With(Kit.Row(Kit.Icon("people", 26), Kit.Text("", TextLook.Outlined, 22).OneLine().Bind(out s.needText))
                .Gap(6).Pad((14, 0)).Tall(36).On("plate").Pin(Align.Top, 0, 18).Named("Need").Hidden().Bind(out s.needObj));
    }

    /// <summary>The number of friends who must join for the step.</summary>
    public int CompleteCount
    {
        set
        {
            // A count of 3 shows as "3명 초대". The plate is built hidden and appears only once a
            // count is set, so an unused slot shows none.
            needText.Text = $"{value}명 초대";
            needObj.SetActive(true);
        }
    }

    /// <summary>The picture shows, opaque, whether or not it loaded.</summary>
    public string ImageUrl
    {
        set
        {
            // Hidden until the picture is settled, so that the layout's own picture does not flash
            // first; both callbacks below bring it back.
            rewardImage.Alpha = 0;
            DownLoadCachedImage.Create().SetTo(rewardImage).SetURL(value)
                .SetCompleteAction(_ => Reveal())
                .SetDownloadAction(_ => Reveal())
                .Load();
        }
    }

    // A picture that failed to load shows the layout's own rather than a hole.
    void Reveal()
    {
        // The download can end after the slot is gone, when its image must not be touched.
        if (!IsDestroyed)
            rewardImage.Alpha = 1;
    }

    /// <summary>"name|count", with line marks allowed; any other text leaves the slot as it is.</summary>
    public string RewardDesc
    {
        set
        {
            // For example, "구슬<br>묶음|100개" becomes the name "구슬묶음" and the count "100개". A text
            // with no bar splits into one part and a text with two bars into three, and neither
            // fits the pattern.
            if (value == "" || value.Replace("<br>", "", StringComparison.Ordinal).Split('|') is not [var name, var count])
                return;
            (rewardName.Text, rewardCount.Text) = (name, count);
        }
    }

    public bool Complete
    {
        set => completeObj.SetActive(value);
    }
}

/// <summary>The bar that fills with the number who joined, out of the last step's count.</summary>
public sealed class FriendInviteChallengeProgressBar : Component
{
    /// <summary>
    /// The full width of the bar, used both for the trough in Build and as the limit in
    /// TargetWidth, so the two stay in step.
    /// </summary>
    public const float PROGRESS_VAR_MAX_SCALE = 725f;
    const float TweenSeconds = 0.5f;

    Label progressValueText = null!;
    Node progressCoverImage = null!;

    public int oldProgressValue { get; private set; }
    public int progressValue { get; private set; }

    /// <summary>
    /// With 5 of 10 friends the width is 5 * 725 / 10 = 362.5; with 12 of 10 it would be 870 and is
    /// held at 725. The float constant keeps the division from dropping fractions.
    /// </summary>
    public static float TargetWidth(int count, int goal) => Math.Min(PROGRESS_VAR_MAX_SCALE, count * PROGRESS_VAR_MAX_SCALE / goal);

    public static Node Build(out FriendInviteChallengeProgressBar bar)
    {
        var b = bar = new FriendInviteChallengeProgressBar();
        return Kit.Row(
                Kit.Group(
                    Kit.Box(Theme.Night.WithAlpha(0.5f), 14).Stretch(),
                    Kit.Box(Theme.Gold, 14).Dock(Align.Left).Sized(0, 28).Bind(out b.progressCoverImage)).Sized(PROGRESS_VAR_MAX_SCALE, 28),
                Kit.Money("0", 28).Justified(Align.Right).Wide(70).Bind(out b.progressValueText),
                Kit.Text("명", TextLook.Body, 22).OneLine())
            .Gap(10).With(b);
    }

    /// <summary>
    /// The right side is read before either value is assigned, so the old count is kept as the
    /// number's starting point. Both values must be set before the tweens start, since these read
    /// them.
    /// </summary>
    public void SetProgressValue(int count)
    {
        (oldProgressValue, progressValue) = (progressValue, count);
        PlayProgresBarTween();
        PlayProgressValueTween();
    }

    public int GetProgressValue() => progressValue;

    /// <summary>
    /// Starts from the width shown at this moment rather than from the old count, so a refresh
    /// during a running animation does not make the bar jump.
    /// </summary>
    public void PlayProgresBarTween()
    {
        var goal = GameData.friendData.friendInviteChallengeRewardInfoList.GetInvitationCount();
        var (from, to) = (progressCoverImage.Size.X, TargetWidth(progressValue, goal));
        StartRoutine(Tween(TweenSeconds, t => progressCoverImage.Wide(from + (to - from) * t)));
    }

    public void PlayProgressValueTween()
    {
        var (from, to) = (oldProgressValue, progressValue);
        // The cast drops fractions: halfway from 0 to 5 it shows 2, and the last step shows
        // exactly 5.
        StartRoutine(Tween(TweenSeconds, t => progressValueText.Text = $"{(int)(from + (to - from) * t)}"));
    }

    /// <summary>
    /// Calls the step once a frame with the share of the time that has passed, starting at 0.
    /// </summary>
    static IEnumerable<Wait> Tween(float seconds, Action<float> step)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            step(elapsed / seconds);
            yield return Wait.NextFrame;
        }
        // The loop ends before the share reaches 1, so this call sets the exact final value.
        step(1);
    }
}
