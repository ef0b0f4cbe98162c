using System.Globalization;
using Arpg.Engine;

namespace ostrel;

/// <summary>
/// The app's text store: localisation sheets read once, one table per language, lookups in the current
/// language. Static by design; its state lives in the current engine host.
/// </summary>
public static class MN_Local
{
    private static LocalStore Store => EngineHost.Current.State.GetOrAdd(typeof(LocalStore), static () => new LocalStore());

    /// <summary>Raised whenever <see cref="Language"/> is set.</summary>
    public static event Action LocalizationChanged
    {
        add => Store.LocalizationChanged += value;
        remove => Store.LocalizationChanged -= value;
    }

    /// <summary>The texts: language name -> key -> text.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, string>> Datas => Store.Datas;

    /// <summary>The current language's name; setting it (even to the same value) raises the change event.</summary>
    public static string Language
    {
        get => Store.Language;
        set
        {
            Store.Language = value;
            Store.RaiseChanged();
        }
    }

    /// <summary>The language whose table serves when the current one has none.</summary>
    public static string DefaultLanguage
    {
        get => Store.DefaultLanguage;
        set => Store.DefaultLanguage = value;
    }

    /// <summary>The current language as a system-language value.</summary>
    public static SystemLanguage LanguageForEnum => ReplaceLanguageFromString(Language);

    /// <summary>Reads every sheet under the resource folder, once per run.</summary>
    public static void Read(string path)
    {
        var store = Store;
        if (store.Datas.Count > 0)
        {
            return;
        }

        foreach (var sheet in EngineHost.Current.Resources.LoadAll<TextAsset>(path))
        {
            LocalSheetReader.Read(sheet.Text, store.Datas);
        }

        AutoLanguage();
    }

    /// <summary>Reads the sheets, then sets the default and current languages.</summary>
    public static void ReadAndSetLanguage(string path, SystemLanguage language, SystemLanguage defaultLanguage)
    {
        Read(path);
        DefaultLanguage = defaultLanguage.ToString();
        Language = language.ToString();
    }

    /// <summary>The key's text in the current language, or the key itself (logged) when missing.</summary>
    public static string Localize(string localizationKey)
    {
        var store = Store;
        if (store.Datas.Count == 0)
        {
            EngineHost.Current.Log.Error("not found local data, use MN_Local.Read()");
            return localizationKey;
        }

        if (!store.Datas.TryGetValue(store.Language, out var table))
        {
            store.Datas.TryGetValue(store.DefaultLanguage, out table);
        }

        if (table is not null && table.TryGetValue(localizationKey, out var text))
        {
            return text;
        }

        EngineHost.Current.Log.Error("Translation not found: " + localizationKey);
        return localizationKey;
    }

    /// <summary>The key's text used as a composite format; shown unformatted (and logged) when it asks for more arguments than given.</summary>
    public static string Localize(string localizationKey, params object[] args)
    {
        var text = Localize(localizationKey);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            EngineHost.Current.Log.Error($"Text format does not fit its arguments: {localizationKey}");
            return text;
        }
    }

    /// <summary>Makes English current.</summary>
    public static void AutoLanguage() => Language = "English";

    /// <summary>Every "[Newline]" replaced by a line break.</summary>
    public static string ReplaceMarkers(string text) => text.Replace("[Newline]", "\n", StringComparison.Ordinal);

    /// <summary>"Korean" and "ChineseTraditional" name their languages; anything else is English.</summary>
    public static SystemLanguage ReplaceLanguageFromString(string lang) => lang switch
    {
        "Korean" => SystemLanguage.Korean,
        "ChineseTraditional" => SystemLanguage.ChineseTraditional,
        _ => SystemLanguage.English,
    };

    /// <summary>A language's name in its own language.</summary>
    public static string ReplaceLaguageText(SystemLanguage lang) => lang switch
    {
        SystemLanguage.Korean => "한국어",
        SystemLanguage.ChineseTraditional => "繁体中文",
        _ => "English",
    };
}
