using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The village's joystick: a press anywhere on the field (not on a label or screen) and a drag steer the
/// character, as the arrow and W A S D keys do, through the battle's stick logic and key mapping. It steers
/// while the character stands under the player's control (not while it fights a damage test on its own) and
/// the main screen or the damage meter is on top; otherwise a held stick lets go.
/// </summary>
public sealed class VillageStick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>How far the knob moves from the press point, in canvas units.</summary>
    public const float Radius = 90f;

    public RectTransform? ring;
    public RectTransform? knob;

    private readonly JoyStickLogic _stick = new(Radius);
    private readonly CommanderInput _input;
    private VillagePilot? _pilot;

    public VillageStick() => _input = new CommanderInput(_stick);

    /// <summary>The stick's state, for what shows it.</summary>
    public JoyStickLogic Stick => _stick;

    /// <summary>Builds the stick's touch area over the whole parent with its ring and knob, hidden until it steers.</summary>
    public static VillageStick Build(SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var stick = UiKit.TouchGuard(parent, "StickArea").AddComponent<VillageStick>();
        var ring = UiKit.Picture(parent, "JoyStickRing", "joystick_ring", Vector2.Zero, new Vector2(Radius * 2.2f, Radius * 2.2f));
        ring.Color = new Color(1f, 1f, 1f, 0.6f);
        var knob = UiKit.Picture(ring.GameObject, "JoyStickKnob", "joystick_knob", Vector2.Zero, new Vector2(84f, 84f));
        ring.GameObject.SetActive(false);
        stick.ring = (RectTransform)ring.Transform;
        stick.knob = (RectTransform)knob.Transform;
        return stick;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (CanSteer(touch: true) && Local(eventData.Position) is { } p)
        {
            _input.TouchDown(p);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Local(eventData.Position) is { } p)
        {
            _input.TouchDrag(p);
        }
    }

    public void OnPointerUp(PointerEventData eventData) => _input.TouchUp(Pilot(), StickMode.Village);

    protected override void OnUpdate()
    {
        var pilot = Pilot();
        if (!CanSteer(touch: false))
        {
            if (_stick.IsMove || _stick.IsVisible)
            {
                _input.TouchUp(pilot, StickMode.Village);
                _stick.Up(pilot, StickMode.Village);
            }
        }
        else
        {
            _stick.Steer(BattleKeys.Direction(Host.Input), pilot, StickMode.Village);
            _stick.Tick(pilot, StickMode.Village);
        }

        Show();
    }

    protected override void OnDisabled()
    {
        _stick.Up(null, StickMode.Village);
        Show();
    }

    // The character under the player's control, with the main screen or the meter on top.
    private bool CanSteer(bool touch)
    {
        if (MainScene.Instance is not { qix: { IsDestroyed: false } } scene || scene.step == MainStep.DmgMeterPlay)
        {
            return false;
        }

        var top = MN_Layer.Existing is { } layers && layers.GetLayerListCnt() > 0 ? layers.TopID : UIName.MainLayer;
        return touch || top is UIName.MainLayer or UIName.DmgMeterLayer;
    }

    private VillagePilot? Pilot()
    {
        var qix = MainScene.Instance?.qix;
        if (qix is null || qix.IsDestroyed)
        {
            return _pilot = null;
        }

        return ReferenceEquals(_pilot?.Unit, qix) ? _pilot : _pilot = new VillagePilot(qix);
    }

    // A screen pixel as a point of the stick's own rect, in canvas units, y up.
    private Vector2? Local(Vector2 screen) =>
        Transform is RectTransform rect && rect.ScreenToLocal(screen, out var p) ? p : null;

    private void Show()
    {
        if (ring is null)
        {
            return;
        }

        var visible = _stick.IsVisible;
        if (ring.GameObject.ActiveSelf != visible)
        {
            ring.GameObject.SetActive(visible);
        }

        if (!visible)
        {
            return;
        }

        var first = _stick.StickFirstPos;
        ring.AnchoredPosition = new Vector2(first.X, first.Y);
        if (knob is not null)
        {
            var k = _stick.KnobPos - first;
            knob.AnchoredPosition = new Vector2(k.X, k.Y);
        }
    }
}
