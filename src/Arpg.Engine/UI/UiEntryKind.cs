namespace Arpg.Engine;

/// <summary>What one entry of a canvas's flattened draw list is.</summary>
internal enum UiEntryKind
{
    Graphic,
    PushClip,
    PopClip,
}
