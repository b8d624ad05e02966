using System.Diagnostics;
using System.Text;
using Quorral.Engine.Audio;

namespace Quorral.Tests;

/// <summary>A broken file of content stops the game and is named once; a broken sound only leaves its silence.</summary>
public sealed class BrokenContentTests
{
    private const string Garbage = "name: [A";

    // A pipe would keep a load waiting for a writer for ever.
    private static readonly TimeSpan Hang = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_broken_file_is_read_and_named_once_and_its_first_mistake_stops_the_game()
    {
        using var engine = new TestEngine(("Broken.yaml", Garbage), ("Other.yaml", Garbage));

        Assert.Null(Resources.Load<SceneObject>("Broken"));
        var failure = engine.Runtime.Failure;
        // Read again, the file would now be missing, and that would be said as well.
        File.Delete(Path.Combine(engine.Runtime.Options.ContentFolders[^1], "Broken.yaml"));
        Assert.Null(Resources.Load<SceneObject>("Broken"));
        Assert.Null(Resources.Load<SceneObject>("Other"));

        Assert.Collection(
            engine.Errors,
            first => Assert.StartsWith("content/Broken.yaml:2: expected valid YAML", first),
            second => Assert.StartsWith("content/Other.yaml:2: expected valid YAML", second)
        );
        Assert.Same(failure, engine.Runtime.Failure);
        Assert.Equal(engine.Errors[0], failure?.Message);
    }

    [Fact]
    public void A_mistake_that_a_behaviour_meets_stops_the_game()
    {
        using var engine = new TestEngine(("Broken.yaml", Garbage));

        engine.Runtime.Post(() => Resources.Require<SceneObject>("Broken"));
        Assert.Null(engine.Runtime.Failure);
        engine.Step();

        Assert.StartsWith("content/Broken.yaml:2:", engine.Runtime.Failure?.Message);
    }

    [Theory]
    [InlineData("garbage", "content/Broken.yaml:2: expected valid YAML")]
    [InlineData("folder", "content/Broken.yaml:1: expected a file, found a folder")]
    public void A_broken_sound_is_named_once_and_what_plays_it_loads_without_it(string kind, string expected)
    {
        // A file written inside it makes a folder of Broken.yaml.
        var broken = kind == "folder" ? ("Broken.yaml/Inside.txt", "") : ("Broken.yaml", Garbage);
        using var engine = new TestEngine(broken, ("Speaker.yaml", "SoundPlayer: { clip: Broken }"));

        Assert.Null(Resources.Require<SceneObject>("Speaker").GetInChildren<SoundPlayer>()!.Clip);
        Assert.Null(Resources.Load<AudioClip>("Broken"));
        Assert.Null(Resources.Load<AudioClip>("Broken"));

        Assert.StartsWith(expected, Assert.Single(engine.Errors));
        Assert.Null(engine.Runtime.Failure);
    }

    // Each file goes only a little past its bound, so that without the bound it is read and played in a moment, and
    // the test fails instead of hanging the run: the game in its window meets the bombs that would never end.
    [Theory]
    [InlineData("aliases", "content/Odd.yaml:4: aliases expand past 10000 nodes")]
    [InlineData("brackets", "content/Odd.yaml:1: nested deeper than 64")]
    [InlineData("chained aliases", "content/Odd.yaml:64: nested deeper than 64")]
    [InlineData("brackets to the limit", null)]
    [InlineData("long repeat", "content/Odd.yaml:1: expected repeats that unroll to at most 100000 copies in all")]
    [InlineData("nested repeats", "content/Odd.yaml:1: expected repeats that unroll to at most 100000 copies in all")]
    public async Task Yaml_past_its_bounds_is_refused_with_its_file(string kind, string? expected)
    {
        // Two repeats that are each well within the bound, but not together.
        var nested = (int)Math.Sqrt(Parameters.MostRepeated) + 1;
        var text = kind switch
        {
            // Each list holds the one before it ten times: a hundred thousand nodes in a few lines.
            "aliases" => string.Join(
                '\n',
                Enumerable
                    .Range(0, 5)
                    .Select(i =>
                        $"a{i}: &a{i} [{string.Join(", ", Enumerable.Repeat(i == 0 ? "x" : $"*a{i - 1}", 10))}]"
                    )
            ),
            "brackets" => new string('[', YamlReader.MaxDepth * 4),
            "long repeat" => $"x: [{{ repeat: {Parameters.MostRepeated + 1}, only: 0 }}]",
            "nested repeats" => $"x: [{{ repeat: {nested}, as: j, y: [{{ repeat: {nested}, only: 0 }}] }}]",
            // Each alias is shallow where it is written, but stands one level deeper than the one before.
            "chained aliases" => string.Join(
                '\n',
                Enumerable.Range(0, 100).Select(i => i == 0 ? "a0: &a0 [x]" : $"a{i}: &a{i} [*a{i - 1}]")
            ),
            // The innermost list as deep as may be: the root is at 0, and the value of x at 2.
            _ =>
                $"params: {{ x: {new string('[', YamlReader.MaxDepth - 1)}{new string(']', YamlReader.MaxDepth - 1)} }}",
        };
        using var engine = new TestEngine(("Odd.yaml", text));

        var load = Task.Run(() => Resources.Load<SceneObject>("Odd"), TestContext.Current.CancellationToken);

        Assert.Same(load, await Task.WhenAny(load, Task.Delay(Hang, TestContext.Current.CancellationToken)));
        if (expected is null)
        {
            Assert.NotNull(await load);
            Assert.Empty(engine.Errors);
            return;
        }
        Assert.Null(await load);
        Assert.Equal(expected, Assert.Single(engine.Errors));
        Assert.Equal(expected, engine.Runtime.Failure?.Message);
    }

