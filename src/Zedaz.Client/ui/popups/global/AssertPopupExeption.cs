namespace Zedaz.Client.UI;

/// <summary>Ends the work of code whose check has failed. The player has been told already.</summary>
public sealed class AssertPopupExeption(string? message = null, Exception? inner = null) : Exception(message, inner);
