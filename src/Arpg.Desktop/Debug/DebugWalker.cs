/*
 * Sends a NavAgent to random points and, from its resulting velocity and position, drives the
 * animation trigger, draw order and facing.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Desktop.Debug;

/// <summary>Wanders the debug map: a new random destination whenever it arrives; its animator follows.</summary>
internal sealed class DebugWalker : Component
{
    private NavAgent? _agent;
    private Animator? _anim;
    private SpriteRenderer? _sprite;
    private Random? _random;
    private bool _moving;

    public Vector2 MapSize { get; set; }

    public int SeedOffset { get; set; }

    protected override void OnStarted()
    {
        _agent = GetComponent<NavAgent>();
        _anim = GetComponent<Animator>();
        _sprite = GetComponent<SpriteRenderer>();
        // Walkers given different offsets draw different target sequences from one host seed.
        _random = new Random(Host.Seed + SeedOffset);
    }

    protected override void OnUpdate()
    {
        if (_agent is null || _random is null)
        {
            return;
        }

        if (!_agent.HasPath)
        {
            var target = new Vector2((float)_random.NextDouble() * MapSize.X, (float)_random.NextDouble() * MapSize.Y);
            _agent.SetDestination(target);
        }

        // The length is squared, so the threshold is a speed of 0.1; the trigger is set only when
        // this flips, not every frame.
        var moving = _agent.Velocity.LengthSquared() > 0.01f;
        if (moving != _moving)
        {
            _moving = moving;
            _anim?.SetTrigger(moving ? "Move" : "Idle");
        }

        if (_sprite is not null)
        {
            var y = Transform.Position.Y;
            // Lower walkers draw in front: y 0 gives 9840, y 2 gives 9820.
            _sprite.SortingOrder = 10000 - (int)MathF.Floor((y + 16f) * 10f);
            // Standing or moving almost straight up or down keeps the last facing.
            if (MathF.Abs(_agent.Velocity.X) > 0.05f)
            {
                _sprite.FlipX = _agent.Velocity.X < 0f;
            }
        }
    }
}