    // A stage's world, as the waves are made: the wave gives a length to its world, which hands it on to what it holds.
    private static readonly (string, string)[] World =
    [
        (
            "World.yaml",
            "params: { length: 630 }\nchildren: [{ from: Row, length: $length }, { from: Zone, length: $length }]"
        ),
        ("Row.yaml", "params: { length: 560, every: 140 }\nchildren:\n  - { repeat: =$length / $every, name: Spot }"),
        ("Zone.yaml", "params: { length: 700 }\nBoxCollider: { size: [200, 20, =$length + 400] }"),
    ];

    private static readonly string Picture = File.ReadAllText(
        Path.Combine(Repository.Content, "Loading/Messages/English1.svg")
    );

    // What a field cannot mean is named as any other mistake: where it is written, and for a template's value where it
    // was given as well as where it was used.
    [Theory]
    [InlineData(
        "UTF-16",
        "content/Odd.svg:1: expected text in UTF-8, found a zero byte, as UTF-16 without a byte order mark has"
    )]
    [InlineData("Latin-1", "content/Odd.svg:2: expected text in UTF-8, found a byte that UTF-8 has not")]
    [InlineData(
        "from: World\nlength: long",
        "content/Odd.yaml:2: expected a number, found 'long', for $length at content/Row.yaml:3"
    )]
    [InlineData(
        "from: World\nlength: -938",
        "content/Odd.yaml:2: expected a number of at least 0, found '-538', worked out from $length at content/Zone.yaml:2"
    )]
    [InlineData(
        "{ type: Model, sphere: 1, sides: -6 }",
        "content/Odd.yaml:1: expected a whole number of at least 3, found '-6'"
    )]
    [InlineData("{ type: Material, rim: 1e308 }", "content/Odd.yaml:1: expected a number from 0 to 1, found '1e308'")]
    [InlineData(
        "name: A\nBoxCollider: { center: [1e39, 0, 0] }",
        "content/Odd.yaml:2: expected a number from -3.4E+38 to 3.4E+38, found '1e39'"
    )]
    public void A_value_that_its_field_cannot_mean_is_named_where_it_is_written(string content, string expected)
    {
        var picture = content.StartsWith("UTF") || content == "Latin-1";
        using var engine = new TestEngine([.. World, (picture ? "Odd.svg" : "Odd.yaml", content)]);
        if (picture)
        {
            var svg = Picture.Replace("\n", "\n<!-- \u00e9 -->\n", StringComparison.Ordinal);
            var bytes = content switch
            {
                "UTF-16" => Encoding.Unicode.GetBytes(svg),
                _ => Encoding.Latin1.GetBytes(svg),
            };
            File.WriteAllBytes(Path.Combine(engine.Runtime.Options.ContentFolders[^1], "Odd.svg"), bytes);
        }

        Assert.Null(Resources.Load<object>("Odd"));

        Assert.StartsWith(expected, Assert.Single(engine.Errors));
        Assert.StartsWith(expected, engine.Runtime.Failure?.Message);
    }

    [Theory]
    [InlineData("empty", "a file with something in it")]
    [InlineData("pipe", "a file with something in it")]
    [InlineData("huge", "a smaller file. It holds 1048577 bytes, more than the 1048576")]
    [InlineData("folder", "a file, found a folder")]
    public async Task A_file_that_cannot_be_content_is_refused_unread(string kind, string expected)
    {
        Assert.SkipWhen(kind == "pipe" && OperatingSystem.IsWindows(), "Pipes are not files on Windows");
        using var extra = new TempFolder();
        var path = extra["Odd.yaml"];
        if (kind == "pipe")
        {
            using var mkfifo = Process.Start("mkfifo", [path])!;
            await mkfifo.WaitForExitAsync(TestContext.Current.CancellationToken);
        }
        else if (kind == "folder")
            Directory.CreateDirectory(path);
        else
        {
            using var file = File.Create(path);
            file.SetLength(kind == "huge" ? ContentFile.LargestBytes + 1 : 0);
        }
        using var engine = new TestEngine(options =>
            options with
            {
                ContentFolders = [.. options.ContentFolders, extra.Path],
            }
        );

        var load = Task.Run(() => Resources.Load<SceneObject>("Odd"), TestContext.Current.CancellationToken);

        if (await Task.WhenAny(load, Task.Delay(Hang, TestContext.Current.CancellationToken)) != load)
        {
            // A writer lets the stuck read end, and the engine close, so that the test fails instead of hanging.
            using (new FileStream(path, FileMode.Open, FileAccess.Write)) { }
            Assert.Fail($"The load of the {kind} file did not end");
        }
        Assert.Null(await load);
        Assert.Contains($"/Odd.yaml:1: expected {expected}", Assert.Single(engine.Errors));
        Assert.NotNull(engine.Runtime.Failure);
    }
}
