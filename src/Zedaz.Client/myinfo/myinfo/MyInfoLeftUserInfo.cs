/*
 * Shows the player's own profile, lets its fields be edited and follows which of them are still
 * unfilled. Build creates a mark for each field, and Initialize hands the marks to
 * ProfileRewradFloatingStatus, which judges whether the card is complete. Nickname, gender and
 * region are edited in the portal through EditInPortal, while the greeting is checked here and
 * sent by a web request. An accepted edit ends in SetChangeMark, which may ask for the completion
 * gift, and then in UpdateUI, which redraws the card from GameData.
 */
using ProfileType = Zedaz.Client.Portal.Constants.ProfileType;

namespace Zedaz.Client.MyInfo;

/// <summary>
/// The player's card: decoration, frame, trophy, nickname, gender, region and greeting, each field editable, with red marks on
/// those still empty and the promise of a gift once all are filled in, which the server sends once.
/// </summary>
public sealed class MyInfoLeftUserInfo : Component
{
    /// <summary>
    /// Both the check and its message in IntroduceRefusal use this, so changing it keeps the two in
    /// agreement.
    /// </summary>
    const int GreetingLength = 25;

    Animator profileEffectAnimator = null!;
    PlayerPortrait portrait = null!;
    Node profileRewardFloating = null!;
    /// <summary>
    /// Filled by the local function Field while the card is being built, and registered with the
    /// status object in Initialize.
    /// </summary>
    readonly List<MyInfoModifyAlarm> marks = [];
    Label nickName = null!, gender = null!, region = null!, introduce = null!;
    ZKWTouchScreenKeyboard keyboard = null!;
    readonly ProfileRewradFloatingStatus profileRewardFloatingStatus = new();
    QXHandle qxHandle = null!;
    WJTHandle wjtHandle = null!;

    /// <summary>
    /// This is what the label shows, which may be the prompt: UpdateIntroudceInfo puts the prompt
    /// there when no greeting is stored.
    /// </summary>
    public string IntroduceText => introduce.Text;

    public static Node Build(out MyInfoLeftUserInfo card)
    {
        var c = card = new MyInfoLeftUserInfo();
        // Besides building the row, this adds the field's mark to the card's list, so a field made
        // without it would not count towards completion.
        Node Field(MyInfoModifyAlarmType type, string icon, out Label label, Action onClick, string name)
        {
            var mark = Kit.Badge("!").Named("Mark").Pin(Align.TopRight, -2, -2);
            c.marks.Add(new MyInfoModifyAlarm(type, mark));
            return Kit.Clickable(onClick,
                    Kit.Plate(Kit.Icon(icon, 32), Kit.Text("", TextLook.Light, 20).Literal().OneLine().Justified(Align.Left).Growing().Bind(out label), Kit.Icon("edit", 28)).Stretch(),
                    mark)
                .Named(name).Tall(48).Filling();
        }
        // Kept in a variable because the same node is needed twice, once by the equip clips that
        // scale it and once as a child of the panel.
        var portraitNode = PlayerPortrait.Build(170).Bind(out c.portrait);
        var glow = Kit.Glow(260, Theme.Gold).Named("EquipGlow").Hidden();
        c.profileEffectAnimator = new Animator(EquipClips(glow, portraitNode));
        return Kit.Panel(
                Kit.Group(glow, portraitNode).Sized(200, 200).Named("Card").With(c.profileEffectAnimator),
                Field(MyInfoModifyAlarmType.NickName, "person", out c.nickName, c.OnClickChangeNickName, "NickName"),
                Field(MyInfoModifyAlarmType.Gender, "people", out c.gender, c.OnClickChangeGender, "Gender"),
                Field(MyInfoModifyAlarmType.Region, "location", out c.region, c.OnClickChangeRegion, "Region"),
                Field(MyInfoModifyAlarmType.Introduce, "chat", out c.introduce, c.OnClickChangeIntroduce, "Introduce"),
                Kit.Clickable(c.OnClickProfileRewradFloating,
                        Kit.Bubble(Kit.Icon("gift", 32), Kit.Text("프로필을 모두 채우면 선물을 드려요!", TextLook.Body, 18).OneLine()))
                    .Named("ProfileRewardFloating").Bind(out c.profileRewardFloating).Hidden(),
                new Node("Keyboard").With(c.keyboard = new ZKWTouchScreenKeyboard()))
            .Gap(10).Pad(18).Named("UserInfo").With(c);
    }

