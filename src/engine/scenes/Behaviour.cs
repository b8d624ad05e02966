namespace Quorral.Engine;

/// <summary>Something a scene object does. An exception in a callback is logged and the frame goes on.</summary>
public abstract partial class Behaviour : Component
{
    private bool _isAwake;
    private bool _hasEnded;

    [Content]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether it is enabled on an active object, and so receives its callbacks.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Takes this behaviour off its object at the end of the frame.</summary>
    public void RemoveFromOwner() => Runtime.Current.Destruction.Schedule(this, 0);

    /// <summary>Once, when the object first becomes active, with the template's values set; even if disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after routines and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if it has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>
    /// On the template, each time content has set values here, before references to objects are resolved:
    /// the place to add children that content may then refer to.
    /// </summary>
    protected virtual void OnBuild() { }

    /// <summary>On the finished template. Throw <c>source.Error(...)</c> for what does not fit together.</summary>
    protected virtual void OnValidate(ContentNode source) { }

    internal void Build() => OnBuild();

    internal void Validate(ContentNode source) => OnValidate(source);

    internal void WakeIfActive()
    {
        if (_isAwake || _hasEnded || !Owner.IsActive)
            return;
        _isAwake = true;
        Call(Callback.Wake);
    }

    internal void RefreshRunning()
    {
        var shouldRun = _isAwake && !_hasEnded && Enabled && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Current.Behaviours.Add(this);
        else
            Runtime.Current.Behaviours.Remove(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void End()
    {
        if (_hasEnded)
            return;

        _hasEnded = true;
        RefreshRunning();
        if (_isAwake)
            Call(Callback.Destroy);
        StopAllRoutines();
    }

    internal void Call(Callback callback)
    {
        try
        {
            Action<Behaviour> call = callback switch
            {
                Callback.Update => static b => b.OnUpdate(),
                Callback.LateUpdate => static b => b.OnLateUpdate(),
                Callback.PhysicsStep => static b => b.OnPhysicsStep(),
                Callback.Wake => static b => b.OnWake(),
                Callback.Enable => static b => b.OnEnable(),
                Callback.FirstFrame => static b => b.OnFirstFrame(),
                Callback.Disable => static b => b.OnDisable(),
                Callback.Destroy => static b => b.OnDestroy(),
                Callback.Pause => static b => b.OnPause(paused: true),
                Callback.Resume => static b => b.OnPause(paused: false),
                _ => static b => b.OnQuit(),
            };
            call(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
