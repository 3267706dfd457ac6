/*
 * Handles the support pane's buttons and decides which of them the current store offers.
 * UpdateInfo sets the visibility and the member number, and needs the nodes that Build binds. Most
 * handlers wait for the button sound and then open a web view, a browser, a link or the customer
 * centre. GuideAddress and GetGameruleURL compose the guide's addresses by store, and players from
 * the partner channel get external links for the help desk and the terms.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>Customer support: the guide, the certifications, the customer centre, the terms, subscriptions, the coupon quiz and the partner's logout.</summary>
public sealed partial class SettingCustomerSupport : Component
{
    const string PartnerChannel = "1700";

    public Node titleObj { get; set; } = null!;

    Node couponQuiz = null!, googleSubscription = null!, rinto = null!;
    Label RintoMemberNumber = null!;
    /// <summary>
    /// Created on first use, because a field initializer could not pass this.
    /// </summary>
    QXHandle qxHandle => field ??= new(this);

    static eSTORE_TYPE Store => ZKW_Environment.GetStoreType();

    protected override void OnEnable() => titleObj.SetActive(true);

    protected override void OnDisable() => titleObj.SetActive(false);

    public void UpdateInfo()
    {
        var isPartner = Store == eSTORE_TYPE.GOOGLE_RINTO;
        // Subscriptions show in the two Google stores only, GOOGLE_PLAY and GOOGLE_RINTO.
        googleSubscription.SetActive(isPartner || Store == eSTORE_TYPE.GOOGLE_PLAY);
        // The quiz shows in every store but APPLE_STORE, and only while the scene gateway does not
        // hide the coupon scene.
        couponQuiz.SetActive((isPartner || Store != eSTORE_TYPE.APPLE_STORE) && !MavuSceneManager.Instance.SceneGateway.IsHiddenScene(Move.Coupon));
        rinto.SetActive(isPartner);
        if (isPartner)
            RintoMemberNumber.Text = RintoManager.Instance.PlayerId;
    }

    /// <summary>
    /// Both conditions are needed: the PC edition, and a QmrCode among the start arguments that
    /// equals PartnerChannel.
    /// </summary>
    static bool IsPartnerChannel => ZKW_Environment.isTambloStorePC && GameData.argsInfo.QmrCode == PartnerChannel;

    /// <summary>The button's sound plays to its end before the page opens.</summary>
    static void AfterSound(Action action) => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => action());

    static void GuidePage(string url) =>
        MavuSceneManager.Instance.MoveTo(Move.WebView, false, url, nameof(Global.eWEBVIEW_LAYOUT.kGuide), "", "MODALESS", "GAME_RULE");

    public void OnBtnGuide() => AfterSound(() => GuidePage(GuideAddress()));

    public void OnBtnCouponQuiz() => MavuSceneManager.Instance.MoveTo(Move.Coupon);

    public void OnBtnGuccMark() => AfterSound(() => GuidePage(GetGameruleURL("?go=rng")));

    public void OnBtnGLCMark() => AfterSound(() => MavuSceneManager.Instance.MoveTo(Move.OpenBrowser, false, Settings.Text("links.labCertificate")));

    public void OnBtnCustomer() => AfterSound(() =>
    {
        if (IsPartnerChannel)
            ExternalLinks.Open(Settings.Text("links.partnerHelpDesk"));
        else
            qxHandle.OpenCustomCenter(QXHandle.CustomCenterTarget.DEFAULT, null);
    });

    public void OnBtnPolicy() => AfterSound(() =>
    {
        if (IsPartnerChannel)
            ExternalLinks.Open(Settings.Text("links.partnerPolicy"));
        else
            qxHandle.OpenTermsAndPolicy(null);
    });

    public void OBB_OnBtnSubscription() =>
        AfterSound(() => MavuSceneManager.Instance.MoveTo(Move.AppLink, false, "Google", Settings.Text("links.storeSubscriptions")));

    /// <summary>
    /// Only OK logs out. If no popup opens, nothing happens.
    /// </summary>
    public void OnRintoLogout() => RintoPopupList.Instance.OpenLogoutPopup()?.SetPopup((button, _) =>
    {
        if (button == POPUP_BUTTON_TYPE.OK)
            RintoManager.Instance.Logout(silence: false);
        return true;
    });

    public static string GuideAddress()
    {
        if (ZKW_Environment.isTambloStorePC)
        {
            // The game chosen in the lobby, which a player who has sat at no table yet has chosen too.
            var game = $"{LobbyGame.Selected}".ToLowerInvariant();
            // The lower-cased name goes in twice: a selection that prints as Abc gives
            // store_type=pc-abc&game=abc.
            return $"{ZKW_Environment.GuideWebHost}/gamerule/dozuro.html?store_type=pc-{game}&game={game}";
        }
        // These two stores add their own name to the query; the others get the bare guide address.
        return Store is eSTORE_TYPE.APPLE_STORE or eSTORE_TYPE.GOOGLE_RINTO
            ? $"{ZKW_Environment.GuideUrl}?store_type={ZKW_Environment.GetStoreString().ToLowerInvariant()}"
            : ZKW_Environment.GuideUrl;
    }

    public static string GetGameruleURL(string sub)
    {
        // The branches that add ?store_type have opened the query already, so "?go=rng" must
        // follow as "&go=rng". The default branch adds no query of its own and appends sub
        // unchanged.
        var joined = sub.Replace('?', '&');
        return Store switch
        {
            eSTORE_TYPE.APPLE_STORE or eSTORE_TYPE.GOOGLE_RINTO =>
                $"{ZKW_Environment.GuideUrl}?store_type={ZKW_Environment.GetStoreString().ToLowerInvariant()}{joined}",
            eSTORE_TYPE.TAMBLO_STORE => ZKW_Environment.isTambloStorePC ? $"{ZKW_Environment.GuideUrl}?store_type=pc{joined}" : ZKW_Environment.GuideUrl,
            _ => ZKW_Environment.GuideUrl + sub,
        };
    }
}
