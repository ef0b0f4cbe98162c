namespace Arpg.Engine;

/// <summary>Stacks the shown children from the top down.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    /// <inheritdoc />
    protected override bool IsVertical => true;
}
