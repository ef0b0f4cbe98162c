/*
 * Counts the colliders inside the trigger and retints the sprite on each change, so with
 * overlapping walkers it stays lit until the last one leaves.
 */
using Arpg.Engine;

namespace Arpg.Desktop.Debug;

/// <summary>A trigger area that lights up while walkers stand in it.</summary>
internal sealed class DebugArea : Component, ITriggerHandler2D
{
    private SpriteRenderer? _sprite;

    public int Inside { get; private set; }

    public Color Tint { get; set; } = Color.Yellow;

    public void OnTriggerEnter2D(Collider2D other)
    {
        Inside++;
        Show();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        Inside--;
        Show();
    }

    protected override void OnStarted()
    {
        _sprite = GetComponent<SpriteRenderer>();
        Show();
    }

    private void Show()
    {
        // Before OnStarted finds the sprite only the count changes; its own call then applies the
        // tint.
        if (_sprite is not null)
        {
            _sprite.Color = Tint.WithAlpha(Inside > 0 ? 0.65f : 0.22f);
        }
    }
}
