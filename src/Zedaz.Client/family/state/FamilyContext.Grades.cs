/*
 * Answers what the player may do in the family, from the player's own row in familyMemberInfo,
 * found by gsn. The MemberType field is not consulted, so ParsingMyFamily must have filled the
 * list first.
 */
namespace Zedaz.Client.Families;

public sealed partial class FamilyContext
{
    FamilyMemberInfo? Me => familyMemberInfo.Find(member => member.gsn == GameData.userInfo.gsn);

    public FamilyMemberType MyMemberType => Me?.MemberType ?? FamilyMemberType.None;

    public bool IsMemberMangeMenu
    {
        get
        {
            // With no members loaded the answer is false, before the assertion that expects a row
            // for the player.
            if (familyMemberInfo.Count == 0)
                return false;
            GlobalPopup.AssertToChannel(Me is not null, "FAMILY", "IsMemberTypeApproveList !!");
            return Me.MemberType is FamilyMemberType.SubLeader or FamilyMemberType.Leader;
        }
    }

    public bool IsSetting
    {
        get
        {
            GlobalPopup.AssertToChannel(Me is not null, "FAMILY", "Family Info Not Exist !!");
            // The strictest of the four minimums decides; if that is no existing grade, only the
            // leader passes.
            var highest = new[]
            {
                FamilyDefine.SettingMinJoinTypeChange, FamilyDefine.SettingMinMarkChange, FamilyDefine.SettingMinNoticeChange,
                FamilyDefine.SettingMinTagChange,
            }.Max();
            return FamilyDefine.ExistMemberType((int)highest) ? Me.MemberType >= highest : Me.MemberType == FamilyMemberType.Leader;
        }
    }

    public bool IsMemberTypeJoinWaitList
    {
        get
        {
            GlobalPopup.AssertToChannel(Me is not null, "FAMILY", "IsMemberTypeApproveList !!");
            return Me.MemberType >= FamilyDefine.JoinMinMemberType;
        }
    }
}
