namespace Arpg.Engine;

/// <summary>How a button shows that it is pressed or not interactable.</summary>
public enum ButtonTransition
{
    /// <summary>No change.</summary>
    None,
    /// <summary>The target graphic is tinted.</summary>
    ColorTint,
    /// <summary>The target image shows another sprite.</summary>
    SpriteSwap,
}
