using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Users;

namespace Arpg.Server.Rules.Growth;

/// <summary>
/// The character's records one growth command reads and writes: the "qix" record, the learned skills
/// and the reset scrolls, with the reply's user update built next to each write.
/// </summary>
public sealed class Growth
{
    /// <summary>The material that pays every reset.</summary>
    public const int ResetScrollNo = 20103;

    /// <summary>The character level cap when the record names none.</summary>
    public const int DefaultMaxLv = 100;

    /// <summary>Skill pages are 1 to this.</summary>
    public const int PageCount = 3;

    private readonly CommandContext _context;
    private JsonArray? _replySkills;

    private Growth(CommandContext context, JsonObject qix)
    {
        _context = context;
        Qix = qix;
    }

    /// <summary>The stored "qix" record, changed in place and written by <see cref="SaveQix"/>.</summary>
    public JsonObject Qix { get; }

    /// <summary>The character's level.</summary>
    public long Lv => Qix.GetLong("lv");

    /// <summary>The character's level cap.</summary>
    public long MaxLv => Qix.GetLong("max_lv", DefaultMaxLv);

    /// <summary>The served skill rows.</summary>
    public SkillRows Skills => _context.Content.Skills;

    /// <summary>Reads the logged-in user's character.</summary>
    public static Growth Load(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var qix = context.Store.GetRecord(context.UserNo, PlayerData.Qix) as JsonObject ?? [];
        return new Growth(context, qix);
    }

    /// <summary>The "pNo" parameter, a skill page 1 to 3.</summary>
    public static int RequirePage(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var page = context.Request.RequireInt("pNo");
        return page is >= 1 and <= PageCount
            ? page
            : throw GrowthRefusal.Value(GrowthRefusal.NothingChanged, "Skill pages are 1 to 3.");
    }

    /// <summary>The learned skill <paramref name="skillNo"/>, or null.</summary>
    public JsonObject? FindSkill(int skillNo) =>
        _context.Store.GetThing(_context.UserNo, PlayerData.Skills, skillNo);

    /// <summary>Every learned skill.</summary>
    public List<JsonObject> AllSkills() => _context.Store.GetThings(_context.UserNo, PlayerData.Skills);

    /// <summary>Writes a skill and puts its number, levels and slots into the reply.</summary>
    public void SaveSkill(JsonObject skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        var no = skill.GetLong("s_no");
        _context.Store.PutThing(_context.UserNo, PlayerData.Skills, no, skill);
        if (_replySkills is null)
        {
            _replySkills = [];
            Unit()["skills"] = _replySkills;
        }

        _replySkills.Add(skill.DeepClone());
    }

    /// <summary>Writes the "qix" record and puts the named members into the reply.</summary>
    public void SaveQix(params string[] changedKeys)
    {
        ArgumentNullException.ThrowIfNull(changedKeys);
        _context.Store.PutRecord(_context.UserNo, PlayerData.Qix, Qix);
        var reply = Unit()["qix"] as JsonObject;
        if (reply is null)
        {
            reply = [];
            Unit()["qix"] = reply;
        }

        foreach (var key in changedKeys)
        {
            reply[key] = Qix[key]?.DeepClone() ?? 0;
        }
    }

    /// <summary>Takes <paramref name="count"/> reset scrolls, or refuses when fewer are held.</summary>
    public void PayScrolls(long count)
    {
        var store = _context.Store;
        var scrolls = store.GetThing(_context.UserNo, PlayerData.StackItems, ResetScrollNo);
        var held = scrolls?.GetLong("cnt") ?? 0;
        if (scrolls is null || held < count)
        {
            throw GrowthRefusal.Cost(GrowthRefusal.NotEnoughScrolls, $"The reset needs {count} scrolls; {held} are held.");
        }

        scrolls["cnt"] = held - count;
        store.PutThing(_context.UserNo, PlayerData.StackItems, ResetScrollNo, scrolls);
        _context.UpdatedUser["items"] = new JsonArray(scrolls.DeepClone());
    }

    /// <summary>A skill's level or slot on a page, from its three-page array.</summary>
    public static long PageValue(JsonObject skill, string key, int page)
    {
        ArgumentNullException.ThrowIfNull(skill);
        return skill[key] is JsonArray a && a.Count >= page && a[page - 1] is JsonValue v && v.TryGetValue<long>(out var n) ? n : 0;
    }

    /// <summary>Sets a skill's level or slot on a page, making the three-page array when it is short.</summary>
    public static void SetPageValue(JsonObject skill, string key, int page, long value)
    {
        ArgumentNullException.ThrowIfNull(skill);
        if (skill[key] is not JsonArray a)
        {
            a = [];
            skill[key] = a;
        }

        while (a.Count < PageCount)
        {
            a.Add(0);
        }

        a[page - 1] = value;
    }

    private JsonObject Unit()
    {
        var user = _context.UpdatedUser;
        if (user["unitInfo"] is not JsonObject unit)
        {
            unit = [];
            user["unitInfo"] = unit;
        }

        return unit;
    }
}
