/*
 * Checks how YAML templates become scene objects: parameters, inheritance, copies, places of
 * mistakes, reading ahead and rectangle layout. Each test first starts its own TestEngine from
 * pairs of file name and text, then works through the static Resources and TestEngine.Spawn. Most
 * tests share Files, in which Street builds on RedLamp and RedLamp on Lamp; several add a Broken
 * file and read its mistakes back from engine.Errors. The private Lamp behaviour receives the
 * values.
 */
namespace Quorral.Tests;

public sealed class TemplateTests
{
    /// <summary>
    /// Line breaks count here: the Lamp line must stay second, because one mistake case expects
    /// content/Lamp.yaml:2. The repeat counts $i from 0, giving Leg0, Leg1 and Leg2 at x 0, 1.5 and
    /// 3.
    /// </summary>
    private const string LampText = """
        params: { height: 3, glow: "#FF0000" }
        Lamp: { bulb: Bulb, color: $glow, parts: [{ leg: Leg1, weight: =$height * 2 }], spare: Spare }
        children:
          - { name: Bulb, at: [0, $height, 0] }
          - { name: Legs, children: [{ repeat: 3, name: Leg$i, x: =$i * 1.5 }, { only: false, name: Never }] }
        """;

    private static readonly (string, string)[] Files =
    [
        ("Lamp.yaml", LampText),
        ("Spare.yaml", "name: Spare"),
        ("RedLamp.yaml", "{ from: Lamp, glow: danger }"),
        ("Street.yaml", "children: [{ from: RedLamp, name: Tall, height: 5, z: 2, set: { Bulb: { scale: 2 } } }]"),
    ];

    [Fact]
    public void Parameters_reach_through_inherited_templates_and_overrides_win()
    {
        using var engine = new TestEngine(Files);

        var lamp = TestEngine.Spawn("Street").GetInChildren<Lamp>()!;

        Assert.Equal("Tall", lamp.Name);
        // Height 5 from Street passes through RedLamp into Lamp's $height and lifts the bulb,
        // while z 2 moves the whole lamp. The weight below is therefore 5 * 2 = 10, not the
        // default 3 * 2.
        Assert.Equal(new Vector3(0, 5, 2), lamp.bulb.Position);
        Assert.Equal(new Vector3(2), lamp.bulb.LocalScale);
        Assert.Equal(Color.FromBytes(0xFF, 0x53, 0x47), lamp.color);
        Assert.Equal(10, lamp.parts[0].weight);
        Assert.Equal([0, 1.5f, 3], lamp.Legs.Select(leg => leg.LocalPosition.X));
    }

    [Fact]
    public void A_copy_points_into_itself_and_keeps_what_lies_outside()
    {
        using var engine = new TestEngine(Files);
        var first = Resources.Require<Lamp>("Lamp").Copy();
        // This 7 must carry over to the copy and then rise to 8 there alone, which proves that the
        // parts list and its entries are not shared.
        first.parts[0].weight = 7;

        var second = first.Copy(first.Transform);
        second.parts[0].weight++;

        Assert.Same(second.Transform, second.bulb.Parent);
        Assert.Same(second.Legs[1], second.parts[0].leg);
        Assert.Same(Resources.Require<SceneObject>("Spare"), second.spare);
        Assert.Equal((7, 8), (first.parts[0].weight, second.parts[0].weight));
        Assert.Equal(2, second.Transform.ChildCount);
    }

    [Theory]
    [InlineData("name: A\nLamp: { colour: ink }", "2: expected a field of Lamp")]
    [InlineData("name: A\nLantern: {}", "2: expected the name of a Behaviour, found 'Lantern'")]
    [InlineData("from: Lamp\n\nhieght: 2", "3: expected a behaviour, a parameter")]
    [InlineData(
        "from: Lamp\nheight: tall",
        "Broken.yaml:2: expected a number, found 'tall', for $height at content/Lamp.yaml:2"
    )]
    [InlineData("from: Lamp\nLamp: { bulb: Nowhere }", "2: expected an object in this template")]
    [InlineData("name: A\nLamp: {}", "2: expected a descendant named 'Legs'")]
    [InlineData("name: A\nat: [1, 2]", "2: expected a list of 3 numbers")]
    [InlineData("name: A\nfrom: Broken", "2: expected a template that does not contain itself")]
    [InlineData("name: A\nname: B", "2: expected 'name' only once")]
    [InlineData("name: A\nat: [1, 2\nrot: 3", "expected")]
    public void A_mistake_is_reported_with_its_place(string text, string expected)
    {
        using var engine = new TestEngine([.. Files, ("Broken.yaml", text)]);

        Assert.Null(Resources.Load<SceneObject>("Broken"));

        var error = Assert.Single(engine.Errors);
        Assert.Matches(@"^content/\w+\.yaml:\d+: ", error);
        Assert.Contains(expected, error);
    }

