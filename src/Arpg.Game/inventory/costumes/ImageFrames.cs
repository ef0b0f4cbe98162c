using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Lets an animator play on a screen picture: each frame becomes the picture's sprite; a cleared animation leaves the still.</summary>
public sealed class ImageFrames : Component, IAnimatorTarget
{
    public Image? image;

    public void ShowFrame(Sprite? frame)
    {
        if (image is not null && frame is not null)
        {
            image.Sprite = frame;
        }
    }
}
