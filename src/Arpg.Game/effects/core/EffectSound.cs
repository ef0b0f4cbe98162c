using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The sound an effect or explosion plays when it starts; its template names the file and volume.</summary>
public sealed class EffectSound : Component
{
    public string fileName = "";
    public float volume = 1f;

    /// <summary>Plays the sound (silent while sound effects are off, or without a file).</summary>
    public void ActSound()
    {
        if (fileName.Length > 0)
        {
            MN_Sound.InstanceOf(Host)?.PlaySFX(fileName, volume);
        }
    }
}
