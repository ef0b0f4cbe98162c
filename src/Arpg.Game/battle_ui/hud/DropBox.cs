using System.Globalization;
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The drop-box icon a champion's drop flies from the kill point into its slot of the battle screen's strip:
/// along a curve bowed to a random side, fading in and out, spinning the way it bows; the slot bounces as it
/// lands, the strip is redrawn and the box goes back to its pool.
/// </summary>
public sealed class DropBox : Component
{
    /// <summary>Seconds from the start until the box has landed and the slot has bounced.</summary>
    public const float LandSeconds = 1.1f;

    /// <summary>The picture of an empty slot.</summary>
    public const string EmptySprite = "dropbox_empty";

    public RectTransform? rectTr;
    public Image? img;

    private Action? _land;
    private Transform? _home;

    /// <summary>Whether the last flight bowed to the left (and so spun clockwise).</summary>
    public bool IsLeft { get; private set; }

    /// <summary>The picture of a box of a grade.</summary>
    public static string SpriteName(int grade) => "dropbox_" + grade.ToString(CultureInfo.InvariantCulture);

    /// <summary>The four points of the flight from <paramref name="s"/> to <paramref name="e"/>, bowed by <paramref name="side"/>.</summary>
    public static Vector3[] PathOf(Vector3 s, Vector3 e, Vector3 side) =>
    [
        s + (e - s) * 0.25f + side * 0.7f,
        s + (e - s) * 0.5f + side,
        s + (e - s) * 0.75f + side * 0.7f,
        e,
    ];

    /// <summary>
    /// Shows the box of a grade and flies it from a world position to a strip slot, drawn over the screen the slot
    /// is on (<paramref name="over"/>; none keeps the box where its pool put it) until it lands.
    /// </summary>
    public void ActMake(Transform startTr, RectTransform endRectTr, int grade, Transform? over = null)
    {
        ArgumentNullException.ThrowIfNull(startTr);
        ArgumentNullException.ThrowIfNull(endRectTr);
        if (over is not null && !ReferenceEquals(Transform.Parent, over))
        {
            _home = Transform.Parent;
            Transform.SetParent(over, worldPositionStays: false);
        }

        if (rectTr?.ParentRect is not { } parent || img is null)
        {
            return;
        }

        img.Sprite = MN_Res.Instance?.GetUISprite(SpriteName(grade));
        var s = new Vector3(StartPoint(startTr.Position, parent), 0f);
        rectTr.AnchoredPosition = new Vector2(s.X, s.Y);
        rectTr.LocalEulerAngles = Vector3.Zero;

        var random = Host.Services.Random;
        var a = random.Range(0, 9);
        var m = (float)random.Range(10, 100);
        IsLeft = a >= 5;
        var side = new Vector3(IsLeft ? -m : m, 0f, 0f);
        var e = new Vector3(SlotPoint(endRectTr, parent), 0f);
        img.Color = new Color(1f, 1f, 1f, 0f);

        var tweens = Host.Tweens;
        var box = rectTr;
        var move = tweens.Path(() => new Vector3(box.AnchoredPosition, 0f), p => box.AnchoredPosition = new Vector2(p.X, p.Y), PathOf(s, e, side), 1f)
            .WithEase(Ease.OutSine);
        var colour = tweens.Sequence()
            .Append(img.TweenAlpha(1f, 0.1f))
            .AppendInterval(0.7f)
            .Append(img.TweenAlpha(0f, 0.2f));
        var turn = IsLeft ? -180f : 180f;
        var spin = tweens.Sequence();
        for (var i = 1; i <= 4; i++)
        {
            spin.Append(box.TweenLocalRotationZ(turn * i, 0.2f));
        }

        var bounce = tweens.Sequence()
            .AppendInterval(0.9f)
            .Append(endRectTr.TweenLocalScale(1.2f, 0.1f))
            .Append(endRectTr.TweenLocalScale(1f, 0.1f));
        _land ??= Land;
        tweens.Sequence().LinkTo(this)
            .Join(move)
            .Join(colour)
            .Join(spin)
            .Join(bounce)
            .AppendCallback(_land);
    }

    // Back under its pool's container before going idle, so the battle's clean-up finds it there.
    private void Land()
    {
        BattleLayer.Instance?.UpdateDropBoxs(false);
        if (_home is { GameObject.IsDestroyed: false } home)
        {
            Transform.SetParent(home, worldPositionStays: false);
        }

        _home = null;
        GameObject.SetActive(false);
    }

    // The kill point on screen in the parent's centred space; without a camera the box starts at the centre.
    private Vector2 StartPoint(Vector3 world, RectTransform parent)
    {
        var camera = Camera2D.Main(Host);
        if (camera is null || !camera.WorldToLocalPoint(world, parent, out var local))
        {
            return Vector2.Zero;
        }

        return local - (new Vector2(0.5f) - parent.Pivot) * parent.Size;
    }

    private static Vector2 SlotPoint(RectTransform slot, RectTransform parent) =>
        parent.ScreenToLocal(slot.ScreenCenter, out var local) ? local - (new Vector2(0.5f) - parent.Pivot) * parent.Size : Vector2.Zero;
}
