namespace Arpg.Engine;

/// <summary>Where a layout puts its children across its main axis.</summary>
public enum LayoutAlign
{
    /// <summary>Left (vertical layouts) or top (horizontal layouts).</summary>
    Start,
    /// <summary>Centred.</summary>
    Center,
    /// <summary>Right (vertical layouts) or bottom (horizontal layouts).</summary>
    End,
}
