using System.Numerics;

namespace Arpg.Game;

/// <summary>
/// The floating joystick without its pictures: placed where the finger goes down, shown and steering
/// once the finger is more than <see cref="DeadZone"/> away, its knob held within <see cref="Radius"/>;
/// the character walks each frame while it steers (backwards when confused) and goes back to its idle
/// control on release, in battle with the main skill when that has no cooldown. The arrow and W A S D
/// keys steer it the same way. Positions are y up.
/// </summary>
public sealed class JoyStickLogic
{
    /// <summary>How far the finger must move before the stick shows and steers.</summary>
    public const float DeadZone = 12f;

    private bool _keyboard;
    private bool _pressed;

    /// <summary>Creates a released stick whose knob moves at most <paramref name="radius"/> from the press point.</summary>
    public JoyStickLogic(float radius) => Radius = radius;

    /// <summary>The farthest the knob moves from the press point.</summary>
    public float Radius { get; }

    /// <summary>The press point.</summary>
    public Vector3 StickFirstPos { get; private set; }

    /// <summary>Where the knob is.</summary>
    public Vector3 KnobPos { get; private set; }

    /// <summary>The unit direction the stick points in; zero when released.</summary>
    public Vector3 JoyVec { get; private set; }

    /// <summary>Whether knob and ring are shown.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>Whether the stick drives the character.</summary>
    public bool IsMove { get; private set; }

    /// <summary>The ring's turn about the screen's depth axis, in degrees, toward the stick's direction.</summary>
    public float RingDegrees { get; private set; }

    /// <summary>The radius of a stick of <paramref name="rectHeight"/> under a parent of horizontal scale <paramref name="parentScaleX"/>.</summary>
    public static float RadiusOf(float rectHeight, float parentScaleX) => rectHeight * 0.5f * parentScaleX * 0.5f;

    /// <summary>The finger went down at <paramref name="position"/>: the stick is placed there, still hidden.</summary>
    public void Down(Vector2 position)
    {
        _pressed = true;
        _keyboard = false;
        StickFirstPos = new Vector3(position, 0f);
        KnobPos = StickFirstPos;
    }

    /// <summary>The finger moved to <paramref name="position"/>.</summary>
    public void Drag(Vector2 position)
    {
        var p = new Vector3(position, 0f);
        var d = Vector3.Distance(StickFirstPos, p);
        JoyVec = d > 1e-6f ? Vector3.Normalize(p - StickFirstPos) : Vector3.Zero;
        if (d > DeadZone)
        {
            SetIsVisible(true);
        }

        if (!IsVisible)
        {
            return;
        }

        KnobPos = StickFirstPos + JoyVec * (d < Radius ? d : Radius);
        IsMove = true;
        RingDegrees = MathF.Atan2(-JoyVec.X, JoyVec.Y) * (180f / MathF.PI);
    }

    /// <summary>The finger came up: the stick is released and the character goes back to its idle control.</summary>
    public void Up(IStickPilot? pilot, StickMode mode)
    {
        _pressed = false;
        _keyboard = false;
        KnobPos = StickFirstPos;
        JoyVec = Vector3.Zero;
        IsMove = false;
        SetIsVisible(false);
        if (pilot is null)
        {
            return;
        }

        switch (mode)
        {
            case StickMode.Village:
                pilot.ControllerForIdle(null, false);
                break;
            case StickMode.Battle:
                var main = pilot.MainSkill;
                pilot.ControllerForIdle(main is not null && main.CoolDown > 0f ? null : main, false);
                break;
        }
    }

    /// <summary>
    /// Steers with the keyboard's direction (y up; zero when no direction key is held). It steers only
    /// while no finger holds the stick; letting go of the keys is a release.
    /// </summary>
    public void Steer(Vector2 direction, IStickPilot? pilot, StickMode mode)
    {
        if (_pressed)
        {
            return;
        }

        if (direction == Vector2.Zero)
        {
            if (_keyboard)
            {
                Up(pilot, mode);
            }

            return;
        }

        _keyboard = true;
        JoyVec = new Vector3(Vector2.Normalize(direction), 0f);
        IsMove = true;
    }

    /// <summary>One frame: while steering, the character walks the stick's way (the other way when confused).</summary>
    public void Tick(IStickPilot? pilot, StickMode mode)
    {
        if (!IsMove || pilot is null)
        {
            return;
        }

        switch (mode)
        {
            case StickMode.Village:
                pilot.ActMove(JoyVec);
                break;
            case StickMode.Battle:
                pilot.ActMove(pilot.IsConfused ? -JoyVec : JoyVec);
                break;
        }
    }

    /// <summary>Shows or hides knob and ring together.</summary>
    public void SetIsVisible(bool isVisible) => IsVisible = isVisible;
}
