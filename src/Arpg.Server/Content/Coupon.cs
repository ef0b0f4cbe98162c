namespace Arpg.Server.Content;

/// <summary>A coupon code, the gems it gives and its last valid moment (server seconds; 0 = no end).</summary>
public sealed record Coupon(string Code, long Gem, long ExpireDate);
