using Arpg.Engine;

namespace ostrel;

/// <summary>Shows a localisation key's text on the text of its object, again whenever the language changes.</summary>
public sealed class LocalizedText : LocalizedComponent
{
    public string LocalizationKey = "";

    private Text? _text;

    protected override void Bind() => _text = GetComponent<Text>();

    protected override void Refresh()
    {
        if (_text is not null && !IsDestroyed)
        {
            _text.Value = MN_Local.Localize(LocalizationKey);
        }
    }
}
