/*
 * Copies or animates the chosen parts of a pose onto whatever target the caller passes. Both
 * Change methods check the request, build one blend step out of a step for each chosen channel,
 * and start a routine that drives it with the curve. The start is read once at the call, while the
 * end pose is read again at every step. No handle is kept here: the caller gets the routine, and
 * starting another does not stop it.
 */
namespace Varnwick.Util.SimpleTF;

/// <summary>Moves any target to named poses, following a pose that moves. A refused request still calls back.</summary>
public sealed partial class SimpleTransformer2 : Behaviour
{
    /// <summary>
    /// Ties each option flag to its channel, and its order is the order in which the parts are
    /// written. Position and rotation are world values, scale is local.
    /// </summary>
    private static readonly (EOption Flag, PoseChannel Channel)[] Channels =
    [
        (EOption.Position, PoseChannel.Position),
        (EOption.Rotation, PoseChannel.Rotation),
        (EOption.Scale, PoseChannel.LocalScale),
    ];

    [Content]
    private List<SimpleTransformInfo?> _infos = [];

    [Content]
    private List<CurveInfo?> _curves = [];

    /// <summary>Which parts of a pose are taken.</summary>
    [Flags]
    public enum EOption
    {
        /// <summary>
        /// The values are separate bits, so they combine: Position with Scale is 5 and picks those
        /// two channels.
        /// </summary>
        Position = 1,
        Rotation = 2,
        Scale = 4,
    }

    /// <summary>Of two poses with one key, the later counts.</summary>
    public Transform? GetTransform(string? key) =>
        string.IsNullOrEmpty(key) ? null : _infos.FindLast(info => info.Exists() && info.Key == key)?.Transform;

    /// <summary>
    /// An unknown key gives zero, just as a pose at the origin would, so check the key first where
    /// the difference matters.
    /// </summary>
    public Vector3 GetPosition(string? key) => GetTransform(key)?.Position ?? Vector3.Zero;

    public Vector3 GetRotation(string? key) => GetTransform(key)?.EulerAngles ?? Vector3.Zero;

    public Vector3 GetScale(string? key) => GetTransform(key)?.LocalScale ?? Vector3.Zero;

    public Curve? GetCurve(string? key) =>
        string.IsNullOrEmpty(key) ? null : _curves.FindLast(curve => curve?.Key == key)?.Curve;

    public void ChangeImmediate(Transform? target, EOption option, string? endKey)
    {
        const string tag = "[SimpleTransformer2.ChangeImmediate] ";
        if (!target.Exists())
            Log.Error(tag + NoTarget);
        else if (string.IsNullOrEmpty(endKey))
            Log.Error(tag + "변경할 정보의 키가 없습니다.");
        else if (GetTransform(endKey) is not { } end)
            Log.Error(tag + "해당 키의 정보를 찾을 수 없습니다. key: " + endKey);
        else
            Chosen(option).ForEach(channel => channel.Copy(end, target));
    }

    /// <summary>Animates the target from where it is. Unclamped, a curve that overshoots carries it past the pose.</summary>
    public Routine? Change(
        Transform? target,
        EOption option,
        float duration,
        string? endKey,
        string? curveKey,
        Action? doneCallback = null,
        bool isClamped = true
    )
    {
        // The option is checked last. One without a known flag, such as 0 or 8, must be refused
        // here, because Blends cannot join an empty list of steps. The null-forgiving marks below
        // rely on these checks too.
        var problem = FindProblem(target, curveKey, (EndRole, endKey)) ?? FindProblem(option);
        return problem is null
            ? StartRoutine(
                Co_Change(
                    Blends(option, target!, target!, endKey),
                    duration,
                    GetCurve(curveKey)!,
                    doneCallback,
                    isClamped
                )
            )
            : Refuse(nameof(Change), problem, doneCallback);
    }

    /// <summary>Animates the target from one pose to another.</summary>
    public Routine? Change(
        Transform? target,
        EOption option,
        float duration,
        string? beginKey,
        string? endKey,
        string? curveKey,
        Action? doneCallback = null,
        bool isClamped = true
    )
    {
        // Here the start comes from the begin pose, so the target leaves its present place at the
        // first step.
        var problem = FindProblem(target, curveKey, (BeginRole, beginKey), (EndRole, endKey)) ?? FindProblem(option);
        return problem is null
            ? StartRoutine(
                Co_Change(
                    Blends(option, target!, GetTransform(beginKey)!, endKey),
                    duration,
                    GetCurve(curveKey)!,
                    doneCallback,
                    isClamped
                )
            )
            : Refuse(nameof(Change), problem, doneCallback);
    }

    private static List<PoseChannel> Chosen(EOption option) =>
        [.. Channels.Where(each => option.HasFlag(each.Flag)).Select(each => each.Channel)];

    /// <summary>
    /// Adding the delegates makes one that calls each channel's step in turn with the same factor.
    /// The end key is looked up only now, so later steps follow that same transform as it moves.
    /// Aggregate throws on an empty sequence, so at least one channel must be chosen.
    /// </summary>
    private Action<float> Blends(EOption option, Transform target, Transform begin, string? endKey) =>
        Chosen(option)
            .Select(channel => channel.Blend(target, begin, GetTransform(endKey)!, followsEnd: true))
            .Aggregate((all, blend) => all + blend);

    private static IEnumerator Co_Change(
        Action<float> blend,
        float duration,
        Curve curve,
        Action? doneCallback,
        bool isClamped
    )
    {
        yield return Progress.Over(
            duration,
            t => blend(isClamped ? Math.Clamp(curve.Evaluate(t), 0, 1) : curve.Evaluate(t))
        );
        // Puts the target exactly on the end pose as it stands now, whatever the curve gave last.
        // A routine that is stopped early reaches neither this nor the callback.
        blend(1);
        doneCallback?.Invoke();
    }
}
