/*
 * Turns each frame's input snapshot into pointer callbacks on UI components. Route feeds touches
 * through Press, Move and Release, which share one event object and the handlers looked up at
 * press time; those handlers stay fixed until release, wherever the touch moves. A press over a
 * button inside a scroll view can therefore hold the button as click handler and the scroll view
 * as drag handler, and crossing the drag threshold decides between them. Wheel input takes a
 * separate path that needs no press.
 */
using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Follows one touch at a time from down to up and hands its events to the handlers found on the hit
/// graphic's object or its nearest ancestor that has one. Once a touch drags, it no longer clicks.
/// </summary>
internal sealed class PointerRouter
{
    private readonly UiSystem _ui;
    private readonly EngineHost _host;
    private readonly PointerEventData _event = new();
    /// <summary>
    /// Id of the followed touch, or -1 when there is none; ids start at 0, so the sign alone tells
    /// whether a press is held.
    /// </summary>
    private int _activeId = -1;
    private Vector2 _last;
    private bool _dragging;
    private IPointerUpHandler? _up;
    private IPointerClickHandler? _click;
    private IDragHandler? _drag;

    public PointerRouter(UiSystem ui, EngineHost host)
    {
        _ui = ui;
        _host = host;
    }

    public bool HasPress => _activeId >= 0;

    public void Route(InputSnapshot input)
    {
        for (var i = 0; i < input.TouchCount; i++)
        {
            var t = input.GetTouch(i);
            if (_activeId < 0)
            {
                // Only a touch that begins now can be adopted. A second finger put down during a
                // press is skipped, and stays ignored after the first lifts because its phase is
                // no longer Began.
                if (t.Phase == TouchPhase.Began)
                {
                    Press(t);
                }

                continue;
            }

            if (t.Id != _activeId)
            {
                continue;
            }

            switch (t.Phase)
            {
                case TouchPhase.Began:
                    // A second "down" without an "up" in between: close the old press first.
                    Release(t, allowClick: false);
                    Press(t);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    Move(t);
                    break;
                case TouchPhase.Ended:
                    Release(t, allowClick: true);
                    break;
                default:
                    // Any other phase ends the press without a click, but up and end-drag are
                    // still delivered so that widgets can leave their pressed state.
                    Release(t, allowClick: false);
                    break;
            }
        }

        if (input.Wheel != 0f)
        {
            Scroll(input);
        }
    }

    private void Press(TouchPoint t)
    {
        _activeId = t.Id;
        _last = t.Position;
        _dragging = false;
        _event.Reset(t, _host.Time.RealTime);
        var hit = _ui.HitTest(t.Position);
        _event.PressTarget = hit;
        _ui.NotifyPress(hit);
        _up = Find<IPointerUpHandler>(hit);
        _click = Find<IPointerClickHandler>(hit);
        _drag = Find<IDragHandler>(hit);
        var down = Find<IPointerDownHandler>(hit);
        if (down is not null)
        {
            Call(down, static (h, e) => h.OnPointerDown(e));
        }
    }

    private void Move(TouchPoint t)
    {
        _event.Position = t.Position;
        _event.Delta = t.Position - _last;
        _last = t.Position;
        // The distance is measured straight from the press point, not along the path. With a
        // threshold of 10, moves from x = 0 to 6 and then 12 start the drag at 12, with a Delta of
        // 6. Without a live drag handler no drag starts, so the click stays possible.
        if (!_dragging && _drag is not null && Alive(_drag)
            && Vector2.Distance(t.Position, _event.PressPosition) >= _ui.DragThreshold)
        {
            _dragging = true;
            _event.IsDragging = true;
            _click = null;
            if (_up is not null && !ReferenceEquals(_up, _drag))
            {
                // The drag belongs to something else now (a scroll view): the pressed widget lets go.
                CallUp();
            }

            if (_drag is IBeginDragHandler begin)
            {
                Call(begin, static (h, e) => h.OnBeginDrag(e));
            }
        }

        // Also runs in the call that began the drag, so begin is followed at once by the first
        // OnDrag; a stationary touch sends none.
        if (_dragging && _drag is not null && Alive(_drag) && t.Phase == TouchPhase.Moved)
        {
            Call(_drag, static (h, e) => h.OnDrag(e));
        }
    }

    private void Release(TouchPoint t, bool allowClick)
    {
        _event.Position = t.Position;
        _event.Delta = t.Position - _last;
        _last = t.Position;
        CallUp();
        // The release point is hit-tested again and must lead to the same click handler; landing
        // on a different child graphic of the same button still counts.
        if (allowClick && !_dragging && _click is not null && Alive(_click)
            && ReferenceEquals(Find<IPointerClickHandler>(_ui.HitTest(t.Position)), _click))
        {
            Call(_click, static (h, e) => h.OnPointerClick(e));
        }

        if (_dragging && _drag is IEndDragHandler end && Alive(end))
        {
            Call(end, static (h, e) => h.OnEndDrag(e));
        }

        _activeId = -1;
        _dragging = false;
        _click = null;
        _drag = null;
        _up = null;
        _event.PressTarget = null;
        _event.IsDragging = false;
    }

    private void CallUp()
    {
        // Cleared before the call so that one press yields at most one up, even when the drag
        // start already sent it.
        var up = _up;
        _up = null;
        if (up is null || !Alive(up))
        {
            return;
        }

        Call(up, static (h, e) => h.OnPointerUp(e));
    }

    private void Scroll(InputSnapshot input)
    {
        var handler = Find<IScrollHandler>(_ui.HitTest(input.PointerPosition));
        if (handler is null)
        {
            return;
        }

        // The event object may belong to a press in progress, so its values are put back after the
        // wheel borrows them.
        var saved = _event.Delta;
        var savedPos = _event.Position;
        _event.Position = input.PointerPosition;
        _event.Delta = new Vector2(0f, input.Wheel);
        Call(handler, static (h, e) => h.OnScroll(e));
        _event.Delta = saved;
        _event.Position = savedPos;
    }

    private static T? Find<T>(Graphic? hit)
        where T : class
    {
        for (var o = hit?.GameObject; o is not null; o = o.Parent)
        {
            var comps = o.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                // Disabled components are passed over, and the search goes on to later components
                // and then to ancestors.
                if (comps[i] is T t && comps[i].IsActiveAndEnabled)
                {
                    return t;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Handlers are kept across frames and may be disabled meanwhile, so this is checked again
    /// before use.
    /// </summary>
    private static bool Alive(object handler) => handler is not Component c || c.IsActiveAndEnabled;

    /// <summary>Hands the event to one handler; a faulty handler must not break touch routing for the rest of the app.</summary>
    private void Call<T>(T handler, Action<T, PointerEventData> call)
        where T : class
    {
        try
        {
            call(handler, _event);
        }
#pragma warning disable CA1031
        catch (Exception ex)
#pragma warning restore CA1031
        {
            Report(handler, ex);
        }
    }

    private void Report(object handler, Exception ex)
    {
        var name = handler is Component c ? $"{c.GetType().Name} on '{c.Name}'" : handler.GetType().Name;
        _host.ReportFault($"{name} (handling a touch)", ex);
    }
}
