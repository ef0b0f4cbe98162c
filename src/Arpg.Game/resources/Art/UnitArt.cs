/*
 * Turns the loaded costume and monster tables into resource factories for the battle's units.
 * Register gathers the numbers to draw, then hands the host's registry one closure per path;
 * painting waits until a path is asked for. Layered costumes, auras and monsters go through
 * UnitAtlas, which paints clips in four facings and builds their controllers, while CostumeEffect
 * and Still paint their own small textures. The closures share one ArtPainter and, where several
 * paths need the same atlas, one Lazy. A hash of the rows kept in the host's state makes repeat
 * calls return early, so the tables must be filled before Register runs.
 */
using System.Numerics;
using Arpg.Engine;
using SkiaSharp;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The generated pictures and animator controllers of the battle's units, registered under the paths their
/// templates and the character's dressing ask for: every costume layer of the tables (both genders) and the
/// defaults, the awakening auras, one body per monster row (shared by rows of one look and element), the soul
/// costumes' attack effects, and the floor shadow, range circle, sight area and aim marker. Painted on first load.
/// </summary>
public static class UnitArt
{
    /// <summary>
    /// Pixel sides of one frame. Figures are drawn in 96 units and scaled to the cell, and the
    /// atlas's pixels per unit grow with it, so 128 gives a finer picture at the same world size.
    /// </summary>
    private const int Cell = 96;
    private const int BossCell = 128;

    /// <summary>
    /// The state must be called "Idle": UnitAtlas starts its controllers there and takes the still
    /// from it. Six frames in four facings make 24 cells, laid out as 5 x 5.
    /// </summary>
    private static readonly UnitClip[] AuraClips = [new("Idle", 6, 0.12f, true)];

    /// <summary>Registers every picture and controller the loaded tables call for.</summary>
    public static void Register(EngineHost host, MN_Data data)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(data);
        var res = host.Resources;

        // Registering again drops what was painted: every costume preview and scene load asks, so the same
        // rows keep the pictures they already have.
        var rows = RowsKey(data);
        // Both tests matter: the key tells whether the rows changed, and the shadow's presence
        // tells whether this registry really holds the pictures the key speaks of.
        if (host.State.Get<int?>(typeof(UnitArt)) == rows && res.Contains<Sprite>(UnitArtPaths.Shadow))
        {
            return;
        }

        host.State.Set<int?>(typeof(UnitArt), rows);
        var painter = new ArtPainter();
        // The defaults are seeded so the undressed character has pictures even when no row lists
        // them; sets keep a number from being registered twice.
        var heads = new SortedSet<int> { UnitModel.DefaultHead };
        var backs = new SortedSet<int> { UnitModel.DefaultHead };
        var bodies = new SortedSet<int> { UnitModel.DefaultBody };
        var souls = new SortedSet<int> { UnitModel.DefaultSoul };
        foreach (var c in data.cfgCostumes.Values)
        {
            switch (c.equipType)
            {
                case EquipType.CostumeHead:
                    heads.Add(c.no);
                    // The back layer is registered under the head's own number, beside the back
                    // layers that have their own rows.
                    if (c.isAddBack)
                    {
                        backs.Add(c.no);
                    }

                    break;
                case EquipType.CostumeHeadBack: backs.Add(c.no); break;
                case EquipType.CostumeBody: bodies.Add(c.no); break;
                case EquipType.CostumeSoul: souls.Add(c.no); break;
            }
        }

        foreach (var g in (ReadOnlySpan<string>)["M", "F"])
        {
            var female = g == "F";
            foreach (var no in heads)
            {
                var look = UnitLook.Costume(no);
                Layer(res, painter, EquipType.CostumeHead, g, no, false, 1f, (p, pose, front, _) => UnitFigures.Head(p, look, female, pose, front));
            }

            foreach (var no in backs)
            {
                var look = UnitLook.Costume(no);
                Layer(res, painter, EquipType.CostumeHeadBack, g, no, false, 1f, (p, pose, _, _) => UnitFigures.HeadBack(p, look, pose));
            }

            foreach (var no in bodies)
            {
                var look = UnitLook.Costume(no);
                // Bodies are the one costume layer registered with events, so a skill hit or death
                // end is keyed once per character and not again by the head, back and soul playing
                // the same clips.
                Layer(res, painter, EquipType.CostumeBody, g, no, true, 1f, (p, pose, front, _) => UnitFigures.Body(p, look, female, pose, front));
            }
        }

