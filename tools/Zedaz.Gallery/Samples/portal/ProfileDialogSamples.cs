/*
 * Opens the portal SDK's profile dialogs for area, gender, image and nickname over a common
 * backdrop. Open adds the dialog and returns it, and the sample then calls init with its starting
 * values and the shared Nobody handler.
 */
using Zedaz.Packer;

namespace Zedaz.Gallery;

/// <summary>The portal SDK's own profile dialogs.</summary>
static class ProfileDialogSamples
{
    static readonly QXEventHandler Nobody = new(null, null);

    [Sample("Portal/ProfileArea")]
    static void Area(Stage stage)
    {
        var dialog = Open<ProfileAreaDialog>(stage);
        var names = "서울 부산 대구 인천 광주 대전 울산 세종시 경기 강원 충북 충남 전북 전남 경북 경남 제주".Split(' ');
        dialog.init("부산", "0", Nobody);
        // The names serve as both key and value, so the area passed to init matches an entry by
        // the same text.
        dialog.loadAreaData("", new(names.Select(name => KeyValuePair.Create(name, name))));
    }

    [Sample("Portal/ProfileGender")]
    static void Gender(Stage stage) => Open<ProfileGenderDialog>(stage).init("f", Nobody);

    [Sample("Portal/ProfileImage")]
    static void Picture(Stage stage)
    {
        // The picture files are served only until the method ends, so the shot has to be taken
        // here, after a wait that gives the pictures time to load.
        using var portraits = new LoopbackFiles(Path.Combine(ContentPacker.Pack().RemoteFolder, "pictures", "portraits"));
        Open<ProfileImageDialog>(stage).init([.. portraits.Urls.Take(12)], "프로필 이미지 선택", Nobody);
        stage.Shot(after: 3);
    }

    /// <summary>
    /// The empty list shows the dialog with no picture to choose from.
    /// </summary>
    [Sample("Portal/ProfileImageNoTitle")]
    static void PictureWithoutTitle(Stage stage) => Open<ProfileImageNoTitleDialog>(stage).init([], Nobody);

    [Sample("Portal/ProfileNickname")]
    static void Nickname(Stage stage)
    {
        var dialog = Open<ProfileNicknameDialog>(stage);
        dialog.init("용감한꾀꼬리", "별명 입력", "완료", Nobody);
        stage.Shot();
        dialog.ShowError("닉네임은 2~12자의 글자와 숫자로 입력해 주세요.");
        stage.Shot("error");
    }

    static T Open<T>(Stage stage) where T : QXDialog, new() => stage.Show(Kit.Layer(Kit.Backdrop("backgrounds/intro"))).Add<T>();
}
