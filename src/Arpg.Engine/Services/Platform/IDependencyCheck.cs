namespace Arpg.Engine;

/// <summary>Checks (and where it can, fixes) what the platform services depend on.</summary>
public interface IDependencyCheck
{
    /// <summary>Runs the check; the answer arrives on the main thread.</summary>
    void CheckAndFix(Action<DependencyStatus>? answer);
}
