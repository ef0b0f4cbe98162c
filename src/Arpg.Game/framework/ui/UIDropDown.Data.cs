using Arpg.Engine;

namespace ostrel;

public sealed partial class UIDropDown
{
    /// <summary>One row of a drop-down: its text and its picture.</summary>
    public readonly record struct Data(string text, Sprite? sprite);
}