        foreach (var no in souls)
        {
            var look = UnitLook.Costume(no);
            // Souls are registered under "M" only, whatever the character's gender. The 0.5 halves
            // the frame time of "Move", so that clip runs twice as fast as on the other layers.
            Layer(res, painter, EquipType.CostumeSoul, "M", no, false, 0.5f, (p, pose, _, _) => UnitFigures.Soul(p, look, false, pose));
            var n = no;
            res.Register(UnitArtPaths.CostumeEffectAnimator(n), () => CostumeEffect(painter, n));
        }

        SKColor[] auras = [new(0xE0, 0x30, 0x40), new(0xA0, 0x60, 0xF0), new(0x70, 0xE0, 0x50)];
        for (var job = 1; job <= auras.Length; job++)
        {
            var colour = auras[job - 1];
            // A for loop has one variable for all its turns, and the closures run after it ends:
            // without this copy they would all read 4.
            var j = job;
            var atlas = Lazy(() => UnitAtlas.Paint(painter, "aura_" + j, Cell, AuraClips, (p, pose, _, frame) => UnitFigures.Aura(p, colour, pose, frame)));
            res.Register(MN_Res.AwakenAuraSpritePath(j), () => atlas.Value.Still!);
            res.Register(MN_Res.AwakenAuraAnimatorPath(j, false), () => atlas.Value.Controller(AuraClips, false));
            // Both variants get the same event-free controller; the flag changes only the path.
            res.Register(MN_Res.AwakenAuraAnimatorPath(j, true), () => atlas.Value.Controller(AuraClips, false));
        }

        // Rows of equal look and element share the controller itself, not just the texture. Its
        // colours come from the first such row met.
        var bodiesByLook = new Dictionary<(MonsterLook, Elemental), Lazy<AnimatorController>>();
        foreach (var row in data.cfgMonsters.Values)
        {
            var look = MonsterLooks.For(row);
            var key = (look, row.elemt);
            if (!bodiesByLook.TryGetValue(key, out var controller))
            {
                var colours = UnitLook.Element(row.elemt, row.no);
                var cell = MonsterLooks.IsSkeletal(look) ? BossCell : Cell;
                var name = look + "_" + row.elemt;
                controller = bodiesByLook[key] = Lazy(() => UnitAtlas.Paint(painter, name, cell, UnitClip.Monster,
                    (p, pose, front, _) => UnitFigures.Monster(p, look, colours, pose, front)).Controller(UnitClip.Monster, true));
            }

            res.Register(UnitArtPaths.MonsterAnimator(row.no), () => controller.Value);
        }

