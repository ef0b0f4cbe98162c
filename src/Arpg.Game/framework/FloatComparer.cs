namespace ostrel;

/// <summary>Float keys compared exactly (no tolerance), hashed by their standard hash.</summary>
public sealed class FloatComparer : IEqualityComparer<float>
{
    /// <summary>The shared comparer.</summary>
    public static FloatComparer Instance { get; } = new();

    /// <inheritdoc />
    public bool Equals(float x, float y) => x.Equals(y);

    /// <inheritdoc />
    public int GetHashCode(float obj) => obj.GetHashCode();
}
