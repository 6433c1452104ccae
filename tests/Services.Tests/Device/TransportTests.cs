/*
 * Tests HTTP and FTP transfers against the sandbox's own servers and against some that misbehave.
 * Each test builds a `SandboxedWorld`, starts a call and steps frames until it ends, so durations
 * are in game seconds. An HTTP failure comes back as a result code with an empty or error body,
 * whereas a failed FTP download faults its task with a `TransferException`. Limits and replacement
 * transports are set through `Transfers.Current` and `DeviceServices.Current` before the call they
 * should affect.
 */
using System.Net;
using System.Net.Sockets;
using CrossPromo.DTO;
using CrossPromo.Utility;
using Sandbox;
using Stage.Device;

namespace Services.Tests.Device;

public sealed class TransportTests
{
    private const long Mebibyte = 1024 * 1024;

    /// <summary>Small, so that a test need not send megabytes to pass it.</summary>
    private const long LoweredLimit = 64 * 1024;

    [Fact]
    public void Paths_and_keys_go_out_in_lower_case_and_bodies_as_they_are()
    {
        using var game = new SandboxedWorld();
        // Mixed case and a non-ASCII capital show whether lowering touches the body as well as the
        // path.
        var app = new AppData("Com.Ёж", "Google", "Android");
        const string Body = """{"app_id":"Com.Ёж","store_id":"Google","platform":"Android"}""";

        Assert.Equal("false", game.Await(Api(game).GetRemoteConfig("CACHING")).body);
        // A key the server does not know gives a null body, not an empty one.
        Assert.Null(game.Await(Api(game).GetRemoteConfig("unknown")).body);
        Assert.Equal(
            "Com.Ёж", game.Await(Api(game).GetAppSettings("AdsApp", "App-Settings", app)).Read<AppData>()?.app_id);
        game.Await(Api(game).GetRemoteConfig("AdsApp", "ftp-creds", app));

        // The visits must match in order. App data travels as a body even on the GET request,
        // while the settings call is a POST.
        Visit[] expected =
        [
            new("GET", "/api/remoteconfig/caching", ""),
            new("GET", "/api/remoteconfig/unknown", ""),
            new("POST", "/api/adsapp/app-settings/", Body),
            new("GET", "/api/adsapp/ftp-creds/", Body),
        ];
        Assert.Equal(expected, game.Sandbox.Promotion.Visits);
    }

    /// <summary>
    /// A server that is merely slow succeeds after 10 seconds. Those that never finish,
    /// "slow-headers" included, are cut off at 59 with an empty body. Only "error" keeps the
    /// server's text, and a refused connection fails at once.
    /// </summary>
    [Theory]
    [InlineData("error", HttpResult.ProtocolError, 0, "The sandbox was told to fail.")]
    [InlineData("slow", HttpResult.Success, 10, "\"false\"")]
    [InlineData("silence", HttpResult.ConnectionError, 59, "")]
    [InlineData("stall", HttpResult.ConnectionError, 59, "")]
    [InlineData("slow-headers", HttpResult.ConnectionError, 59, "")]
    [InlineData("refusal", HttpResult.ConnectionError, 0, "")]
    [InlineData("not text", HttpResult.DataProcessingError, 0, "")]
    public void A_misbehaving_server_gives_a_result_in_its_time(
        string fault,
        HttpResult result,
        int seconds,
        string body)
    {
        using var game = new SandboxedWorld();
        if (fault == "refusal")
        {
            // Refusal is not a fault the server can play: it has to be stopped so that nothing
            // listens on its port.
            game.Sandbox.Promotion.Stop();
        }
        else
        {
            // The bytes 0xff and 0xfe never occur in valid UTF-8, so the answer arrives whole but
            // cannot be turned into text.
            var notText = new Fault(Answer: Microsoft.AspNetCore.Http.Results.Bytes(new byte[] { 0xff, 0xfe }));
            game.Sandbox.Promotion.SetFault(fault == "not text" ? notText : Fault.Parse(fault));
        }

        Task<Response> call = Api(game).GetRemoteSettings("caching");

        // The time is taken before `Await`, which would itself step frames until the call ended
        // and leave nothing to measure.
        Assert.Equal(seconds, game.SecondsUntil(() => call.IsCompleted));
        Assert.Equal((result, body), (game.Await(call).statusCode, game.Await(call).body));
    }

