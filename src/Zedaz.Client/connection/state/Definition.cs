namespace Zedaz.Client.Connection;

/// <summary>Holds the records of the shared data model.</summary>
public static partial class Definition
{
    public const int MAX_LEVEL = 99;
}
