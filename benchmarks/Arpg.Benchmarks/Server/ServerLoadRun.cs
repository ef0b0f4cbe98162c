/*
 * Starts an in-memory server, fills it with other players if the command set needs them, then logs
 * the clients in one by one and prepares each player's record directly in the database. The chosen
 * command set becomes one send delegate, which a warm-up round and then the measured round run
 * over the same sessions. Each session numbers its own commands, and that number carries on from
 * the warm-up, since the command sets derive the next command and its expected reply from it. The
 * measured latencies are sorted for the percentiles, and wrong replies decide the exit code.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using Arpg.Protocol;
using Arpg.Server.Hosting;

namespace Arpg.Benchmarks.Server;

/// <summary>
/// A load run of the local server over real HTTP on 127.0.0.1: logged-in clients send "cf" (or, with
/// --commands growth, the growth commands "es", "us", "ust" and "rst" in turn) as fast as they can and
/// every reply is checked; with --commands invasion the server holds --accounts other players and the
/// clients search Invasion opponents ("givu"). Bounded in count and in time; it stops by itself.
/// Options: --clients N (50), --requests N (10000), --region DevLocal|Global (DevLocal), --seconds N (60),
/// --commands cf|growth|invasion|claims|rankings (cf), --accounts N (10000); claims sends "gdqr", "gp", "bg" and
/// "gtr" in turn and counts every player's gems afterwards against what was paid; rankings asks for the rows
/// around the player ("gari") among --accounts ranked players.
/// </summary>
public static class ServerLoadRun
{
    /// <summary>
    /// Both constants go into the clients' codec and the server's settings alike; if they differed,
    /// the server could not verify or decipher the requests.
    /// </summary>
    private const string Passphrase = "Bench-Pass1";
    private const string SignatureKey = "BenchKey10";

    public static async Task<int> RunAsync(string[] args)
    {
        var clients = Option(args, "--clients", 50);
        var requests = Option(args, "--requests", 10_000);
        var seconds = Option(args, "--seconds", 60);
        // The name is matched with its exact case, and an unknown region throws before the server
        // starts.
        var region = Enum.Parse<ServerRegion>(OptionText(args, "--region", nameof(ServerRegion.DevLocal)));
        var commands = OptionText(args, "--commands", "cf");
        var growth = commands == "growth";
        var invasion = commands == "invasion";
        var claims = commands == "claims";
        var rankings = commands == "rankings";
        // One time limit covers start, logins, warm-up and measured round together. The sessions
        // do not catch the cancellation, so running out of time ends the run with an exception and
        // no figures, rather than counting as wrong replies.
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        var codec = new FrameCodec(Passphrase, SignatureKey);

        await using var server = await LocalServer.StartAsync(new LocalServerOptions
        {
            Clock = invasion ? new InvasionLoad.FastClock() : TimeProvider.System,
            Settings = new ServerSettings
            {
                CipherPassphrase = Passphrase,
                SignatureKey = SignatureKey,
                DatabasePath = ServerSettings.InMemory,
                ContentPath = Path.Combine(AppContext.BaseDirectory, "content"),
                // Every client signs up from 127.0.0.1.
                NewAccountsPerHour = clients,
            },
        }, deadline.Token);
        // One connection per client, so no request waits in the handler's queue for another
        // client's connection and adds that wait to its latency.
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = clients, UseProxy = false });
        var endpoint = server.AddressOf(region);
        // Decides two things in each session: whether "dev" is sent, and whether replies are
        // parsed without the cipher. Requests are enciphered in either case.
        var plain = ServerRegions.RepliesInPlainText(region);

        if (invasion)
        {
            InvasionLoad.Populate(server, Option(args, "--accounts", 10_000));
        }
        else if (rankings)
        {
            RankingLoad.Populate(server, Option(args, "--accounts", 10_000));
        }

        var sessions = new Session[clients];
        for (var i = 0; i < clients; i++)
        {
            // A fresh id per client gives each session a player of its own. The login has to come
            // first because the set-up below needs the user number it returns.
            sessions[i] = await Session.LoginAsync(http, endpoint, codec, plain, region, Guid.NewGuid().ToString("D"), deadline.Token);
            if (growth)
            {
                GrowthLoad.Prepare(server, sessions[i].UserNo);
            }
            else if (invasion)
            {
                InvasionLoad.Prepare(server, sessions[i].UserNo);
            }
            else if (claims)
            {
                ClaimLoad.Prepare(server, sessions[i].UserNo);
            }
            else if (rankings)
            {
                // Has to be the count Populate was given, since the client's score is taken from
                // half of it: with 10,000 accounts that is player 5,000's score, 100,000 + 5,000 *
                // 37 = 285,000.
                RankingLoad.Prepare(server, sessions[i].UserNo, Option(args, "--accounts", 10_000));
            }
        }

        // The number handed to the delegate is the session's own command count, not the round's
        // request index. "givu", "gari" and "cf" are the same every time and ignore it. Any
        // unrecognised --commands value ends up at "cf".
        Func<Session, int, CancellationToken, Task<bool>> send = growth
            ? (session, n, cancel) => session.CheckedAsync(GrowthLoad.Command(session.Base, n), cancel)
            : invasion
                ? (session, _, cancel) => session.CheckedAsync(InvasionLoad.Command(session.Base), cancel)
                : claims
                    ? (session, n, cancel) => session.ExpectedAsync(ClaimLoad.Command(session.Base, n), r => ClaimLoad.IsExpected(r, n), cancel)
                    : rankings
                        ? (session, _, cancel) => session.CheckedAsync(RankingLoad.Command(session.Base), cancel)
                        : (session, _, cancel) => session.ForegroundAsync(cancel);
        var what = growth ? "growth (\"es\", \"us\", \"ust\", \"rst\")" : invasion ? "\"givu\"" : claims ? "claim (\"gdqr\", \"gp\", \"bg\", \"gtr\")" : rankings ? "\"gari\"" : "\"cf\"";

        // Warm-up, not counted: JIT, connections, the first queries.
        await RunRoundAsync(sessions, clients * 10, send, deadline.Token);
        // The sessions go on counting where the warm-up left them: with 50 clients it sends 500
        // requests, so a client that took an even share starts here at command 10.
        var (latencies, wrong, elapsed) = await RunRoundAsync(sessions, requests, send, deadline.Token);

        // Percentile picks by position and the maximum is read from the last element, so both need
        // ascending order. The link between a latency and its request is lost here.
        Array.Sort(latencies);
        var rate = latencies.Length / elapsed.TotalSeconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"server load: region {region}, {clients} clients, {latencies.Length} {what} requests in {elapsed.TotalSeconds:F2} s"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  throughput {rate:F0} requests/s; latency p50 {Percentile(latencies, 0.50):F2} ms, p99 {Percentile(latencies, 0.99):F2} ms, max {latencies[^1]:F2} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  wrong replies: {wrong}"));
        if (claims)
        {
            // Every client's count includes the warm-up: the gems are counted over all it sent.
            var overPaid = ClaimLoad.OverPaid(server, sessions.Select(x => (x.UserNo, x.Sent)));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  players whose gems differ from what was paid: {overPaid}"));
            // Added to the wrong replies so that a gem difference, too high or too low, also fails
            // the goal and the exit code.
            wrong += overPaid;
        }

        // The search's goal is its latency with many accounts on the server; the others' is throughput too.
        var met = wrong == 0 && (invasion || rankings ? Percentile(latencies, 0.99) < 20 : rate >= 2000 && Percentile(latencies, 0.99) < 50);
        Console.WriteLine(met ? (invasion || rankings ? "  goal met (p99 < 20 ms)" : "  goal met (>= 2000 requests/s, p99 < 50 ms)") : "  goal NOT met");
        // A missed speed goal is only printed; the exit code is 1 just for wrong replies or gem
        // differences.
        return wrong == 0 ? 0 : 1;
    }

    /// <summary>
    /// Runs one sending loop per session, all drawing from a shared counter. A session waits for
    /// its reply before sending again, so at most one request per session is in flight, and quicker
    /// sessions send more of the total.
    /// </summary>
    private static async Task<(double[] Latencies, int Wrong, TimeSpan Elapsed)> RunRoundAsync(
        Session[] sessions, int requests, Func<Session, int, CancellationToken, Task<bool>> send, CancellationToken cancel)
    {
        var latencies = new double[requests];
        // Starts at -1 because the increment returns the new value, which makes the first index 0.
        var next = -1;
        var wrong = 0;
        var start = TimeProvider.System.GetTimestamp();
        await Task.WhenAll(sessions.Select(async session =>
        {
            int n;
            // Each index goes to one session, so no two write the same latency slot. With 3
            // requests the indexes 0, 1 and 2 are sent, and every session stops at its first index
            // of 3 or more.
            while ((n = Interlocked.Increment(ref next)) < requests)
            {
                var sent = TimeProvider.System.GetTimestamp();
                // Passes the count before raising it, so a session's first command is 0. A failed
                // request is counted too. A plain increment is enough because only this loop
                // touches the session during a round.
                var ok = await send(session, session.Sent++, cancel);
                // Covers the whole exchange as the client sees it: encoding, signing, HTTP,
                // parsing and checking the reply.
                latencies[n] = TimeProvider.System.GetElapsedTime(sent).TotalMilliseconds;
                if (!ok)
                {
                    // Loops of different sessions can get here at the same time, so a plain
                    // increment could lose counts.
                    Interlocked.Increment(ref wrong);
                }
            }
        }));
        return (latencies, wrong, TimeProvider.System.GetElapsedTime(start));
    }

    /// <summary>
    /// Nearest rank over an ascending, non-empty array: of 10,000 values p99 is the 9,900th, index
    /// 9,899; of 4 values it is ceil(3.96) - 1 = 3, the largest.
    /// </summary>
    private static double Percentile(double[] sorted, double p) =>
        sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];

    /// <summary>
    /// The fallback takes the same path through text as a given value; text that is not a whole
    /// number throws.
    /// </summary>
    private static int Option(string[] args, string name, int fallback) =>
        int.Parse(OptionText(args, name, fallback.ToString(CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture);

    private static string OptionText(string[] args, string name, string fallback)
    {
        // The first occurrence counts, and a name standing last without a value gives the
        // fallback.
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : fallback;
    }

    /// <summary>
    /// One logged-in client. The HTTP client and codec are shared by all sessions; the user number,
    /// token and command count are its own.
    /// </summary>
    internal sealed class Session
    {
        private readonly HttpClient _http;
        private readonly Uri _endpoint;
        private readonly FrameCodec _codec;
        private readonly bool _plain;
        private readonly ServerRegion _region;
        /// <summary>
        /// Stays "0", with an empty token, until the login reply fills both in; the login request
        /// itself is sent with these values.
        /// </summary>
        private string _userNo = "0";

        /// <summary>Requests this session has sent in the timed rounds.</summary>
        public int Sent { get; set; }

        /// <summary>The signed-in user's number.</summary>
        public long UserNo => long.Parse(_userNo, CultureInfo.InvariantCulture);
        private string _token = "";

        private Session(HttpClient http, Uri endpoint, FrameCodec codec, bool plain, ServerRegion region)
        {
            _http = http;
            _endpoint = endpoint;
            _codec = codec;
            _plain = plain;
            _region = region;
        }

        /// <summary>
        /// Nothing is caught here: a login that fails or whose reply lacks the user ends the whole
        /// run, as no command could be sent without number and token.
        /// </summary>
        public static async Task<Session> LoginAsync(HttpClient http, Uri endpoint, FrameCodec codec, bool plain, ServerRegion region, string accountId, CancellationToken cancel)
        {
            var session = new Session(http, endpoint, codec, plain, region);
            using var reply = await session.SendAsync(session.Base("lgn").Add("id", accountId).Add("em", ""), cancel);
            var user = reply.RootElement.GetProperty("res").GetProperty("user");
            session._userNo = user.GetProperty("user_no").GetInt64().ToString(CultureInfo.InvariantCulture);
            session._token = user.GetProperty("token").GetString()!;
            return session;
        }

        public async Task<bool> ForegroundAsync(CancellationToken cancel)
        {
            try
            {
                using var reply = await SendAsync(Base("cf").Add("isOn", "1"), cancel);
                // Success takes result code 0 and a numeric "stm" as well, so a reply lacking it
                // counts as wrong.
                return FrameReply.ResultCode(reply.RootElement) == 0
                    && reply.RootElement.TryGetProperty("stm", out var stm) && stm.ValueKind == JsonValueKind.Number;
            }
            catch (Exception e) when (e is HttpRequestException or FrameFormatException or JsonException)
            {
                return false;
            }
        }

        /// <summary>Sends a command and answers whether its reply is the one <paramref name="expected"/> accepts.</summary>
        public async Task<bool> ExpectedAsync(RequestParameters parameters, Func<JsonElement, bool> expected, CancellationToken cancel)
        {
            try
            {
                using var reply = await SendAsync(parameters, cancel);
                return expected(reply.RootElement);
            }
            catch (Exception e) when (e is HttpRequestException or FrameFormatException or JsonException or KeyNotFoundException or InvalidOperationException)
            {
                // The check reads properties directly, so a missing one or one of another kind
                // throws; that too means the reply was not the expected one.
                return false;
            }
        }

        /// <summary>Sends a command and answers whether it succeeded.</summary>
        public async Task<bool> CheckedAsync(RequestParameters parameters, CancellationToken cancel)
        {
            try
            {
                using var reply = await SendAsync(parameters, cancel);
                return FrameReply.ResultCode(reply.RootElement) == 0;
            }
            catch (Exception e) when (e is HttpRequestException or FrameFormatException or JsonException)
            {
                return false;
            }
        }

        /// <summary>
        /// Builds a new object on each call, because callers append their command's own parameters
        /// to it.
        /// </summary>
        public RequestParameters Base(string aKey)
        {
            var p = new RequestParameters();
            if (_plain)
            {
                p.Add("dev", "dev");
            }

            return p.Add("aKey", aKey).Add("mk", "G").Add("av", "1.0.0").Add("la", "English")
                .Add("sr", _region.ToString()).Add("un", _userNo).Add("ut", _token);
        }

        /// <summary>
        /// Enciphers and signs the parameters, posts them and parses the reply. The HTTP status is
        /// not looked at, so the body alone decides the outcome. The caller owns the returned
        /// document and must dispose it.
        /// </summary>
        private async Task<JsonDocument> SendAsync(RequestParameters parameters, CancellationToken cancel)
        {
            var request = _codec.EncodeRequest(parameters);
            using var message = new HttpRequestMessage(HttpMethod.Post, _endpoint)
            {
                Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body)),
                Version = HttpVersion.Version11,
            };
            message.Content.Headers.TryAddWithoutValidation(FrameHeaders.ContentType, FrameHeaders.ContentTypeValue);
            message.Headers.TryAddWithoutValidation(FrameHeaders.DoNotNeedAuth, FrameHeaders.DoNotNeedAuthValue);
            message.Headers.TryAddWithoutValidation(FrameHeaders.Signature, request.Signature);
            using var response = await _http.SendAsync(message, cancel);
            var text = await response.Content.ReadAsStringAsync(cancel);
            return FrameReply.Parse(text, _plain ? null : _codec.Cipher);
        }
    }
}
