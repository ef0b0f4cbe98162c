using System.Runtime.CompilerServices;
using System.Text.Json;
using Arpg.Engine;
using Arpg.Protocol;

namespace Arpg.Game;

/// <summary>
/// The request frame, the part that keeps replies in order: a large reply read in place is deciphered and
/// parsed on a worker, so that the frame it arrives in does not stall; its reading then runs on the main
/// thread. Replies are applied in the order they arrive, so one parsed on a worker holds back those that
/// arrive after it until it is applied.
/// </summary>
public sealed partial class MN_Net
{
    /// <summary>Bodies of at least this many characters are parsed on a worker; smaller ones cost less than the hand-over.</summary>
    internal const int WorkerParseFrom = 64 * 1024;

    // Replies that arrived while an earlier one was still being parsed, in arrival order; an empty box is
    // a reply whose parse has not come back yet.
    private readonly Queue<StrongBox<Action?>> _arrivals = new();

    private void OnViewReply(string aKey, HttpResult result, ReplyViewDelegate? callback)
    {
        if (result.State != HttpResultState.Finished || result.Text.Length < WorkerParseFrom)
        {
            OnReply(aKey, result, utf8 => ReadInPlace(utf8, callback));
            return;
        }

        StampLatency(aKey);
        var raw = result.Text;
        var isDev = MN_Data.Cfg.IsDevServer();
        var passphrase = KEY_AES;
        var host = Host;
        var slot = new StrongBox<Action?>();
        _arrivals.Enqueue(slot);
        host.MainThread.BeginIo();
        _ = Task.Run(() =>
        {
            var (plain, doc, error) = ParseOffMainThread(raw, isDev, passphrase);
            host.MainThread.CompleteIo(() =>
            {
                slot.Value = () => HandleParsed(aKey, raw, isDev, plain, doc, error, callback);
                DrainArrivals();
            });
        });
    }

    private static (RentedBytes? Plain, JsonDocument? Doc, Exception? Error) ParseOffMainThread(string raw, bool isDev, string passphrase)
    {
        RentedBytes? plain = null;
        try
        {
            plain = PlainOf(raw, isDev, passphrase);
            return (plain, ParseDocument(plain.Memory), null);
        }
#pragma warning disable CA1031 // the failure is handed to the main thread, which reports it as any other
        catch (Exception e) when (e is not (OutOfMemoryException or StackOverflowException))
#pragma warning restore CA1031
        {
            return (plain, null, e);
        }
    }

    private void HandleParsed(string aKey, string raw, bool isDev, RentedBytes? plain, JsonDocument? doc, Exception? error, ReplyViewDelegate? callback)
    {
        try
        {
            if (doc is not null)
            {
                using (doc)
                {
                    ReadDocument(doc, callback);
                }
            }
        }
        catch (Exception e) when (e is not (OutOfMemoryException or StackOverflowException))
        {
            error = e;
        }

        try
        {
            if (error is not null)
            {
                ReportFailure(aKey, raw, plain, isDev, error);
            }
        }
        finally
        {
            plain?.Dispose();
        }

        SetLoading(false);
    }

    /// <summary>Applies a reply now, or after those that arrived before it when one of them is still being parsed.</summary>
    private void Arrive(Action apply)
    {
        if (_arrivals.Count == 0)
        {
            apply();
            return;
        }

        _arrivals.Enqueue(new StrongBox<Action?>(apply));
    }

    private void DrainArrivals()
    {
        while (_arrivals.TryPeek(out var head) && head.Value is { } apply)
        {
            _arrivals.Dequeue();
            try
            {
                apply();
            }
            catch
            {
                // Should a reply's handling throw past its own report, those behind it still come next frame.
                Host.MainThread.Post(DrainArrivals);
                throw;
            }
        }
    }
}
