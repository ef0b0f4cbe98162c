/*
 * Draws one row of a notice list from a JSON record. InitData only stores the row and record, so
 * UpdateUI must run afterwards to show them. Both texts are worked out by static methods from the
 * record and the server time, and a click hands the cell itself to the callback.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>One notice of the board: its age, its subject by type and a detail button.</summary>
public sealed class NoticeCell : Component
{
    public int row;
    public SceneObject? lineObj;
    public Text? dateText;
    public Text? subjectText;
    public Text? detailText;
    public Action<NoticeCell>? callback;
    public JsonObject? data;

    public void InitData(int r, JsonObject notice)
    {
        row = r;
        data = notice;
    }

    public void UpdateUI()
    {
        // The first row, 0, hides its line object.
        lineObj?.SetActive(row > 0);
        if (data is null)
        {
            return;
        }

        var now = MN_Data.Cfg.serverTime;
        if (dateText is not null)
        {
            dateText.Value = DateLine(data, now);
        }

        if (subjectText is not null && Subject(data, now) is { } subject)
        {
            subjectText.Value = subject;
        }
    }

    public void OnClickDetailBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        callback?.Invoke(this);
    }

    /// <summary>The age of a notice, or the registering text before it is registered.</summary>
    public static string DateLine(JsonObject notice, int serverTime)
    {
        var reg = Long(notice, "reg_date");
        // A missing or unreadable reg_date reads as 0 and so counts as unregistered; 400 at server
        // time 1000 gives an age of 600 seconds.
        return reg <= 0 ? MN_Local.Localize("uiNoticeRegistering") : Util.ConvertSecondToStringDayAsAgoTime(serverTime - reg);
    }

    /// <summary>The subject of a notice by its type; null for a type the board does not know (the text stays).</summary>
    public static string? Subject(JsonObject notice, int serverTime)
    {
        var addText = notice["add_text"]?.GetValue<string>() ?? "";
        switch (notice["type"]?.GetValue<string>())
        {
            case "Notice":
                var title = MN_Local.Localize("uiNotice");
                return addText.Length == 0 ? title : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} ({1})", title, addText);
            case "ServerMaintenance":
                var start = Long(notice, "add_date");
                // Completion is tested before the start time, so a finished maintenance never
                // reads as upcoming or proceeding.
                if (Long(notice, "is_completed") == 1)
                {
                    return MN_Local.Localize("uiNoticeServerMaintenanceCompleted");
                }

                // An add_date of 1600 at server time 1000 announces 600 seconds to go; an equal
                // time still counts as upcoming, with 0 left.
                return start < serverTime
                    ? MN_Local.Localize("uiNoticeServerMaintenanceProceeding")
                    : MN_Local.Localize("uiNoticeServerMaintenance", Util.ConvertSecondToStringDayAsAfterTime(start - serverTime));
            case "Update":
                return MN_Local.Localize("uiNoticeUpdate", addText);
            default:
                return null;
        }
    }

    private static long Long(JsonObject o, string key)
    {
        if (o[key] is not JsonValue v)
        {
            return 0;
        }

        // A value built in code from an int does not read as long, hence the second try; text or a
        // fraction gives 0.
        return v.TryGetValue<long>(out var n) ? n : v.TryGetValue<int>(out var i) ? i : 0;
    }
}
