/*
 * Checks the order in which a state machine calls its states, and what it refuses. The constructor
 * hands the machine a table of Recorder states, which write each call as a sentence into the
 * shared _calls list. The tests then change, update or release the machine and compare that list
 * or the engine's logged errors.
 */
using Varnwick.Util.SimpleFSM;

namespace Quorral.Game.Tests.Util;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _calls = [];
    private readonly SimpleStateMachine<Step> _machine = new();
    /// <summary>
    /// The machine works on this very dictionary, not a copy: Release is expected to empty it.
    /// </summary>
    private readonly Dictionary<Step, SimpleState<Step>> _states;

    public StateMachineTests()
    {
        _states = new()
        {
            [Step.Enter] = new Recorder(Step.Enter, _calls, movesOnTo: Step.Stack),
            [Step.Stack] = new Recorder(Step.Stack, _calls),
            [Step.Broken] = null!,
        };
        _machine.Init(_states, new SceneObject("Owner").Add<BehaviourBase>());
        // Leaves only the calls that the test itself brings about.
        _calls.Clear();
    }

    private enum Step
    {
        /// <summary>
        /// As the zero value, this is the previous key that a first start reports.
        /// </summary>
        Enter,
        Stack,
        Broken,
        Missing,
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Changes_nest_inside_a_start_and_the_current_key_restarts_its_state()
    {
        // No state has been started yet, so this update records nothing.
        _machine.Update();
        _machine.ChangeState(Step.Enter);
        _machine.Update();
        _machine.ChangeState(Step.Stack, "again");

        Assert.Equal(
            [
                "Enter starts after Enter",
                "Enter finishes for Stack",
                "Stack starts after Enter",
                "Stack updates",
                "Stack finishes for Stack",
                "Stack starts after Stack again",
            ],
            _calls
        );
    }

    [Fact]
    public void Releasing_finishes_nothing_empties_the_table_and_unbinds_the_states()
    {
        // Fetched first, because Release clears the table; the released state's ChangeState must
        // then do nothing and log nothing.
        var stack = _states[Step.Stack];
        _machine.ChangeState(Step.Stack);
        _machine.Release();
        stack.ChangeState(Step.Enter);

        Assert.Equal(["Stack starts after Enter", "Enter released", "Stack released"], _calls);
        Assert.Empty(_states);
        Assert.Null(_machine.CurrentState);
        Assert.Empty(_engine.Errors);
    }

    [Fact]
    public void Misuse_is_logged_and_changes_nothing()
    {
        _machine.ChangeState(Step.Stack);
        _machine.ChangeState(Step.Missing);
        // Broken has a null entry in the table and Missing has no entry, so they give different
        // errors.
        _machine.ChangeState(Step.Broken);
        Assert.Equal(Step.Stack, _machine.CurrentStateKey);
        _machine.Init([], coroutineOwner: null);

        Assert.False(_machine.IsInited);
        Assert.Collection(
            _engine.Errors,
            error => Assert.EndsWith("찾을 수 없습니다. 변경할 상태: Missing", error),
            error => Assert.EndsWith("정상이 아닙니다. 변경할 상태: Broken", error),
            error => Assert.Contains("coroutineOwner", error)
        );
    }

    private sealed class Recorder(Step key, List<string> calls, Step? movesOnTo = null) : SimpleState<Step>
    {
        public override Step StateKey => key;

        protected override void _Start(Step preStateKey, object? startParam)
        {
            // Recorded before moving on, so the nested finish and start come later in the list;
            // TrimEnd drops the space left by a null parameter.
            calls.Add($"{key} starts after {preStateKey} {startParam}".TrimEnd());
            if (movesOnTo is { } next)
                ChangeState(next);
        }

        protected override void _Finish(Step nextStateKey) => calls.Add($"{key} finishes for {nextStateKey}");

        protected override void _Update() => calls.Add($"{key} updates");

        protected override void _Release() => calls.Add($"{key} released");
    }
}
