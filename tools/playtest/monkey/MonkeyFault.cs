namespace Playtest.Monkey;

/// <summary>Something that the monkey saw which a player must never see.</summary>
internal sealed class MonkeyFault(string message) : Exception(message);
