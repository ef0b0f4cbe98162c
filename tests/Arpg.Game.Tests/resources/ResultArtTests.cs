/*
 * Checks that the monsters and both genders have a painted result figure, and that pictures are
 * shared or differ as they should. Registered builds a game with its tables and registers the
 * thumbnails those tables call for. AssertFigure then inspects the pixels through Alpha, so a
 * picture that loads but is blank or fills its corners still fails.
 */
using Arpg.Engine;

namespace Arpg.Game.Tests;

public sealed class ResultArtTests
{
    private static TestGame Registered()
    {
        var f = TestGame.Create().Tables().Build();
        ArtCatalog.RegisterThumbnails(f.Host, f.Data);
        return f;
    }

    /// <summary>
    /// Pixels lie row by row with four bytes each, alpha last: in a picture 128 wide, x = 1 and y =
    /// 1 gives (128 + 1) * 4 + 3 = 519.
    /// </summary>
    private static byte Alpha(Sprite s, int x, int y) => s.Texture.Pixels[(y * s.Texture.Width + x) * 4 + 3];

    // A figure, not a numbered tile: the result slot's size, see-through corners, a solid body of some size.
    private static void AssertFigure(Sprite? sprite, string path)
    {
        Assert.NotNull(sprite);
        Assert.Equal(path[(path.LastIndexOf('/') + 1)..], sprite.Name);
        Assert.Equal((ResultArt.Size, ResultArt.Size), (sprite.Width, sprite.Height));
        var last = ResultArt.Size - 1;
        Assert.All(new[] { (0, 0), (last, 0), (0, last), (last, last) }, p => Assert.Equal(0, Alpha(sprite, p.Item1, p.Item2)));
        var solid = 0;
        // Starting at 3 and stepping by 4 visits the alpha bytes alone.
        for (var i = 3; i < sprite.Texture.Pixels.Length; i += 4)
        {
            solid += sprite.Texture.Pixels[i] == 255 ? 1 : 0;
        }

        Assert.True(solid > ResultArt.Size * ResultArt.Size / 20, $"{path}: {solid} solid pixels");
    }

    [Fact]
    public void Every_monster_row_and_both_genders_have_a_result_figure()
    {
        using var f = Registered();
        foreach (var no in f.Data.cfgMonsters.Keys)
        {
            var path = MN_Res.ResultMonsterThumPath(no);
            AssertFigure(f.Host.Resources.Load<Sprite>(path), path);
        }

        foreach (var gender in new[] { "M", "F" })
        {
            var path = MN_Res.ResultCostumeThumPath(gender, 0);
            AssertFigure(f.Host.Resources.Load<Sprite>(path), path);
        }

        // A failed load could leave a problem in the log, so the count must still be zero after
        // every path was loaded.
        Assert.Equal(0, f.Host.Log.ProblemCount);
    }

    [Theory]
    [InlineData(103)]
    [InlineData(10004)]
    [InlineData(13004)]
    public void The_result_getters_answer_a_monsters_figure_as_the_stage_panel_and_defeat_ask_for_it(int no)
    {
        using var f = Registered();
        Assert.Contains(no, f.Data.cfgMonsters.Keys);
        AssertFigure(MN_Res.Instance!.GetResultMonsterThumSprite(no), MN_Res.ResultMonsterThumPath(no));
    }

    [Fact]
    public void Monsters_of_one_look_and_element_share_a_picture_and_other_looks_and_genders_differ()
    {
        using var f = Registered();
        var res = MN_Res.Instance!;
        var byLook = f.Data.cfgMonsters.Values.GroupBy(m => (MonsterLooks.For(m), m.elemt)).ToList();
        // First throws when no two monsters share a look and element, so the tables must hold at
        // least one such pair.
        var shared = byLook.First(g => g.Count() > 1).Select(m => res.GetResultMonsterThumSprite(m.no)!.Texture).ToList();
        Assert.All(shared, t => Assert.Same(shared[0], t));
        // One monster stands for each group; if two groups had equal pixels, the distinct count
        // would fall below the group count.
        var firsts = byLook.Select(g => res.GetResultMonsterThumSprite(g.First().no)!.Texture.Pixels).ToList();
        Assert.Equal(firsts.Count, firsts.Distinct(new PixelsComparer()).Count());
        Assert.NotEqual(res.GetResultCostumeThumSprite("M", 0)!.Texture.Pixels, res.GetResultCostumeThumSprite("F", 0)!.Texture.Pixels);
    }

    private sealed class PixelsComparer : IEqualityComparer<byte[]>
    {
        public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

        /// <summary>
        /// Equal arrays have equal lengths, so this hash is valid. Pictures of one size all
        /// collide, which leaves the real comparison to Equals.
        /// </summary>
        public int GetHashCode(byte[] obj) => obj.Length;
    }
}
