namespace Arpg.Engine;

/// <summary>
/// The video player of this engine: a clip shows its still picture for its length, then the picture
/// clears. Preparing takes <see cref="PrepareSeconds"/> of game time (none by default).
/// </summary>
public sealed class StillVideoPlayer : Component, IVideoPlayer
{
    private VideoClip? _clip;
    private Image? _screen;
    private float _prepareLeft = -1f;
    private float _playLeft;

    /// <summary>Game seconds a preparation takes; 0 makes a clip ready on <see cref="Prepare"/>.</summary>
    public float PrepareSeconds { get; set; }

    /// <inheritdoc/>
    public VideoClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            IsPrepared = false;
            IsPlaying = false;
            _prepareLeft = -1f;
        }
    }

    /// <inheritdoc/>
    public bool IsAudioOn { get; set; } = true;

    /// <inheritdoc/>
    public bool IsPrepared { get; private set; }

    /// <inheritdoc/>
    public bool IsPlaying { get; private set; }

    /// <inheritdoc/>
    public void Prepare()
    {
        if (_clip is null || IsPrepared)
        {
            return;
        }

        _prepareLeft = PrepareSeconds;
        if (_prepareLeft <= 0f)
        {
            Ready();
        }
    }

    /// <inheritdoc/>
    public void ShowOn(Image screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        _screen = screen;
        Draw();
    }

    /// <inheritdoc/>
    public void Play()
    {
        if (!IsPrepared || _clip is null)
        {
            return;
        }

        IsPlaying = true;
        _playLeft = _clip.Length;
        Draw();
    }

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        var dt = Host.Time.DeltaTime;
        if (_prepareLeft > 0f)
        {
            _prepareLeft -= dt;
            if (_prepareLeft <= 0f)
            {
                Ready();
            }
        }

        if (IsPlaying)
        {
            _playLeft -= dt;
            if (_playLeft <= 0f)
            {
                IsPlaying = false;
                Draw();
            }
        }
    }

    private void Ready()
    {
        _prepareLeft = -1f;
        IsPrepared = true;
    }

    private void Draw()
    {
        if (_screen is not null)
        {
            // Without a picture the image stays out of sight rather than drawing its bare colour.
            _screen.Sprite = IsPlaying ? _clip?.Poster : null;
            _screen.Enabled = _screen.Sprite is not null;
        }
    }
}
