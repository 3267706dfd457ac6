namespace Zedaz.LocalServer.Events;

/// <summary>
/// Tells the event hub how one of its events stands for a player, from the event's own state: a static method of its folder that
/// takes the <see cref="Account"/> and returns a <see cref="HubEventState"/>. An event whose folder declares none does not run, so
/// that no player is offered a tab whose event this server does not keep.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HubEventStateAttribute(string resourceName) : Attribute
{
    public string ResourceName { get; } = resourceName;
}

/// <param name="IsListed">The player sees the event's tab.</param>
/// <param name="HasSomethingToDo">A reward waits, which the tab and the lobby's event menu show with "!".</param>
/// <param name="EndsAt">The end that the tab counts down to; none for an event that is always on.</param>
/// <param name="EventIds">The event's own ids, which the hub hands to its view.</param>
public sealed record HubEventState(bool IsListed = true, bool HasSomethingToDo = false, DateTimeOffset? EndsAt = null, string EventIds = "");
