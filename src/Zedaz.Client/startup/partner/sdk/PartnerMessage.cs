namespace Zedaz.Client.Startup;

/// <summary>A messenger message: a template kept at the partner's service, and the values of its placeholders.</summary>
public sealed record PartnerMessage(string TemplateId, IReadOnlyDictionary<string, object> Arguments);
