namespace Zedaz.Desktop;

/// <summary>The game cannot start on this machine; the message tells the player why, in one line.</summary>
sealed class StartException(string message) : Exception(message);
