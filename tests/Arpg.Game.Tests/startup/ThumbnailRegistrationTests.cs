/*
 * Runs the start-up against a test server until the tables are loaded, then asks MN_Res for one
 * picture of each kind and checks that all paths derived from the tables are registered.
 */
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>The numbered thumbnails the running game's tables name.</summary>
public sealed class ThumbnailRegistrationTests
{
    [Fact]
    public async Task Once_the_tables_are_in_every_numbered_thumbnail_they_name_has_a_picture()
    {
        await using var server = await TestServer.StartAsync();
        using var run = TestGame.Create().AppStart(server).Build();
        run.SignIn();
        // The policy step comes after the table downloads, so the data read below is complete.
        run.UntilStep(InitStep.PolicyAgree);

        var data = run.Data;
        var res = MN_Res.Instance!;
        var skill = data.cfgSkills.Keys.First();
        var item = data.cfgItems.Values.First(i => i.imgNo > 100);
        var monster = data.cfgMonsters.Keys.First();
        var prod = data.cfgProds.Values.First();
        var costume = data.cfgCostumes.Values.First();
        Sprite?[] pictures =
        [
            res.GetSkillThumSprite(skill),
            res.GetItemThumSprite(item.imgNo),
            res.GetResultMonsterThumSprite(monster),
            res.GetProdThumSprite(prod.imgNo),
            res.GetCostumeThumSprite(costume.equipType, "M", costume.no),
            res.GetCostumeThumSprite(costume.equipType, "F", costume.no),
            res.GetResultCostumeThumSprite("F", 0),
        ];

        Assert.All(pictures, p => Assert.NotNull(p));
        Assert.All(MN_Res.ThumbnailPaths(data), path => Assert.True(run.Host.Resources.Contains<Sprite>(path), path));
        // One reward with a picture is enough here; rewards without an image number are passed
        // over.
        Assert.Contains(data.cfgRwds.Values, r => r.imgNo > 0 && res.GetRewardThumSprite(r.imgNo) is not null);
        // A missing thumbnail could also show up as a logged warning, so the log must have none
        // for that folder.
        Assert.False(run.Host.Log.Contains(LogLevel.Warning, "/Thums"));
    }
}
