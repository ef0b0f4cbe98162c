/*
 * Keeps the tables, language names and change subscribers that MN_Local works on.
 */
namespace ostrel;

/// <summary>The text store's state, one per engine host.</summary>
internal sealed class LocalStore
{
    public Dictionary<string, Dictionary<string, string>> Datas { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Setting this raises nothing by itself; MN_Local.Language calls RaiseChanged afterwards.
    /// </summary>
    public string Language { get; set; } = "English";

    public string DefaultLanguage { get; set; } = "English";

    public event Action? LocalizationChanged;

    public void RaiseChanged() => LocalizationChanged?.Invoke();
}
