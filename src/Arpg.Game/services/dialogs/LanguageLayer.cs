/*
 * Lists the languages in an order set by the device and handles the choice. OnCreated fills
 * dataList and builds the list, which asks OnGetItemByIndex for its rows; a tapped row comes back
 * through CallbackForLanguageCell, which asks for confirmation before it stores the language and
 * restarts.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The language picker: the three languages, the device's own first; another one restarts the client in it.</summary>
public sealed class LanguageLayer : Component, IPointerDownHandler
{
    public RectTransform? frameRectTr;
    public ListView? listView;
    public SceneObject? sampleCell;
    public List<SystemLanguage> dataList = [];

    /// <summary>
    /// Both delegates are made on first use and kept, so rebuilding the list or filling rows reuses
    /// them.
    /// </summary>
    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<SystemLanguage>? _cellCallback;

    /// <summary>The three languages in the order shown on a device of the given system language.</summary>
    public static SystemLanguage[] OrderFor(string systemLanguage) => systemLanguage switch
    {
        "ChineseTraditional" => [SystemLanguage.ChineseTraditional, SystemLanguage.English, SystemLanguage.Korean],
        "Korean" => [SystemLanguage.Korean, SystemLanguage.English, SystemLanguage.ChineseTraditional],
        _ => [SystemLanguage.English, SystemLanguage.ChineseTraditional, SystemLanguage.Korean],
    };

    public void UpdateUI() => PickerFrame.Build(frameRectTr, listView, dataList.Count, _provider ??= OnGetItemByIndex);

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        // An index outside dataList yields no row instead of an exception.
        if (index < 0 || index >= dataList.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(LanguageCell));
        if (item?.GetComponent<LanguageCell>() is { } cell)
        {
            cell.InitData(index, dataList[index], _cellCallback ??= CallbackForLanguageCell);
            cell.UpdateUI();
        }

        return item;
    }

    public void CallbackForLanguageCell(SystemLanguage lang)
    {
        // Tapping the language already in use neither asks nor restarts.
        if (lang == MN_Local.LanguageForEnum)
        {
            return;
        }

        AlertLayer.Show(AlertLayer.Type.CancelConfirm, 0, MN_Local.Localize("uiServerMsg91"), r =>
        {
            // Only 1 confirms; any other result leaves the language and the preferences untouched.
            if (r != 1)
            {
                return;
            }

            var name = lang.ToString();
            // The language is set and saved before the restart, so the choice is already stored
            // when the client begins again.
            MN_Local.Language = name;
            var prefs = EngineHost.Current.Services.Preferences;
            prefs.SetString(StaticSet.KEY_LANG, name);
            prefs.Save();
            Restart.ToInitScene();
        });
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        // A press inside the frame is ignored; one outside closes the picker without a change.
        if (PickerFrame.IsOutside(frameRectTr, eventData))
        {
            MN_Layer.Instance?.PopLayer(false);
        }
    }

    protected override void OnCreated()
    {
        sampleCell?.SetActive(false);
        // Cleared first so the list holds just the ordered languages, and filled before UpdateUI,
        // which passes its count to the frame.
        dataList.Clear();
        dataList.AddRange(OrderFor(Host.Services.Device.SystemLanguage));
        UpdateUI();
    }
}
