namespace Arpg.Engine.Tests.Physics;

/// <summary>
/// Counts, per pair of object names, the enters less the exits its objects were told of (counted on the
/// side with the lower name): a pair in contact stands at 1, one that never was or has ended is gone.
/// </summary>
internal sealed class PairLog : Component, ITriggerHandler2D
{
    public Dictionary<(string, string), int>? Held { get; set; }

    public static (string, string) Key(string a, string b) => string.CompareOrdinal(a, b) < 0 ? (a, b) : (b, a);

    public void OnTriggerEnter2D(Collider2D other) => Count(other, +1);

    public void OnTriggerExit2D(Collider2D other) => Count(other, -1);

    private void Count(Collider2D other, int change)
    {
        if (string.CompareOrdinal(Name, other.Name) > 0)
        {
            return;
        }

        var held = Held!;
        var key = Key(Name, other.Name);
        var now = held.GetValueOrDefault(key) + change;
        if (now == 0)
        {
            held.Remove(key);
        }
        else
        {
            held[key] = now;
        }
    }
}
