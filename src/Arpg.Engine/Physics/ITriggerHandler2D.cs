namespace Arpg.Engine;

/// <summary>
/// Hears the trigger overlaps of the colliders on its own object. Calls arrive on the main thread
/// right after the physics step that found them, exits before enters, in a stable order.
/// </summary>
public interface ITriggerHandler2D
{
    /// <summary>A collider of this object began to overlap <paramref name="other"/>.</summary>
    void OnTriggerEnter2D(Collider2D other);

    /// <summary>A collider of this object stopped overlapping <paramref name="other"/> (also when either was switched off).</summary>
    void OnTriggerExit2D(Collider2D other);
}
