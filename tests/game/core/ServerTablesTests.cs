/*
 * Checks the routine that compares table versions with the server, fetches what differs and falls
 * back to the shipped tables. A fake IWeb is installed before Helper.Init, the routine is started
 * on a scene object, and the engine's clock is run forward until the callback should have
 * reported. The results are read from DataBase, the log and the saved versions file.
 */
using Quorral.Engine.Audio;
using Quorral.Engine.Storage;
using Quorral.Platform;
using Varnwick.Statics;

namespace Quorral.Tests;

public sealed class ServerTablesTests
{
    /// <summary>
    /// Stage is the one table the fake server holds. A request for Boss would never be answered, so
    /// its version 1 must count as current.
    /// </summary>
    private const string Versions = """{"Boss": 1, "Stage": 99}""";

    /// <summary>
    /// "rubbish" is an answer that cannot be read, while null leaves the request open for good.
    /// Both must end in success with the shipped tables and no saved versions.
    /// </summary>
    [Theory]
    [InlineData(Versions, true)]
    [InlineData("rubbish", false)]
    [InlineData(null, false)]
    public void Newer_tables_come_from_the_server_and_without_it_the_shipped_ones_load(string? versions, bool isUsed) =>
        new FreshProcess().Run(engine =>
        {
            Services.Web = new TableServer(versions);
            Helper.Init(new Parser());
            bool? success = null;

            new SceneObject("Host").Add<SoundListener>().StartRoutine(Helper.Co_LoadFromServer(ok => success = ok));
            // The routine has to give up on a silent server by itself within these 15.1 seconds.
            engine.Run(15.1f);

            Assert.True(success);
            Assert.NotNull(DataBase.Get<Boss>(1));
            // The id 777 exists in the fake server's answer, so it shows which Stage table was
            // loaded.
            Assert.Equal(isUsed, DataBase.GetIds<Stage>() is [777]);
            Assert.Equal(isUsed ? Versions : null, SafeFile.ReadText(Path.Combine(Host.DataFolder, "versions.txt")));
            Assert.Empty(engine.Errors);
        });

    [Fact]
    public void A_version_of_the_wrong_kind_is_mended_alone_and_its_table_fetched() =>
        new FreshProcess().Run(engine =>
        {
            // Neither value is a whole number, yet the text is valid JSON, so the entries can be
            // judged one by one.
            const string Answer = """{"Boss": 1.5, "Stage": "x"}""";
            Services.Web = new TableServer(Answer);
            Helper.Init(new Parser());
            bool? success = null;

            new SceneObject("Host").Add<SoundListener>().StartRoutine(Helper.Co_LoadFromServer(ok => success = ok));
            engine.Run(1);

            Assert.True(success);
            Assert.NotNull(DataBase.Get<Boss>(1));
            Assert.True(DataBase.GetIds<Stage>() is [777]);
            Assert.Collection(
                engine.Errors,
                error => Assert.Contains("\"versions.txt\" holds Boss 1.5,", error, StringComparison.Ordinal),
                error => Assert.Contains("\"versions.txt\" holds Stage \"x\",", error, StringComparison.Ordinal)
            );
            // The text as received is kept beside the file, while the file itself is mended to
            // Boss 1 and Stage 0.
            var saved = Path.Combine(Host.DataFolder, Helper.VersionsFileName);
            Assert.Equal(Answer, File.ReadAllText(saved + ".damaged"));
            Assert.Equal("""{"Boss":1,"Stage":0}""", SafeFile.ReadText(saved));
        });

    /// <summary>Serves one table; without a versions text it never answers.</summary>
    private sealed class TableServer(string? versions) : IWeb
    {
        /// <summary>
        /// The timeout is ignored: an unmatched address returns a task that never completes, which
        /// leaves the waiting limit to the caller.
        /// </summary>
        public Task<WebAnswer> Get(string address, float timeoutSeconds = IWeb.DefaultTimeoutSeconds) =>
            address switch
            {
                "/statics/quorral/Stage/data.json" => Task.FromResult(new WebAnswer("""[{"id":0}, {"id":777}]""")),
                "/statics/quorral/versions.json" when versions is not null => Task.FromResult(new WebAnswer(versions)),
                _ => new TaskCompletionSource<WebAnswer>().Task,
            };

        /// <summary>
        /// Loading tables may only read, so a write fails the test at once.
        /// </summary>
        public Task<WebAnswer> Put(string address, string body) => throw new NotSupportedException();

        public Task<WebAnswer> PostForm(
            string address,
            IEnumerable<(string Name, string Value)> fields,
            FormFile? file = null
        ) => throw new NotSupportedException();
    }
}
