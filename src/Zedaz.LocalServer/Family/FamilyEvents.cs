namespace Zedaz.LocalServer.Family;

/// <summary>A player became a member of a family.</summary>
public sealed record FamilyMemberJoined(Clan Clan, long Gsn);

/// <summary>A member is no longer in a family: left, kicked, or the family dissolved.</summary>
public sealed record FamilyMemberLeft(Clan Clan, long Gsn);

/// <summary>The leader handed the family over to another member.</summary>
public sealed record FamilyLeaderChanged(Clan Clan, long From, long To);
