namespace Zedaz.Engine;

/// <summary>How an animator's parameter is compared with the value of a transition.</summary>
public enum ParameterComparison
{
    Equal,
    NotEqual,
    Greater,
    Less,
}
