/*
 * Holds notices by id and compares their fire times with the wall clock on each Tick. A due notice
 * is marked delivered and its event is queued for the main thread, so NoticeDelivered is raised by
 * that queue and not inside Tick. Changes to the notices rewrite the whole JSON file when a path
 * was given, and the constructor reads it back. An undelivered notice whose time passed while the
 * program was not running therefore becomes due on the first Tick after loading.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Arpg.Engine;

/// <summary>
/// An in-process notice scheduler on the host's wall clock: a notice is "scheduled" until its fire
/// time, then "delivered" (raised as an event and logged). With a file path the notices survive restarts.
/// </summary>
public sealed class LocalNotificationService : INotificationService, IFrameTickedService
{
    private readonly EngineHost _host;
    private readonly string? _path;
    /// <summary>
    /// Channels are not written to the file, so they have to be registered again after a restart.
    /// </summary>
    private readonly Dictionary<string, NotificationChannel> _channels = new(StringComparer.Ordinal);
    /// <summary>
    /// Delivered notices stay here, and keep answering GetStatus, until Cancel removes them or
    /// Replace overwrites them.
    /// </summary>
    private readonly Dictionary<int, Entry> _notices = [];
    /// <summary>
    /// Scratch list reused by Tick; it is empty again once the due ids are handled.
    /// </summary>
    private readonly List<int> _due = [];
    /// <summary>
    /// Ids start at 1 because Schedule returns 0 for "unavailable".
    /// </summary>
    private int _nextId = 1;

    /// <summary>Creates the scheduler; with a path, notices are kept in that file.</summary>
    public LocalNotificationService(EngineHost host, string? path)
    {
        _host = host;
        _path = path;
        LoadFile();
    }

    /// <inheritdoc />
    public event Action<int, LocalNotice>? NoticeDelivered;

    /// <summary>False makes every status "unavailable" and scheduling a no-op.</summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>Registered channels by id.</summary>
    public IReadOnlyDictionary<string, NotificationChannel> Channels => _channels;

    /// <summary>The notice under the id, or null.</summary>
    public LocalNotice? Find(int id) => _notices.TryGetValue(id, out var e) ? e.Notice : null;

    /// <inheritdoc />
    public void RegisterChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        _channels[channel.Id] = channel;
    }

    /// <inheritdoc />
    public int Schedule(LocalNotice notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        if (!IsAvailable)
        {
            return 0;
        }

        var id = _nextId++;
        Put(id, notice);
        return id;
    }

    /// <inheritdoc />
    public NotificationStatus GetStatus(int id)
    {
        if (!IsAvailable)
        {
            return NotificationStatus.Unavailable;
        }

        return _notices.TryGetValue(id, out var e)
            ? e.Delivered ? NotificationStatus.Delivered : NotificationStatus.Scheduled
            : NotificationStatus.Unknown;
    }

    /// <inheritdoc />
    public void Replace(int id, LocalNotice notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        if (!IsAvailable || id <= 0)
        {
            return;
        }

        // Moves the counter past an id chosen by the caller, so Schedule does not hand it out
        // again: with a counter of 3, replacing id 7 makes the next scheduled id 8.
        _nextId = Math.Max(_nextId, id + 1);
        Put(id, notice);
    }

    /// <inheritdoc />
    public void Cancel(int id)
    {
        // An unknown id changes nothing, so the file is not rewritten.
        if (_notices.Remove(id))
        {
            SaveFile();
        }
    }

    /// <inheritdoc />
    public void Tick()
    {
        if (_notices.Count == 0 || !IsAvailable)
        {
            return;
        }

        var now = _host.WallClock.Now;
        // Due ids are collected first and their entries rewritten afterwards, so the dictionary is
        // not modified during its own enumeration. A fire time equal to now already counts as due.
        foreach (var (id, e) in _notices)
        {
            if (!e.Delivered && e.Notice.FireTime <= now)
            {
                _due.Add(id);
            }
        }

        if (_due.Count == 0)
        {
            return;
        }

        foreach (var id in _due)
        {
            var e = _notices[id];
            // Marking the entry before queuing the event keeps later ticks from delivering it
            // again. Entry is a value type, so the changed copy must be stored back.
            _notices[id] = e with { Delivered = true };
            // The callback captures this notice, so a Replace made before the queue runs does not
            // alter what is delivered.
            var notice = e.Notice;
            _host.Log.Info($"Notice {id} is due: \"{notice.Title}\".");
            // BeginIo and CompleteIo are called as a pair for each notice, so the queue's I/O
            // count stays balanced.
            _host.MainThread.BeginIo();
            _host.MainThread.CompleteIo(() => NoticeDelivered?.Invoke(id, notice));
        }

        _due.Clear();
        // One save covers the whole batch of due notices.
        SaveFile();
    }

    private void Put(int id, LocalNotice notice)
    {
        // An unregistered channel only causes a warning; the notice is stored and will fire all
        // the same. The key contains the channel id, so each channel is reported separately.
        if (!_channels.ContainsKey(notice.ChannelId))
        {
            _host.Log.Once($"notice-channel:{notice.ChannelId}", LogLevel.Warning, $"Notice scheduled on the unregistered channel \"{notice.ChannelId}\".");
        }

        // Delivered starts as false, so replacing a delivered notice makes it scheduled again.
        _notices[id] = new Entry(notice, false);
        SaveFile();
    }

    private void SaveFile()
    {
        if (_path is null)
        {
            return;
        }

        var list = new JsonArray();
        foreach (var (id, e) in _notices)
        {
            // These property names and the round-trip "O" date format must match what ReadNotice
            // expects, otherwise notices are dropped on the next load.
            list.Add(new JsonObject
            {
                ["id"] = id,
                ["title"] = e.Notice.Title,
                ["text"] = e.Notice.Text,
                ["fire"] = e.Notice.FireTime.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
                ["channel"] = e.Notice.ChannelId,
                ["delivered"] = e.Delivered,
            });
        }

        var root = new JsonObject { ["next"] = _nextId, ["notices"] = list };
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(root));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A failed write leaves the notices in memory untouched, and the next change tries to
            // write them all again.
            _host.Log.Error($"Could not keep the scheduled notices: {ex.Message}");
        }
    }

    private void LoadFile()
    {
        if (_path is null || !File.Exists(_path))
        {
            return;
        }

        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(_path));
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("notices", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                // Thrown only to reach the catch below, so a file of the wrong shape is handled
                // like malformed JSON.
                throw new FormatException("no \"notices\" list");
            }

            var dropped = 0;
            foreach (var item in list.EnumerateArray())
            {
                // An unreadable item costs only itself; the rest still load. If an id occurs
                // twice, the later item wins.
                if (ReadNotice(item) is { } read)
                {
                    _notices[read.Id] = read.Entry;
                    _nextId = Math.Max(_nextId, read.Id + 1);
                }
                else
                {
                    dropped++;
                }
            }

            if (root.TryGetProperty("next", out var next) && next.ValueKind == JsonValueKind.Number && next.TryGetInt32(out var n))
            {
                // The larger value wins, so ids of cancelled notices are not reused: with notices
                // 2 and 5 and a stored "next" of 9, the counter becomes 9; without "next" it would
                // be 6.
                _nextId = Math.Max(_nextId, n);
            }

            if (dropped > 0)
            {
                _host.Log.Warning($"{dropped} scheduled notice(s) could not be read and were dropped.");
            }
        }
        catch (Exception ex) when (ex is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            _host.Log.Warning($"The scheduled notices could not be read and were dropped: {ex.Message}");
            // Discards whatever was read before the failure, so the service starts empty and not
            // half loaded.
            _notices.Clear();
            _nextId = 1;
        }
    }

    /// <summary>
    /// Returns null unless every field is present with the expected type, the id is positive and
    /// the date parses exactly.
    /// </summary>
    private static (int Id, Entry Entry)? ReadNotice(JsonElement o)
    {
        if (o.ValueKind != JsonValueKind.Object
            || !TryInt(o, "id", out var id) || id <= 0
            || !TryText(o, "title", out var title)
            || !TryText(o, "text", out var text)
            || !TryText(o, "channel", out var channel)
            || !TryText(o, "fire", out var fire)
            || !DateTimeOffset.TryParseExact(fire, "O", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var when)
            || !o.TryGetProperty("delivered", out var delivered) || delivered.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
        {
            return null;
        }

        return (id, new Entry(new LocalNotice(title, text, when, channel), delivered.GetBoolean()));
    }

    private static bool TryInt(JsonElement o, string name, out int value)
    {
        // Assigned up front because the && chain can stop before TryGetInt32 sets it. Fractions
        // and numbers outside the int range, such as 3000000000, give false.
        value = 0;
        return o.TryGetProperty(name, out var e) && e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value);
    }

    private static bool TryText(JsonElement o, string name, out string value)
    {
        value = string.Empty;
        if (!o.TryGetProperty(name, out var e) || e.ValueKind != JsonValueKind.String)
        {
            return false;
        }

        // Not null here, since the kind was checked to be String; a JSON null was already refused
        // above.
        value = e.GetString()!;
        return true;
    }

    private readonly record struct Entry(LocalNotice Notice, bool Delivered);
}
