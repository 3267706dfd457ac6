namespace Zedaz.LocalServer.Accounts;

/// <summary>Who stands behind an account.</summary>
public enum AccountKind
{
    Member,
    Guest,
    Bot,
}
