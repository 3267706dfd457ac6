/*
 * Lays out the family setting popup and hands its controls back to the popup's fields through Bind
 * and out parameters. Build takes the popup instance, so the click handlers belong to that
 * instance and its fields are filled while the tree is made. The two description texts still hold
 * a {0} here, which OnEnable replaces with the limit.
 */
namespace Zedaz.Client.Families;

public sealed partial class FamilySettingPopup
{
    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.Setting)]
    static Node Build(FamilySettingPopup p) =>
        Kit.PopupWindow("패밀리 설정", 1060,
            Kit.Row(
                Kit.Column(
                    FamilyMarkItem.Build(140).Named("Mark").Bind(out p.familyMark),
                    Kit.Text("", TextLook.Heading, 26).OneLine().Named("FamilyName").Bind(out p.familyName),
                    Kit.SmallButton("마크 변경", p.OnClickChangeMark, ButtonTone.Dark).Named("ChangeMark")).Gap(10).Wide(190),
                Kit.Column(
                    Row("공지", Kit.Field("패밀리 공지를 입력해 주세요", 620, FamilyDefine.FamilyNoticeMaxLength).Named("Notice").Bind(out p.InputFieldNotice)),
                    Kit.Text("공지사항은 최대 {0}자까지 입력할 수 있어요.", TextLook.Note, Theme.Small).OneLine().Justified(Align.Left).Wide(720)
                        .Bind(out p.noticeTextDescription),
                    Row("가입", FamilyJoinTypeGroup.Build(out p.joinTypeGroup)),
                    Kit.Row(Kit.Text("태그", TextLook.Heading, 24).OneLine().Wide(90),
                        Kit.Text("최대 {0}개까지 선택할 수 있어요.", TextLook.Note, Theme.Small).OneLine().Bind(out p.tagTextDescription)).Gap(10).Wide(720),
                    FamilyPopupTagGroup.Build(out p.familyTagGroup, 5).Wide(720)).Gap(6).Packed(Align.Left)).Gap(24),
            Kit.Buttons(
                Kit.Button("패밀리 해체", p.OnClickFamilyExit, ButtonTone.Dark).Named("Dissolve").Wide(220),
                Kit.Button("저장", p.OnClickChangeSetting).Named("Save").Wide(240)));

    /// <summary>
    /// The caption's 90, the gap of 10 and a field of 620 add up to the row's 720, so change them
    /// together; the tag caption in Build repeats the 90 and 720 by hand to stay in line.
    /// </summary>
    static Node Row(string caption, Node field) =>
        Kit.Row(Kit.Text(caption, TextLook.Heading, 24).OneLine().Wide(90), field).Gap(10).Wide(720);
}
