using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The result screen every reward reply opens: push it, <see cref="SetResultType"/>, <see cref="SetJsonData"/>,
/// <see cref="UpdateUI"/>. The type picks the panel: the battle and training results have their own, every other
/// kind the plain reward panel with a title.
/// </summary>
public sealed class ResultLayer : Component
{
    public enum Type
    {
        None = 0,
        ShopCostume = 1,
        Post = 2,
        Extract = 3,
        Adventure = 4,
        Gamble = 5,
        Invasion = 6,
        Quest = 7,
        Train = 8,
        Rifts = 9,
        Event = 10,
    }

    public ResultDefaultPanel? defaultPanel;
    public ResultAdventurePanel? adventurePanel;
    public ResultTrainPanel? trainPanel;
    public ResultInvasionPanel? invaisonPanel;
    public ResultRiftsPanel? riftsPanel;
    public Type type;

    private Action<ResultLayer>? _callback;

    private bool IsKnown => type is >= Type.ShopCostume and <= Type.Event;

    public void SetResultType(Type type, Action<ResultLayer>? callback)
    {
        this.type = type;
        _callback = callback;
    }

    public void SetJsonData(JsonObject root)
    {
        if (!IsKnown)
        {
            return;
        }

        switch (type)
        {
            case Type.Adventure:
                adventurePanel?.SetJsonData(root);
                break;
            case Type.Invasion:
                invaisonPanel?.SetJsonData(root);
                break;
            case Type.Train:
                trainPanel?.SetJsonData(root);
                break;
            case Type.Rifts:
                riftsPanel?.SetJsonData(root);
                break;
            default:
                defaultPanel?.SetJsonData(root);
                break;
        }
    }

    /// <summary>Shows the type's panel alone and lets it draw itself.</summary>
    public void UpdateUI()
    {
        if (!IsKnown)
        {
            return;
        }

        var shown = type switch
        {
            Type.Adventure => (Component?)adventurePanel,
            Type.Invasion => invaisonPanel,
            Type.Train => trainPanel,
            Type.Rifts => riftsPanel,
            _ => defaultPanel,
        };
        foreach (var panel in new Component?[] { defaultPanel, adventurePanel, trainPanel, invaisonPanel, riftsPanel })
        {
            panel?.GameObject.SetActive(ReferenceEquals(panel, shown));
        }

        switch (type)
        {
            case Type.Adventure:
                adventurePanel?.UpdateUI();
                break;
            case Type.Invasion:
                invaisonPanel?.UpdateUI();
                break;
            case Type.Train:
                trainPanel?.UpdateUI();
                break;
            case Type.Rifts:
                riftsPanel?.UpdateUI();
                break;
            default:
                defaultPanel?.UpdateTitleText(MN_Local.Localize(type == Type.Post ? "uiResult2" : "uiResult1"), true);
                defaultPanel?.UpdateUI();
                break;
        }
    }

    /// <summary>With a callback the caller decides and the screen stays; otherwise it closes.</summary>
    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (_callback is not null)
        {
            _callback(this);
            return;
        }

        MN_Layer.Instance?.PopLayer(false);
    }

    /// <summary>The back key: an Adventure result goes home; the other results stay open.</summary>
    public void PopLayer()
    {
        if (type == Type.Adventure)
        {
            adventurePanel?.OnClickHomeBtn();
        }
    }

    /// <summary>The one-second refresh of the Adventure and Invasion tickets.</summary>
    public void UpdateTicket()
    {
        switch (type)
        {
            case Type.Invasion:
                invaisonPanel?.UpdateTicketText();
                break;
            case Type.Adventure:
                adventurePanel?.UpdateTicketText();
                break;
        }
    }

    /// <summary>Opens the result screen for a reply, as every reward reply does.</summary>
    public static ResultLayer? Show(Type type, JsonObject root)
    {
        var result = MN_Layer.Instance?.PushLayer(UIName.ResultLayer, false)?.GetComponent<ResultLayer>();
        if (result is null)
        {
            return null;
        }

        result.SetResultType(type, null);
        result.SetJsonData(root);
        result.UpdateUI();
        return result;
    }
}
