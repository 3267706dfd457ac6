namespace Zedaz.Client.Families;

public enum FamilyJoinTabType { Recommend, New }

/// <summary>The join layer's filter: a join rule and tag numbers joined by ",".</summary>
public sealed class FamilyJoinFilterInfo
{
    public FamilyJoinType JoinType { get; private set; } = FamilyJoinType.None;
    public string Tags { get; private set; } = "";

    public bool FilterUse => JoinType != FamilyJoinType.None || Tags != "";

    public void Clear() => (JoinType, Tags) = (FamilyJoinType.None, "");

    public void SetFilter(FamilyJoinType joinType, string tags) => (JoinType, Tags) = (joinType, tags);
}
