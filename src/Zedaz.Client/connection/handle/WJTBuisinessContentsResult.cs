namespace Zedaz.Client.Connection;

/// <summary>The answer to a content call.</summary>
public readonly record struct WJTBuisinessContentsResult(string url, string jsonString);
