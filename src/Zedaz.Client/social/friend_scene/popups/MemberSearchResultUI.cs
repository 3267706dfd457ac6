/*
 * Shows one of three panels for a member search, and handles the copy, profile and add-friend
 * clicks on them. Build makes the nodes and fills the widget's fields, so an instance has to come
 * from there before anything else is called. Refresh then picks the panel and stores the member in
 * memberInfo, which the success text and the click handlers read. The outcome of an add request
 * goes out through OnAddFriendResultReceived.
 */
using static Zedaz.Client.Social.ProfileManager;

namespace Zedaz.Client.Social;

/// <summary>What a member search shows: the guide with the player's own code, the member found, or that none was.</summary>
public sealed class MemberSearchResultUI : Component
{
    public const int nickNameLimit = 18, keywordLimit = 18;

    /// <summary>
    /// {0} takes the word "회원코드", {1} the shortened keyword and {2} the kind of member. Keyword
    /// AB12 for a CONTACT gives "회원코드가 AB12인 친구입니다.", with AB12 in colour.
    /// </summary>
    const string successMessage = "{0}가 <color=#5b290b>{1}</color>인 {2}입니다.", successButMeMessage = "나를 친구로 추가할 수 없습니다.";

    Node searchGuideRoot = null!, guideOnly = null!, myCodeRoot = null!, myCodeCopyIndicator = null!, searchFailRoot = null!, searchSuccessRoot = null!;
    Label myCodeText = null!, successMessageLabel = null!, memberNickname = null!, memberLevelLabel = null!;
    Image memberLevelSprite = null!;
    ProfileUI memberProfile = null!;
    Button addFriendButton = null!;
    /// <summary>
    /// Set only while the success panel shows; null makes the profile and add clicks do nothing.
    /// </summary>
    MemberSearchPopup.BriefMemberInfo? memberInfo;

    /// <summary>
    /// While true, the click handlers return before any sound or action.
    /// </summary>
    public bool IsPausedUIAction { get; set; }

    public event Action<bool>? OnAddFriendResultReceived;

    public static Node Build(out MemberSearchResultUI widget)
    {
        // The local copy is needed because a lambda, such as the one that stores addFriendButton,
        // cannot capture an out parameter.
        var ui = widget = new MemberSearchResultUI();
        var guide = Kit.Column(
                Kit.Text("친구의 회원코드를 입력해 친구를 찾아보세요.", TextLook.Body, 24).Bind(out ui.guideOnly),
                Kit.Row(
                    Kit.Text("", TextLook.Body, 26).OneLine().Bind(out ui.myCodeText),
                    Kit.SmallButton("복사", ui.OnClickMyCodeCopyBtn, ButtonTone.Blue, "copy").Named("CopyMyCode"),
                    Kit.Bubble(Kit.Text("복사했어요!", size: 20).OneLine()).Dock(Align.Right, 130, 0)
                        .Playing(node => new Clip("copied").PopIn(node).Fade(node, (0, 1), (1, 1), (1.4f, 0))).Hidden()
                        .Bind(out ui.myCodeCopyIndicator)).Gap(12).Bind(out ui.myCodeRoot))
            .Gap(12).Stretch().Bind(out ui.searchGuideRoot);
        var found = Kit.Column(
                Kit.Text("", TextLook.Body, 24).Bind(out ui.successMessageLabel),
                Kit.Row(
                    Kit.Clickable(ui.OnClickProfileDetailBtn, ProfileUI.Build(out ui.memberProfile).Scaled(88 / ProfileUI.NaturalSize))
                        .Named("SearchProfile").Sized(88),
                    FriendLevel.Build(out ui.memberLevelSprite, out ui.memberLevelLabel),
                    Kit.Text("", TextLook.Heading, 28).Literal().OneLine().Justified(Align.Left).Growing().Bind(out ui.memberNickname),
                    Kit.Button("친구 추가", ui.OnClickAddFriendBtn, ButtonTone.Green, "add").Named("SearchAddFriend").Wide(220)
                        .Set<Button>(button => ui.addFriendButton = button)).Gap(14).Pad((16, 8)).On("card").Filling())
            .Gap(12).Stretch().Bind(out ui.searchSuccessRoot);
        var failed = Kit.EmptyState("해당 회원코드의 회원을 찾을 수 없습니다.\n회원코드를 확인해 주세요.").Bind(out ui.searchFailRoot);
        return Kit.Layer(guide, found, failed).Named("SearchResult").Stretch().With(ui);
    }

