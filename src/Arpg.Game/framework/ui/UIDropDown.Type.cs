namespace ostrel;

public sealed partial class UIDropDown
{
    /// <summary>What the drop-down button shows of the picked row.</summary>
    public enum Type
    {
        OnlyText = 0,
        OnlyImage = 1,
        TextAndImage = 2,
    }
}
