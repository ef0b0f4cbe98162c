using Arpg.Engine;
using SkiaSharp;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The result pictures of the tables: the character in its default dress for each gender, arms raised
/// ("c_{gender}_0"), and every monster row mid-strike ("m_{no}", also the stage panel's boss). Each is the
/// battle's own figure, painted larger on a transparent square with a soft light behind it and its shadow
/// under it, so it sits on any act frame. Monsters of one look and element share one picture.
/// </summary>
internal static class ResultArt
{
    /// <summary>Side of the pictures: the result screen's picture slot.</summary>
    public const int Size = 160;

    private const float Scale = 1.8f;

    private static readonly string[] Genders = ["M", "F"];

    // The character cheers; monsters are caught mid-blow of their first attack.
    private static readonly UnitPose Cheer = new(Bob: 1f, Lift: 1f, Glow: 0.5f);
    private static readonly UnitPose Strike = UnitPose.Of("Skill1", 2, 4);

    /// <summary>Registers the character's and every monster row's result picture (painted on first load).</summary>
    public static void Register(EngineHost host, MN_Data data)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(data);
        var res = host.Resources;
        var painter = new ArtPainter();
        var head = UnitLook.Costume(UnitModel.DefaultHead);
        var body = UnitLook.Costume(UnitModel.DefaultBody);
        var soul = UnitLook.Costume(UnitModel.DefaultSoul);
        foreach (var g in Genders)
        {
            var female = g == "F";
            var path = MN_Res.ResultCostumeThumPath(g, 0);
            res.Register(path, () => new Sprite(ArtEntry.NameOf(path), Paint(painter, path, new SKColor(0xFF, 0xF0, 0xC0), p =>
            {
                // Layered as the battle stacks them: long hair behind the body, the head over it, the weapon on top.
                if (female)
                {
                    UnitFigures.HeadBack(p, head, Cheer);
                }

                UnitFigures.Body(p, body, female, Cheer, true);
                UnitFigures.Head(p, head, female, Cheer, true);
                UnitFigures.Soul(p, soul, female, Cheer);
            })));
        }

        var shared = new Dictionary<(MonsterLook, Elemental), Lazy<Texture>>();
        foreach (var row in data.cfgMonsters.Values)
        {
            var look = MonsterLooks.For(row);
            var key = (look, row.elemt);
            if (!shared.TryGetValue(key, out var texture))
            {
                var colours = UnitLook.Element(row.elemt, row.no);
                var name = look + "_" + row.elemt;
                texture = shared[key] = new Lazy<Texture>(
                    () => Paint(painter, "units/result_" + name, ArtPalette.Lighter(colours.Accent, 0.2f), p => UnitFigures.Monster(p, look, colours, Strike, true)),
                    LazyThreadSafetyMode.None);
            }

            var path = MN_Res.ResultMonsterThumPath(row.no);
            res.Register(path, () => new Sprite(ArtEntry.NameOf(path), texture.Value));
        }
    }

    // The figure's 96-unit cell scaled to the square, over a light in its colour and on its shadow.
    private static Texture Paint(ArtPainter painter, string path, SKColor light, Action<ArtPainter> figure)
    {
        var entry = new ArtEntry(path, Size, Size, default, (p, _) =>
        {
            var c = p.Canvas;
            // The figure stands about 80 of its cell's 96 units tall: scaled so it fills the square, feet near the bottom.
            c.Save();
            c.Translate(Size * 0.5f - 48f * Scale, Size - 6f - UnitFigures.Ground * Scale);
            c.Scale(Scale);
            using (var shader = SKShader.CreateRadialGradient(new SKPoint(48f, 52f), 42f,
                [light.WithAlpha(110), light.WithAlpha(40), light.WithAlpha(0)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp))
            using (var glow = new SKPaint { IsAntialias = true, Shader = shader })
            {
                c.DrawCircle(48f, 52f, 42f, glow);
            }

            using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 90) })
            {
                c.DrawOval(new SKRect(26f, UnitFigures.Ground - 5f, 70f, UnitFigures.Ground + 4f), shadow);
            }

            figure(p);
            c.Restore();
        });
        return new Texture(entry.Path, Size, Size, painter.Paint(entry));
    }
}
