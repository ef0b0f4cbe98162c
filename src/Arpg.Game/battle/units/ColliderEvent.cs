using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Relays a child collider's trigger enter and exit to whoever listens (a skill effect whose hit area sits on a child).</summary>
public sealed class ColliderEvent : Component, ITriggerHandler2D
{
    /// <summary>A handler of a contact with the other collider.</summary>
    public delegate void ColliderEventDelegate(Collider2D other);

    public event ColliderEventDelegate? OnEventColliderEnter;
    public event ColliderEventDelegate? OnEventColliderExit;

    public void OnTriggerEnter2D(Collider2D other) => OnEventColliderEnter?.Invoke(other);

    public void OnTriggerExit2D(Collider2D other) => OnEventColliderExit?.Invoke(other);
}