    [Theory]
    [InlineData("flood")]
    [InlineData("bomb")]
    public void An_answer_past_its_limit_fails_once_the_limit_is_passed(string fault)
    {
        using var game = new SandboxedWorld();
        Transfers.Current.MostAnswerBytes = LoweredLimit;
        // The answer runs to a gibibyte against a limit of 65536 bytes. For "bomb" it is sent
        // packed, so few bytes cross the wire and the limit has to apply to the unpacked length.
        var flood = new Flood(Flood.Gibibyte, isPacked: fault == "bomb");
        game.Sandbox.Promotion.SetFault(new Fault(Answer: flood));

        Response answer = game.Await(Api(game).GetRemoteSettings("caching"));

        Assert.Equal((HttpResult.DataProcessingError, ""), (answer.statusCode, answer.body));
        Assert.Contains(
            game.World.Messages(LogLevel.Error),
            line => line.Contains($"longer than the {LoweredLimit} bytes allowed", StringComparison.Ordinal));

        // What the socket buffers take in after the game has stopped reading is all the server gets out.
        Assert.InRange(flood.SentBytes, LoweredLimit, fault == "bomb" ? Flood.Gibibyte - 1 : 64 * Mebibyte);
    }

    [Theory]
    [InlineData("flood")]
    [InlineData("bomb")]
    public void A_free_edition_whose_backends_answer_without_end_still_reaches_the_game(string fault)
    {
        using var game = SandboxedWorld.WithPopups();
        Transfers.Current.MostAnswerBytes = LoweredLimit;
        // The fault goes to all the backends before the boot, so no part of the start gets a
        // usable answer. The game must still be reached, with the overrun logged as an error.
        foreach (Backend backend in game.Sandbox.Backends)
        {
            backend.SetFault(Fault.Parse(fault));
        }

        game.BootIntoGame();

        string failure = $"longer than the {LoweredLimit} bytes allowed, DataProcessingError";
        Assert.Contains(game.World.Messages(LogLevel.Error), line => line.Contains(failure, StringComparison.Ordinal));
    }

    [Fact]
    public void A_transport_that_throws_still_ends_the_call_as_a_failure()
    {
        using var game = new SandboxedWorld();
        // The exception comes from inside the transport. If it were lost, the result would stay
        // `InProgress` and the wait below would run out of its one second.
        DeviceServices.Current.Http = new RecordingHttp(_ => throw new OutOfMemoryException());
        using var call = new HttpCall("GET", "https://127.0.0.1:9/api/");

        call.Send();
        game.World.StepUntil(() => call.Result != HttpResult.InProgress, withinSeconds: 1);

        Assert.Equal(HttpResult.ConnectionError, call.Result);
    }

    [Fact]
    public void A_server_with_another_certificate_is_refused_and_hears_nothing()
    {
        // A second set of servers brings a certificate of its own, which the first game's
        // transport has no reason to accept.
        using var game = new SandboxedWorld();
        using SandboxServers impostor = new SandboxServers().Start();

        Response trustingOurs = game.Await(new AdsAppAPI(impostor.Promotion.Address, "app").GetFtpCreds());
        // Replaces the sandbox's transport with a plain one, so the same server is also judged by
        // the system's trust.
        DeviceServices.Current.Http = new HttpsTransport();
        Response trustingTheSystem = game.Await(new AdsAppAPI(impostor.Promotion.Address, "app").GetFtpCreds());

        Assert.Equal(HttpResult.ConnectionError, trustingOurs.statusCode);
        Assert.Equal(HttpResult.ConnectionError, trustingTheSystem.statusCode);
        // No visit was recorded, so the refusal came before any request was delivered.
        Assert.Empty(impostor.Promotion.Visits);
    }

    [Fact]
    public void With_no_server_a_call_fails_on_the_next_frame_without_traffic()
    {
        using var game = new SandboxedWorld();
        // This transport would report success, so the failure below can only come from the address
        // having no server.
        var http = new RecordingHttp(_ => new HttpAnswer(HttpResult.Success));
        DeviceServices.Current.Http = http;
        using var call = new HttpCall("GET", $"https://{Transfers.NoServer}/api/");

        call.Send();
        // The failure is not set inside `Send`. A caller sees `InProgress` until the next frame,
        // as with a real request.
        Assert.Equal(HttpResult.InProgress, call.Result);
        game.World.Step();

        Assert.Equal(HttpResult.ConnectionError, call.Result);
        Assert.Empty(http.Questions);
    }

