/*
 * Checks the server as a client meets it: found through its status file, reached over HTTP and
 * called from several threads at once. The first two tests start a loopback host around
 * Game.Server, while the last calls the server's handler directly.
 */
using System.Net;
using RZCore.Data;

namespace Lumenfall.Server.Tests;

public sealed class HostTests : ServerTest
{
    [Theory]
    [InlineData(true, "networkconfig_aos.xml")]
    [InlineData(false, "networkconfig_ios.xml")]
    public async Task TheStatusFileLeadsToTheRequestAddress(bool overSockets, string file)
    {
        await using var host = await LoopbackHost.StartAsync(Game.Server);
        using var http = new HttpClient(
            overSockets ? new SocketsHttpHandler { UseProxy = false } : new InProcessHandler(Game.Server));
        var folder = overSockets ? host.StatusUrl : InProcessHandler.StatusUrl;

        var status = PList.FromXml(await http.GetStringAsync($"{folder}{file}?p=5"));
        var entry = (PList)status.Required<PList>("server").Values.Single();

        Assert.Equal(1, status.Required<PList>("status").Required<int>("state"));
        // Logging in at the address read from the status file proves that it leads to the same
        // server, since the UID must match.
        Assert.Equal(Game.Uid, DirectClient.Over(http, entry.Required<string>("request")).Login(Id, Password).UID);
    }

    [Fact]
    public async Task AnOversizedBodyIsTurnedAwayAndATakenPortIsReported()
    {
        await using var host = await LoopbackHost.StartAsync(Game.Server);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // Lets the server answer from the headers before the body is sent; otherwise the refusal
        // could surface as a broken connection instead of a status code.
        http.DefaultRequestHeaders.ExpectContinue = true;
        var port = new Uri(host.RequestUrl).Port;

        var response = await http.PostAsync(host.RequestUrl, new StringContent(new string('A', GameServer.MaxRequestLength + 1)));
        var error = await Assert.ThrowsAsync<ServerStartException>(() => LoopbackHost.StartAsync(Game.Server, port));

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
        Assert.Contains($"port {port}", error.Message);
    }

    [Fact]
    public void OneClaimSentOnManyThreadsPaysOnce()
    {
        var (session, codes) = (Game.Client.Session!, new RequestErrorType[16]);

        // Each thread has its own client and request number but shares one session, so the calls
        // are distinct requests competing for one reward. Each writes only its own array element,
        // which needs no lock.
        Parallel.For(0, codes.Length, number => codes[number] = new DirectClient(Game.Server.Handle)
        {
            Session = new() { UID = session.UID, SessionKey = session.SessionKey, RequestNum = number },
        }.Post(new AttendanceRewardRequest { AttendanceID = 11, Day = 1 }).ErrorType);

        Assert.Single(codes, kNoError);
    }
}
