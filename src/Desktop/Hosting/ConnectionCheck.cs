namespace Fairground.Desktop;

/// <summary>Finds out whether the machine is online by requesting one address.</summary>
public sealed class ConnectionCheck(Uri address, TimeSpan? timeOut = null)
{
    static readonly TimeSpan UsualTimeOut = TimeSpan.FromSeconds(5);

    /// <summary>True on a successful answer; false on an error status, a refusal or silence. It never throws.</summary>
    public async Task<bool> Run()
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        client.Timeout = timeOut ?? UsualTimeOut;
        try
        {
            using var answer = await client
                .GetAsync(address, HttpCompletionOption.ResponseHeadersRead)
                .ConfigureAwait(false);
            return answer.IsSuccessStatusCode;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
