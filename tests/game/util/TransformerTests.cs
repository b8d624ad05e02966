/*
 * Runs two generations of transformer on one rig, where Box is moved and Middle and End mark
 * places to go. The first has its target set in the rig, while the second is told what to move in
 * each call. Both look up ends and curves by key and log an error for what they can't use. Sixteen
 * frames a second make a frame 0.0625 seconds, which floats hold exactly, so many results are
 * compared without a tolerance.
 */
using Varnwick.Util.SimpleTF;
using static Varnwick.Util.SimpleTF.SimpleTransformer2;

namespace Quorral.Game.Tests.Util;

public sealed class TransformerTests : IDisposable
{
    private const string Rig = """
        SimpleTransformer: { target: Box, infos: [End], curves: [{ key: even, curve: { linear: [[0, 0], [1, 1]] } }] }
        SimpleTransformer2:
          infos: [Middle, End]
          curves: [{ key: even, curve: { linear: [[0, 0], [1, 1]] } }, { key: over, curve: 1.2 }]
        children:
          - { name: Box }
          - { name: Middle, at: [5, 8, 0], SimpleTransformInfo: { key: middle } }
          - { name: End, x: 10, scale: 3, SimpleTransformInfo: { key: end } }
        """;

    private readonly TestEngine _engine = new(("Rig.yaml", Rig)) { FramesPerSecond = 16 };
    private readonly SceneObject _rig = TestEngine.Spawn("Rig");
    private int _callbacks;

    private Transform Box => _rig.FindTransform("Box")!;

    private Transform End => _rig.FindTransform("End")!;

    private SimpleTransformer2 Second => _rig.Require<SimpleTransformer2>();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_first_version_fixes_its_end_at_the_call_and_runs_one_change_for_each_channel()
    {
        var first = _rig.Require<SimpleTransformer>();
        first.ChangePosition("end", "even", delay: 0, duration: 9);
        // Replaces the nine-second move above. After one second it is halfway, 0.5 past its delay,
        // so X is 5 of 10, although End has moved since the call; the scale runs alongside from 1
        // to 3 and stands at 2.
        first.ChangeLocalPosition("end", "even", delay: 0.5f, duration: 1);
        first.ChangeLocalScale("end", "even", delay: 0, duration: 2);
        End.Position = Vector3.Zero;
        _engine.Run(1);
        Assert.Equal((5, 2), (Box.Position.X, Box.LocalScale.X));

        first.ChangeRotationImmediate("nowhere");
        Assert.Equal(
            ["[SimpleTF.SimpleTransformer.ChangeRotationImmediate] 해당 키의 정보를 찾을 수 없습니다. key: nowhere"],
            _engine.Errors
        );
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 12)]
    public void The_second_version_may_overshoot_and_follows_a_moving_end(bool isClamped, float overshoot)
    {
        Second.Change(Box, EOption.Position, 1, "end", "over", () => _callbacks++, isClamped);
        // Checked before any frame runs: the curve's 1.2 takes Box to 12 on the way to 10, or to
        // 10 when clamped.
        Assert.Equal(overshoot, Box.Position.X, 1e-4f);
        End.Position = Vector3.UnitZ;
        _engine.Run(1);
        // End has a scale of 3, so a scale of one shows that only the position was changed.
        Assert.Equal((Vector3.UnitZ, Vector3.One, 1), (Box.Position, Box.LocalScale, _callbacks));
    }

    /// <summary>
    /// The first row has two faults, and the curve's is the one reported.
    /// </summary>
    [Theory]
    [InlineData(1, "nowhere", "", "커브 정보의 키가 없습니다.")]
    [InlineData(1, "nowhere", "even", "끝 정보를 찾을 수 없습니다. key: nowhere")]
    [InlineData(8, "end", "even", "해당 옵션을 실행할 수 없습니다. option: 8")]
    public void A_refused_change_names_its_first_fault_and_still_calls_back(
        int option,
        string end,
        string curve,
        string fault
    )
    {
        Assert.Null(Second.Change(Box, (EOption)option, 1, end, curve, () => _callbacks++));
        Assert.Equal([$"[SimpleTransformer2.Change] {fault}"], _engine.Errors);
        Assert.Equal(1, _callbacks);
    }

    [Fact]
    public void A_path_bends_toward_its_middle_and_a_shake_comes_back()
    {
        Second.ChangePositionBezier(Box, EUpdateOption.PerFrame, 1, "middle", "end", "even");
        _engine.Run(0.5f);
        // Halfway, the middle weighs a half and either end a quarter: X is 0.5 * 5 + 0.25 * 10 = 5
        // and Y is 0.5 * 8 = 4.
        Assert.Equal(new Vector3(5, 4, 0), Box.Position);
        _engine.Run(0.5f);

        Second.Shake(Box, duration: 1, shakingCount: 2, maxRange: 4, rangeRatio: 0.5f, toSmall: false);
        // With toSmall false the second swing is wider than the first, and by the third half
        // second Box is back on End.
        foreach (var (least, most) in ((float, float)[])[(0.8f, 1), (1.5f, 2), (0, 0)])
        {
            _engine.Run(0.5f);
            Assert.InRange(Vector3.Distance(End.Position, Box.Position), least, most);
        }
    }
}
