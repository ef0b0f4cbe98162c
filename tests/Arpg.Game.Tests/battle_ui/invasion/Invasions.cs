/*
 * Supplies the game state and the reply texts that the invasion tests work with. Game must come
 * first, because AttackInfo and Log count their dates from that game's server time. The text
 * helpers return bare JSON pieces, which Ok wraps in the "res" envelope with "rs" 0, while Refused
 * builds an envelope with other codes.
 */
using System.Globalization;
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>The game the Invasion screen tests play: the stage tests' game with the Invasion screen's own template and a player past level 15.</summary>
internal static class Invasions
{
    public static TestGame Game(GameEnum.BattleMode? battle = null, int cleared = 20, bool art = false)
    {
        var f = Stages.Game(art, battle);
        InvasionScreens.Register(f.Host);
        f.User.adventureInfo.clearMapLv = cleared;
        // With a charge time of 600 and a ticket date 300 seconds back, 300 seconds remain; the
        // result panel test reads this as "x3 05:00".
        var i = f.User.invasionInfo;
        (i.ticket, i.maxTicket, i.chargeTime, i.ticketDate, i.isEnter) = (3, 5, 600, f.Data.serverTime - 300, false);
        (i.itemPage, i.skillPage) = (1, 1);
        return f;
    }

    /// <summary>The screen pushed and started, its first request ("giai") still open.</summary>
    public static InvasionLayer Open(TestGame f)
    {
        var layer = f.Screen<InvasionLayer>(UIName.InvasionLayer);
        f.Host.Step();
        return layer;
    }

    /// <summary>
    /// The fields are pasted in after a comma without escaping, so they must be at least one
    /// complete JSON member with its quotes.
    /// </summary>
    public static string Ok(string fields) => "{\"res\":{\"rs\":0," + fields + "}}";

    public static string Refused(int rs, int mn) => "{\"res\":{\"rs\":" + rs.ToString(CultureInfo.InvariantCulture) + ",\"mn\":" + mn.ToString(CultureInfo.InvariantCulture) + "}}";

    /// <summary>
    /// The logs must be the text of a JSON array. A negative seasonLeft puts the season's end
    /// before the server time.
    /// </summary>
    public static string AttackInfo(TestGame f, string logs = "[]", int seasonLeft = 3600) =>
        Ok(string.Create(CultureInfo.InvariantCulture, $"\"seasonInfo\":{{\"season\":4,\"end_date\":{f.Data.serverTime + seasonLeft}}},\"logs\":{logs}"));

    /// <summary>One log line: the attacker's score before and after, whether it won, how long ago.</summary>
    public static string Log(TestGame f, int idx, bool atkVictory, int before, int after, int ago, string atkNick = "Me", string defNick = "Rival") =>
        string.Create(CultureInfo.InvariantCulture,
            $"{{\"idx\":{idx},\"atk_victory\":{(atkVictory ? 1 : 0)},\"is_revenge\":0,\"log_date\":{f.Data.serverTime - ago},"
            + $"\"atk_user\":{{\"user_no\":1,\"user_nick\":\"{atkNick}\",\"user_tier\":4,\"user_rank\":30,\"before_score\":{before},\"score\":{after}}},"
            + $"\"def_user\":{{\"user_no\":2,\"user_nick\":\"{defNick}\",\"user_tier\":7,\"user_rank\":12,\"before_score\":1500,\"score\":1490}}}}");

    /// <summary>
    /// This is a member and not a whole object, so it becomes valid JSON only inside Ok.
    /// </summary>
    public const string VsUser = "\"vsUser\":{\"user_no\":77,\"nick\":\"Rival\",\"map_no\":3,\"rankInfo\":{\"invasion\":{\"tier\":6,\"rank\":9,\"score\":1300}},"
        + "\"battleInfo\":{\"adventure\":{\"clear_map_lv\":30},\"invasion\":{\"i_page\":2,\"s_page\":1,\"guard_1\":11001,\"guard_2\":103}},"
        + "\"unitInfo\":{\"qix\":{\"gender\":\"F\",\"lv\":12},\"skills\":[]}}";

    public static string Text(string key, params object[] args) => ostrel.MN_Local.Localize(key, args);

    public static SceneObject Hud(TestGame f) => new(f.Host, "Hud", rect: true);
}
