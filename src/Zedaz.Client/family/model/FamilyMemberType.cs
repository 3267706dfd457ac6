namespace Zedaz.Client.Families;

/// <summary>A member's grade in a family.</summary>
public enum FamilyMemberType { None = -1, Normal, SubLeader, Leader }
