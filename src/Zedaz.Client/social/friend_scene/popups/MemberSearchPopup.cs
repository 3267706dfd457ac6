/*
 * Searches in two steps: `FindCode` turns the typed code into a member number and level, and
 * `FindProfile` uses that number to read the full profile. Both write into the shared
 * `memberInfo`, which `SearchByCode` clears first and `RefreshUi` then hands to the result view.
 * The search starts from the button or from a submitted input, and both are ignored while
 * `isPausedUIAction` is set. When the result view reports an added friend, a message box follows
 * and the popup closes after it.
 */
using System.Globalization;
using static Zedaz.Client.Social.ProfileManager;

namespace Zedaz.Client.Social;

/// <summary>Finds a member by their member code, and offers to add them or to see their profile. It shows the player's own code.</summary>
public sealed partial class MemberSearchPopup : SimpleBasePopup
{
    public const string Key = "FriendPopup/MemberSearchPopup";

    /// <summary>
    /// The keyword of the last finished search, which may differ from what stands in the field
    /// while the player types on.
    /// </summary>
    string lastSearchKeyword = "";
    bool isPausedUIAction;

    WJTHandle wjtHandle => field ??= new(this);

    public BriefMemberInfo memberInfo { get; } = new();

    string searchKeyword
    {
        get => searchKeywordInput.Text;
        set => searchKeywordInput.Text = value;
    }

    /// <summary>The member that a search found.</summary>
    public sealed class BriefMemberInfo
    {
        public long gsn { get; set; }
        public long level { get; set; }
        public string nickname { get; set; } = "";
        public string profileImgUrl { get; set; } = "";
        public FriendType friendType { get; set; } = FriendType.NONE;

        public void ClearData() => (gsn, level, nickname, profileImgUrl, friendType) = (0, 0, "", "", FriendType.NONE);

        public bool SetInfoByUserProfileInfo(UserProfileInfo profile)
        {
            // The number is parsed before anything is assigned, so on failure the number and level
            // found by the code remain in place.
            if (!long.TryParse(profile.gsn, CultureInfo.InvariantCulture, out var number))
                return false;
            (gsn, nickname, level, profileImgUrl, friendType) = (number, profile.nickname, profile.level, profile.imageUrl, profile.friendType);
            return true;
        }
    }

    public static bool CanCopyMyCode() => !GameData.userInfo.isAnonymous;

    /// <summary>The code as typed, without its spaces.</summary>
    public static string GetProcessedSearchKeyword(string typed) => string.Concat(typed.Where(c => !char.IsWhiteSpace(c)));

    public void RefreshUi()
    {
        // The pause covers the whole redraw, so clicks and input events that arrive during it do
        // nothing; it is lifted at the end.
        SetUIActionPause(true);
        searchGuide.SetActive(CanCopyMyCode());
        searchResultUi.Refresh(memberInfo, lastSearchKeyword);
        searchButton.Interactable = searchKeyword != "";
        SetUIActionPause(false);
    }

    /// <summary>
    /// The popup and its result view keep separate flags, which are set together here so that both
    /// stop and resume at the same time.
    /// </summary>
    public void SetUIActionPause(bool paused) => isPausedUIAction = searchResultUi.IsPausedUIAction = paused;

    public void SearchByCode()
    {
        // Cleared first because `FindCode` tells a hit from a miss by whether the number is still
        // 0; an earlier result would otherwise pass as found.
        memberInfo.ClearData();
        var keyword = GetProcessedSearchKeyword(searchKeyword);
        // The cleaned keyword is written back, so "12 34" shows as "1234" in the field.
        if (keyword != searchKeyword)
            searchKeyword = keyword;
        // The end callback ignores the error it is given: a miss is shown through the state of
        // `memberInfo`, where the number is still 0.
        new WaterfallParamed().AddTask(FindCode).AddTask(FindProfile).Start(keyword, (_, _) =>
        {
            lastSearchKeyword = searchKeyword;
            if (!IsDestroyed)
                RefreshUi();
        });
    }

    public void OnClickFriendSearchBtn()
    {
        if (isPausedUIAction)
            return;
        SearchByCode();
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
    }

    /// <summary>Finishing the input searches only on the PC, where it is the Enter key.</summary>
    public void OnSearchKeywordSubmit(string text)
    {
        if (isPausedUIAction || !ZKW_Environment.isTambloStorePC)
            return;
        RefreshUi();
        SearchByCode();
    }

    public void OnSearchKeywordChange(string text)
    {
        if (!isPausedUIAction)
            RefreshUi();
    }

    public void OnReceiveAddFriendResult(bool added)
    {
        if (added)
        {
            GlobalPopup.MessageBox("친구가 되었습니다", (_, _) =>
            {
                // The box may outlive the popup, so its state is checked before the click is
                // reported; the receiver can also refuse the closing.
                if (!IsDestroyed && SendButtonClick(POPUP_BUTTON_TYPE.OK, this))
                    ClosePopup();
                return true;
            });
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        RefreshUi();
        searchResultUi.RegistAddFriendResultCallback(OnReceiveAddFriendResult);
        // The handlers are attached after the first refresh, when the field and the result view
        // are already set up.
        searchKeywordInput.Changed += OnSearchKeywordChange;
        searchKeywordInput.Submitted += OnSearchKeywordSubmit;
    }

    void FindCode(object? keyword, WaterfallParamed.EndCallback done)
    {
        // `NumberStyles.None` accepts digits only, so an empty text, "-5" or "12a" ends the search
        // without a request.
        if (!long.TryParse(keyword as string, NumberStyles.None, CultureInfo.InvariantCulture, out var code))
        {
            done(keyword, new ArgumentException("invalid keyword"));
            return;
        }
        wjtHandle.ReqWebAPI("content/api/user/get_gsn", new() { ["recommend_code"] = code }, (_, text) =>
        {
            var answer = Json.Deserialize(text);
            // In this answer a missing or zero result code means no hit. Any other code counts as
            // found, provided the value holds a `gsn_info` dictionary.
            if (answer?.GetCodeOrDefault(Global.KEY_RESULT) is not (null or 0)
                && answer.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetDictionaryOrDefault("gsn_info") is { } found)
            {
                (memberInfo.gsn, memberInfo.level) = (found.GetLongOrDefault("gsn"), found.GetLongOrDefault("lev"));
            }
            // An answer without a usable number is passed on as an error, just like a code that
            // could not be parsed.
            done(keyword, memberInfo.gsn == 0 ? new KeyNotFoundException($"Not found code :{code}") : null);
        });
    }

    /// <summary>
    /// Reads the member's profile. A member whose profile cannot be read is still shown, by what their code gave: the number
    /// and the level, without a name.
    /// </summary>
    void FindProfile(object? keyword, WaterfallParamed.EndCallback done)
    {
        GlobalPopup.AssertToChannel(memberInfo.gsn != 0, "MSP000", "Target GSN ERROR");
        var gsn = memberInfo.gsn;
        // The callback may deliver a null profile, or one whose number cannot be parsed;
        // `TakeProfile` returns false for both and the step ends with an error.
        ProfileManager.Instance.getProfile(
            $"{gsn}", (profile, _, _) => done(keyword, TakeProfile(profile) ? null : new KeyNotFoundException($"{gsn} Profile Info ERROR")));
    }

    /// <returns>Whether the profile could be read.</returns>
    internal bool TakeProfile(UserProfileInfo? profile) => profile is not null && memberInfo.SetInfoByUserProfileInfo(profile);
}
