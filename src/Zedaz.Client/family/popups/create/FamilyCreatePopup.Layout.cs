/*
 * Lays out the form for a new family and hands its live parts to the other half of the class.
 * Build fills the popup's fields through out parameters while the tree is made, and OnEnable and
 * the click handlers rely on those fields being bound. Texts with {0} are templates that OnEnable
 * fills in, and the price starts empty because OnEnable writes it too.
 */
namespace Zedaz.Client.Families;

public sealed partial class FamilyCreatePopup
{
    /// <summary>
    /// The length hint, the fields' limits and the check in IsValiedFamilyTitle draw on the same
    /// FamilyDefine values, so the hint cannot drift from the rule.
    /// </summary>
    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.Create)]
    static Node Build(FamilyCreatePopup p) =>
        Kit.PopupWindow("패밀리 만들기", 1060,
            Kit.Row(
                Kit.Column(
                    FamilyMarkItem.Build(150).Named("Mark").Bind(out p.familyMark),
                    Kit.SmallButton("마크 변경", p.OnClickChangeMark, ButtonTone.Dark).Named("ChangeMark")).Gap(12).Wide(190),
                Kit.Column(
                    Row("이름", Kit.Field($"{FamilyDefine.FamilyTitleMinLength}~{FamilyDefine.FamilyTitleMaxLength}자 한글, 영문, 숫자", 620, FamilyDefine.FamilyTitleMaxLength).Named("Name").Bind(out p.InputFieldName)),
                    Row("공지", Kit.Field("패밀리 공지를 입력해 주세요", 620, FamilyDefine.FamilyNoticeMaxLength).Named("Notice").Bind(out p.InputFieldNotice)),
                    Kit.Text("공지사항은 최대 {0}자까지 입력할 수 있어요.", TextLook.Note, Theme.Small).OneLine().Justified(Align.Left).Wide(720)
                        .Bind(out p.noticeTextDescription),
                    Row("가입", FamilyJoinTypeGroup.Build(out p.joinTypeGroup)),
                    Kit.Row(Kit.Text("태그", TextLook.Heading, 24).OneLine().Wide(90),
                        Kit.Text("최대 {0}개까지 선택할 수 있어요.", TextLook.Note, Theme.Small).OneLine().Bind(out p.tagTextDescription)).Gap(10).Wide(720),
                    FamilyPopupTagGroup.Build(out p.familyTagGroup, 5).Wide(720))
                    .Gap(6).Packed(Align.Left)).Gap(24),
            Kit.Row(
                Kit.Column(
                    Kit.Row(Kit.Text("생성 비용", TextLook.Body, 24).OneLine(), Kit.Icon("money", 34), Kit.Money("", 30).Named("Price").Bind(out p.moneyText)).Gap(8),
                    Kit.Text("Lv.{0} 이상 만들 수 있어요.", TextLook.Note, Theme.Small).OneLine().Named("Level").Bind(out p.familyLevelConditionText))
                    .Gap(2).Packed(Align.Left).Wide(420),
                Kit.Spring(),
                Kit.CancelButton(),
                Kit.Button("만들기", p.OnClickCreateFamily).Named("Create").Wide(240)).Gap(20).Wide(980));

    /// <summary>
    /// The caption's 90 and the gap of 10 leave 620 of the 720, which is the width given to the
    /// name and notice fields; change one and the others must follow.
    /// </summary>
    static Node Row(string caption, Node field) =>
        Kit.Row(Kit.Text(caption, TextLook.Heading, 24).OneLine().Wide(90), field).Gap(10).Wide(720);
}
