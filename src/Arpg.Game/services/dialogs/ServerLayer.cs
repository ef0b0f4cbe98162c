/*
 * Fills a list with the regions in MN_Data and handles the choice of one. UpdateUI refreshes the
 * server list and passes its count to PickerFrame.Build, the list then asks OnGetItemByIndex for
 * its rows, and a clicked cell comes back through CallbackForServerCell.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The region picker: one row per region the device may use; another region restarts the client there.</summary>
public sealed class ServerLayer : Component, IPointerDownHandler
{
    public RectTransform? frameRectTr;
    public ListView? listView;
    public SceneObject? sampleCell;

    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<GameEnum.ServerResion>? _cellCallback;

    public void UpdateUI()
    {
        var data = MN_Data.Cfg;
        // Must come before the count is read, since the provider indexes the same list.
        data.SetServerList();
        // Twelve rows need 1075 units; from thirteen on the frame stays at 1080.
        PickerFrame.Build(frameRectTr, listView, data.servers.Count, _provider ??= OnGetItemByIndex);
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        var servers = MN_Data.Cfg.servers;
        if (index < 0 || index >= servers.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(ServerCell));
        if (item?.GetComponent<ServerCell>() is { } cell)
        {
            cell.InitData(index, servers[index], _cellCallback ??= CallbackForServerCell);
            cell.UpdateUI();
        }

        return item;
    }

    public void CallbackForServerCell(GameEnum.ServerResion region)
    {
        var data = MN_Data.Cfg;
        if (region == data.curServerResion)
        {
            return;
        }

        // The region is set before the alert opens; the wipe waits for the alert's callback.
        data.CurServerResion = region;
        AlertLayer.Show(0, MN_Local.Localize("uiServerMsg65"), _ => Restart.WipeKeepingRegion());
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (PickerFrame.IsOutside(frameRectTr, eventData))
        {
            MN_Layer.Instance?.PopLayer(false);
        }
    }

    protected override void OnCreated()
    {
        sampleCell?.SetActive(false);
        UpdateUI();
    }
}
