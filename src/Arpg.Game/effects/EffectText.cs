using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// A floating number or word over a unit: it jumps up, grows, waits, fades in 0.9 s and switches itself off,
/// while following the unit's hit point on screen. Pooled; a number is formatted into the text's own buffer.
/// </summary>
public sealed partial class EffectText : Component
{
    /// <summary>How long a text lives: jump 0.4 s, stillness 0.2 s, fade 0.3 s.</summary>
    public const float Life = 0.9f;

    /// <summary>The height a critical number always ends above its start, and the size it grows to.</summary>
    public const float CriticalRise = 70f;

    /// <inheritdoc cref="CriticalRise"/>
    public const float CriticalScale = 1.5f;

    private const float StartScale = 0.7f;
    private const float JumpTime = 0.4f;
    private const float GrowTime = 0.25f;
    private const float StillTime = 0.2f;
    private const float FadeTime = 0.3f;

    public RectTransform? tr;
    public RectTransform? textTr;
    public Text? text;
    public Transform? hitTr;
    public TweenSequence? seq;

    private Action? _off;

    /// <summary>Shows a word ("Miss") or a ready text of the type over the hit point.</summary>
    public void ActEffect(Transform? gaugeTr, Transform? hitTr, TextType textType, string val, bool isEnemy)
    {
        Begin(hitTr, textType);
        text!.Value = val;
        Play(gaugeTr, hitTr, textType);
    }

    /// <summary>Shows a number of the type after an optional prefix ("+" for regained life), making no string.</summary>
    public void ActEffectNumber(Transform? gaugeTr, Transform? hitTr, TextType textType, long val, string? prefix, bool isEnemy)
    {
        Begin(hitTr, textType);
        text!.SetNumber(val, prefix);
        Play(gaugeTr, hitTr, textType);
    }

    /// <summary>The colour a text of the type is shown in.</summary>
    public static Color ColorOf(TextType textType) => textType switch
    {
        TextType.CrtDmg => StaticSet.COLOR_DAMAGE_CRITICAL,
        TextType.Miss => StaticSet.COLOR_DAMAGE_NORMAL_2,
        TextType.Recovery => StaticSet.COLOR_HEAL,
        TextType.Buff => StaticSet.COLOR_BUFF,
        _ => StaticSet.COLOR_DAMAGE_NORMAL,
    };

    protected override void OnCreated()
    {
        tr ??= Transform as RectTransform;
        text ??= GameObject.GetComponentInChildren<Text>(includeInactive: true);
        textTr ??= text?.Transform as RectTransform;
        _off = SwitchOff;
    }

    protected override void OnLateUpdate() => Follow();

    protected override void OnDisabled()
    {
        hitTr = null;
        seq?.Kill();
        seq = null;
    }

    private void Begin(Transform? hit, TextType textType)
    {
        hitTr = hit;
        var c = ColorOf(textType);
        text!.Color = new Color(c.R, c.G, c.B, 1f);
        seq?.Kill();
        seq = null;
        textTr!.LocalPosition = Vector3.Zero;
        textTr.LocalScale = new Vector3(StartScale, StartScale, 1f);
    }

    private void Play(Transform? gaugeTr, Transform? hit, TextType textType)
    {
        var g = MathF.Abs(ScreenY(gaugeTr) - ScreenY(hit));
        var r = Host.Services.Random;
        var x = r.Range(-30f, 30f);
        var y = r.Range(g + 30f, g + 50f);
        var p = r.Range(25f, 35f);
        var critical = textType == TextType.CrtDmg;
        var inner = textTr!;
        var jump = critical ? new Vector3(x, CriticalRise, 0f) : new Vector3(x, y, 0f);
        seq = Host.Tweens.Sequence().LinkTo(this)
            .Append(inner.TweenLocalJump(jump, critical ? 50f : p, 1, JumpTime).Relative().WithEase(Ease.OutSine))
            .Join(inner.TweenLocalScale(critical ? CriticalScale : 1f, GrowTime))
            .AppendInterval(StillTime)
            .Append(text!.TweenAlpha(0f, FadeTime))
            .AppendCallback(_off!);
        Follow();
    }

    private static float ScreenY(Transform? t) =>
        t is null || CameraController.Instance is not { } cam ? 0f : cam.GetWorldToScreenPoint(t.Position).Y;

    // The text stays over the unit's hit point on screen while its inner text jumps.
    private void Follow()
    {
        if (hitTr is null || tr?.ParentRect is not { } parent || Camera2D.Main(Host) is not { } camera
            || !camera.WorldToLocalPoint(hitTr.Position, parent, out var local))
        {
            return;
        }

        tr.AnchoredPosition = local - (new Vector2(0.5f) - parent.Pivot) * parent.Size;
    }

    private void SwitchOff()
    {
        seq = null;
        GameObject.SetActive(false);
    }
}
