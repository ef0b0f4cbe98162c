using Arpg.Engine;

namespace ostrel;

/// <summary>
/// A component that shows localised texts: it fills them when it starts and again on every language
/// change until it is destroyed.
/// </summary>
public abstract class LocalizedComponent : Component
{
    private bool _subscribed;

    protected override void OnStarted()
    {
        Bind();
        Refresh();
        MN_Local.LocalizationChanged += Refresh;
        _subscribed = true;
    }

    protected override void OnDestroyed()
    {
        if (_subscribed)
        {
            _subscribed = false;
            MN_Local.LocalizationChanged -= Refresh;
        }
    }

    /// <summary>Finds the component whose texts are shown.</summary>
    protected abstract void Bind();

    /// <summary>Writes the current language's texts.</summary>
    protected abstract void Refresh();
}
