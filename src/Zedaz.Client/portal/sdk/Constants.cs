namespace Zedaz.Client.Portal;

/// <summary>The enumerations and fixed names of the portal SDK.</summary>
public static partial class Constants
{
    public enum TargetServer { DEV, QA, REAL, TQ, REVIEW }
}
