using System.Net;
using System.Net.Sockets;

namespace Arpg.Server.Users;

/// <summary>
/// How many accounts one network address may create within an hour. An IPv6 client is counted by its /64
/// network, which one machine usually holds whole. The counts live in memory: a restart forgets them,
/// which at worst lets one more hour's worth through.
/// </summary>
public sealed class NewAccountLimit
{
    /// <summary>The window the limit counts over.</summary>
    public const long WindowSeconds = 3600;

    // Beyond this many tracked addresses, those with nothing left in the window are dropped.
    private const int SweepAbove = 1024;

    private readonly int _perWindow;
    private readonly Dictionary<string, Queue<long>> _created = new(StringComparer.Ordinal);
    private readonly Lock _lock = new();

    /// <summary>Creates the limit: at most <paramref name="perHour"/> accounts per address per hour.</summary>
    public NewAccountLimit(int perHour)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(perHour);
        _perWindow = perHour;
    }

    /// <summary>
    /// Counts one new account for <paramref name="address"/> at <paramref name="now"/> (seconds) and answers
    /// true, or answers false and counts nothing when the address is at its limit.
    /// </summary>
    public bool TryTake(IPAddress? address, long now)
    {
        var key = KeyOf(address);
        lock (_lock)
        {
            if (!_created.TryGetValue(key, out var times))
            {
                if (_created.Count >= SweepAbove)
                {
                    Sweep(now);
                }

                times = new Queue<long>();
                _created.Add(key, times);
            }

            Expire(times, now);
            if (times.Count >= _perWindow)
            {
                return false;
            }

            times.Enqueue(now);
            return true;
        }
    }

    private static void Expire(Queue<long> times, long now)
    {
        while (times.Count > 0 && times.Peek() <= now - WindowSeconds)
        {
            times.Dequeue();
        }
    }

    private void Sweep(long now)
    {
        foreach (var (key, times) in _created)
        {
            Expire(times, now);
            if (times.Count == 0)
            {
                _created.Remove(key);
            }
        }
    }

    private static string KeyOf(IPAddress? address)
    {
        if (address is null)
        {
            return "";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        var bytes = address.GetAddressBytes();
        return Convert.ToHexString(bytes, 0, 8) + "/64";
    }
}