    /// <summary>A burst of light behind the card and the card landing again, whichever part was put on.</summary>
    static IEnumerable<Clip> EquipClips(Node glow, Node portrait) => ((string[])["ProfileEquipEffect", "FrameEquipEffect", "TrophyEquipEffect"])
        .Select(name => new Clip(name).At(0, () => glow.SetActive(true)).PopIn(glow, 0, 0.35f).Fade(glow, (0.4f, 1), (0.9f, 0))
            .Scale(portrait, (0, 1.15f), (0.3f, 1, Ease.OutBack)).OnEnd(() => glow.SetActive(false)));

    protected override void OnCreate() => (qxHandle, wjtHandle) = (new(this), new(this));

    public void Initialize()
    {
        foreach (var mark in marks)
            profileRewardFloatingStatus.SetMark(mark);
        ShowWidgets();
        nickName.Text = GameData.userProfileInfo.NicknameFull;
        // The gift bubble shows only while a field is still unfilled and the user data does not
        // record the gift. Three fields out of four with no gift recorded show it; the fourth
        // hides it.
        profileRewardFloatingStatus.SetChangeAction(() =>
            profileRewardFloating.SetActive(!profileRewardFloatingStatus.IsComplete() && !GameData.userInfo.profileGiftInfo));
    }

    void ShowWidgets()
    {
        SetProfileUI();
        SetFrameUI();
        SetTrophyUI();
    }

    public void SetProfileUI()
    {
        portrait.Profile.ResetProfileUI();
        portrait.Profile.Show(GameData.userProfileInfo.ProfileEffect, GameData.userProfileInfo.ProfileImageURL);
    }

    public void SetFrameUI()
    {
        portrait.Frame.Reset();
        portrait.Frame.Show(GameData.userProfileInfo);
    }

    public void SetTrophyUI()
    {
        portrait.Trophy.Clear();
        portrait.Trophy.Show(GameData.userProfileInfo.TrophyEffect).Forget();
    }

    /// <summary>
    /// Everything drawn here comes from GameData, so an edit has to be stored there before this is
    /// called.
    /// </summary>
    public void UpdateUI()
    {
        nickName.Text = GameData.userProfileInfo.NicknameFull;
        ShowWidgets();
        UpdateGenderInfo();
        UpdateRegionInfo();
        UpdateIntroudceInfo();
    }

    /// <summary>
    /// An empty code means that nothing has been chosen and gives the prompt. A code other than F
    /// or M gives the neutral caption.
    /// </summary>
    public static string GenderText(string gender) => gender switch
    {
        "" => "성별 선택",
        "F" => "여자",
        "M" => "남자",
        _ => "성별",
    };

    public void UpdateGenderInfo() => gender.Text = GenderText(GameData.userInfo.gender);

    public void UpdateRegionInfo()
    {
        // The label is written only when a region mark is registered, which Build does through
        // Field.
        if (marks.Any(mark => mark.InfoType == MyInfoModifyAlarmType.Region))
            region.Text = GameData.userInfo.region is { Length: > 0 } text ? text : "지역 선택";
    }

    public void UpdateIntroudceInfo() =>
        introduce.Text = GameData.userInfo.introduceText is { Length: > 0 } text ? text : "게임에서 사용할 인사말을 입력하세요.";

    /// <summary>Reads the whole portal profile once the my-info answer is in, and marks which fields are filled in.</summary>
    public void ReqProfileAll(Action callback) => qxHandle.ReqGetProfileAll((text, _) =>
    {
        var value = MyInfoContext.ProfileValue(text);
        var profile = GameData.userProfileInfo;
        profile.ProfileImageURL = value.GetText("profile_img_url");
        profile.NicknameFull = value.GetText("nickname");
        GameData.userInfo.gender = value.GetText("gender");
        // The district decides: with one, the text is district, space, county; without one, the
        // region is empty even if a county came along, and so counts as unfilled below.
        GameData.userInfo.region = value.GetText("district_name") is { Length: > 0 } district ? $"{district} {value.GetText("county_name")}" : "";
        profileRewardFloatingStatus.SetProfileAchieve(MyInfoModifyAlarmType.Gender, GameData.userInfo.gender);
        profileRewardFloatingStatus.SetProfileAchieve(MyInfoModifyAlarmType.Region, GameData.userInfo.region);
        // The greeting is not read from this answer but from the user data, which is why the
        // my-info answer has to be in before this request.
        profileRewardFloatingStatus.SetProfileAchieve(MyInfoModifyAlarmType.Introduce, GameData.userInfo.introduceText);
        // Judged by whether the nickname is still the default one, not by whether there is text. A
        // missing flag reads as false, so the field counts as filled in.
        profileRewardFloatingStatus.SetProfileAchieve(MyInfoModifyAlarmType.NickName, !value.GetYNOrDefault("default_nickname_yn", false));
        // Comes last, so the caller finds the profile and the marks up to date. The success
        // argument of the request is ignored.
        callback();
    });

