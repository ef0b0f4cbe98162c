/*
 * Loads numbered warning templates through the engine host and checks the art on the shapes they
 * instantiate: one renderer per slot, each sprite one world unit across, with visible pixels that
 * are close to white.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game.Tests;

public sealed class WarningArtTests
{
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void Every_warning_template_gets_a_white_painted_shape_one_unit_across_per_slot(int warningNo, int slots)
    {
        using var f = TestGame.Create().Tables().Build();
        EffectTemplates.Register(f.Host, f.Data);
        var name = WarningAreaTemplates.PoolName(warningNo)!;
        var area = f.Host.Instantiate(f.Host.Resources.Load<Template>(MN_Res.EffectPrefabs + name)!).GetComponent<EffectWarningArea>()!;
        Assert.Equal(slots, area.render.Length);
        Assert.All(area.render, r =>
        {
            var sprite = r.Sprite!;
            Assert.Equal(Vector2.One, sprite.WorldSize);
            var px = sprite.Texture.Pixels;
            // Pixels are four bytes with alpha last, so pixel 2 has its alpha at index 11. The
            // array holds pixel indices rather than byte offsets, hence the multiplication by 4
            // again below.
            var painted = Enumerable.Range(0, px.Length / 4).Where(i => px[(i * 4) + 3] > 0).ToArray();
            Assert.NotEmpty(painted);

            // White, so the area's colour alone decides the tint.
            Assert.All(painted.Take(50), i => Assert.True(px[i * 4] > 240 && px[(i * 4) + 1] > 240 && px[(i * 4) + 2] > 240));
        });
        // The arrow's pivot is the middle of its left edge and it is drawn sliced, so a longer
        // arrow grows forward from its tail.
        if (warningNo == 1)
        {
            var arrow = area.render[EffectWarningArea.ArrowSprite];
            Assert.Equal(new Vector2(0f, 0.5f), arrow.Sprite!.Pivot);
            Assert.Equal(SpriteDrawMode.Sliced, arrow.DrawMode);
        }
    }
}
