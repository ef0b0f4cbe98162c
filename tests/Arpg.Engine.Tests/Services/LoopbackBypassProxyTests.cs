/*
 * Checks that LoopbackBypassProxy reports loopback addresses as bypassed, by number or by name,
 * while another host still goes through the wrapped proxy. IsBypassed only inspects the address,
 * so no proxy has to run.
 */
using System.Net;

namespace Arpg.Engine.Tests.Services;

public sealed class LoopbackBypassProxyTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5000/", true)]
    [InlineData("http://[::1]:5000/", true)]
    [InlineData("http://localhost/", true)]
    [InlineData("https://game.example.com/", false)]
    public void Loopback_addresses_never_go_through_the_proxy(string url, bool bypassed)
    {
        var proxy = new LoopbackBypassProxy(new WebProxy("http://10.0.0.1:3128"));

        Assert.Equal(bypassed, proxy.IsBypassed(new Uri(url)));
    }
}
