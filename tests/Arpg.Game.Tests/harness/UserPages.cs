/*
 * Keeps one player, number 42, as fixed JSON texts that a test can parse where it would otherwise
 * need a reply from a running server. The login text gives the identity, and each page text holds
 * a different part of the same player's data. The number 42 is repeated inside the skill, costume
 * and item rows, so a change of player has to be made in every text at once.
 */
namespace Arpg.Game.Tests;

/// <summary>User objects shaped as the local server sends them: the login part and the four user-data pages with a user part.</summary>
internal static class UserPages
{
    /// <summary>
    /// Flags come as the numbers 0 and 1, not as JSON booleans, and both values occur here.
    /// </summary>
    public const string Login = """{"user_no":42,"token":"tok-42","nick":"Ann","is_policy":1,"is_push":0,"is_guest":0,"is_open_skill":1,"is_open_item":0}""";

    /// <summary>
    /// In both modes with map levels the current one is one above the cleared one: 3 over 2 in
    /// adventure, 1 over 0 in rifts. The invasion pages differ (2 and 3), so reading one for the
    /// other would show.
    /// </summary>
    public const string Page1 = """
        {"gem":300,"inven_max_cnt":100,"storage_cnt":1,"map_no":1,"guide_no":2,"guide_cnt":1,"postCnt":2,"noticeCnt":1,
         "gem_limit_cnt":0,"gem_limit_date":0,"gem_daily_cnt":3,"gem_daily_date":0,"event_advt_clear":[0,1],
         "adChk":{"ticket_cnt":4,"gem_cnt":4},"boosterChk":{"exp_ad_cnt":2},"dayQuest":{"reset_date":5000},
         "rankInfo":{"adventure":{"user_no":42,"nick":"Ann","score":10,"rank":3}},
         "battleInfo":{"adventure":{"ticket":10,"max_ticket":10,"charge_time":600,"cur_map_lv":3,"clear_map_lv":2},
                       "rifts":{"cur_map_lv":1,"clear_map_lv":0},
                       "invasion":{"ticket":5,"i_page":2,"s_page":3,"guard_1":0,"guard_2":0}},
         "trainInfo":{"rwd_date":100,"rwds":[]},
         "inEvents":[{"no":1,"e_type":"HALLOWEEN","e_content":{"a":1},"is_battle":1,"start_date":1,"end_date":9,"slot_idx":2,"user":{"cnt":7}}],
         "npcs":{"gamble":3}}
        """;

    /// <summary>
    /// Skills 100 and 101 both claim slot 11 in the first entry of slot_nos, while in the second
    /// entry 101 holds it alone. Renumbering either one removes that clash.
    /// </summary>
    public const string Page2 = """
        {"unitInfo":{"qix":{"gender":"F","lv":10,"exp":5,"stats_point":2,"str":0,"dex":4,"intel":0,"vit":20,
           "skill_point_1":1,"skill_point_2":0,"skill_point_3":0,"a_job":0,"a_lv":0,"a_exp":0,"a_point":0,"a_str":1,"a_dex":1,"a_intel":1,"a_vit":1},
         "skills":[{"s_no":100,"user_no":42,"s_lvs":[3,1,1],"slot_nos":[11,0,0]},
                   {"s_no":4002,"user_no":42,"s_lvs":[1,1,1],"slot_nos":[12,0,0]},
                   {"s_no":101,"user_no":42,"s_lvs":[2,2,2],"slot_nos":[11,11,0]}]}}
        """;

    /// <summary>
    /// One costume of the two is worn, and the two sets differ in level and position, so mixed-up
    /// rows can be told apart.
    /// </summary>
    public const string Page3 = """
        {"costumes":[{"c_no":1,"user_no":42,"cnt":1,"is_equip":1},{"c_no":2,"user_no":42,"cnt":1,"is_equip":0}],
         "costumeSets":[{"cs_no":1,"user_no":42,"lv":3,"cs_pos":1},{"cs_no":2,"user_no":42,"lv":1,"cs_pos":2}]}
        """;

    /// <summary>A helmet and gloves that give strength 10 worn on page 1, an armour that needs strength 4 on page 2, a rune worn on page 1 and one on page 2, materials.</summary>
    public const string Page4 = """
        {"items":[
          {"i_no":1001,"i_type":"Equipment","user_no":42,"idx":501,"grade":1,"lv":1,"cnt":1,"i_pos":1,"base_propts":[{"no":1,"val1":30,"val2":0,"val3":0}],"add_propts":[]},
          {"i_no":3001,"i_type":"Equipment","user_no":42,"idx":502,"grade":1,"lv":1,"cnt":1,"i_pos":1,"base_propts":[{"no":9,"val1":10,"val2":0,"val3":0}],"add_propts":[{"no":3,"val1":50,"val2":0,"val3":0}]},
          {"i_no":2001,"i_type":"Equipment","user_no":42,"idx":503,"grade":1,"lv":1,"cnt":1,"i_pos":2,"base_propts":[{"no":3,"val1":1000,"val2":0,"val3":0}],"add_propts":[]},
          {"i_no":30001,"i_type":"Rune","user_no":42,"lv":1,"cnt":1,"i_pages":[1,0,0],"base_propts":[{"no":8,"val1":3,"val2":0,"val3":0}]},
          {"i_no":30011,"i_type":"Rune","user_no":42,"lv":5,"cnt":1,"i_pages":[0,1,0],"base_propts":[{"no":8,"val1":3,"val2":0,"val3":0}]},
          {"i_no":20001,"i_type":"Material","user_no":42,"cnt":7},
          {"i_no":20015,"i_type":"Event","user_no":42,"cnt":2}]}
        """;
}
