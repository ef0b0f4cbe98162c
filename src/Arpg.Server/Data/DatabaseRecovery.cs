namespace Arpg.Server.Data;

/// <summary>A database file that could not be read, kept as <paramref name="KeptAs"/>, and why it was refused.</summary>
public sealed record DatabaseRecovery(string KeptAs, string Reason);
