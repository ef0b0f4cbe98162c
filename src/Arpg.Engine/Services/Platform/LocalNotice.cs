namespace Arpg.Engine;

/// <summary>A scheduled notice: title, text, fire time (device time) and channel.</summary>
public sealed record LocalNotice(string Title, string Text, DateTimeOffset FireTime, string ChannelId);
