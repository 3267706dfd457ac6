namespace WJT;

/// <summary>What the library tells the gateway about itself.</summary>
public static class WJTAttributes
{
    public const int LibraryVersion = 1;
}
