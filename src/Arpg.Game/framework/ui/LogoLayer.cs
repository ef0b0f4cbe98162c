using Arpg.Engine;

namespace ostrel;

/// <summary>Fades the logo in and then tells its owner that the logo sequence is over.</summary>
public sealed class LogoLayer : Component
{
    /// <summary>Raised once the logo has been shown.</summary>
    public delegate void ActDelegate();

    public Image? logo;

    public event ActDelegate? OnActLogo;

    protected override void OnCreated()
    {
        var sequence = Host.Tweens.Sequence().AppendInterval(0.1f);
        if (logo is not null)
        {
            sequence.Append(logo.TweenColor(Color.White, 1.5f).WithEase(Ease.InOutSine));
        }
        else
        {
            sequence.AppendInterval(1.5f);
        }

        sequence.AppendInterval(0.5f).AppendCallback(() => OnActLogo?.Invoke()).LinkTo(this);
    }
}
