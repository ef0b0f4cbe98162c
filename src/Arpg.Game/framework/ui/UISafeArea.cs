using Arpg.Engine;

namespace ostrel;

/// <summary>Marks the part of a screen that must stay inside the device's safe area; it does nothing itself.</summary>
public sealed class UISafeArea : Component
{
}
