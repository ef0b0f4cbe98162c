using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The darkness over the battle screen while the own character carries the Darkness debuff: centred on the
/// character's gauge point, a clear hole in a black field. The first image keeps its picture's own colours (the
/// hole's soft edge), the others are plain black around it.
/// </summary>
public sealed class DarknessLayer : Component
{
    /// <summary>The alpha the overlay fades in to.</summary>
    public const float OnAlpha = 0.9f;

    public const float FadeSeconds = 0.5f;

    public RectTransform? rectTr;
    public Image[] images = [];
    public Unit? unit;

    private TweenSequence? seq;
    private Action? _hide;

    public Transform tr => Transform;

    /// <summary>Whether a fade runs.</summary>
    public bool IsFading => seq is { IsActive: true };

    /// <summary>Binds the unit the overlay follows.</summary>
    public void InitData(Unit? value) => unit = value;

    /// <summary>Fades the overlay in, or out and then hides it; a running fade is completed first.</summary>
    public void ActEffect(bool isOn)
    {
        EndFade();
        if (isOn)
        {
            GameObject.SetActive(true);
        }

        var s = Host.Tweens.Sequence().LinkTo(this);
        if (isOn)
        {
            for (var i = 0; i < images.Length; i++)
            {
                images[i].Color = i == 0 ? new Color(1f, 1f, 1f, 0f) : new Color(0f, 0f, 0f, 0f);
                s.Join(images[i].TweenAlpha(OnAlpha, FadeSeconds));
            }
        }
        else
        {
            for (var i = 0; i < images.Length; i++)
            {
                s.Join(images[i].TweenAlpha(0f, FadeSeconds));
            }

            _hide ??= () => GameObject.SetActive(false);
            s.AppendCallback(_hide);
        }

        seq = s;
    }

    protected override void OnLateUpdate()
    {
        if (!GameUtil.IsLive(unit) || unit!.unitModel.gaugePosTr is not { } anchor || rectTr?.ParentRect is not { } parent)
        {
            return;
        }

        var camera = Camera2D.Main(Host);
        if (camera is not null && camera.WorldToLocalPoint(anchor.Position, parent, out var local))
        {
            rectTr.AnchoredPosition = local - (new Vector2(0.5f) - parent.Pivot) * parent.Size;
        }
    }

    protected override void OnDisabled() => EndFade();

    // Completing a fade-out runs its hide at once, so a new fade-in starts from a hidden overlay.
    private void EndFade()
    {
        var running = seq;
        seq = null;
        running?.Kill(complete: true);
    }
}
