namespace Arpg.Engine;

/// <summary>One stored preference: its type and value.</summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, string? Text, long Integer, double Real)
{
    /// <summary>A text value.</summary>
    public static PreferenceValue Of(string value) => new(PreferenceKind.String, value, 0, 0d);

    /// <summary>An integer value.</summary>
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, null, value, 0d);

    /// <summary>A flag value.</summary>
    public static PreferenceValue Of(bool value) => new(PreferenceKind.Bool, null, value ? 1 : 0, 0d);

    /// <summary>A real value.</summary>
    public static PreferenceValue Of(double value) => new(PreferenceKind.Double, null, 0, value);

    /// <summary>An unsigned integer value.</summary>
    public static PreferenceValue Of(uint value) => new(PreferenceKind.UInt, null, value, 0d);
}
