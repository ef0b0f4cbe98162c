using Arpg.Engine;

namespace ostrel;

/// <summary>Shows a localisation key's text on the text of its object, again whenever the language changes.</summary>
public sealed class LocalizedText : Component
{
    public string LocalizationKey = "";

    private Text? _text;

    protected override void OnStarted()
    {
        _text = GetComponent<Text>();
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

    private bool _subscribed;

    private void Refresh()
    {
        if (_text is not null && !IsDestroyed)
        {
            _text.Value = MN_Local.Localize(LocalizationKey);
        }
    }
}
