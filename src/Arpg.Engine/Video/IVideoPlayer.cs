namespace Arpg.Engine;

/// <summary>Plays one video clip into a screen image: choose the clip and its sound, prepare, then play.</summary>
public interface IVideoPlayer
{
    /// <summary>The clip to play; changing it drops any preparation.</summary>
    VideoClip? Clip { get; set; }

    /// <summary>Whether the clip's sound track plays with the picture.</summary>
    bool IsAudioOn { get; set; }

    /// <summary>Whether the clip is ready to start at once.</summary>
    bool IsPrepared { get; }

    /// <summary>Whether the clip is playing.</summary>
    bool IsPlaying { get; }

    /// <summary>Starts getting the clip ready; a player without a clip stays unprepared.</summary>
    void Prepare();

    /// <summary>Shows the player's picture on <paramref name="screen"/> from now on.</summary>
    void ShowOn(Image screen);

    /// <summary>Plays the prepared clip once from its start; does nothing while unprepared.</summary>
    void Play();
}
