namespace Zedaz.LocalServer.Switches;

/// <summary>A switch could not be thrown as asked; the message is for whoever typed it.</summary>
public sealed class SwitchException(string message) : Exception(message);
