namespace Arpg.Server.Content;

/// <summary>One config table as served: its number, name, version and the JSON text of its rows.</summary>
public sealed record ConfigTable(int No, string Name, int Version, string RowsJson);
