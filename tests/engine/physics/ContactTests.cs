/*
 * Checks which contacts a moving collider reports, and in what order. Every test places colliders,
 * lets Runner add a kinematic box with a Listener at the origin, and steps the engine. The
 * Listener moves its object in OnUpdate and, while IsListening is on, appends each begin and end
 * to Heard as +name or -name, so one string comparison covers both order and number. xUnit makes a
 * new instance for each test case, so each has its own _engine, disposed afterwards.
 */
using Quorral.Engine.Physics;

namespace Quorral.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    public static TheoryData<float, int> Paces =>
        new(from speed in (float[])[25, 250] from rate in (int[])[20, 60, 144] select (speed, rate));

    [Theory]
    [MemberData(nameof(Paces))]
    public void A_runner_touches_the_same_things_in_the_same_order_at_any_pace(float speed, int framesPerSecond)
    {
        // Made out of order, with a thin plate, a pair side by side, a graze and a miss among them.
        Trigger("far", new(0, 0, 60), Vector3.One);
        Trigger("plate", new(0, 0, 10), new(4, 4, 0.02f));
        Trigger("left", new(-0.7f, 0, 20), Vector3.One);
        Trigger("right", new(0.7f, 0, 20), Vector3.One);
        // Its side at x 0.5 just meets the runner's side at 0.5, and that is not enough for a
        // contact.
        Trigger("graze", new(1, 0, 25), Vector3.One);
        Trigger("inner", new(0, 0, 35), Vector3.One);
        // Spans z 30 to 42, so inner, at 35, must begin and end within it.
        Trigger("long", new(0, 0, 36), new(1, 1, 12));
        Ball("ball", new(0.8f, 0, 50));
        // The centre is sqrt(0.4² + 0.4²) = 0.57 from the runner's corner at (0.5, 0.5), beyond a
        // radius of 0.5, although the two overlap on each axis taken alone.
        Ball("missed", new(0.9f, 0.9f, 55));
        var runner = Runner(Vector3.UnitZ * speed);

        _engine.FramesPerSecond = framesPerSecond;
        // The distance is 100 units at either speed. At 250 units and 20 frames a second a step
        // covers 12.5, so several begins and ends fall into one step and must still come out in
        // order along the path.
        _engine.Run(100 / speed);

        Assert.Equal(
            "+plate -plate +left +right -left -right +long +inner -inner -long +ball -ball +far -far",
            runner.Heard
        );
    }

    [Fact]
    public void A_contact_stays_each_step_and_ends_when_the_other_is_switched_off()
    {
        var pad = Trigger("pad", Vector3.Zero, Vector3.One);
        var padListener = pad.Owner.Add<Listener>();
        var runner = Runner(Vector3.Zero);
        _engine.FramesPerSecond = 50;

        // Runner has already stepped twice on the pad, so a change to its steps or to these ten
        // can shift the number of stays expected below.
        _engine.Step(10);
        pad.Enabled = false;
        _engine.Step(2);
        pad.Enabled = true;
        _engine.Step(1);

        Assert.Equal("+pad -pad +pad", runner.Heard);
        Assert.Equal("+runner -runner +runner", padListener.Heard);
        Assert.Equal(10, runner.Stays);
    }

    [Fact]
    public void Nothing_is_swept_after_a_jump_or_before_being_enabled()
    {
        Trigger("near", new(0, 0, 5), Vector3.One);
        Trigger("between", new(0, 0, 25), Vector3.One);
        Trigger("arrival", new(0, 0, 40), Vector3.One);
        var runner = Runner(Vector3.Zero);

        // Switching off and on discards the earlier position, so the move to 10 is not swept and
        // near stays silent.
        runner.Owner.SetActive(false);
        runner.Owner.SetActive(true);
        runner.Transform.Position = new(0, 0, 10);
        _engine.Step(3);
        // Thirty units in one step count as a jump and pass over between, whereas the 10 units
        // moved in the next test are swept.
        runner.Transform.Position = new(0, 0, 40);
        _engine.Step(3);

        Assert.Equal("+arrival", runner.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_contact_that_kills_or_carries_off_the_runner_cancels_those_behind_it(bool kills)
    {
        Trigger("first", new(0, 0, 3), Vector3.One);
        Trigger("second", new(0, 0, 6), Vector3.One);
        var runner = Runner(Vector3.Zero);
        // Runs inside the begin of first, while second still lies ahead on the same sweep from 0
        // to 10.
        runner.Touched = kills
            ? () => runner.Owner.Require<Collider>().Enabled = false
            : () => runner.Transform.Position += Vector3.UnitX * 1000;

        runner.Transform.Position = new(0, 0, 10);
        _engine.Step(5);

        Assert.Equal("+first -first", runner.Heard);
    }

    [Fact]
    public void Contacts_need_a_body_and_layers_that_meet()
    {
        // Overlaps friend as well, but neither has a body, so it hears only the runner.
        var still = Trigger("still", Vector3.Zero, Vector3.One).Owner.Add<Listener>();
        Trigger("friend", Vector3.Zero, Vector3.One).Owner.Layer = Layers.IndexOf("Ally");
        var runner = Runner(Vector3.UnitZ * 0.1f, layer: "Ally");

        _engine.Step(5);

        Assert.Equal("+still", runner.Heard);
        Assert.Equal("+runner", still.Heard);
    }

    [Fact]
    public void Running_and_probing_among_resting_colliders_allocates_nothing()
    {
        // Lays three columns at x -2, 0 and 2 in rows 2 apart; i = 4, for example, gives x 0 and z
        // 2.
        for (var i = 0; i < 1500; i++)
            Trigger("enemy", new(i % 3 * 2 - 2, 0, i / 3 * 2), Vector3.One);
        var runner = Runner(Vector3.UnitZ * 25);
        // Note builds strings, which would show up in the count of allocated bytes.
        runner.IsListening = false;
        RunOn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunOn();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunOn()
        {
            for (var i = 0; i < 120; i++)
            {
                _engine.Step();
                Probe.SweepBox(runner.Transform.Position, Vector3.One, Vector3.UnitZ, 9, LayerMask.All, out _);
            }
        }
    }

    private static BoxCollider Trigger(string name, Vector3 position, Vector3 size) =>
        Placed(name, position).Add(new BoxCollider { Size = size, IsTrigger = true });

    private static void Ball(string name, Vector3 position) => Placed(name, position).Add<SphereCollider>();

    private static SceneObject Placed(string name, Vector3 position)
    {
        var placed = new SceneObject(name);
        placed.Transform.Position = position;
        return placed;
    }

    /// <summary>
    /// The runner rests at the origin during the two steps and gets its velocity only afterwards,
    /// so contacts at the origin may already be in Heard when this returns.
    /// </summary>
    private Listener Runner(Vector3 velocity, string layer = "Default")
    {
        var runner = new SceneObject("runner") { Layer = Layers.IndexOf(layer) };
        runner.Add(new Body { IsKinematic = true });
        runner.Add<BoxCollider>();
        var listener = runner.Add<Listener>();
        // Until its first step a collider is not swept.
        _engine.Step(2);
        listener.Velocity = velocity;
        return listener;
    }

    private sealed class Listener : Behaviour
    {
        public Vector3 Velocity { get; set; }
        public bool IsListening { get; set; } = true;
        public Action? Touched { get; set; }
        public string Heard { get; private set; } = "";
        public int Stays { get; private set; }

        protected override void OnUpdate() => Transform.Position += Velocity * Clock.DeltaTime;

        protected override void OnContactBegin(Contact contact)
        {
            Note('+', contact);
            Touched?.Invoke();
        }

        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactEnd(Contact contact) => Note('-', contact);

        private void Note(char sign, Contact contact)
        {
            if (IsListening)
                Heard = $"{Heard} {sign}{contact.Other.Name}".Trim();
        }
    }
}
