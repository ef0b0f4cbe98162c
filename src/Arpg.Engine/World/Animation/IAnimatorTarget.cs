namespace Arpg.Engine;

/// <summary>What an animator shows its frames on: a sprite renderer, or a model standing in for a skeleton.</summary>
public interface IAnimatorTarget
{
    /// <summary>Shows a frame (null shows nothing).</summary>
    void ShowFrame(Sprite? frame);
}
