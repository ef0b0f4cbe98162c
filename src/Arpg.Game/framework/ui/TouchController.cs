using System.Numerics;
using Arpg.Engine;

namespace ostrel;

/// <summary>
/// Turns one-finger touches into began, moved, ended, cancelled, click and long-touch events and two
/// fingers into pinches, ignoring touches that land on a 2D collider. A mouse variant maps the left
/// button and the wheel to the same events.
/// </summary>
public sealed class TouchController : Component
{
    /// <summary>Half-size of the box around the start within which a touch still counts as held in place.</summary>
    public Vector2 longTouchRange = new(1f, 1f);

    /// <summary>Hold counter to exceed for a long touch.</summary>
    public float longTouchSpeed = 5f;

    /// <summary>Zoom speed passed with touch pinches.</summary>
    public float pinchSpeedToTouch = 1f;

    /// <summary>Zoom speed passed with wheel pinches.</summary>
    public float pinchSpeedToMouse = 30f;

    private float chkLongTouchCnt;
    private Vector3 startPos;
    private Vector3 lastPos;
    private int fingerId = -1;
    private bool isTouch;
    private bool isLongTouch;
    private bool isPinch;
    private Vector2 lastPinchA;
    private Vector2 lastPinchB;
    private bool mouseWasDown;

    /// <summary>A touch began.</summary>
    public event Action<Vector3>? OnTouchBegan;

    /// <summary>The touch moved from the first position to the second.</summary>
    public event Action<Vector3, Vector3>? OnTouchMoved;

    /// <summary>The touch ended.</summary>
    public event Action<Vector3>? OnTouchEnded;

    /// <summary>The touch was cancelled.</summary>
    public event Action<Vector3>? OnTouchCanceled;

    /// <summary>The touch was held in place long enough.</summary>
    public event Action<Vector3>? OnLongTouched;

    /// <summary>A short touch ended near its start.</summary>
    public event Action<Vector3>? OnClicked;

    /// <summary>The pinch distance changed by the offset; the zoom speed comes along.</summary>
    public event Action<float, float>? OnPinchUpdated;

    /// <summary>A touch is in progress.</summary>
    public bool IsTouch => isTouch;

    /// <summary>The current touch fired its long touch.</summary>
    public bool IsLongTouch => isLongTouch;

    /// <summary>A pinch is in progress.</summary>
    public bool IsPinch => isPinch;

    protected override void OnUpdate() => ControllerToTouch();

    /// <summary>Reads the frame's touches.</summary>
    public void ControllerToTouch()
    {
        var input = Host.Input;
        var continuingPinch = false;
        if (input.TouchCount == 2)
        {
            var a = input.GetTouch(0).Position;
            var b = input.GetTouch(1).Position;
            if (IsTouchedUI(To3(a)) || IsTouchedUI(To3(b)))
            {
                isTouch = false;
            }
            else
            {
                if (isPinch)
                {
                    var offset = Vector2.Distance(a, b) - Vector2.Distance(lastPinchA, lastPinchB);
                    OnPinchUpdated?.Invoke(offset, pinchSpeedToTouch);
                }

                isPinch = true;
                continuingPinch = true;
                lastPinchA = a;
                lastPinchB = b;
            }
        }
        else if (input.TouchCount == 1)
        {
            var t = input.GetTouch(0);
            var pos = To3(t.Position);
            if (IsTouchedUI(pos))
            {
                InitializeData();
            }
            else
            {
                switch (t.Phase)
                {
                    case TouchPhase.Began:
                        TouchBegan(pos, t.Id);
                        break;
                    case TouchPhase.Moved:
                        if (isTouch)
                        {
                            TouchMoved(pos, t.Id);
                        }
                        else
                        {
                            TouchBegan(pos, t.Id);
                        }

                        break;
                    case TouchPhase.Stationary:
                        TouchStaionary(pos, t.Id);
                        break;
                    case TouchPhase.Ended:
                        TouchEnded(pos, t.Id);
                        break;
                    case TouchPhase.Cancelled:
                        TouchCanceled(pos, t.Id);
                        break;
                }
            }
        }

        if (!continuingPinch)
        {
            isPinch = false;
        }
    }

    /// <summary>The mouse variant: left button as finger -1, the wheel as a pinch.</summary>
    public void ControllerToMouse()
    {
        var input = Host.Input;
        var down = input.TryGetTouch(0, out var mouse) && mouse.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
        var pos = To3(input.PointerPosition);
        var pressed = down && !mouseWasDown;
        if (down || mouseWasDown)
        {
            // Button activity on a collider forgets the touch instead.
            if (IsTouchedUI(pos))
            {
                InitializeData();
            }
            else if (!down)
            {
                TouchEnded(pos, -1);
            }
            else if (!pressed && isTouch)
            {
                TouchMoved(pos, -1);
            }
            else
            {
                TouchBegan(pos, -1);
            }
        }
        else if (input.Wheel != 0f)
        {
            OnPinchUpdated?.Invoke(input.Wheel, pinchSpeedToMouse);
        }

        mouseWasDown = down;
    }

    /// <summary>True when a 2D collider lies under the position taken as a world position.</summary>
    public bool IsTouchedUI(Vector3 pos) => Physics2D.Of(Host).OverlapPoint(new Vector2(pos.X, pos.Y)) is not null;

    /// <summary>True when the touch lies within the long-touch box around the start (bounds included).</summary>
    public bool IsTouchInRange(Vector3 stdPos, Vector3 touchPos) =>
        MathF.Abs(touchPos.X - stdPos.X) <= longTouchRange.X && MathF.Abs(touchPos.Y - stdPos.Y) <= longTouchRange.Y;

    /// <summary>Forgets the current touch (the finger and last position stay).</summary>
    public void InitializeData()
    {
        startPos = Vector3.Zero;
        isTouch = false;
        isLongTouch = false;
        chkLongTouchCnt = 0f;
    }

    /// <summary>A touch begins.</summary>
    public void TouchBegan(Vector3 pos, int id)
    {
        chkLongTouchCnt = 0f;
        startPos = pos;
        lastPos = pos;
        fingerId = id;
        OnTouchBegan?.Invoke(pos);
        isTouch = true;
    }

    /// <summary>The owning finger moved.</summary>
    public void TouchMoved(Vector3 pos, int id)
    {
        if (id != fingerId)
        {
            return;
        }

        OnTouchMoved?.Invoke(lastPos, pos);
        lastPos = pos;
    }

    /// <summary>The owning finger stayed still.</summary>
    public void TouchStaionary(Vector3 pos, int id)
    {
        _ = id;
        var inside = IsTouchInRange(startPos, pos);
        chkLongTouchCnt = inside ? chkLongTouchCnt + 0.1f : 0f;
        if (!isLongTouch && inside && chkLongTouchCnt > longTouchSpeed)
        {
            isLongTouch = true;
            OnLongTouched?.Invoke(pos);
        }
    }

    /// <summary>The owning finger went up: a click when short and near its start.</summary>
    public void TouchEnded(Vector3 pos, int id)
    {
        if (id == fingerId)
        {
            if (!isLongTouch && IsTouchInRange(startPos, pos))
            {
                OnClicked?.Invoke(pos);
            }

            OnTouchEnded?.Invoke(pos);
        }

        InitializeData();
    }

    /// <summary>The owning finger's touch was cancelled.</summary>
    public void TouchCanceled(Vector3 pos, int id)
    {
        if (id == fingerId)
        {
            OnTouchCanceled?.Invoke(pos);
        }

        InitializeData();
    }

    private static Vector3 To3(Vector2 p) => new(p.X, p.Y, 0f);
}
