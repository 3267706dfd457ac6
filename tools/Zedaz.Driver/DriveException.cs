namespace Zedaz.Driver;

/// <summary>The game did not do what the driver waited for, or did something that it must not.</summary>
public class DriveException(string message) : Exception(message);
