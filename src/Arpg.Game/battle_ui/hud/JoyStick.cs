using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The floating stick's pictures: the ring placed where the finger went down and turned toward the drag, the
/// knob following the finger within the radius; both hidden until the finger leaves the dead zone. The
/// commander forwards the touches; positions are in the stick's own centred space, y up.
/// </summary>
public sealed class JoyStick : Component
{
    public RectTransform? centerTr;
    public RectTransform? stickTr;

    private JoyStickLogic? _logic;

    /// <summary>What the stick does, made with its radius when the stick is created.</summary>
    public JoyStickLogic Logic => _logic ??= new JoyStickLogic(RadiusOf(this));

    /// <summary>Whether the stick drives the character.</summary>
    public bool isMove => Logic.IsMove;

    public void StickDown(Vector2 position)
    {
        Logic.Down(position);
        Redraw();
    }

    public void StickDrag(Vector2 position)
    {
        Logic.Drag(position);
        Redraw();
    }

    public void StickUp(IStickPilot? pilot, StickMode mode)
    {
        Logic.Up(pilot, mode);
        Redraw();
    }

    /// <summary>Shows or hides knob and ring together.</summary>
    public void SetIsVisible(bool isVisible)
    {
        Logic.SetIsVisible(isVisible);
        Redraw();
    }

    /// <summary>Puts ring and knob where the stick stands.</summary>
    public void Redraw()
    {
        var l = Logic;
        if (centerTr is not null)
        {
            centerTr.GameObject.SetActive(l.IsVisible);
            centerTr.AnchoredPosition = new Vector2(l.StickFirstPos.X, l.StickFirstPos.Y);
            centerTr.LocalEulerAngles = new Vector3(0f, 0f, l.RingDegrees);
        }

        if (stickTr is not null)
        {
            stickTr.GameObject.SetActive(l.IsVisible);
            stickTr.AnchoredPosition = new Vector2(l.KnobPos.X, l.KnobPos.Y);
        }
    }

    protected override void OnCreated()
    {
        _logic ??= new JoyStickLogic(RadiusOf(this));
        Redraw();
    }

    private static float RadiusOf(JoyStick stick) =>
        stick.Transform is RectTransform rect
            ? JoyStickLogic.RadiusOf(rect.Height, rect.Parent?.LocalScale.X ?? 1f)
            : 0f;
}
