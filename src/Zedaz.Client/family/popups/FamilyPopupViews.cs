namespace Zedaz.Client.Families;

/// <summary>The popup that tells a new family's name once it is made.</summary>
public interface IFamilyCreateComplete
{
    IFamilyCreateComplete SetFamilyName(string name);

    /// <summary>Runs when the popup closes, however it closes.</summary>
    IFamilyCreateComplete SetCompleteAction(Action action);
}

/// <summary>Another family's card and members, as a visit shows them.</summary>
public interface IFamilyVisitPopup
{
    void SetFamilyInfos(FamilyInfo family, List<FamilyMemberInfo> members);
}

/// <summary>A member's profile: the family's record and the portal's, both already read.</summary>
public interface IFamilyUserProfilePopup
{
    void Show(FamilyUserProfilePopupMemeberInfo member, FamilyUserProfileTambloPlusInfo portal);
}

/// <summary>The join popup of a family just joined, which names it.</summary>
public interface IFamilyNamed
{
    void SetFamilyName(string name);
}

/// <summary>The join layer's filter popup, which opens on the filter in use.</summary>
public interface IFamilyFilterPopup
{
    void Initialize(FamilyJoinFilterInfo filter);
}

/// <summary>A popup that acts on one member (kick, hand-over, appointment, removal) and reports success.</summary>
public interface IFamilyMemberOperationPopup
{
    void SetTarget(FamilyMemberInfo member, Action onSuccess);
}

/// <summary>The applicant list, which says on closing whether it changed the family.</summary>
public interface IFamilyJoinWaitListPopup
{
    void SetCloseAction(Action<bool> onClose);
}

/// <summary>The settings popup, which says whether it changed the family.</summary>
public interface IFamilySettingPopup
{
    void SetRefreshAction(Action<bool> onChanged);
}

/// <summary>Last week's ranking reward, or the notice that there was none.</summary>
public interface IFamilyRankingRewardResultPopup
{
    void SetRewardInfoList(FamilyRankingRewardResultInfo info);
}
