/*
 * Animates or jumps a single target to poses and along curves that are looked up by key. Each
 * public method pairs a pose channel with the routine handle for its kind of change and passes
 * both to Animate or Jump. These look everything up before they touch the handle, so a refused
 * request is logged and leaves a running animation alone. An accepted one stops the routine in
 * that handle first, while the other two kinds carry on.
 */
using System.Runtime.CompilerServices;

namespace Varnwick.Util.SimpleTF;

/// <summary>Moves one target between named poses, with one animation at a time for position, rotation and scale.</summary>
public sealed class SimpleTransformer : Behaviour
{
    [Content]
    private Transform? _target;

    [Content]
    private List<SimpleTransformInfo?> _infos = [];

    [Content]
    private List<CurveInfo?> _curves = [];

    /// <summary>
    /// World and local changes of one kind share a handle, because both write the same part of the
    /// target and would otherwise compete.
    /// </summary>
    private Routine? _coChangePosition;
    private Routine? _coChangeRotataion;
    private Routine? _coChangeScale;

    /// <summary>
    /// The first match in the list counts, and entries that are gone are passed over.
    /// </summary>
    public SimpleTransformInfo? GetInfo(string key) => _infos.Find(info => info.Exists() && info.Key == key);

    public CurveInfo? GetCurve(string key) => _curves.Find(curve => curve?.Key == key);

    public void ChangePosition(string infoKey, string curveKey, float delay, float duration) =>
        Animate(PoseChannel.Position, ref _coChangePosition, infoKey, curveKey, delay, duration);

    public void ChangeLocalPosition(string infoKey, string curveKey, float delay, float duration) =>
        Animate(PoseChannel.LocalPosition, ref _coChangePosition, infoKey, curveKey, delay, duration);

    public void ChangeRotation(string infoKey, string curveKey, float delay, float duration) =>
        Animate(PoseChannel.Rotation, ref _coChangeRotataion, infoKey, curveKey, delay, duration);

    public void ChangeLocalRotation(string infoKey, string curveKey, float delay, float duration) =>
        Animate(PoseChannel.LocalRotation, ref _coChangeRotataion, infoKey, curveKey, delay, duration);

    public void ChangeLocalScale(string infoKey, string curveKey, float delay, float duration) =>
        Animate(PoseChannel.LocalScale, ref _coChangeScale, infoKey, curveKey, delay, duration);

    public void ChangePositionImmediate(string key) => Jump(PoseChannel.Position, ref _coChangePosition, key);

    public void ChangeLocalPositionImmediate(string key) => Jump(PoseChannel.LocalPosition, ref _coChangePosition, key);

    public void ChangeRotationImmediate(string key) => Jump(PoseChannel.Rotation, ref _coChangeRotataion, key);

    public void ChangeLocalRotationImmediate(string key) =>
        Jump(PoseChannel.LocalRotation, ref _coChangeRotataion, key);

    public void ChangeLocalScaleImmediate(string key) => Jump(PoseChannel.LocalScale, ref _coChangeScale, key);

    /// <summary>
    /// The caller's name is filled in by the compiler, so an error names the public method that was
    /// called.
    /// </summary>
    private void Jump(PoseChannel channel, ref Routine? running, string key, [CallerMemberName] string operation = "")
    {
        if (FindPose(key, operation) is not { } pose)
            return;
        // Stopped before the copy, or the old animation's next step would overwrite the jump.
        this.ReleaseCoroutine(ref running);
        channel.Copy(pose, _target!);
    }

    private void Animate(
        PoseChannel channel,
        ref Routine? running,
        string infoKey,
        string curveKey,
        float delay,
        float duration,
        [CallerMemberName] string operation = ""
    )
    {
        if (FindPose(infoKey, operation) is not { } pose)
            return;
        if (GetCurve(curveKey) is not { Curve: var curve })
        {
            Refuse(operation, $"해당 키의 커브를 찾을 수 없습니다. key: {curveKey}");
            return;
        }
        // Start and end values are both read here, before the delay. A pose that moves afterwards
        // is not followed, and the animation sets out from where the target stood at the call.
        var blend = channel.Blend(_target!, begin: _target!, pose, followsEnd: false);
        this.SwapCoroutine(ref running, Co_Change(blend, curve, delay, duration));
    }

    private static IEnumerator Co_Change(Action<float> blend, Curve curve, float delay, float duration)
    {
        yield return CoroutineUtil.WaitForSeconds(delay);
        // The curve's answer is held to 0 to 1, so a curve value of 1.2 puts the target on the
        // pose and not beyond it.
        yield return Progress.Over(duration, t => blend(Math.Clamp(curve.Evaluate(t), 0, 1)));
        // Progress stops short of 1, so this lands the target exactly on the pose whatever the
        // curve's last value is. With a zero duration it is the only write.
        blend(1);
    }

    /// <summary>The pose of that key, provided that there is a target to move there.</summary>
    private Transform? FindPose(string key, string operation)
    {
        // The target is checked first, which is what lets callers use it without a null check once
        // they have a pose.
        if (!_target.Exists())
            Refuse(operation, "타겟이 지정되지 않았습니다.");
        else if (GetInfo(key) is { } info)
            return info.Transform;
        else
            Refuse(operation, $"해당 키의 정보를 찾을 수 없습니다. key: {key}");
        return null;
    }

    private static void Refuse(string operation, string reason) =>
        Log.Error($"[SimpleTF.SimpleTransformer.{operation}] {reason}");
}
