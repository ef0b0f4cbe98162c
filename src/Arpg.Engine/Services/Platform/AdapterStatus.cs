namespace Arpg.Engine;

/// <summary>One adapter reported by the advert service's initialisation.</summary>
public readonly record struct AdapterStatus(string Name, AdapterState State, string Description);
