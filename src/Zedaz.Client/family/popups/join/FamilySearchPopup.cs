/*
 * Sends the typed name to the search endpoint and hands the answer to the scene's context to
 * parse. A parsed answer refreshes the join layer's list and a refused one brings up the failure
 * result; both paths then close this popup.
 */
namespace Zedaz.Client.Families;

/// <summary>Looks families up by name for the join layer; an empty result is an empty list, not a failure.</summary>
public sealed class FamilySearchPopup : Popup
{
    public const string Key = "Popup/Family/Search";

    TextField inputField = null!;
    WJTHandle wjtHandle => field ??= new(this);

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.Search)]
    static Node Build(FamilySearchPopup p) =>
        Kit.PopupWindow("패밀리 검색", 760,
            Kit.Text("찾으시는 패밀리의 이름을 입력해 주세요.", TextLook.Note),
            Kit.Field("패밀리 이름", 620, FamilyDefine.FamilyTitleMaxLength).Named("SearchName").Bind(out p.inputField),
            Kit.Buttons(Kit.CancelButton(), Kit.Button("검색", p.OnClickSearch, icon: "search").Named("Search").Wide(220)));

    public void OnClickSearch()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var name = inputField.Text;
        // An empty field ends here with just the click sound: no request goes out and the popup
        // stays open.
        if (name == "")
            return;
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_SEARCH_LIST), new JsonDictionary { ["family_name"] = name }, (_, text) =>
        {
            // Returning here skips ClosePopup, so after a failed check the player still has the
            // typed name and can try again.
            if (!FamilyUtil.CheckDefaultRequest(text, out var value) || FamilyScene.Instance is not { } scene)
                return;
            if (scene.Context.ParsingSearch(value))
                scene.LayerJoin.JoinView.UpdateSearchList();
            else
                scene.PopupList.ShowSearchResult((int)FamilySearchResult.Failed, null);
            ClosePopup();
        });
    }
}
