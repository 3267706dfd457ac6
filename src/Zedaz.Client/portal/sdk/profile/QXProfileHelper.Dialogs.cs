/*
 * Connects the portal's profile requests to the dialogs that edit them. Gender, area and picture
 * first send a Get; OnRead opens the dialog from the answer, OnChoice routes the choice or the
 * cancel, and Save sends it on. The nickname skips the read and stays open until an update
 * succeeds or the player cancels. Dialogs live as components on the QXPlugController node, where
 * Attach and Shown find them, and OnKeyUp cancels them from the keyboard.
 */
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Client.Portal;

// The edits: read the present value, open its dialog, and write the choice back.
public static partial class QXProfileHelper
{
    public const int EscapeKeyCode = 27;

    static bool IsKorean => QXPlugController.Global.Language.GetApplicationLanguage() == "ko";

    /// <summary>A nickname that is refused is explained in the dialog, which stays open for another try.</summary>
    public static void OpenProfileNickName(QXEventHandler handler)
    {
        // May be a dialog that is already open, in which case init replaces its texts and handler.
        var dialog = Attach<ProfileNicknameDialog>();
        var (title, button) = IsKorean ? ("별명 입력", "완료") : ("Update Nickname", "OK");
        dialog.init("", title, button, OnChoice(handler, nickname => UpdateNickname(nickname, new(OnSaved, OnRefused))));

        // A second press, or a cancel while the update was under way, must not answer the caller again.
        void OnSaved(string result)
        {
            if (dialog.isDestroy)
                return;
            dialog.CloseUI();
            handler.Success?.Invoke(result);
        }

        // A refusal is not passed to the caller, whose handler waits for a later success or a
        // cancel.
        void OnRefused(string msg)
        {
            if (JSON.MapOf(msg).Map("value")?.Text("error_message_detail") is { } detail)
                dialog.ShowError(detail);
        }
    }

    /// <summary>
    /// If the read fails, no dialog opens and the caller gets RESPONSE_HTTP_FAIL. An answer without
    /// a gender opens the dialog with neither button lit.
    /// </summary>
    public static void OpenProfileGender(QXEventHandler handler) =>
        Get("gender/select", null, OnRead($"[{nameof(OpenProfileGender)}]success to get response:", handler, answer =>
        Attach<ProfileGenderDialog>().init(answer.Map("value")?.Text("gender") ?? "", OnChoice(handler, gender =>
        {
            var choice = new JsonMap { ["gender"] = gender };
            Save(nameof(OpenProfileGender), "gender/update", choice, ProfileType.gender, choice, handler);
        }))));

    public static void OpenProfileArea(QXEventHandler handler) => Get("geo/select", "", OnRead($"[{nameof(OpenProfileArea)}]success to get my area code response:", handler, answer =>
    {
        var current = answer.Map("value") ?? [];
        var dialog = Attach<ProfileAreaDialog>();
        // The dialog asks for its districts in OnStart, so the loader has to be in place by then.
        dialog.DateLoader = LoadAreaList;
        dialog.init(Serial(current, "district_srl"), Serial(current, "county_srl"), OnChoice(handler, json =>
        {
            var area = JSON.MapOf(json);
            // The update request takes the serials alone, while the whole area, names included,
            // goes to Save as the new profile value.
            var serials = new JsonMap { ["district_srl"] = area["district_srl"], ["county_srl"] = area["county_srl"] };
            Save(nameof(OpenProfileArea), "geo/update", serials, ProfileType.area, area, handler);
        }));
    }));

    public static void OpenProfileImage(QXEventHandler handler) => OfferImages(nameof(OpenProfileImage), handler, (urls, onChoice) =>
        Attach<ProfileImageDialog>().init(urls, IsKorean ? "프로필 이미지 선택" : "Choose Profile Image", onChoice));

    public static void OpenProfileImageNoTitle(QXEventHandler handler) =>
        OfferImages(nameof(OpenProfileImageNoTitle), handler, (urls, onChoice) => Attach<ProfileImageNoTitleDialog>().init(urls, onChoice));

