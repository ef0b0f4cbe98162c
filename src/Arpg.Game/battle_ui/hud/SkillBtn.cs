using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// One skill button of the battle screen: its skill's icon (or the empty picture), and while the skill or a
/// shared cooldown runs, a shrinking cover and the seconds left, polled every 0.1 s of game time.
/// </summary>
public sealed class SkillBtn : Component
{
    /// <summary>Seconds between two polls of the cooldown display.</summary>
    public const float TickSeconds = 0.1f;

    public Button? btn;
    public SceneObject? emptyObj;
    public Image? skillIconImg;
    public Image? coolDownCover;
    public Text? coolDownText;
    public Skill? skill;

    /// <summary>The commander whose character the button's skill is used by.</summary>
    public Commander? commander;

    // Frames of a sixtieth add up to a tenth only within rounding; a poll due that close is due.
    private const float TickSlack = 1e-4f;

    private float _untilTick;

    /// <summary>The cooldown display: what cover and text show.</summary>
    public CoolDownDisplay Display { get; } = new();

    /// <summary>Binds a skill, or none, without redrawing.</summary>
    public void SetData(Skill? value) => skill = value;

    /// <summary>Redraws the button: the empty picture without a skill, else its icon, with cover and text hidden.</summary>
    public void UpdateUI()
    {
        if (skill is null)
        {
            emptyObj?.SetActive(true);
            skillIconImg?.GameObject.SetActive(false);
        }
        else
        {
            var no = skill.cfg?.no ?? 0;
            skillIconImg?.GameObject.SetActive(no != 1);
            if (no != 1 && no != 2 && skillIconImg is not null)
            {
                skillIconImg.Sprite = MN_Res.Instance?.GetSkillThumSprite(no);
            }
        }

        ShowCover(false);
    }

    /// <summary>Starts showing the skill's own cooldown, replacing any running display.</summary>
    public void ActCoolDown()
    {
        Display.StartOwn(skill);
        _untilTick = TickSeconds;
        Show();
    }

    /// <summary>Starts a shared cooldown of <paramref name="maxCoolDown"/> seconds when it outlasts the skill's own.</summary>
    public void ActCoolDownForGlobal(float maxCoolDown)
    {
        if (Display.StartShared(skill, maxCoolDown))
        {
            _untilTick = TickSeconds;
            Show();
        }
    }

    /// <summary>The button's tap: uses its skill now, unless it is the main slot's or cannot be used.</summary>
    public void OnClickBtn() => CommanderInput.ClickButton(skill, commander?.Pilot);

    protected override void OnUpdate()
    {
        if (!Display.IsRunning)
        {
            return;
        }

        _untilTick -= Host.Time.DeltaTime;
        if (_untilTick > TickSlack)
        {
            return;
        }

        // A long frame may cover several polls; the display shows the last.
        while (_untilTick <= TickSlack && Display.IsRunning)
        {
            Display.Tick(skill);
            _untilTick += TickSeconds;
        }

        Show();
    }

    protected override void OnDisabled()
    {
        Display.Stop();
        ShowCover(false);
    }

    private void Show()
    {
        ShowCover(Display.IsShown);
        if (!Display.IsShown)
        {
            return;
        }

        if (coolDownCover is not null)
        {
            coolDownCover.FillAmount = Display.Fill;
        }

        HudText.SetSeconds(coolDownText, Display.Left);
    }

    private void ShowCover(bool on)
    {
        coolDownCover?.GameObject.SetActive(on);
        coolDownText?.GameObject.SetActive(on);
    }
}
