namespace Zedaz.Client.Startup;

/// <summary>A player of the partner platform.</summary>
public sealed record PartnerPlayer(string playerId, MessengerProfile idpProfile);

/// <summary>A user of the partner's messenger.</summary>
/// <param name="uuid">The id by which messages are addressed.</param>
public sealed record MessengerProfile(string idpUserId, long serviceUserId, string nickname, string uuid, bool isAllowedMessage);
