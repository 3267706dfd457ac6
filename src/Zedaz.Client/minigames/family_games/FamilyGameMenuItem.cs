/*
 * Shows one promoted game as a tile and acts on its tap. Init stores the game and derives the
 * state, and SetUI switches on the pieces that this state needs, relying on ResetItem to have
 * hidden the others. A tap opens the game directly, except for an install mission, which first
 * asks the portal for a referrer and goes on in OnReferrer when the reply comes.
 */
namespace Zedaz.Client.Minigames;

/// <summary>
/// One tile of the list: a game to install or play, a mission to reach a level in it, the banner of more games, or the
/// tile of games to come, which takes no tap.
/// </summary>
public sealed class FamilyGameMenuItem : Component
{
    public const string InstallFailure = "설치 화면으로 이동하지 못했습니다.\n다시 시도해주세요.\nCode : {0}";

    public Image mainImageDownloder = null!, moreGameImageDownloader = null!;
    public Label gameNameText = null!, missionStateText = null!;
    public Color missionStateTextColor = Color.Hex(0xC4231E), gameContentTextColor = Color.Hex(0x6C4F30);
    public FamilyGameMenuItemBtn bottomBtnSet = null!;
    public Button menuItenButtonComponent = null!;
    public Node comingSoonObj = null!;

    /// <summary>
    /// Carries the referrer request of an install mission.
    /// </summary>
    readonly QXHandle qxHandle = new();

    /// <summary>
    /// Null until Init, and a tap does nothing while it is.
    /// </summary>
    public FamilyGameInfo? familyGameInfo { get; private set; }

    public eFAMILY_GAME_MENU_ITEM_STATE currentState { get; private set; }

    protected override void OnCreate() => ResetItem();

    /// <summary>
    /// Hides each piece and makes the tile tappable again, which undoes the coming-soon state. The
    /// stored game is left in place.
    /// </summary>
    public void ResetItem()
    {
        currentState = eFAMILY_GAME_MENU_ITEM_STATE.NONE;
        mainImageDownloder.Node.SetActive(false);
        moreGameImageDownloader.Node.SetActive(false);
        foreach (var label in new[] { gameNameText, missionStateText })
        {
            label.Text = "";
            label.Node.SetActive(false);
        }
        // The NONE state only clears and hides the button's text, so the button's node is hidden
        // separately; any other state shows it again.
        bottomBtnSet.SetButtonState(eFAMILY_GAME_MENU_ITEM_BTN_STATE.NONE, null);
        bottomBtnSet.Node.SetActive(false);
        menuItenButtonComponent.Interactable = true;
        comingSoonObj.SetActive(false);
    }

    public void Init(FamilyGameInfo info)
    {
        familyGameInfo = info;
        // The serial outranks the status: a game with serial 999 becomes the banner whatever
        // status it carries.
        currentState = info.ssn == FamilyGameData.MORE_GAMES_DUMMY_SSN ? eFAMILY_GAME_MENU_ITEM_STATE.MORE_GAMES : (eFAMILY_GAME_MENU_ITEM_STATE)info.status;
        SetUI();
    }

    public void SetUI()
    {
        // Init must have run, since the states below read the game without a null check.
        var info = familyGameInfo!;
        switch (currentState)
        {
            case eFAMILY_GAME_MENU_ITEM_STATE.INSTALL or eFAMILY_GAME_MENU_ITEM_STATE.PLAY:
                ShowGame(info, info.content, gameContentTextColor);
                var install = currentState == eFAMILY_GAME_MENU_ITEM_STATE.INSTALL;
                bottomBtnSet.SetButtonState(install ? eFAMILY_GAME_MENU_ITEM_BTN_STATE.INSTALL : eFAMILY_GAME_MENU_ITEM_BTN_STATE.PLAY,
                    install ? "설치하기" : "게임하기");
                break;
            case eFAMILY_GAME_MENU_ITEM_STATE.INSTALL_AND_REWARD:
                // A goal level of 10 reads "설치 후 Lv.10 달성", in the mission colour that sets it
                // apart from a plain description.
                ShowGame(info, $"설치 후 Lv.{info.goalLev} 달성", missionStateTextColor);
                bottomBtnSet.SetButtonState(eFAMILY_GAME_MENU_ITEM_BTN_STATE.REWARD, info.rewardDesc);
                break;
            case eFAMILY_GAME_MENU_ITEM_STATE.PLAY_AND_REWARD:
                ShowGame(info, $"Lv.{info.goalLev} 달성 (현재 Lv.{info.curLev})", missionStateTextColor);
                bottomBtnSet.SetButtonState(eFAMILY_GAME_MENU_ITEM_BTN_STATE.REWARD, info.rewardDesc);
                break;
            case eFAMILY_GAME_MENU_ITEM_STATE.MORE_GAMES:
                // The banner is a picture alone, without name, state line or bottom button.
                DownloadMoreGamesImage(info.img);
                break;
            case eFAMILY_GAME_MENU_ITEM_STATE.COMING_SOON:
                // Turns the button off as well; OBB_OnClickBtn checks the state again.
                menuItenButtonComponent.Interactable = false;
                comingSoonObj.SetActive(true);
                break;
            // NONE, or a status outside the enum, leaves an empty tile.
            default:
                ResetItem();
                break;
        }
    }

