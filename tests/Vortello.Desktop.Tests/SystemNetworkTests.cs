/*
 * Probes a real TCP server on the loopback address, so that the test sees the very bytes sent and
 * chooses the raw answer. Each test case has its own listener, which Dispose closes.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vortello.Desktop.Tests;

public sealed class SystemNetworkTests : IDisposable
{
    static readonly TimeSpan Ample = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Port 0 lets the system pick a free one, so the address can be read only after the start.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, port: 0);
    readonly Uri address;

    public SystemNetworkTests()
    {
        server.Start();
        address = new($"http://{server.LocalEndpoint}/up");
    }

    /// <summary>
    /// The first answer promises a body that never comes, and the second points to another address.
    /// Both count as working, so neither body nor redirect may be followed.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99999", true)]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: http://127.0.0.1:1/", true)]
    [InlineData("HTTP/1.1 503 Service Unavailable", false)]
    [InlineData("nonsense", false)]
    public async Task A_probe_tells_the_server_nothing_and_goes_by_the_status_alone(string answer, bool works)
    {
        using var network = new SystemNetwork(address) { Patience = Ample };
        var probe = network.Probe();

        using var caller = await server.AcceptTcpClientAsync();
        using var reader = new StreamReader(caller.GetStream());
        List<string> request = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            request.Add(line);
        Assert.Equal(["GET /up HTTP/1.1", $"Host: {address.Authority}"], request);
        Assert.False(probe.IsCompleted);

        await caller.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"{answer}\r\n\r\n"));
        Assert.Equal(works, await probe);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_probe_fails_if_the_server_is_silent_or_gone(bool isListening)
    {
        if (!isListening)
            server.Stop();
        // A silent server is given up after a short patience. With a stopped one the patience is
        // long, so the failure must come from the refused connection.
        using var network = new SystemNetwork(address) { Patience = isListening ? TimeSpan.FromMilliseconds(50) : Ample };

        Assert.False(await network.Probe().WaitAsync(Ample));
    }

    public void Dispose() => server.Dispose();
}
