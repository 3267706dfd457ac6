namespace Zedaz.Client.Foundation;

/// <summary>What the system's share sheet is opened with: a text, or a file with its subject and title.</summary>
public sealed record ShareRequest(string? Text = null, string? FilePath = null, string? Subject = null, string? Title = null);
