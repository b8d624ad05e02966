/*
 * Base for states that a machine drives through Init, Start, Update, Finish and Release, each
 * passing on to an overridable hook. Init binds the state to a behaviour that runs its coroutines
 * and to a callback that carries out state changes; Release removes both. The coroutine helpers
 * work through that owner, so starting or swapping one while unbound only logs an error.
 */
using System.Diagnostics.CodeAnalysis;

namespace Varnwick.Util.SimpleFSM;

/// <summary>One state of a <see cref="SimpleStateMachine{TKey}"/>. It overrides only the hooks it needs.</summary>
public abstract class SimpleState<TKey>
    where TKey : notnull
{
    private Behaviour? _coroutineOwner;
    private Action<TKey, object?>? _onChangeState;

    public abstract TKey StateKey { get; }

    public void Init(Behaviour coroutineOwner, Action<TKey, object?> onChangeState, object? initParam)
    {
        // Clears any earlier binding, so the _Release hook also runs before the very first _Init
        // and must cope with that.
        Release();
        _coroutineOwner = coroutineOwner;
        _onChangeState = onChangeState;
        // Runs last, so the hook can already start coroutines and ask for a change.
        _Init(initParam);
    }

    public void Release()
    {
        _coroutineOwner = null;
        _onChangeState = null;
        // The binding is gone by now: within the hook ChangeState does nothing and StartCoroutine
        // returns null.
        _Release();
    }

    /// <summary>
    /// For a value type key, TKey? is plain TKey here, so the previous key can be a default value
    /// but never null.
    /// </summary>
    public void Start(TKey? preStateKey, object? startParam) => _Start(preStateKey, startParam);

    public void Finish(TKey nextStateKey) => _Finish(nextStateKey);

    public void Update() => _Update();

    /// <summary>Asks the machine for a change, which happens before this returns. Ignored while unbound.</summary>
    public void ChangeState(TKey key, object? param = null) => _onChangeState?.Invoke(key, param);

    protected virtual void _Init(object? initParam) { }

    protected virtual void _Release() { }

    protected virtual void _Start(TKey? preStateKey, object? startParam) { }

    protected virtual void _Finish(TKey nextStateKey) { }

    protected virtual void _Update() { }

    protected Routine? StartCoroutine(IEnumerator func) =>
        CanRunRoutines(nameof(StartCoroutine)) ? _coroutineOwner.StartRoutine(func) : null;

    protected void SwapCoroutine(ref Routine? target, IEnumerator? func)
    {
        if (CanRunRoutines(nameof(SwapCoroutine)))
            _coroutineOwner.SwapCoroutine(ref target, func);
    }

    /// <summary>
    /// Works on a copy of the reference, so the caller's variable is not cleared; ReleaseCoroutine
    /// clears it.
    /// </summary>
    protected void StopCoroutine(Routine? routine) => ReleaseCoroutine(ref routine);

    protected void ReleaseCoroutine(ref Routine? target)
    {
        if (_coroutineOwner.Exists())
            _coroutineOwner.ReleaseCoroutine(ref target);
        // Clears the variable even when the owner is gone and there is nothing to stop the routine
        // through.
        target = null;
    }

    /// <summary>
    /// Lets the compiler treat the owner as non-null once this returns true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_coroutineOwner))]
    private bool CanRunRoutines(string operation)
    {
        if (_coroutineOwner.Exists())
            return true;
        Log.Error($"[SimpleFSM.SimpleState.{operation}] 코루틴을 사용할 수 있는 상태가 아닙니다.");
        return false;
    }
}
