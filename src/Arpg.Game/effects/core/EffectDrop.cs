using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// A reward on the field: a marker of one reward at the end of a won battle, or a champion's drop box, which
/// after its landing flies into the screen's drop-box strip. Each drops in, bounces, glows on the ground under a
/// pillar of light in its grade's colour.
/// </summary>
public sealed class EffectDrop : Component, IEffectDrop
{
    /// <summary>How long a drop box stays on the field before it flies into the strip.</summary>
    public const float BoxLife = 1.8f;

    private const float BounceTime = 0.2f;
    private const float GlowTime = 0.2f;
    private const float GlowAlpha = 0.75f;
    private static readonly Vector3 FloorScale = new(0.45f, 0.45f, 1f);
    private static readonly Vector3 Flat = new(0f, 0f, 1f);

    public Transform? itemTr;
    public SpriteRenderer? itemRender;
    public Transform? floorTr;
    public SpriteRenderer? floorRender;
    public Transform? pillarTr;
    public SpriteRenderer? pillarRender;
    public int order;
    public Rwd? rwd;
    public TweenSequence? seq;

    public Transform tr => Transform;

    /// <summary>A champion's drop box at the unit's feet, sent on its way; none without the pool.</summary>
    public static EffectDrop? DropBox(Unit unit, int grade, int idx)
    {
        ArgumentNullException.ThrowIfNull(unit);
        var at = unit.tr.Position - new Vector3(0f, 0.5f * unit.unitData.size, 0f);
        if (MN_Res.InstanceOf(unit.Host)?.GetEffectCommon(ScenePools.Drop, at, default) is not { } o)
        {
            return null;
        }

        var drop = Of(o);
        drop.InitData();
        drop.ActDropForBox(grade, idx);
        return drop;
    }

    /// <summary>The marker component of a pooled drop object, added the first time the object is used.</summary>
    public static EffectDrop Of(SceneObject o)
    {
        ArgumentNullException.ThrowIfNull(o);
        return o.GetComponent<EffectDrop>() ?? o.AddComponent<EffectDrop>();
    }

    /// <summary>The draw order from where it lies: the picture in front of the pillar, the pillar in front of the glow.</summary>
    public void InitData()
    {
        order = GameUtil.GetOrder(tr.Position.Y);
        itemRender!.SortingOrder = order;
        pillarRender!.SortingOrder = order - 1;
        floorRender!.SortingOrder = order - 2;
    }

    /// <summary>Takes the reward the marker shows.</summary>
    public void SetJsonData(JsonObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        rwd = new Rwd();
        rwd.SetJsonData(root);
    }

    /// <summary>A reward marker: it fades in over the delay, bounces, sounds by its grade and lights its glow; it stays until switched off.</summary>
    public void ActDrop(float dt)
    {
        var isItem = rwd?.item is not null;
        int grade;
        if (rwd?.item is { } item)
        {
            itemRender!.Sprite = MN_Res.InstanceOf(Host)?.GetItemThumSprite(item.cfg.imgNo);
            grade = item.grade;
        }
        else
        {
            itemRender!.Sprite = rwd?.cfg?.GetThumSprite();
            grade = 1;
        }

        Play(dt, 2f, StaticSet.GetGradeColor(grade), MarkerSound(isItem, grade));
    }

    /// <summary>A drop box: it lands, bounces, sounds and glows, then after a second flies into the strip's slot and switches off.</summary>
    public void ActDropForBox(int grade, int idx)
    {
        itemRender!.Sprite = MN_Res.InstanceOf(Host)?.GetUISprite("dropbox_" + grade.ToString(CultureInfo.InvariantCulture));
        Play(0.1f, 3f, StaticSet.GetGradeColor(grade), BoxSound(grade))
            .AppendInterval(1f)
            .Append(pillarRender!.TweenAlpha(0f, 0.1f))
            .AppendCallback(() =>
            {
                BattleLayer.InstanceOf(Host)?.MakeDropBox(grade, tr, idx);
                if (GameObject.ActiveSelf)
                {
                    GameObject.SetActive(false);
                }
            });
    }

    /// <summary>The sound of a reward marker: loud for an item of grade 4 or more, quiet for a lower item, loud for any other reward.</summary>
    public static SoundSpec MarkerSound(bool isItem, int grade) =>
        !isItem ? new("sfx_e_drop_1", 1f) : grade >= 4 ? new("sfx_e_drop_2", 1f) : new("sfx_e_drop_1", 0.2f);

    /// <summary>The sound of a drop box: loud above grade 3, quiet otherwise.</summary>
    public static SoundSpec BoxSound(int grade) => grade > 3 ? new("sfx_e_drop_2", 1f) : new("sfx_e_drop_1", 0.2f);

    protected override void OnCreated()
    {
        // A bare drop object gets its three parts: the picture, the glow on the ground and the pillar of light.
        itemRender ??= Part("Item", ref itemTr);
        floorRender ??= Part("Floor", ref floorTr);
        pillarRender ??= Part("Pillar", ref pillarTr);
    }

    protected override void OnDisabled()
    {
        rwd = null;
        seq?.Kill();
        seq = null;
    }

    private TweenSequence Play(float fadeIn, float rise, Color c, SoundSpec sound)
    {
        seq?.Kill();
        itemTr!.LocalPosition = Vector3.Zero;
        itemRender!.Color = Color.White.WithAlpha(0f);
        floorTr!.LocalScale = Flat;
        pillarTr!.LocalScale = Flat;
        floorRender!.Color = c.WithAlpha(0f);
        pillarRender!.Color = c.WithAlpha(0f);
        var s = Host.Tweens.Sequence().LinkTo(this)
            .Append(itemRender.TweenAlpha(1f, fadeIn))
            .Append(itemTr.TweenLocalPositionY(rise, BounceTime).WithEase(Ease.OutSine))
            .Append(itemTr.TweenLocalPositionY(0f, BounceTime).WithEase(Ease.InSine))
            .AppendCallback(() => MN_Sound.InstanceOf(Host)?.PlaySFX(sound.Name, sound.Volume))
            .Append(floorTr.TweenLocalScale(FloorScale, GlowTime).WithEase(Ease.InOutExpo))
            .Join(floorRender.TweenAlpha(GlowAlpha, GlowTime).WithEase(Ease.InOutExpo))
            .Join(pillarTr.TweenLocalScale(Vector3.One, GlowTime).WithEase(Ease.InOutExpo))
            .Join(pillarRender.TweenAlpha(GlowAlpha, GlowTime).WithEase(Ease.InOutExpo));
        seq = s;
        return s;
    }

    private SpriteRenderer Part(string name, ref Transform? partTr)
    {
        if (partTr is null)
        {
            var o = new SceneObject(Host, name);
            o.Transform.SetParent(Transform, false);
            partTr = o.Transform;
        }

        return partTr.GameObject.GetComponent<SpriteRenderer>() ?? partTr.GameObject.AddComponent<SpriteRenderer>();
    }
}
