using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The player's name plate: follows the character on screen with the nickname, drawn as typed.</summary>
public sealed class Nick : Component
{
    public RectTransform? rectTr;
    public Text? text;
    private Unit? _unit;

    // The plate floats just above the head, clear of the gauges' anchor.
    private static readonly System.Numerics.Vector3 PlateLift = new(0f, 6f, 0f);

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

    // Over the character's head as the camera moves; a dead or missing character leaves the plate where it is.
    protected override void OnLateUpdate()
    {
        if (GameUtil.IsLive(_unit) && _unit!.unitModel.gaugePosTr is { } anchor)
        {
            ScreenFollow.Place(Transform, anchor.Position, PlateLift);
        }
    }

    protected override void OnDisabled() => _unit = null;
}
