/*
 * Sends one request through the real HTTP service with a message handler that answers in memory
 * with far more than the cap allows. The frame must then skip the command's handler and show the
 * network alert with code -3, naming the limit.
 */
using System.Net;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Protocol;

namespace Arpg.Game.Tests;

/// <summary>A reply past the client's size cap is not read and ends as a transport failure would.</summary>
public sealed class NetOversizedReplyTests
{
    [Fact]
    public void A_twenty_megabyte_reply_ends_in_the_transport_failure_alert()
    {
        using var f = TestGame.Create().Screens().Options(new EngineHostOptions
        {
            Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions
            {
                Http = x => new HttpService(x, handler: () => new HugeReply()),
            }),
        }).Build();
        // Address and region are set first, then InitData sets the frame up for them.
        BuildSettings.Use(f.Host, BuildSettings.Of(f.Host).WithServer(new Uri("http://127.0.0.1:9/")));
        f.Data.curServerResion = GameEnum.ServerResion.DevLocal;
        MN_Net.Instance!.InitData();
        var handled = false;
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "cav", true);

        MN_Net.Instance.Request(dic, _ => handled = true);
        // The reply is read outside the game's frames, so the alert appears only after the pump.
        f.Host.PumpIo();

        Assert.False(handled);
        Assert.Equal(-3, f.TopAlert!.res);
        Assert.StartsWith("Network Error [The reply is larger than the 4194304 bytes a reply may have.]", f.TopAlert.Message, StringComparison.Ordinal);
    }

    private sealed class HugeReply : HttpMessageHandler
    {
        /// <summary>
        /// 20 MiB are 20,971,520 bytes, five times the cap of 4,194,304.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(new byte[20 * 1024 * 1024]) });
    }
}
