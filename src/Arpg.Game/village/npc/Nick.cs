using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The player's name plate: follows the character on screen with the nickname, drawn as typed.</summary>
public sealed class Nick : Component
{
    public RectTransform? rectTr;
    public Text? text;
    private Unit? _unit;

    /// <summary>The followed character.</summary>
    public Unit? Unit
    {
        get => _unit;
        set => _unit = value;
    }

    /// <summary>Shows the own player's nickname; a nickname is the player's own text, so markup in it is not read.</summary>
    public void UpdateUI()
    {
        if (text is null)
        {
            return;
        }

        text.RichText = false;
        text.Value = MN_Data.Existing?.user?.nick ?? "";
    }

    protected override void OnDisabled() => _unit = null;
}
