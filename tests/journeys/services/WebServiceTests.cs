/*
 * Runs the country lookup, the error reports and the table download against a local server, then
 * checks the web client and the browser launcher directly. The server's address is put into the
 * build settings before the boot. Requests finish on other threads, so the tests poll a file, the
 * error list or the server with Await before they assert. Only the sound mood yields server data;
 * the others must leave a usable game.
 */
using Quorral.Platform;
using Varnwick.Analytics.DeviceInfo;
using Varnwick.Statics;
using Mood = Quorral.Journeys.LoopbackServer.Mood;

namespace Quorral.Journeys;

/// <summary>Everything that can reach the network, against a server in each of its moods.</summary>
public sealed class WebServiceTests
{
    private const string Token = "very-secret-token";

    /// <summary>
    /// Built from the enum, so a new mood joins all three theories by itself.
    /// </summary>
    public static TheoryData<Mood> Moods => [.. Enum.GetValues<Mood>()];

    [Theory]
    [MemberData(nameof(Moods))]
    public void The_country_is_looked_up_or_stays_unknown(Mood mood)
    {
        // The blank and line break around the code must be trimmed before it is saved.
        using var server = new LoopbackServer(mood, path => path == "/country" ? " KR\n" : "");
        using var game = ServiceLaunch.Start(null, ("countryServiceAddress", server.Address)).Booted();

        // The game has booted past a hanging server; hanging up on it stands for the time-out.
        if (mood == Mood.Hanging)
        {
            // The request has to arrive first; a server disposed of earlier would be refusing, not
            // hanging.
            game.Await(() => server.Requests.Length == 1);
            server.Dispose();
        }

        if (mood == Mood.Sound)
        {
            game.Await(() => game.Saved("device_info.json", "countryCode") == "KR");
            Assert.Equal("KR", game.Relaunch().Booted().Read(() => DeviceInfoManager.CountryCode));
            // The second boot took the country from the saved record, so no further request was
            // made.
            Assert.Single(server.Requests);
            return;
        }
        game.Await(() => game.Errors.Length > 0);
        Assert.StartsWith("Error fetching country code: ", Assert.Single(game.Errors));
        Assert.Equal("Unknown", game.Read(() => DeviceInfoManager.CountryCode));
    }

    [Theory]
    [MemberData(nameof(Moods))]
    public void An_error_is_posted_once_and_the_token_goes_nowhere_else(Mood mood)
    {
        using var server = new LoopbackServer(mood, _ => """{ "ts": "17.5" }""");
        using var game = ServiceLaunch
            .Start(
                new() { IsDevelopment = true },
                ("chatAddress", server.Address),
                ("databaseAddress", server.Address),
                ("chatToken", Token)
            )
            .Booted();
        // Placed in the data folder so that the search for the token below covers the log as well.
        var logPath = Path.Combine(game.DataFolder, "log.txt");

        game.Do(() =>
        {
            Log.Written += line => File.AppendAllText(logPath, line.Message + "\n");
            // Both errors are logged, but the sound server must see the report of only one.
            for (var i = 0; i < 2; i++)
                Log.Error("Boom");
        });
        // A hanging server never lets the report end, so the arrival of two requests is awaited
        // instead.
        game.Await(() => mood == Mood.Hanging ? server.Requests.Length == 2 : HasEnded(File.ReadAllText(logPath)));

        Assert.Equal(["Boom", "Boom"], game.Errors);
        Assert.All(
            Directory.GetFiles(game.DataFolder, "*.*").Where(file => file.EndsWith(".txt") || file.EndsWith(".jsonl")),
            file => Assert.DoesNotContain(Token, File.ReadAllText(file))
        );
        if (mood != Mood.Sound)
            return;
        Assert.Single(server.Requests, "PUT /error_log/com_varnwick_quorral/ios/1_0_0.json 1");
        // Collection demands exactly three posts in this order. The reply's thread_ts is the ts
        // that the server gave in answer to the alert, which ties the two together.
        Assert.Collection(
            server.Requests.Where(request => request.StartsWith("POST", StringComparison.Ordinal)),
            alert =>
                Assert.Matches(
                    $"(?s)chat.postMessage token={Token}&channel=&text=`Alert!`  `DEV`  Android  v1.0.0  Quorral.*Boom",
                    alert
                ),
            reply => Assert.Matches("chat.postMessage .*thread_ts=17.5.*Device Name.*Callstack", reply),
            upload => Assert.Matches("(?s)files.upload .*screenshot.png.*PNG", upload)
        );

        static bool HasEnded(string log) => log.Contains("SEND_TO_SLACK] End") || log.Contains("SEND_TO_SLACK] Failed");
    }

    [Theory]
    [MemberData(nameof(Moods))]
    public void Tables_come_from_the_server_or_else_from_the_build(Mood mood)
    {
        // Announces version 99 for RemoteConfig alone; other paths get table rows, the second of
        // which sets NEWS.
        using var server = new LoopbackServer(
            mood,
            path =>
                path.EndsWith("versions.json", StringComparison.Ordinal)
                    ? """{ "RemoteConfig": 99 }"""
                    : """[{ "id": false, "key": true }, { "key": "NEWS", "value": "fresh" }]"""
        );
        using var game = ServiceLaunch.Start(null, ("databaseAddress", server.Address)).Booted();
        var answerPath = Path.Combine(game.DataFolder, "answer.txt");

        game.Do(() =>
            Varnwick.Core.App.Coroutine(
                Helper.Co_LoadFromServer(success => File.WriteAllText(answerPath, $"{success}"))
            )
        );
        // A silent request ends only when enough game time has passed, which Await's slow frames
        // would not supply.
        if (mood == Mood.Hanging)
            game.Run(16);
        game.Await(() => File.Exists(answerPath));

        // Falling back on the built-in tables also counts as success; only the value of NEWS tells
        // the two sources apart.
        Assert.Equal("True", File.ReadAllText(answerPath));
        Assert.Equal(mood == Mood.Sound ? "fresh" : "", game.Read(() => "NEWS".GetRemoteConfigValue()));
    }

    [Fact]
    public async Task A_request_to_a_hanging_server_times_out()
    {
        using var server = new LoopbackServer(Mood.Hanging, _ => "");

        Assert.Equal("The request timed out.", (await new HttpWeb().Get(server.Address, timeoutSeconds: 0.1f)).Error);
    }

    /// <summary>
    /// A blank is escaped and a semicolon kept. Empty, relative, file and option-like texts are
    /// turned down.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b;c", "https://example.org/a%20b;c")]
    [InlineData("", null)]
    [InlineData("/country", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    public async Task Only_web_addresses_are_opened_or_called(string address, string? opened)
    {
        string? launched = null;

        // The callback receives the address in place of a real browser, so launched stays null
        // when Open refuses.
        new SystemBrowser(uri => launched = uri.AbsoluteUri).Open(address);

        Assert.Equal(opened, launched);
        // Get is tried only with refused addresses, so the test never calls the outside host.
        if (opened is null)
            Assert.False((await new HttpWeb().Get(address)).WasSent);
    }
}
