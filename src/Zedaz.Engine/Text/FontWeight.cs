namespace Zedaz.Engine;

/// <summary>How thick a label's letters are.</summary>
public enum FontWeight
{
    Regular,
    Bold,
    Heavy,
}
