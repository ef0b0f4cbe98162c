using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>"bp": buys one product with gems; the server draws or grants what it holds.</summary>
internal static class ShopBuy
{
    public static void Send(int prodNo, MN_Net.HttpResponseDelegate reply)
    {
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "bp", true);
        MN_Net.AddParam(dic, "pNo", prodNo);
        MN_Net.Instance?.Request(dic, reply);
    }
}
