namespace Arpg.Engine;

/// <summary>The answer of the platform dependency check.</summary>
public enum DependencyStatus
{
    /// <summary>Everything the services need is present.</summary>
    Available,
    /// <summary>Something is missing and could not be fixed.</summary>
    Unavailable,
}