    /// <summary>Of two areas with one name, the first is listed.</summary>
    public static IEnumerable<Wait> LoadAreaList(string? srl, ProfileAreaDialog dialog)
    {
        // Depth 1 asks for the districts and depth 2 for the counties of one: serial "11" gives
        // depth "2" with code "11".
        var parameters = string.IsNullOrEmpty(srl) ? new JsonMap { ["depth"] = "1" } : new JsonMap { ["depth"] = "2", ["code"] = srl };
        Get("geo/list", JSON.ToJson(parameters), new(OnList, _ => QXUtils.Log("[LoadAreaList] fail to get geo list")));
        // Makes this an iterator, so the request is sent when the routine first runs, not when the
        // method is called. The list arrives through OnList, independently of this wait.
        yield return Wait.NextFrame;

        void OnList(string msg)
        {
            var serialsByName = new OrderedDictionary<string, string>();
            foreach (var area in JSON.MapOf(msg).List("value").OfType<JsonMap>())
                serialsByName.TryAdd(area.Text("name") ?? "", area.Text("srl") ?? "");
            // The player may have closed the dialog while the request was under way.
            if (dialog.IsAlive())
                dialog.loadAreaData(srl, serialsByName);
        }
    }

    /// <returns>Whether the key cancelled a dialog. The image dialog without a title does not heed it.</returns>
    public static bool OnKeyUp(int keyCode)
    {
        QXDialog?[] dialogs =
            [Shown<ProfileGenderDialog>(), Shown<ProfileImageDialog>(), Shown<ProfileAreaDialog>(), Shown<ProfileNicknameDialog>()];
        // For any other key the list stays empty, so nothing is cancelled and the result is false.
        var cancelled = dialogs.OfType<QXDialog>().Where(_ => keyCode == EscapeKeyCode).ToList();
        cancelled.ForEach(dialog => dialog.userCancel());
        QXUtils.Log($"[OnKeyUp] keyUp : {cancelled.Count > 0}");
        return cancelled.Count > 0;
    }

    static void OfferImages(string operation, QXEventHandler handler, Action<List<string>, QXEventHandler> open)
    {
        Get("imgs", "", OnRead($"[{operation}]success to get response:", handler, Offer), withToken: false);

        // Puts the shared steps around whichever dialog open attaches: the answer's entries become
        // texts, and the chosen URL goes to Choose.
        void Offer(JsonMap answer) => open(answer.List("value").ConvertAll(url => $"{url}"), OnChoice(handler, Choose));

        void Choose(string url) =>
            Save(operation, "img/url", new() { ["url"] = url }, ProfileType.image, new() { ["profile_img_url"] = url }, handler);
    }

    /// <summary>
    /// Builds the handler for a read: success logs and parses the answer before opening, while
    /// failure gives the caller a fixed code in place of the request's own message.
    /// </summary>
    static QXEventHandler OnRead(string logLine, QXEventHandler caller, Action<JsonMap> open) => new(
        msg =>
        {
            QXUtils.Log(logLine, msg);
            open(JSON.MapOf(msg));
        },
        _ => caller.Fail?.Invoke(RESPONSE_HTTP_FAIL));

    /// <summary>
    /// The dialog's own "CANCEL" text is replaced by RESPONSE_USER_CANCEL, the code the caller gets
    /// for a cancel.
    /// </summary>
    static QXEventHandler OnChoice(QXEventHandler caller, QXEventHandler.OnListener save) =>
        new(save, _ => caller.Fail?.Invoke(RESPONSE_USER_CANCEL));

    /// <summary>
    /// A closed dialog stays among the components until its next update, so isDestroy is checked to
    /// pass over it.
    /// </summary>
    static T? Shown<T>() where T : QXDialog =>
        QXPlugController.Instance.Node.Components.OfType<T>().FirstOrDefault(dialog => !dialog.isDestroy);

    /// <summary>
    /// Reusing an open dialog keeps a repeated call from stacking a second one of the same type on
    /// top.
    /// </summary>
    static T Attach<T>() where T : QXDialog, new() => Shown<T>() ?? QXPlugController.Instance.Node.Add<T>();
}
