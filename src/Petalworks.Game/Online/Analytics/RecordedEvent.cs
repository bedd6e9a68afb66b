/*
 * Pairs an event's name with its parameters, null when none were given.
 */
namespace Petalworks.Online.Analytics;

public sealed record RecordedEvent(string Name, IReadOnlyDictionary<string, string>? Parameters);
