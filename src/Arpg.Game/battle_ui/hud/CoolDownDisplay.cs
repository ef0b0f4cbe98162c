using System.Globalization;

namespace Arpg.Game;

/// <summary>
/// The cooldown cover and seconds of one skill button, ticked every 0.1 s by the button: either the
/// skill's own remaining cooldown, or a shared cooldown with a counter of its own. Each start replaces
/// the running display; it stops when the button loses its skill, and after the cooldown it keeps
/// ticking with cover and text hidden. The shared counter counts whole ticks: taking 0.1 off a real
/// number five times leaves a crumb above zero, which would show "0.0" for a tick.
/// </summary>
public sealed class CoolDownDisplay
{
    private bool _global;
    private int _ticksLeft;
    private float _max;

    /// <summary>Whether a display runs.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether cover and text are shown.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The remaining seconds shown.</summary>
    public float Left { get; private set; }

    /// <summary>The remaining seconds as shown, "{0:0.0}".</summary>
    public string Text => Left.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>The cover's fill amount, 0 to 1.</summary>
    public float Fill { get; private set; }

    /// <summary>Starts showing the skill's own cooldown, replacing any running display, and ticks at once.</summary>
    public void StartOwn(Skill? skill)
    {
        _global = false;
        IsRunning = true;
        IsShown = true;
        Tick(skill);
    }

    /// <summary>
    /// Starts a shared cooldown of <paramref name="maxCoolDown"/> seconds when the skill's own remaining
    /// cooldown is shorter, and ticks at once; answers whether it started.
    /// </summary>
    public bool StartShared(Skill? skill, float maxCoolDown)
    {
        if (skill is null || skill.CurCoolDown >= maxCoolDown)
        {
            return false;
        }

        _global = true;
        _ticksLeft = (int)MathF.Round(maxCoolDown * 10f);
        _max = maxCoolDown;
        IsRunning = true;
        IsShown = true;
        Tick(skill);
        return true;
    }

    /// <summary>One tick of the running display with the button's skill now.</summary>
    public void Tick(Skill? skill)
    {
        if (!IsRunning)
        {
            return;
        }

        if (skill is null)
        {
            Stop();
            return;
        }

        var left = _global ? _ticksLeft * 0.1f : skill.CurCoolDown;
        var of = _global ? _max : skill.CoolDown;
        if (left > 0f)
        {
            IsShown = true;
            Left = left;
            Fill = of > 0f ? MathF.Max(0f, left / of) : 0f;
        }
        else
        {
            IsShown = false;
        }

        if (_global)
        {
            _ticksLeft--;
        }
    }

    /// <summary>Stops the display and hides cover and text.</summary>
    public void Stop()
    {
        IsRunning = false;
        IsShown = false;
    }
}
