namespace Arpg.Game;

/// <summary>The reads every view offers on top of its own: optional numbers with a fallback, and flags.</summary>
public static class JsonViews
{
    public static int IntOr<T>(this T view, string key, int fallback) where T : struct, IJsonView<T> =>
        view.TryInt(key, out var v) ? v : fallback;

    /// <summary>Stores the whole number when the key is sent; an absent key keeps the field as it was.</summary>
    public static void Opt<T>(this T view, string key, ref int field) where T : struct, IJsonView<T>
    {
        if (view.TryInt(key, out var v))
        {
            field = v;
        }
    }

    /// <summary>Stores the flag when the key is sent; an absent key keeps the field as it was.</summary>
    public static void OptFlag<T>(this T view, string key, ref bool field) where T : struct, IJsonView<T>
    {
        if (view.TryFlag(key, out var v))
        {
            field = v;
        }
    }

    /// <summary>A flag travels as a whole number: exactly 1 is true.</summary>
    public static bool Flag<T>(this T view, string key) where T : struct, IJsonView<T> => view.Int(key) == 1;

    public static bool TryFlag<T>(this T view, string key, out bool value) where T : struct, IJsonView<T>
    {
        var present = view.TryInt(key, out var i);
        value = i == 1;
        return present;
    }
}
