/*
 * Tests the parts of the desktop host that need no window, inside the test process: the connection
 * check, the opener of web addresses, the choice of language, tick pacing, blending between ticks
 * and the sound mixer. The connection tests talk to a real listener on the loopback address, which
 * Listen sets up. The pacer, trail and mixer tests each carry one object through a series of
 * calls, so every expected value depends on the calls before it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Fairground.Desktop;

namespace Fairground.Games.Tests.Desktop;

public class HostTests
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n", true)]
    [InlineData("HTTP/1.1 503 Unavailable\r\nContent-Length: 0\r\n\r\n", false)]
    [InlineData("nonsense\r\n\r\n", false)]
    public async Task TheConnectionCheckWantsASuccessfulAnswer(string answer, bool isOnline)
    {
        using var server = Listen(out var address);
        // The check starts before anyone accepts, which works because the listener already queues
        // connections. Two minutes is long enough for the answer, not the timeout, to decide.
        var check = new ConnectionCheck(address, TimeSpan.FromMinutes(2)).Run();
        using var client = await server.AcceptSocketAsync();
        // The request is taken in first, so that the answer comes after it as in a normal
        // exchange.
        await client.ReceiveAsync(new byte[4096]);
        await client.SendAsync(Encoding.ASCII.GetBytes(answer));
        Assert.Equal(isOnline, await check);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheConnectionCheckFailsOnRefusalAndOnSilence(bool refuses)
    {
        using var server = Listen(out var address);
        // A stopped listener refuses the connection. One left running lets it in but never
        // answers, so only the timeout of 0.3 seconds can end the check.
        if (refuses)
            server.Stop();
        Assert.False(await new ConnectionCheck(address, TimeSpan.FromSeconds(0.3)).Run());
    }

    [Theory]
    [InlineData("https://example.com/a b;c", "https://example.com/a%20b;c")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyWebAddressesAreOpenedAndAsOneArgument(string address, string? argument) =>
        Assert.Equal(argument, WebAddress.Opener(address)?.ArgumentList[^1]);

    /// <summary>
    /// LC_MESSAGES beats LANG, and the first entry of LANGUAGE beats both "en_GB" and its own later
    /// entries. A C locale in LC_ALL overrules even LANGUAGE and gives English, as does having no
    /// locale variable at all.
    /// </summary>
    [Theory]
    [InlineData("LANG=pt_BR.UTF-8", "pt")]
    [InlineData("LANG=pt_BR LC_MESSAGES=fr_FR LC_ALL=", "fr")]
    [InlineData("LANG=en_GB LANGUAGE=pt:en", "pt")]
    [InlineData("LANG=pt_BR LANGUAGE=pt LC_ALL=C.UTF-8", "en")]
    [InlineData("HOME=/", "en")]
    public void TheLanguageComesFromTheLocaleVariables(string variables, string language)
    {
        var values = variables
            .Split(' ')
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        // GetValueOrDefault gives null for a variable that is not in the list.
        Assert.Equal(language, SystemLanguage.FromVariables(values.GetValueOrDefault));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void AnyMonitorGetsFiftyTicksASecondAndAStallIsNotMadeUpFor(int rate)
    {
        var pacer = new Pacer();
        // Thirty seconds would be 1500 ticks, but at most five are given and the rest is dropped.
        // No fraction may be left over either, or the sums below would be off from the first
        // picture.
        Assert.InRange(pacer.TicksFor(seconds: 30), 1, 5);
        var ticks = 0;
        for (var picture = 1; picture <= rate * 10; picture++)
        {
            ticks += pacer.TicksFor(1.0 / rate);
            // Whole ticks plus the blend must equal the time passed. At 24 pictures a second the
            // first one stands at 50 / 24 = 2.083, which is 2 ticks and a blend of 0.083.
            Assert.Equal(picture * 50.0 / rate, ticks + pacer.Blend, 0.001);
        }
    }

    [Fact]
    public void AMoveIsDrawnBetweenTicksButATeleportAndAReloadAreNot()
    {
        var node = new World(new HeadlessHost(), _ => null, seed: 1).NewNode("mover");
        Trail? trail = null;
        Assert.Equal(0, HalfwayTo(0, moment: 1));
        Assert.Equal(0.25f, HalfwayTo(0.5f, moment: 2));
        // A jump of 8.5 in one moment counts as a teleport and is shown at its end, whereas the
        // steps of 0.5 before and after it are shown half done.
        Assert.Equal(9, HalfwayTo(9, moment: 3));
        Assert.Equal(9.25f, HalfwayTo(9.5f, moment: 4));
        // Moment 5 is left out, so the step of 0.5 is not blended; otherwise this would be 9.75.
        Assert.Equal(10, HalfwayTo(10, moment: 6));

        float HalfwayTo(float x, long moment)
        {
            node.X = x;
            trail = Trail.Extend(trail, node, moment);
            return Trail.PoseOf(trail, node, moment, blend: 0.5f).Translation.X;
        }
    }

    [Fact]
    public async Task TheMixerWaitsForSamplesOverlapsLoopsAndStops()
    {
        var mixer = new Mixer();
        var made = new TaskCompletionSource<float[]>();
        var chime = new Speaker(new("chime", () => made.Task.Result));
        var music = new Speaker(new("music", () => [0.25f, -0.5f, 1])) { Loops = true, Volume = 0.5f };
        mixer.Start(chime);
        // The chime's samples are still blocked on the task, so the mixer gives silence without
        // using up any of the chime.
        Assert.Equal([0], Next(1));
        made.SetResult([0.5f, 0.5f, 0.75f]);
        await Task.WhenAll(chime.Sound.Making, music.Sound.Making);
        Assert.Equal([0.5f], Next(1));
        mixer.Start(chime);
        // The first chime has 0.5 and 0.75 left, and the second adds 0.5, 0.5 and 0.75. The second
        // sum, 1.25, is cut to 1.
        Assert.Equal([1, 1, 0.75f, 0], Next(4));

        mixer.Start(music);
        mixer.Start(music);
        // At half volume the loop gives 0.125, -0.25, 0.5 and begins again. Starting it twice does
        // not double it, or the first sample would be 0.25.
        Assert.Equal([0.125f, -0.25f, 0.5f, 0.125f], Next(4));
        mixer.Stop(music);
        Assert.Equal([0], Next(1));

        float[] Next(int count)
        {
            var samples = new float[count];
            mixer.Fill(samples);
            return samples;
        }
    }

    static TcpListener Listen(out Uri address)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint can tell only after Start.
        var server = new TcpListener(IPAddress.Loopback, port: 0);
        server.Start();
        address = new($"http://{server.LocalEndpoint}/");
        return server;
    }
}
