using System.Globalization;
using System.Numerics;
using System.Text;
using Arpg.Engine;

namespace ostrel;

/// <summary>The framework's static helpers: time and number texts, versions, geometry, app control, logs.</summary>
public static partial class Util
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static UtilState State => EngineHost.Current.State.GetOrAdd(typeof(UtilState), static () => new UtilState());

    /// <summary>The developer devices (a build setting).</summary>
    public static IReadOnlyList<string> DEV_DEVICES => IServiceHook.Current?.DevDevices ?? [];

    /// <summary>The shared wait that resumes a sequence right after the current frame has been drawn.</summary>
    public static WaitEndOfFrame EndOfFrameWait => WaitEndOfFrame.Instance;

    /// <summary>The shared next-physics-step wait token.</summary>
    public static WaitPhysicsStep WaitForFixedUpdate => WaitPhysicsStep.Instance;

    /// <summary>The game-time wait of exactly this length, made once and reused (the same as <see cref="CachedWait"/>).</summary>
    public static WaitSeconds WaitForSeconds(float seconds) => CachedWait(seconds);

    /// <summary>The game-time wait of exactly this length, made on first use and kept by its duration.</summary>
    public static WaitSeconds CachedWait(float seconds)
    {
        var cache = State.TimeInterval;
        if (!cache.TryGetValue(seconds, out var wait))
        {
            wait = new WaitSeconds(seconds);
            cache[seconds] = wait;
        }

        return wait;
    }

    /// <summary>1970-01-01 00:00:00 plus the seconds, no time-zone shift.</summary>
    public static DateTime ConvertFromUnixTimestamp(double seconds) => Epoch.AddSeconds(seconds);

    /// <summary>Whole seconds from 1970-01-01 00:00:00 to the date, rounded down.</summary>
    public static long ConvertToUnixTimestamp(DateTime date) => (long)Math.Floor((date - Epoch).TotalSeconds);

    /// <summary>"hh:mm:ss" with total hours; "" when t is not above 0.</summary>
    public static string ConvertSecondToString(long t) =>
        t <= 0 ? "" : F("{0:00}:{1:00}:{2:00}", t / 3600, t % 3600 / 60, t % 60);

    /// <summary>"00:ss", "mm:ss", "hh:mm:ss" or "dd:hh:mm:ss"; "" when t is not above 0.</summary>
    public static string ConvertSecondToString2(long t)
    {
        if (t <= 0)
        {
            return "";
        }

        if (t < 60)
        {
            return F("00:{0:00}", t);
        }

        if (t < 3600)
        {
            return F("{0:00}:{1:00}", t / 60, t % 60);
        }

        return t < 86400
            ? F("{0:00}:{1:00}:{2:00}", t / 3600, t % 3600 / 60, t % 60)
            : F("{0:00}:{1:00}:{2:00}:{3:00}", t / 86400, t % 86400 / 3600, t % 3600 / 60, t % 60);
    }

    /// <summary>"00:ss", "mm:ss" or "hh:mm:ss" with total hours; "00:00" when t is not above 0.</summary>
    public static string ConvertSecondToString3(long t)
    {
        if (t <= 0)
        {
            return "00:00";
        }

        if (t < 60)
        {
            return F("00:{0:00}", t);
        }

        return t < 3600 ? F("{0:00}:{1:00}", t / 60, t % 60) : F("{0:00}:{1:00}:{2:00}", t / 3600, t % 3600 / 60, t % 60);
    }

    /// <summary>The battle timer: "00:ss" or "mm:ss" with total minutes; "00:00" when t is not above 0.</summary>
    public static string ConvertSecondToString4(float t)
    {
        if (!(t > 0f))
        {
            return "00:00";
        }

        var s = (long)MathF.Floor(t);
        return s < 60 ? F("00:{0:00}", s) : F("{0:00}:{1:00}", s / 60, s % 60);
    }

    /// <summary>"{m}m" from a minute on, else "{s}s"; "0s" when t is not above 0.</summary>
    public static string ConvertSecondToString5(float t)
    {
        if (!(t > 0f))
        {
            return "0s";
        }

        var s = (long)MathF.Floor(t);
        return s >= 60 ? F("{0}m", s / 60) : F("{0}s", s);
    }

    /// <summary>Remaining time in days, hours and minutes, or minutes, as localised texts.</summary>
    public static string ConvertSecondToStringDayAsRemainTime(long t) =>
        DayHourMin(t, "uiCommonRemainTimeDay", "uiCommonRemainTimeHourMin", "uiCommonRemainTimeMin");

    /// <summary>Time ago, as localised texts.</summary>
    public static string ConvertSecondToStringDayAsAgoTime(long t) =>
        DayHourMin(t, "uiCommonAgoTimeDay", "uiCommonAgoTimeHourMin", "uiCommonAgoTimeMin");

    /// <summary>Time until, as localised texts.</summary>
    public static string ConvertSecondToStringDayAsAfterTime(long t) =>
        DayHourMin(t, "uiCommonAfterTimeDay", "uiCommonAfterTimeHourMin", "uiCommonAfterTimeMin");

    /// <summary>Minutes, or total hours and minutes, as localised texts; "" when t is not above 0.</summary>
    public static string ConvertSecondToStringDayTime(long t)
    {
        if (t <= 0)
        {
            return "";
        }

        return t < 3600
            ? MN_Local.Localize("uiCommonTimeMin", t / 60)
            : MN_Local.Localize("uiCommonTimeHourMin", t / 3600, t % 3600 / 60);
    }

    /// <summary>"hh:mm:ss" below a day, else days with the localised day word and the rest.</summary>
    public static string ConvertSecondToStringDayAsRemainTime2(long t)
    {
        if (t <= 0)
        {
            return "00:00:00";
        }

        if (t < 86400)
        {
            if (t < 60)
            {
                return F("00:00:{0:00}", t);
            }

            return t < 3600 ? F("00:{0:00}:{1:00}", t / 60, t % 60) : F("{0:00}:{1:00}:{2:00}", t / 3600, t % 3600 / 60, t % 60);
        }

        var d = t / 86400;
        var r = t % 86400;
        var day = MN_Local.Localize("uiCommonDay");
        if (r < 60)
        {
            return F("{0}{1} 00:00:{2:00}", d, day, r);
        }

        return r < 3600
            ? F("{0}{1} 00:{2:00}:{3:00}", d, day, r / 60, r % 60)
            : F("{0}{1} {2:00}:{3:00}:{4:00}", d, day, r / 3600, r % 3600 / 60, r % 60);
    }

    /// <summary>The last-connection text, which the game never shows as a time.</summary>
    public static string ConvertLatelyConnectTime(long t)
    {
        _ = t;
        return "-";
    }

    /// <summary>"0", or digits grouped by three with commas.</summary>
    public static string ConvertThousandCommaTextFromNum(long n) => n == 0 ? "0" : n.ToString("#,###", Inv);

    /// <summary>"0", or digits grouped by three with commas.</summary>
    public static string ConvertThousandCommaTextFromNum(ulong n) => n == 0 ? "0" : n.ToString("#,###", Inv);

    /// <summary>Short form with unit letters, the second letter in the pale yellow tag.</summary>
    public static string ConvertUnitFromNum(BigInteger n) => UnitForm(n, "<color=#FAEB78>", "</color>");

    /// <summary>Short form with unit letters, the second letter in the white tag.</summary>
    public static string ConvertUnitFromNum2(BigInteger n) => UnitForm(n, "<color=white>", "</color>");

    /// <summary>Short form with unit letters and no tag (damage texts).</summary>
    public static string ConvertUnitFromNumForDamage(BigInteger n) => UnitForm(n, "", "");

    /// <summary>Type 1: 1..26 -> "A".."Z"; type 2: 0..25 -> "A".."Z"; otherwise "".</summary>
    public static string ConvertUnitFromFactor(long factor, int type)
    {
        var index = type switch
        {
            1 => factor - 1,
            2 => factor,
            _ => -1,
        };
        return index is >= 0 and < 26 ? ((char)('A' + index)).ToString() : "";
    }

    /// <summary>True when the app version is at least the required one; components compare as numbers.</summary>
    public static bool ChkAppVer(string reqVer, string appVer)
    {
        var req = reqVer.Split('.');
        var app = appVer.Split('.');
        for (var i = 0; i < req.Length; i++)
        {
            var r = long.Parse(req[i], NumberStyles.Integer, Inv);
            var a = i < app.Length ? long.Parse(app[i], NumberStyles.Integer, Inv) : 0;
            if (a > r)
            {
                return true;
            }

            if (a < r)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>True as soon as one app component (in the required version's order) is greater than the required one.</summary>
    public static bool ChkAppVer2(string reqVer, string appVer)
    {
        var req = reqVer.Split('.');
        var app = appVer.Split('.');
        for (var i = 0; i < req.Length; i++)
        {
            var a = i < app.Length ? long.Parse(app[i], NumberStyles.Integer, Inv) : 0;
            if (a > long.Parse(req[i], NumberStyles.Integer, Inv))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when the two versions are the same text.</summary>
    public static bool ChkReviewVer(string revVer, string appVer) => string.Equals(revVer, appVer, StringComparison.Ordinal);

    /// <summary>
    /// An index picked by integer weights with the host's random source, or -1 for no weights. The total
    /// starts at 1, so the first entry has one chance more than its weight.
    /// </summary>
    public static int WeightRandom(IReadOnlyList<int> weights) => WeightRandom(weights, EngineHost.Current.Services.Random);

    /// <summary>The weighted pick with a given random source.</summary>
    public static int WeightRandom(IReadOnlyList<int> weights, IRandomSource random)
    {
        if (weights.Count == 0)
        {
            return -1;
        }

        // Index loops: a foreach over the interface would allocate an enumerator on every pick.
        long total = 1;
        for (var i = 0; i < weights.Count; i++)
        {
            total += weights[i];
        }

        var r = (long)random.Range(0, (int)Math.Clamp(total, 1, int.MaxValue));
        for (var j = 0; j < weights.Count; j++)
        {
            r -= weights[j];
            if (r <= 0)
            {
                return j;
            }
        }

        return -1;
    }

    /// <summary>Length of from - to (isDetail), otherwise its square.</summary>
    public static float DistanceBetweenTwoPoints(Vector3 from, Vector3 to, bool isDetail) =>
        isDetail ? Vector3.Distance(from, to) : Vector3.DistanceSquared(from, to);

    /// <summary>The x of the line through the points at height y (from.x when the line is vertical).</summary>
    public static float PosXBetweenTwoPointsWithPosY(Vector3 from, Vector3 to, float y) =>
        from.X == to.X ? from.X : from.X + (y - from.Y) / ((to.Y - from.Y) / (to.X - from.X));

    /// <summary>The y of the line through the points at x (0 when the line is vertical).</summary>
    public static float PosYBetweenTwoPointsWithPosX(Vector3 from, Vector3 to, float x) =>
        from.X == to.X ? 0f : from.Y + (x - from.X) * (to.Y - from.Y) / (to.X - from.X);

    /// <summary>The flat point at distance d from `from` towards `to`.</summary>
    public static Vector3 PosBetweenTwoPointsWithDistance(Vector3 from, Vector3 to, float d)
    {
        var dir = new Vector2(to.X - from.X, to.Y - from.Y);
        var len = dir.Length();
        var unit = len > 0f ? dir / len : Vector2.Zero;
        return new Vector3(from.X + unit.X * d, from.Y + unit.Y * d, 0f);
    }

    /// <summary>The flat point at distance d from pos in the direction of the angle.</summary>
    public static Vector3 PosOnePointDegreeDistance(Vector3 pos, float degree, float d)
    {
        var a = degree * 0.017453292f;
        return new Vector3(pos.X + MathF.Cos(a) * d, pos.Y + MathF.Sin(a) * d, 0f);
    }

    /// <summary>Euler angles turning about z towards the direction.</summary>
    public static Vector3 QuaternionFromDirection(Vector3 dir) => new(0f, 0f, MathF.Atan2(dir.Y, dir.X) * 57.29578f);

    /// <summary>Degrees to radians.</summary>
    public static float DegreeToRadian(float degree) => degree * 0.017453292f;

    /// <summary>Radians to degrees.</summary>
    public static float RadianToDegree(float radian) => radian * 57.29578f;

    /// <summary>True when the points are at most r apart in the x and z plane.</summary>
    public static bool IsShortDistanceTwoPointToCircleRadius(Vector3 a, Vector3 o, float r)
    {
        var dx = a.X - o.X;
        var dz = a.Z - o.Z;
        return dx * dx + dz * dz <= r * r;
    }

    /// <summary>True when the line through a and b passes within r of the centre, in the x and z plane.</summary>
    public static bool IsExistPointBetweenLineAndCircle(Vector3 a, Vector3 b, Vector3 centre, float r)
    {
        if (a.X == b.X)
        {
            return MathF.Abs(centre.X - a.X) <= r;
        }

        // Line z = slope * x + c, distance |slope*x0 - z0 + c| / sqrt(slope^2 + 1).
        var slope = (b.Z - a.Z) / (b.X - a.X);
        var c = a.Z - slope * a.X;
        var dist = MathF.Abs(slope * centre.X - centre.Z + c) / MathF.Sqrt(slope * slope + 1f);
        return dist <= r;
    }

    /// <summary>True when the identifier is one of the developer devices (exact).</summary>
    public static bool IsDevDevice(string deviceId) => DEV_DEVICES.Contains(deviceId, StringComparer.Ordinal);

    /// <summary>Quits the app.</summary>
    public static void CustomApplicationQuit() => EngineHost.Current.Quit();

    /// <summary>Loads the active scene again.</summary>
    public static void RestartApp() => EngineHost.Current.Scenes.Reload();

    /// <summary>Assigns every material below the object its shader again, looked up by the shader's own name.</summary>
    public static void ReAssignShader(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var renderers = new List<MeshRenderer>();
        obj.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var r in renderers)
        {
            // The backend knows its shaders by name, so the shader is found again by the name it carries.
            if (r.SharedMaterial is { } m)
            {
                var name = m.Shader;
                m.Shader = name;
            }
        }
    }

    /// <summary>Writes a debug line.</summary>
    public static void Log(string msg) => EngineHost.Current.Log.Info(msg);

    /// <summary>Writes a warning line.</summary>
    public static void LogWarning(string msg) => EngineHost.Current.Log.Warning(msg);

    /// <summary>Writes an error line.</summary>
    public static void LogError(string msg) => EngineHost.Current.Log.Error(msg);

    /// <summary>Writes a formatted debug line.</summary>
    public static void LogFormat(string format, params object[] args) => Log(string.Format(Inv, format, args));

    /// <summary>Writes a formatted warning line.</summary>
    public static void LogWarningFormat(string format, params object[] args) => LogWarning(string.Format(Inv, format, args));

    /// <summary>Writes a formatted error line.</summary>
    public static void LogErrorFormat(string format, params object[] args) => LogError(string.Format(Inv, format, args));

    /// <summary>Sets the render layer of the object and every descendant.</summary>
    public static void ChangeLayersRecursively(Transform transform, string layerName) => transform.GameObject.SetLayerRecursively(layerName);

    /// <summary>Removes line breaks, white space and the listed symbols.</summary>
    public static string ConvertText(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var ch in text)
        {
            if (!char.IsWhiteSpace(ch) && "`~!@#$%^&*()_=|{}-+\\[]".IndexOf(ch, StringComparison.Ordinal) < 0)
            {
                sb.Append(ch);
            }
        }

        return sb.ToString();
    }

    private static string DayHourMin(long t, string dayKey, string hourMinKey, string minKey)
    {
        if (t <= 0)
        {
            return "";
        }

        if (t >= 86400)
        {
            return MN_Local.Localize(dayKey, t / 86400);
        }

        return t >= 3600 ? MN_Local.Localize(hourMinKey, t / 3600, t % 3600 / 60) : MN_Local.Localize(minKey, t / 60);
    }

    private static string UnitForm(BigInteger n, string open, string close)
    {
        if (n < 1000)
        {
            return n.ToString(Inv);
        }

        var e = (n.ToString(Inv).Length - 1) / 3;
        if (e > 702)
        {
            return "Infinity";
        }

        var k = e - 1;
        var first = ConvertUnitFromFactor(k / 26, 1);
        var second = ConvertUnitFromFactor(k % 26, 2);
        var m = (long)(n / BigInteger.Pow(1000, k));
        var shown = m / 1000f;
        return string.Format(Inv, "{0:0.##}{1}{2}{3}{4}", shown, first, open, second, close);
    }

    private static string F(string format, params object[] args) => string.Format(Inv, format, args);
}
