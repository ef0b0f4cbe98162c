using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The battle screen's input area: four skill buttons bound to the character's battle slots and the floating
/// joystick, driven by a touch or mouse drag on the area or by the keyboard (arrows or W A S D steer, 1 to 4
/// press the buttons). Outside the Play step the stick still turns but the character waits.
/// </summary>
public sealed class Commander : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public JoyStick? joyStick;
    public SkillBtn[] skillBtns = [];

    /// <summary>The character the commander drives; none drives the battle's player character.</summary>
    public IStickPilot? pilot;

    private readonly UnitPilot _pilot = new();
    private CommanderInput? _input;

    /// <summary>The battle's player character as the stick drives it, or none without one.</summary>
    public IStickPilot? Pilot
    {
        get
        {
            if (pilot is not null)
            {
                return pilot;
            }

            _pilot.Unit = BattleScene.Instance?.qix;
            return _pilot.Unit is null ? null : _pilot;
        }
    }

    /// <summary>What the stick drives now: the village's character in the village, the battle's while the battle plays, else nothing.</summary>
    public static StickMode Mode => MN_Data.Existing?.sceneState switch
    {
        SceneState.Main => StickMode.Village,
        SceneState.Battle when BattleScene.Instance?.data.step == BattleStep.Play => StickMode.Battle,
        _ => StickMode.Off,
    };

    /// <summary>Whether a press on the area is being forwarded to the stick.</summary>
    public bool IsValidJoyStick => _input?.IsValidJoyStick == true;

    /// <summary>Binds the buttons to the character's equipped battle slots and redraws them.</summary>
    public void UpdateUI()
    {
        var skills = BattleScene.Instance?.qix?.unitData.equipedActiveSkills;
        for (var i = 0; i < skillBtns.Length; i++)
        {
            var btn = skillBtns[i];
            btn.SetData(skills?.GetValueOrDefault(SkillSlots.SlotOf(i)));
            btn.UpdateUI();
        }
    }

    /// <summary>The character used the skill of a battle slot: its button counts its cooldown down, a side skill holds the other back.</summary>
    public void OnSkillUsed(int slot)
    {
        var (own, shared, seconds) = SkillSlots.CoolDownsOnUse(slot);
        if (own >= 0 && own < skillBtns.Length)
        {
            skillBtns[own].ActCoolDown();
        }

        if (shared >= 0 && shared < skillBtns.Length)
        {
            skillBtns[shared].ActCoolDownForGlobal(seconds);
        }
    }

    /// <summary>A press on the area at a point of the stick's space.</summary>
    public void TouchDown(Vector2 position)
    {
        Input?.TouchDown(position);
        joyStick?.Redraw();
    }

    /// <summary>A drag of the press, to a point of the stick's space.</summary>
    public void TouchDrag(Vector2 position)
    {
        Input?.TouchDrag(position);
        joyStick?.Redraw();
    }

    /// <summary>The release of the press.</summary>
    public void TouchUp()
    {
        Input?.TouchUp(Pilot, Mode);
        joyStick?.Redraw();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (ToStick(eventData, out var p))
        {
            TouchDown(p);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (ToStick(eventData, out var p))
        {
            TouchDrag(p);
        }
    }

    public void OnPointerUp(PointerEventData eventData) => TouchUp();

    protected override void OnUpdate()
    {
        if (joyStick is null)
        {
            return;
        }

        var input = Host.Input;
        var mode = Mode;
        var pilot = Pilot;
        joyStick.Logic.Steer(BattleKeys.Direction(input), pilot, mode);
        // A touch cannot reach the buttons under the pause or result screen; the keys must not either.
        var pressed = mode == StickMode.Battle ? BattleKeys.PressedButton(input) : -1;
        if (pressed >= 0 && pressed < skillBtns.Length)
        {
            skillBtns[pressed].OnClickBtn();
        }

        joyStick.Logic.Tick(pilot, mode);
    }

    private CommanderInput? Input => _input ??= joyStick is null ? null : new CommanderInput(joyStick.Logic);

    // Screen pixels (y down) to the stick's centred space (y up).
    private bool ToStick(PointerEventData e, out Vector2 p)
    {
        p = default;
        if (joyStick?.Transform is not RectTransform stick || !stick.ScreenToLocal(e.Position, out var local))
        {
            return false;
        }

        p = local - (new Vector2(0.5f) - stick.Pivot) * stick.Size;
        return true;
    }
}