        res.Register(UnitArtPaths.Shadow, () => Still(painter, "shadow", 64, 32, 64f, p =>
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(32f, 16f), 30f,
                [new SKColor(0, 0, 0, 110), new SKColor(0, 0, 0, 70), new SKColor(0, 0, 0, 0)], [0f, 0.7f, 1f], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            p.Canvas.Save();
            // Flattens the circle and its gradient together about the centre: radius 30 becomes 15
            // high, spanning 1 to 31 of the 32 rows.
            p.Canvas.Scale(1f, 0.5f, 32f, 16f);
            p.Canvas.DrawCircle(32f, 16f, 30f, paint);
            p.Canvas.Restore();
        }));
        res.Register(UnitArtPaths.RangeCircle, () => Still(painter, "range", 256, 256, 256f, p =>
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f, Color = SKColors.White.WithAlpha(120) };
            // The stroke reaches 2.5 past the radius, to 126.5, and so stays inside the 128 half
            // side.
            p.Canvas.DrawCircle(128f, 128f, 124f, paint);
            paint.Style = SKPaintStyle.Fill;
            paint.Color = SKColors.White.WithAlpha(18);
            p.Canvas.DrawCircle(128f, 128f, 122f, paint);
        }));
        res.Register(UnitArtPaths.SightArea, () => Still(painter, "sight", 128, 128, 128f, p =>
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(64f, 64f), 63f,
                [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(150)], [0f, 0.85f, 1f], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            p.Canvas.DrawCircle(64f, 64f, 63f, paint);
        }));
        res.Register(UnitArtPaths.AimMarker, () => Still(painter, "aim", 64, 64, 48f, p =>
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7f, Color = ArtPalette.Outline };
            p.Canvas.DrawOval(new SKRect(6f, 20f, 58f, 44f), paint);
            // The thinner red line over the 7 wide one leaves 1.5 of outline colour showing on
            // each side.
            paint.StrokeWidth = 4f;
            paint.Color = new SKColor(0xF0, 0x32, 0x32);
            p.Canvas.DrawOval(new SKRect(6f, 20f, 58f, 44f), paint);
        }));
    }

    // A costume layer of a gender and number: its controller, and its first frame as the slot's picture.
    private static void Layer(ResourceRegistry res, ArtPainter painter, EquipType slot, string gender, int no, bool events, float moveTimeScale,
        Action<ArtPainter, UnitPose, bool, int> draw)
    {
        var name = MN_Res.CostumeModelSpritePath(slot, gender, no);
        // One atlas serves the three paths below, so whichever is loaded first paints it and the
        // others reuse it.
        var atlas = Lazy(() => UnitAtlas.Paint(painter, ArtEntry.NameOf(name), Cell, UnitClip.Qix, draw));
        res.Register(name, () => atlas.Value.Still!);
        res.Register(MN_Res.CostumeModelAnimatorPath(slot, gender, no, false), () => atlas.Value.Controller(UnitClip.Qix, events, moveTimeScale));
        // This variant has no events even when the caller asks for them.
        res.Register(MN_Res.CostumeModelAnimatorPath(slot, gender, no, true), () => atlas.Value.Controller(UnitClip.Qix, false, moveTimeScale));
    }

    // A soul costume's slash: hidden until "Attack", which plays the arc once and ends with the effect-end event.
    private static AnimatorController CostumeEffect(ArtPainter painter, int no)
    {
        const int frames = 5;
        var look = UnitLook.Costume(no);
        var entry = new ArtEntry("units/C_" + no + "_E", Cell * frames, Cell, default, (p, _) =>
        {
            for (var i = 0; i < frames; i++)
            {
                p.Canvas.Save();
                p.Canvas.Translate(i * Cell, 0f);
                // Progress runs 0, 0.25, 0.5, 0.75, 1. The cast matters: integer division would
                // give 0 for every frame but the last.
                UnitFigures.Slash(p, look, i / (float)(frames - 1));
                p.Canvas.Restore();
            }
        });
        var texture = new Texture(entry.Path, entry.Width, entry.Height, painter.Paint(entry));
        var clip = new AnimationClip("Attack", loop: false);
        for (var i = 0; i < frames; i++)
        {
            // 96 / 1.6 is 60 pixels per unit, so the slash covers 1.6 units; five frames of 0.06
            // last 0.3 at normal speed.
            clip.AddFrame(new Sprite("slash", texture, i * Cell, 0, Cell, Cell, new Vector2(0.5f, 0.5f), default, Cell / 1.6f), 0.06f);
        }

        clip.AddEventAtFraction(1f, AnimEvent.KeyEffectEnd);
        var c = new AnimatorController("C_" + no + "_E") { DefaultState = "Hidden" };
        // No state here reads Horizontal or Vertical; they repeat parameter names of the unit
        // controllers.
        c.AddFloat("Horizontal", 0f).AddFloat("Vertical", 0f).AddFloat("AtkPerSpd", 1f);
        c.AddState("Hidden", null);
        c.AddState(new AnimatorState("Attack", clip) { SpeedParameter = "AtkPerSpd", NextState = "Hidden" });
        c.AddTransition(null, "Attack", "Attack");
        return c;
    }

    // What the pictures are made from: each costume's number, kind and back layer, each monster's number, look
    // and element.
    private static int RowsKey(MN_Data data)
    {
        // Anything new that alters a picture must be added here, or Register will keep the old
        // one. HashCode is seeded per process, so the result must not be saved or compared across
        // runs.
        var h = new HashCode();
        foreach (var c in data.cfgCostumes.Values)
        {
            h.Add(c.no);
            h.Add(c.equipType);
            h.Add(c.isAddBack);
        }

        foreach (var m in data.cfgMonsters.Values)
        {
            h.Add(m.no);
            h.Add(MonsterLooks.For(m));
            h.Add(m.elemt);
        }

        return h.ToHashCode();
    }

    /// <summary>
    /// The sprite measures w / ppu units across: the 64 pixel shadow at 64 is 1 unit wide, the aim
    /// marker at 48 about 1.33.
    /// </summary>
    private static Sprite Still(ArtPainter painter, string name, int w, int h, float ppu, Action<ArtPainter> paint)
    {
        var entry = new ArtEntry("units/" + name, w, h, default, (p, _) => paint(p));
        return new Sprite(name, new Texture(entry.Path, w, h, painter.Paint(entry)), pixelsPerUnit: ppu);
    }

    /// <summary>
    /// This mode takes no lock, so the values must be read from one thread at a time. An exception
    /// thrown by the factory is kept and thrown again on later reads.
    /// </summary>
    private static Lazy<T> Lazy<T>(Func<T> make) => new(make, LazyThreadSafetyMode.None);
}