    [Fact]
    public async Task Reading_ahead_reads_every_file_a_template_names_and_leaves_a_damaged_one_to_its_load()
    {
        using var engine = new TestEngine([
            .. Files,
            ("Broken.yaml", "name: A\nat: [1, 2\nrot: 3"),
            ("Square.yaml", "children: [{ from: Street }, { from: Broken }]"),
        ]);

        // Square names only Street and Broken, so RedLamp, Lamp and Spare have to be found by
        // following the names inside the files read.
        await Resources.ReadAhead("Square");
        // Read ahead, the files are no longer needed on disk.
        foreach (var (path, _) in Files)
            File.Delete(Path.Combine(engine.Runtime.Options.ContentFolders[^1], path));

        Assert.Equal(10, TestEngine.Spawn("Street").GetInChildren<Lamp>()!.parts[0].weight);
        Assert.Null(Resources.Load<SceneObject>("Broken"));
        // A single error means that reading ahead kept quiet about the unclosed list and only the
        // load reported it.
        Assert.Matches(@"^content/Broken\.yaml:\d+: expected", Assert.Single(engine.Errors));
    }

    [Fact]
    public async Task A_template_prepared_on_the_pool_is_the_one_loaded_and_a_broken_one_is_left_to_its_load()
    {
        using var engine = new TestEngine([.. Files, ("Broken.yaml", "name: A\nLamp: { colour: ink }")]);

        var prepared = await Task.WhenAll(Resources.Prepare("Street"), Resources.Prepare("Broken"));

        Assert.Empty(engine.Errors);
        Assert.Same(prepared[0], Resources.Require<SceneObject>("Street"));
        Assert.NotNull(prepared[0]!.GetInChildren<Lamp>(includeInactive: true));
        Assert.Null(prepared[1]);
        Assert.Null(Resources.Load<SceneObject>("Broken"));
        Assert.Contains("expected a field of Lamp", Assert.Single(engine.Errors));
    }

    [Fact]
    public async Task Paths_prepared_together_are_loaded_in_turn_past_a_broken_or_missing_one()
    {
        using var engine = new TestEngine([.. Files, ("Broken.yaml", "name: A\nLamp: { colour: ink }")]);

        await Resources.Prepare(["Broken", "Nowhere", "Street"]);

        Assert.Empty(engine.Errors);
        // Spare is not in the prepared list; it is reached because Lamp names it as its spare.
        Assert.All((string[])["Street", "Spare"], path => Assert.NotNull(Resources.Library.Files.At(path)[0].Resource));
        Assert.Null(Resources.Load<SceneObject>("Broken"));
        Assert.Contains("expected a field of Lamp", Assert.Single(engine.Errors));
    }

    [Fact]
    public void Rectangles_follow_their_parent_when_it_is_resized()
    {
        using var engine = new TestEngine(
            (
                "Panel.yaml",
                """
                rect: { size: [200, 100] }
                children:
                  - { name: Inner, rect: { anchor: fill, inset: [10, 20, 30, 40] } }
                  - { name: Badge, rect: { anchor: top-right, at: [-5, -5], size: 10 } }
                """
            )
        );
        var panel = TestEngine.Spawn("Panel").Require<UiRect>();

        panel.Size = new Vector2(400, 300);

        // Width is 400 - 10 - 30 = 360 and height 300 - 20 - 40 = 240. The badge sits 5 inside the
        // top right corner, which is (200, 150) from the panel's centre, hence (195, 145).
        Assert.Equal(new Vector2(360, 240), ((UiRect)panel.Find("Inner")!).Size);
        Assert.Equal(new Vector3(195, 145, 0), panel.Find("Badge")!.Position);
    }

    private sealed class Lamp : Behaviour
    {
        public Transform bulb = null!;
        public Color color;
        public List<LampPart> parts = [];
        public SceneObject? spare;

        /// <summary>
        /// Filled from the children of the descendant named Legs rather than from a key in the
        /// template; without such a descendant the load fails.
        /// </summary>
        [Element]
        public Transform[] Legs = null!;
    }

    private sealed class LampPart
    {
        public Transform? leg;
        public float weight;
    }
}
