namespace Arpg.Engine;

/// <summary>
/// Reveals a laid-out text a few characters at a time (tags are never typed), on game or real time, and
/// can be finished at once. Drive it from the owner's update with <see cref="Update"/> or <see cref="Advance"/>.
/// </summary>
public sealed class Typewriter
{
    private double _elapsed;
    private bool _completedRaised;

    /// <summary>Characters revealed per second (20 by default, one every 0.05 s); 0 or less reveals at once.</summary>
    public float CharactersPerSecond { get; set; } = 20f;

    /// <summary>Whether it runs on real time, untouched by the time scale.</summary>
    public bool UseRealTime { get; set; }

    /// <summary>Characters to reveal in all.</summary>
    public int TotalCharacters { get; private set; }

    /// <summary>True between <see cref="Start(int)"/> and completion.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True once every character shows.</summary>
    public bool IsComplete => VisibleCharacters >= TotalCharacters;

    /// <summary>Characters showing now (all of them when it was never started).</summary>
    public int VisibleCharacters { get; private set; }

    /// <summary>Seconds the whole reveal takes.</summary>
    public float Duration => CharactersPerSecond > 0f ? TotalCharacters / CharactersPerSecond : 0f;

    /// <summary>Raised once when the last character shows, by time or by <see cref="Complete"/>.</summary>
    public event Action? Completed;

    /// <summary>Starts revealing a text of the given number of characters from none.</summary>
    public void Start(int totalCharacters)
    {
        TotalCharacters = Math.Max(0, totalCharacters);
        VisibleCharacters = 0;
        _elapsed = 0;
        _completedRaised = false;
        IsPlaying = true;
        Advance(0f);
    }

    /// <summary>Starts revealing a layout's characters.</summary>
    public void Start(TextLayout layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        Start(layout.CharacterCount);
    }

    /// <summary>Moves on by this frame's game or real time.</summary>
    public void Update(FrameClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        Advance(UseRealTime ? clock.RealDeltaTime : clock.DeltaTime);
    }

    /// <summary>Moves on by a number of seconds.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (seconds > 0f)
        {
            _elapsed += seconds;
        }

        var shown = CharactersPerSecond > 0f ? Math.Floor(_elapsed * CharactersPerSecond + 1e-6) : double.PositiveInfinity;
        VisibleCharacters = shown >= TotalCharacters ? TotalCharacters : (int)shown;
        if (VisibleCharacters >= TotalCharacters)
        {
            Finish();
        }
    }

    /// <summary>Shows every character now.</summary>
    public void Complete()
    {
        if (!IsPlaying)
        {
            return;
        }

        VisibleCharacters = TotalCharacters;
        Finish();
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Stop() => IsPlaying = false;

    private void Finish()
    {
        IsPlaying = false;
        if (!_completedRaised)
        {
            _completedRaised = true;
            Completed?.Invoke();
        }
    }
}
