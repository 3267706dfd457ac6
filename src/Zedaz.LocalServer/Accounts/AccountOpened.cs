namespace Zedaz.LocalServer.Accounts;

/// <summary>Raised for a new member or guest, so that features can give it their first flags and gifts.</summary>
public sealed record AccountOpened(Account Account);
