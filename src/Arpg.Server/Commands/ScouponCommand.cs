using Arpg.Server.Frame;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// "scoupon": redeems a coupon code, exactly as typed, once per account and only until it expires. The code
/// is looked up among the content's codes and stored only as a parameter, never built into a query.
/// </summary>
public sealed class ScouponCommand : ICommandHandler
{
    /// <summary>The longest code the client's field takes.</summary>
    public const int MaxCodeLength = 32;

    /// <summary>The refusal of a code that is not a coupon (or longer than any).</summary>
    public const int Unknown = 27;

    /// <summary>The refusal of a code the player has redeemed.</summary>
    public const int Used = 28;

    /// <summary>The refusal of a code past its end.</summary>
    public const int Expired = 29;

    // The client's own texts: "This coupon code is not valid.", "This coupon has already been used.",
    // "This coupon has expired.".
    private const int UnknownMessage = 151;
    private const int UsedMessage = 152;
    private const int ExpiredMessage = 153;

    /// <inheritdoc/>
    public string Key => "scoupon";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var code = context.Request.Require("cCode");
        if (code.Length > MaxCodeLength || !context.Content.Board.Coupons.TryGetValue(code, out var coupon))
        {
            throw new CommandFault(Unknown, UnknownMessage, "Not a coupon code.");
        }

        if (coupon.ExpireDate > 0 && coupon.ExpireDate < context.Now)
        {
            throw new CommandFault(Expired, ExpiredMessage, "The coupon has expired.");
        }

        var store = context.Store;
        var userNo = context.UserNo;
        if (store.IsCouponUsed(userNo, code))
        {
            throw new CommandFault(Used, UsedMessage, "The coupon was redeemed already.");
        }

        store.AddCouponUse(userNo, code, context.Now);
        var top = store.GetRecord(userNo, PlayerData.Top) as System.Text.Json.Nodes.JsonObject ?? [];
        top["gem"] = top.GetLong("gem") + coupon.Gem;
        store.PutRecord(userNo, PlayerData.Top, top);
        context.UpdatedUser["gem"] = top.GetLong("gem");
    }
}
