using Arpg.Engine;

namespace ostrel;

/// <summary>Shows one localisation key's text per option of the drop-down on its object, again on a language change.</summary>
public sealed class LocalizedDropdown : LocalizedComponent
{
    public List<string> LocalizationKeys = [];

    private Dropdown? _dropdown;

    protected override void Bind() => _dropdown = GetComponent<Dropdown>();

    protected override void Refresh()
    {
        if (_dropdown is null || IsDestroyed)
        {
            return;
        }

        var options = _dropdown.Options;
        var n = Math.Min(options.Count, LocalizationKeys.Count);
        for (var i = 0; i < n; i++)
        {
            options[i].Text = MN_Local.Localize(LocalizationKeys[i]);
        }

        var selected = _dropdown.Value;
        if (selected >= 0 && selected < LocalizationKeys.Count && _dropdown.CaptionText is { } caption)
        {
            caption.Value = MN_Local.Localize(LocalizationKeys[selected]);
        }
    }
}
