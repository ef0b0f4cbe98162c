namespace Arpg.Engine;

/// <summary>Lines the shown children up from the left.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    /// <inheritdoc />
    protected override bool IsVertical => false;
}
