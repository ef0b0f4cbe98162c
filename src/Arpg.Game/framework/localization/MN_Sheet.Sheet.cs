namespace ostrel;

public sealed partial class MN_Sheet
{
    /// <summary>One sheet to read: its name (the text resource's name) and its id in the online spreadsheet.</summary>
    public readonly record struct Sheet(string Name, long Id);
}
