using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The Event tab of the stage selection: the event dungeons of its resource, or a message when there are none.</summary>
public sealed class SelectEventPanel : Component
{
    public Text? emptyText;
    public SceneObject? contentObj;
    public EventCell[] cells = [];

    protected override void OnCreated()
    {
        if (emptyText is not null)
        {
            emptyText.Value = MN_Local.Localize("uiServerMsg116");
        }
    }

    /// <summary>Shows the cells with the own event materials, or the message.</summary>
    public void UpdateUI()
    {
        var any = cells.Length > 0;
        emptyText?.GameObject.SetActive(!any);
        contentObj?.SetActive(any);
        foreach (var cell in cells)
        {
            cell.InitData();
            cell.UpdateUI();
        }
    }
}
