/*
 * Tests the badge rules of the main screen as plain functions of user data and a time, with no
 * screen or fixture built. A bare User is reset, a few counters or dates are set relative to Now,
 * and the MainBadges result is compared. Most rows sit on either side of a limit, so they fix
 * whether the limit itself counts. The last test keeps one user throughout and changes it step by
 * step, so its later checks rest on the values set earlier.
 */
namespace Arpg.Game.Tests;

public sealed class MainBadgesTests
{
    private const long Now = 1_000_000;

    private static User NewUser()
    {
        var user = new User();
        user.ResetData(false);
        return user;
    }

    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(3, 4, true)]
    [InlineData(5, 4, false)]
    public void Mail_and_notice_badges_show_while_the_count_is_above_the_one_seen(int before, int count, bool shown)
    {
        var user = NewUser();
        (user.beforePostCnt, user.postCnt, user.beforeNoticeCnt, user.noticeCnt) = (before, count, before, count);

        // The same counts go to mail and notices, so one row proves both rules. A count below the
        // one seen, 4 after 5, shows no badge.
        Assert.Equal((shown, shown), (MainBadges.Mail(user), MainBadges.Notice(user)));
    }

    // exp advert count, exp gem count, drop advert end and drop gem end (seconds after now).
    [Theory]
    [InlineData(0, 0, 0, 0, false)]
    [InlineData(1, 0, 0, 0, true)]
    [InlineData(0, 1, 0, 0, true)]
    [InlineData(0, 0, -1, 0, true)]
    [InlineData(0, 0, 0, -1, true)]
    [InlineData(0, 0, 500, 500, false)]
    public void The_booster_badge_shows_while_a_booster_can_be_had(int expAd, int expGem, int dropAdEnd, int dropGemEnd, bool shown)
    {
        // Dates are offsets from Now: -1 is a limit that ended a second ago and frees the booster,
        // while 0 is a limit ending right now, which still blocks it, as the first row shows.
        var b = new BoosterChk { expAdCnt = expAd, expGemCnt = expGem, dropAdLimitDate = (int)Now + dropAdEnd, dropGemLimitDate = (int)Now + dropGemEnd };

        Assert.Equal(shown, MainBadges.Booster(b, Now));
    }

    // pass count, last claim (seconds before now): the badge, whether the pass runs, whether a day is due.
    [Theory]
    [InlineData(0, 0, true, false, false)]
    [InlineData(1, 100, false, true, false)]
    [InlineData(5, 86_401, false, true, true)]
    [InlineData(27, 86_400, false, true, false)]
    [InlineData(28, 86_399, false, true, false)]
    [InlineData(28, 86_400, true, false, false)]
    [InlineData(40, 90_000, true, false, false)]
    public void The_gem_badge_invites_a_pass_only_while_none_runs(int cnt, int claimAgo, bool badge, bool runs, bool due)
    {
        // The limits differ by one second. A next day is due only after more than 86400 seconds,
        // so 86401 is due and 86400 is not, whereas at count 28 the pass has already ended at
        // exactly 86400. Count 0 means no pass, whatever the date, and counts above 28 with an old
        // claim are treated as ended too.
        var p = new PurchaseChk { gemDailyCnt = cnt, gemDailyDate = (int)(Now - claimAgo) };

        Assert.Equal((badge, runs, due), (MainBadges.GemDaily(p, Now), MainBadges.PassRuns(p, Now), MainBadges.GemDailyDue(p, Now)));
    }

    [Theory]
    [InlineData(0, 5000, false)]
    [InlineData(1, 1799, false)]
    [InlineData(1, 1800, true)]
    public void Training_returns_after_a_first_clear_and_1800_seconds(int clearMapLv, int sinceClaim, bool shown)
    {
        var user = NewUser();
        user.adventureInfo.clearMapLv = clearMapLv;
        user.trainInfo.rwdDate = (int)(Now - sinceClaim);

        Assert.Equal(shown, MainBadges.Train(user, Now));
    }

    [Theory]
    [InlineData(6, 6, true)]
    [InlineData(7, 6, false)]
    public void The_guide_banner_shows_up_to_the_last_row(int guideNo, int rows, bool shown) =>
        Assert.Equal(shown, MainBadges.GuideBanner(guideNo, rows));

    [Fact]
    public void Menu_new_badges_follow_points_new_pieces_and_shop_allowances_and_never_the_collection()
    {
        var user = NewUser();
        var stats = user.unitInfo.stats;
        // The page counts from 1 while SKILL_POINT counts from 0, so page 2 reads index 1.
        user.unitInfo.skillPage = 2;
        Assert.All(MainLayer.Menus, m => Assert.False(MainBadges.MenuNew(m, user)));

        stats.AWAKEN_POINT = 1;
        stats.SKILL_POINT[1] = 1;
        user.materials[20103] = new Item { isNew = true };
        user.adChk.gemCnt = 1;
        // The results follow the order of MainLayer.Menus: character, skill, inventory,
        // collection, shop. The collection stays false even with a new item in the materials.
        Assert.Equal([true, true, true, false, true], MainLayer.Menus.Select(m => MainBadges.MenuNew(m, user)));

        // Points move to page 1 while page 2 is still selected, so the skill badge must go out
        // although 3 points remain.
        stats.SKILL_POINT[1] = 0;
        stats.SKILL_POINT[0] = 3;
        user.adChk.gemCnt = 0;
        // The mileage allowance alone keeps the shop badge lit once the gem allowance is 0.
        user.adChk.mileCnt = 2;
        Assert.False(MainBadges.MenuNew(UIName.SkillLayer, user));
        Assert.True(MainBadges.MenuNew(UIName.ShopLayer, user));
        // A screen that is not among the menus gets false.
        Assert.False(MainBadges.MenuNew(UIName.PostLayer, user));
    }
}