    /// <summary>
    /// The three portal edits differ in three things: the page to open, the parser that judges the
    /// answer and the mark to clear.
    /// </summary>
    public void OnClickChangeNickName() => EditInPortal(ProfileType.nickname, MyInfoContext.ParsingProfileNickName, MyInfoModifyAlarmType.NickName);

    public void OnClickChangeGender() => EditInPortal(ProfileType.gender, MyInfoContext.ParsingProfileGender, MyInfoModifyAlarmType.Gender);

    public void OnClickChangeRegion() => EditInPortal(ProfileType.area, MyInfoContext.ParsingProfileRegion, MyInfoModifyAlarmType.Region);

    void EditInPortal(ProfileType type, Func<string?, bool, bool> parse, MyInfoModifyAlarmType field) =>
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
        {
            // Stays up while the portal dialog is open, with the timeout as a limit in case no
            // answer comes.
            Loading.ShowLoading(this, timeout: MyInfoConst.PortalDialogTimeout);
            qxHandle.OpenProfile(type, (text, success) =>
            {
                // The parser decides whether the edit was accepted. If not, the mark and the card
                // stay as they were.
                if (parse(text, success))
                {
                    SetChangeMark(field);
                    UpdateUI();
                }
                // Runs for an accepted and a refused answer alike, so the loading screen does not
                // outlast the dialog.
                Loading.HideLoading(this);
            });
        });

    public void OnClickChangeIntroduce()
    {
        // The store type decides how the text is entered, by a popup or by the touch keyboard.
        // Both pass it to CheckIntroduce, so the same checks apply.
        if (ZKW_Environment.GetStoreType() == eSTORE_TYPE.TAMBLO_STORE)
            MyInfoScene.Instance?.popupList.OpenIntroduceInputPopup()?.SetClickAction(CheckIntroduce);
        else
        {
            // The stored greeting, not the label: with none stored the label shows the prompt, which is no greeting to keep.
            // A cancel leaves the greeting as it was, without a word.
            keyboard.Run(GameData.userInfo.introduceText, CheckIntroduce, canceled: () => { });
        }
    }

    /// <summary>Sends the greeting if it is one that the server might take.</summary>
    public void CheckIntroduce(string text) => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
    {
        // Checked before sending, so a greeting that is blank, unchanged or too long costs no
        // request.
        if (IntroduceRefusal(text) is { } refusal)
        {
            GlobalPopup.MessageBox(refusal);
            return;
        }
        wjtHandle.ReqWebAPI(MyInfoConst.API_INTRODUCE, new JsonDictionary { ["introduce"] = text }, (_, answer) =>
        {
            var code = MyInfoContext.ParsingProfileIntroduce(text, answer);
            // Code 1 alone is success. With any other code the player gets a message, and neither
            // the mark nor the card changes.
            if (code != 1)
            {
                OpenIntroduceErrorPopup(code);
                return;
            }
            SetChangeMark(MyInfoModifyAlarmType.Introduce);
            UpdateUI();
        });
    });

    /// <summary>
    /// The order matters: a blank text is caught first, so that with an empty stored greeting the
    /// player is asked to enter one and not told that it is already set. Length counts UTF-16
    /// units, so 25 pass and 26 are refused, and an emoji may count as two or more.
    /// </summary>
    public static string? IntroduceRefusal(string text) => text switch
    {
        _ when string.IsNullOrWhiteSpace(text) => "인사말을 입력해 주세요.",
        _ when text == GameData.userInfo.introduceText => "이미 설정된 인사말입니다.",
        { Length: > GreetingLength } => $"{GreetingLength}자 이내로 입력해 주세요.",
        _ => null,
    };

    /// <summary>
    /// Null means that there is nothing to report. Codes not listed fall to the general text that
    /// asks the player to try again.
    /// </summary>
    public static string? IntroduceErrorText(int code) => code switch
    {
        1 => null,
        0 => "인사말에 설정할 수 없는 문구가 포함되어 있습니다.",
        -19 => "글쓰기 제한 중으로 인사말 변경이 불가합니다.",
        _ => "일시적으로 인사말 변경을 하지 못했습니다.\n다시 시도 해주세요.",
    };

    public void OpenIntroduceErrorPopup(int code)
    {
        if (IntroduceErrorText(code) is { } message)
            GlobalPopup.MessageBox(message);
    }

    /// <summary>A field was filled in; when it was the last one, the server is asked for the completion gift, once.</summary>
    public void SetChangeMark(MyInfoModifyAlarmType type)
    {
        // Has to come before the completeness check, or the field just filled in would still count
        // as missing.
        profileRewardFloatingStatus.SetAchieve(type, true);
        // Any one of three things stops the request: a field still unfilled, a gift already
        // recorded in the user data, or the local flag that OnGiftSent sets. Filling the third of
        // four fields therefore sends nothing, while the fourth sends the request if neither
        // record exists.
        if (!profileRewardFloatingStatus.IsComplete() || GameData.userInfo.profileGiftInfo || UserDefault.GetBool(eKEY_BOOL.IS_MYINFO_PROFILE_COMPLETE))
            return;
        var parameters = new JsonDictionary
        {
            ["target_gsn"] = $"{GameData.userInfo.gsn}",
            ["gifter_nick"] = "admin1",
            ["gift_type"] = MyInfoConst.PROFILE_INFO_COMPLETE_GIFT,
        };
        wjtHandle.ReqWebAPI(MyInfoConst.API_GIFT_SEND, parameters, (_, text) => OnGiftSent(text));
    }

    static void OnGiftSent(string? text)
    {
        // The checks go down through the answer one level at a time: the text, its result code,
        // its key, its value and the gift result. Each has its own code from MFU006 to MFU010,
        // which tells at which level an answer failed.
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToChannel(answer is not null, "MFU006");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) != 0, "MFU007");
        GlobalPopup.AssertToChannel(answer.GetText(Global.KEY_KEY) == "RES_GIFT_SEND", "MFU008");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "MFU009");
        var result = value.GetDictionaryOrDefault("gift_result_info");
        GlobalPopup.AssertToChannel(result is not null, "MFU010");
        // An empty code is success: the player sees the reward popup and the flag is set. ERR902
        // sets the flag without a popup, which ends further requests. Other codes leave the flag
        // unset, so a later edit on a complete card can ask again.
        switch (result.GetText("errCode"))
        {
            case "":
                MyInfoScene.Instance?.popupList.OpenProfileRewardComplete();
                UserDefault.SetBool(eKEY_BOOL.IS_MYINFO_PROFILE_COMPLETE, true);
                break;
            case "ERR902":
                UserDefault.SetBool(eKEY_BOOL.IS_MYINFO_PROFILE_COMPLETE, true);
                break;
        }
        UserDefault.Save();
    }

    public void ShowEquipAnimator(INVENTORY_TYPE type)
    {
        // These names have to match the clips made in EquipClips, since the animator is asked for
        // them by name.
        var state = type switch
        {
            INVENTORY_TYPE.PROFILE => "ProfileEquipEffect",
            INVENTORY_TYPE.FRAME => "FrameEquipEffect",
            INVENTORY_TYPE.TROPHY => "TrophyEquipEffect",
            _ => null,
        };
        // Types without a clip, such as END, play nothing.
        if (state is not null)
            profileEffectAnimator.Play(state);
    }

    public void OnClickProfileRewradFloating()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Only hides the bubble and records nothing, so the status object's next change action can
        // bring it back while a field is unfilled.
        profileRewardFloating.SetActive(false);
    }

    /// <summary>
    /// Clears the keyboard with the card, so an entry still open does not stay behind when the card
    /// goes away.
    /// </summary>
    protected override void OnDisable() => keyboard.Clear();
}
