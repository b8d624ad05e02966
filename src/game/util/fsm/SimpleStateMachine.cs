namespace Varnwick.Util.SimpleFSM;

/// <summary>A table of states with one of them current. Its owner ticks it.</summary>
public class SimpleStateMachine<TKey>
    where TKey : notnull
{
    private const string Tag = "[SimpleFSM.SimpleStateMachine.";

    private Dictionary<TKey, SimpleState<TKey>>? _stateSet;
    private SimpleState<TKey>? _currentState;

    public bool IsInited => _stateSet is not null;

    public virtual SimpleState<TKey>? CurrentState => _currentState;

    /// <summary>The current state's key, or the default key when none is current.</summary>
    public virtual TKey? CurrentStateKey => _currentState is null ? default : _currentState.StateKey;

    /// <summary>Takes the table over and binds its states. None is current until the first change.</summary>
    public virtual void Init(
        Dictionary<TKey, SimpleState<TKey>>? stateSet,
        Behaviour? coroutineOwner,
        object? initParam = null
    )
    {
        Release();
        if (stateSet is null)
        {
            Log.Error($"{Tag}Init] 사용할 상태가 하나도 없습니다.");
            return;
        }
        if (!coroutineOwner.Exists())
        {
            Log.Error($"{Tag}Init] coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다.");
            return;
        }
        _stateSet = stateSet;
        foreach (var state in stateSet.Values)
            state?.Init(coroutineOwner, ChangeState, initParam);
    }

    public virtual void Update() => _currentState?.Update();

    /// <summary>Unbinds the states and empties their table. The current state is not finished.</summary>
    public virtual void Release()
    {
        _currentState = null;
        if (_stateSet is not { } states)
            return;
        _stateSet = null;
        foreach (var state in states.Values)
            state?.Release();
        states.Clear();
    }

    /// <summary>Finishes the current state and starts the next, at once. The current key restarts its state.</summary>
    public virtual void ChangeState(TKey key, object? param = null)
    {
        if (Find(key) is not { } next)
            return;
        var previousKey = _currentState is null ? default : _currentState.StateKey;
        _currentState?.Finish(next.StateKey);
        _currentState = next;
        next.Start(previousKey, param);
    }

    private SimpleState<TKey>? Find(TKey key)
    {
        SimpleState<TKey>? state = null;
        if (_stateSet is null)
            Log.Error($"{Tag}ChangeState] 사용할 상태가 하나도 없습니다.");
        else if (!_stateSet.TryGetValue(key, out state))
            Log.Error($"{Tag}ChangeState] 변경할 상태를 찾을 수 없습니다. 변경할 상태: {key}");
        else if (state is null)
            Log.Error($"{Tag}ChangeState] 변경할 상태가 정상이 아닙니다. 변경할 상태: {key}");
        return state;
    }
}
