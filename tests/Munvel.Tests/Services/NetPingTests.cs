/*
 * Counts the requests that a ZelkDAU component sends to a LocalServer as frames are stepped and
 * game time is scaled, and checks the path it asks for.
 */
namespace Munvel.Tests;

public sealed class NetPingTests : NetTest
{
    [Fact]
    public void APingGoesOutOnTheSecondFrameAndThenEveryMinuteOfNormalSpeed()
    {
        using var server = new LocalServer(_ => new LocalServer.Reply(200, []));
        Place(new ZelkDAU { id = "kingdom", host = server.Address });
        Host.Step();
        StepAWhile(0);
        Host.Step();
        Awaits(1);

        Host.Run(59);
        Time.Scale = 0.5f;
        // At half speed these 120 seconds add nothing to the minute, so 59 + 1.1 seconds at normal
        // speed bring the second ping.
        Host.Run(120);
        Time.Scale = 1;
        Awaits(1);

        Host.Run(1.1);
        Awaits(2);
        Host.Run(60);
        Awaits(3);
        Assert.All(server.Requests, ping => Assert.Equal(("GET", "/cwidget/kingdom/ffffff000000.png"), (ping.Method, ping.Path)));

        void Awaits(int pings)
        {
            StepUntil(() => server.Requests.Count >= pings);
            // Ten more frames give a surplus ping time to arrive before the exact count.
            StepAWhile(10);
            Assert.Equal(pings, server.Requests.Count);
        }
    }

    [Fact]
    public void AnEmptyIdStillPings()
    {
        using var server = new LocalServer(_ => new LocalServer.Reply(500, []));
        Time.Scale = 0;
        Place(new ZelkDAU { host = server.Address }).SendPacket();
        StepUntil(() => !server.Requests.IsEmpty);
        Assert.Equal("/cwidget//ffffff000000.png", Assert.Single(server.Requests).Path);
    }
}
