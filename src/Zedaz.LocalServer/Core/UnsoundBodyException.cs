namespace Zedaz.LocalServer;

/// <summary>What a caller sent is not the sound JSON object that it was read as; the message says what is wrong with it.</summary>
public sealed class UnsoundBodyException(string message) : Exception(message);
