namespace Arpg.Engine.MonoGame.Input;

/// <summary>
/// Keeps a button's presses and releases seen between two frames, so that a press and release that both
/// fall inside one frame (a touchpad tap, a quick key stroke) still show: down on one frame, up on the
/// next. Each frame reports at most one change; changes still waiting play on the following frames.
/// With nothing waiting, the frame reports what the once-a-frame poll sees, so a source that reports no
/// events (an offscreen window) works as before. Edges may be recorded on any thread.
/// </summary>
public sealed class PressLatch
{
    /// <summary>Most changes kept between two frames; older ones go first when more arrive.</summary>
    public const int Capacity = 8;

    private readonly bool[] _edges = new bool[Capacity];
    private readonly object _gate = new();
    private int _head;
    private int _count;
    private bool _down;

    /// <summary>The state reported by the last <see cref="Sample"/>.</summary>
    public bool IsDown => _down;

    /// <summary>Records a press (true) or a release (false) as an event source saw it.</summary>
    public void Record(bool down)
    {
        lock (_gate)
        {
            if (_count == Capacity)
            {
                // A burst this long within one frame: keep the latest, which end in the real state.
                _head = (_head + 1) % Capacity;
                _count--;
            }

            _edges[(_head + _count) % Capacity] = down;
            _count++;
        }
    }

    /// <summary>The state to report this frame, given what the poll sees now.</summary>
    public bool Sample(bool polledDown)
    {
        lock (_gate)
        {
            while (_count > 0)
            {
                var edge = _edges[_head];
                _head = (_head + 1) % Capacity;
                _count--;

                // An edge the poll already showed (or a key's auto-repeat) changes nothing; look further.
                if (edge != _down)
                {
                    _down = edge;
                    return _down;
                }
            }

            _down = polledDown;
            return _down;
        }
    }

    /// <summary>Forgets the changes waiting and reports up from now on (the window lost the input).</summary>
    public void Clear()
    {
        lock (_gate)
        {
            _count = 0;
            _head = 0;
            _down = false;
        }
    }
}