    public void Refresh(MemberSearchPopup.BriefMemberInfo member, string keyword)
    {
        // The empty keyword is tested first, so the guide shows whatever member is passed.
        // Otherwise a gsn of 0 means that nobody was found.
        var shows = keyword == "" ? searchGuideRoot : member.gsn != 0 ? searchSuccessRoot : searchFailRoot;
        foreach (var root in (Node[])[searchGuideRoot, searchSuccessRoot, searchFailRoot])
            root.SetActive(root == shows);
        // Dropping the member on the other panels keeps a click from acting on an earlier result.
        memberInfo = shows == searchSuccessRoot ? member : null;
        if (keyword == "")
            RefreshSearchGuide();
        else if (memberInfo is not null)
            ShowSuccessResult(keyword);
    }

    public void RefreshSearchGuide()
    {
        // Shows either the plain hint or the row with the player's code, never both. The code is
        // read again on each call.
        var canCopy = MemberSearchPopup.CanCopyMyCode();
        guideOnly.SetActive(!canCopy);
        myCodeRoot.SetActive(canCopy);
        if (canCopy)
            myCodeText.Text = $"<color=#8b7a6f>내 회원코드</color> : {GameData.userInfo.recommendCode}";
    }

    public void ShowSuccessResult(string keyword)
    {
        if (memberInfo is not { } member)
            return;
        memberProfile.Show(null, member.profileImgUrl);
        // The substitute name and the cut are for display only; the add request sends the nickname
        // as it came.
        memberNickname.Text = member.nickname == "" ? "이름없음" : FunctionUtil.UnicodeSafeCut(member.nickname, nickNameLimit, "...");
        FriendLevel.Show((int)member.level, memberLevelSprite, memberLevelLabel);
        if (member.friendType == FriendType.ME)
        {
            successMessageLabel.Text = successButMeMessage;
            addFriendButton.Interactable = false;
            return;
        }
        // The wording and the button are decided separately. A BLOCKED member reads as "친구", and a
        // type outside these four as "회원", but only NONE enables the button.
        var kind = member.friendType is FriendType.CONTACT or FriendType.GAME or FriendType.RINTO or FriendType.BLOCKED ? "친구" : "회원";
        successMessageLabel.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture, successMessage, "회원코드", FunctionUtil.UnicodeSafeCut(keyword, keywordLimit, "..."), kind);
        addFriendButton.Interactable = member.friendType == FriendType.NONE;
    }

    /// <summary>
    /// Handlers add up: one registered twice runs twice for each result.
    /// </summary>
    public void RegistAddFriendResultCallback(Action<bool> handler) => OnAddFriendResultReceived += handler;

    public void OnClickAddFriendBtn()
    {
        if (IsPausedUIAction || memberInfo is not { } member)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The event is read when the answer arrives, so handlers registered after the click are
        // called too.
        FriendScene.Instance?.contents.AddFriendRecommend(
            member.gsn, member.nickname, member.profileImgUrl, added => OnAddFriendResultReceived?.Invoke(added));
    }

    public void OnClickMyCodeCopyBtn()
    {
        if (IsPausedUIAction)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ShowCopyMyIdAnimation();
        NativeUtil.CopyTextToClipBoard($"{GameData.userInfo.recommendCode}");
    }

    /// <summary>Plays the note that the code was copied from its start.</summary>
    public void ShowCopyMyIdAnimation()
    {
        // Switching off first makes a click during a running note start it over.
        myCodeCopyIndicator.SetActive(false);
        myCodeCopyIndicator.SetActive(true);
    }

    public void OnClickProfileDetailBtn()
    {
        if (IsPausedUIAction || memberInfo is not { } member)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        FriendScene.Instance?.popupList.OpenDetailProfilePopup(member.gsn, true, "", false);
    }

    /// <summary>
    /// An add request answered after this point finds no handlers and notifies nobody.
    /// </summary>
    protected override void OnDestroy() => OnAddFriendResultReceived = null;
}
