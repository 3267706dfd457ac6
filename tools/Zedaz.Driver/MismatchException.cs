namespace Zedaz.Driver;

/// <summary>The table on screen is not the server's.</summary>
public sealed class MismatchException(string differences) : DriveException($"The screen differs from the server's table. {differences}");