    void ShowGame(FamilyGameInfo info, string? state, Color color)
    {
        DownloadMainImage(info.img);
        SetGameName(info.name);
        // Without a description the line stays hidden, as ResetItem left it.
        if (state is not null)
        {
            missionStateText.Text = state;
            missionStateText.Color = color;
            missionStateText.Node.SetActive(true);
        }
    }

    public void DownloadMainImage(string? url) => Download(mainImageDownloder, url);

    public void DownloadMoreGamesImage(string? url) => Download(moreGameImageDownloader, url);

    static void Download(Image image, string? url)
    {
        image.Node.SetActive(true);
        DownLoadCachedImage.Create().SetURL(url).SetTo(image).Load();
    }

    public void SetGameName(string? name)
    {
        if (name is null)
            return;
        gameNameText.Text = name;
        gameNameText.Node.SetActive(true);
    }

    public void OBB_OnClickBtn()
    {
        if (familyGameInfo is not { } info || currentState == eFAMILY_GAME_MENU_ITEM_STATE.COMING_SOON)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The event is sent before the branch, so a tap counts even when the referrer request
        // fails later. A missing tracking code goes out as the word "null".
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILYGAME_BUTTON_CLICK,
            [info.trackingCode ?? "null", "CLICK"]);
        // The lambda keeps the game that was tapped, so the reply opens that one even if the tile
        // has since been given another.
        if (currentState == eFAMILY_GAME_MENU_ITEM_STATE.INSTALL_AND_REWARD)
            qxHandle.ReqInstallReferrer((text, _) => OnReferrer(info, text), QXHandle.eQX_INSTALL_REFERRER_EVENT_CODE.R);
        else
            LobbyLinks.OpenAppAndRestart(info.gamePackageName ?? "", info.link ?? "");
    }

    /// <summary>Opens an install mission with the portal's referrer; a reply without one keeps the player here.</summary>
    public static void OnReferrer(FamilyGameInfo info, string text)
    {
        // The two failures carry different codes: FG004 for a reply that cannot be parsed, FG005
        // for one whose value is empty.
        if (Json.Deserialize(text) is not { } reply)
        {
            GlobalPopup.MessageBox(string.Format(InstallFailure, "FG004"));
            return;
        }
        var referrer = reply.GetText(Global.KEY_VALUE);
        if (referrer == "")
        {
            GlobalPopup.MessageBox(string.Format(InstallFailure, "FG005"));
            return;
        }
        // Outside release builds the decoded referrer is copied for checking: "referrer=a%3D1"
        // puts "a=1" on the clipboard. A text without "referrer=" splits into one part and is not
        // copied.
        if (!BuildEnv.IsRelease && referrer.Split("referrer=") is [_, var encoded, ..])
            NativeUtil.CopyTextToClipBoard(Uri.UnescapeDataString(encoded));
        // The referrer is appended still encoded and with "&", so the link must already have a
        // query: "page?id=x" becomes "page?id=x&referrer=a%3D1".
        LobbyLinks.OpenAppAndRestart(info.gamePackageName ?? "", $"{info.link}&{referrer}");
    }
}
