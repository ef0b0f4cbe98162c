namespace Arpg.Engine;

/// <summary>How the app wants to run; the game sets them once, the backend applies what its platform supports.</summary>
public sealed class RunSettings
{
    /// <summary>Frames per second the backend aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Keep stepping while the window is in the background.</summary>
    public bool RunInBackground { get; set; }

    /// <summary>Keep the screen from dimming or sleeping.</summary>
    public bool NeverSleep { get; set; }

    /// <summary>Report more than one touch at a time.</summary>
    public bool MultiTouchEnabled { get; set; } = true;
}