    /// <summary>
    /// The empty file checks that zero bytes count as a complete download rather than a failure.
    /// The fixed seed makes the larger file the same in every run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100_000)]
    public void A_file_comes_over_FTP_byte_for_byte(int length)
    {
        using var game = new SandboxedWorld();
        byte[] file = new byte[length];
        new Random(1).NextBytes(file);
        game.Sandbox.Promotion.Content.Publish("some folder/file.bin", file);

        Assert.Equal(
            file, game.Await(Download(game, "some folder/file.bin", game.Sandbox.Promotion.Content.Password)).bytes);
    }

    /// <summary>
    /// The first row has a good path and a bad password, the others the reverse. In the last,
    /// %0D%0A decodes to the line end that closes an FTP command, so the path would bring a DELE
    /// command of its own.
    /// </summary>
    [Theory]
    [InlineData("file.bin", false)]
    [InlineData("missing.bin", true)]
    [InlineData("file.bin%0D%0ADELE file.bin", true)]
    public void A_wrong_password_or_path_fails_the_download(string path, bool hasPassword)
    {
        using var game = new SandboxedWorld();
        game.Sandbox.Promotion.Content.Publish("file.bin", [1]);
        string password = hasPassword ? game.Sandbox.Promotion.Content.Password : "no";

        // `Await` rethrows the task's own exception, so the type can be checked directly.
        Assert.Throws<TransferException>(() => game.Await(Download(game, path, password)));
    }

    [Fact]
    public void A_silent_FTP_server_neither_stops_the_frames_nor_outlasts_the_limit()
    {
        using var game = new SandboxedWorld();
        using var silent = new TcpListener(IPAddress.Loopback, port: 0);
        // Nothing accepts connections here. The system still completes the connection, but no
        // greeting follows, so only the time limit can end the download.
        silent.Start();
        Transfers.Current.HoldsFrames = false;

        Task<Response> download = Api(game).GetBytesData($"ftp://{silent.LocalEndpoint}", "file.bin", "name", "word");

        Assert.Equal(59, game.SecondsUntil(() => download.IsCompleted));
        Assert.IsType<TransferException>(download.Exception?.InnerException);
    }

    /// <summary>
    /// The first two numbers are the size the server lists and the bytes it sends. A listed 1000000
    /// is refused before any data flows, hence no fetch. With -1 the limit of 65536 is met only
    /// while receiving. Sending 100000 against a listed 1000 fails on the listing, which is passed
    /// first, and 30000 of 60000 fails as too short.
    /// </summary>
    [Theory]
    [InlineData(60_000, 30_000, true, 59, "No answer came in time", true)]
    [InlineData(-1, 1_000_000, false, 0, "larger than the 65536 bytes allowed", true)]
    [InlineData(1000, 100_000, false, 0, "goes on past its listed 1000 bytes", true)]
    [InlineData(60_000, 30_000, false, 0, "ended after 30000 of its 60000 bytes", true)]
    [InlineData(1_000_000, 1_000_000, false, 0, "listed at 1000000 bytes, more than the 65536 allowed", false)]
    public void An_FTP_file_that_stalls_runs_short_or_runs_over_fails_in_its_time(
        long listed,
        long sent,
        bool stalls,
        int seconds,
        string complaint,
        bool isFetched)
    {
        using var game = new SandboxedWorld();
        using var server = new UnrulyFtpServer(listed, sent, stalls);
        Transfers.Current.MostFileBytes = LoweredLimit;
        // Gives 1 only while the server is stalling, which happens in the first row; the other
        // rows stay at 0.
        Transfers.Current.HeldBack = () => server.IsStalling ? 1 : 0;

        Task<Response> download = Api(game).GetBytesData($"ftp://{server.Address}", "file.bin", "name", "word");

        Assert.Equal(seconds, game.SecondsUntil(() => download.IsCompleted));
        // Reading `Exception` does not throw. The task wraps its failure in an
        // `AggregateException`, so the real one is the inner exception.
        Assert.Contains(complaint, Assert.IsType<TransferException>(download.Exception?.InnerException).Message);
        Assert.Equal(isFetched, server.WrittenBytes > 0);
    }

    private static AdsAppAPI Api(SandboxedWorld game) => new(game.Sandbox.Promotion.Address, "com.example.game");

    /// <summary>
    /// The login is fixed and the password passed in, so a test can fail the sign-in without
    /// changing anything else.
    /// </summary>
    private static Task<Response> Download(SandboxedWorld game, string path, string password) =>
        Api(game).GetBytesData($"ftp://{game.Sandbox.Promotion.Content.Address}", path, ContentServer.Login, password);
}
