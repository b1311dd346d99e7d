using System.Net;
using System.Net.NetworkInformation;

namespace Vortello.Desktop;

/// <summary>The computer's own connection. Everything that may take time is done on other threads.</summary>
public sealed class SystemNetwork : INetwork, IDisposable
{
    /// <summary>A name that is set aside for examples, so it belongs to no business.</summary>
    public static readonly Uri UsualProbeAddress = new("http://example.com/");

    static readonly TimeSpan BetweenLooks = TimeSpan.FromSeconds(2);

    readonly Uri probeAddress;
    readonly Lazy<HttpClient> client;
    readonly Timer lookout;
    volatile bool isReachable = true;

    public SystemNetwork(Uri probeAddress)
    {
        this.probeAddress = probeAddress;
        client = new(OpenClient);
        lookout = new(_ => isReachable = AskSystem(), null, TimeSpan.Zero, BetweenLooks);
    }

    /// <summary>How long a probe waits. It ends before the lobby's next one, so that no old answer overrules a newer.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(4);

    /// <summary>What the system said when it was last asked.</summary>
    public bool IsReachable => isReachable;

    public Task<bool> Probe() => Task.Run(Request);

    public void Dispose()
    {
        lookout.Dispose();
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    static bool AskSystem()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (Exception failure) when (failure is NetworkInformationException or IOException or UnauthorizedAccessException)
        {
            // A system that won't say is given the benefit of the doubt; the probe will tell.
            return true;
        }
    }

    // A redirection is answer enough, and following it would call a server that nobody chose.
    HttpClient OpenClient() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !probeAddress.IsLoopback })
        {
            Timeout = Patience,
        };

    async Task<bool> Request()
    {
        try
        {
            using var answer = await client.Value.GetAsync(probeAddress, HttpCompletionOption.ResponseHeadersRead);
            return answer.StatusCode < HttpStatusCode.BadRequest;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            return false;
        }
    }
}
