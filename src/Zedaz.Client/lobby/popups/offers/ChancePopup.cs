/*
 * Shows a chance set in one of three windows, two lucky and one daebak, each with its own template
 * key. The template builds the heading and the offer cards first; OnStart then fills the cards
 * through ShowSet and may replace the heading with the server's title. Clicks and most of the
 * purchase handling come from ChanceSetPopup.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The lucky or daebak chance that the lobby has chosen to show.</summary>
public sealed class ChancePopup : ChanceSetPopup
{
    public const string LuckyOneKey = "Popup/Lobby/LuckyChance1";
    public const string LuckyTwoKey = "Popup/Lobby/LuckyChance2";
    public const string DaebakKey = "Popup/Lobby/DaebakChance";

    ChancePopupTopLabel? chancePopupTopLabel;

    public void OnCloseChancePopup()
    {
        ClosePopup();
        ChannelPopupList.OpenChannelAutoPopupGameNext();
    }

    public override void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (result == ePURCHASE_RESULT.SUCCESS)
        {
            // Resets the stored value for the kind just bought, and saves it before the base
            // method reloads the lobby or goes on with a video.
            UserDefault.SetLong(cInfo.cType == eCHANCE_SET_TYPE.kDaebak ? eKEY_LONG.CHANCE_DAEBAK : eKEY_LONG.CHANCE_LUCKY, 0);
            UserDefault.Save();
        }
        base.OnPurchaseResult(success, result, purchase);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var chances = GameData.lobbyData.ChanceData;
        ShowSet(chances.chanceOrder, chances.chanceInfo);
        // The built heading stays when the title is empty, since SetTopLabel would blank it. The
        // second lucky window has a plain heading, so its label component is null.
        if (cInfo is { chanceTitle: not "", cType: eCHANCE_SET_TYPE.kLuckyOne or eCHANCE_SET_TYPE.kDaebak })
            chancePopupTopLabel?.SetTopLabel(cInfo.chanceTitle);
    }

    [Template(LuckyOneKey)]
    static Node BuildLuckyOne(ChancePopup popup) => popup.Window("럭키 찬스", "clover", popup.TopLabel("행운이 찾아왔어요!"));

    [Template(LuckyTwoKey)]
    static Node BuildLuckyTwo(ChancePopup popup) => popup.Window("한 번 더 럭키 찬스", "clover", Heading("이대로 가시기엔 아쉽잖아요!"));

    [Template(DaebakKey)]
    static Node BuildDaebak(ChancePopup popup) => popup.Window("대박 찬스", "daebak", popup.TopLabel("놓치면 후회할 대박 찬스!"));

    static Node Heading(string text) => Kit.Text(text, TextLook.Outlined, 30).OneLine();

    /// <summary>
    /// The component goes on the heading's own node, because SetTopLabel looks for the Label there.
    /// </summary>
    Node TopLabel(string text) => Heading(text).With(chancePopupTopLabel = new());

    Node Window(string title, string icon, Node heading) => Kit.DarkPopupWindow(
        title,
        860,
        Kit.Layer(Kit.Rays(900).Faded(0.35f), Kit.Sparkles()).Stretch(24).Masked(),
        Kit.Row(Kit.Icon(icon, 56).Pulsing(), heading, Kit.Icon(icon, 56).Pulsing()),
        Offers(pictureHeight: 210));
}
