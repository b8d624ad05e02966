/*
 * Moves a camera to placements looked up by key, either at once or as a glide along a timing
 * curve. Both public moves find a CameraData and turn it into a Shot, a snapshot of position,
 * rotation and field of view. CameraMoveToImmediate applies the Shot directly, while CameraMoveTo
 * hands it to Co_MoveTo, which blends toward it from the camera's present state. Both go through
 * _coMoveTo, so a new move takes over from the one in progress.
 */
namespace Varnwick.Util.SimpleCC;

/// <summary>Moves a camera between named placements. Of two records with one key, the later counts.</summary>
public sealed class CameraController : Behaviour
{
    private const string MoveTag = "[SimpleCameraController.CameraMoveTo] ";

    [Content]
    private List<CameraData> _cameraInfos = [];

    [Content]
    private List<CurveData> _curveInfos = [];

    /// <summary>The main camera, unless one is given.</summary>
    [Content]
    private Camera? _camera;

    private Routine? _coMoveTo;

    private Camera? Moved => _camera ?? Camera.Main;

    public void CameraMoveToImmediate(string cameraKey)
    {
        if (Find(cameraKey) is not { Placement: not null } data)
        {
            Log.Error(
                $"[Felmarsh.SimpleCameraController.CameraMoveToImmediate] 해당 키 의 카메라 정보를 찾을 수 없습니다. {cameraKey}"
            );
            // A failed lookup returns before the release below, so a glide in progress carries on.
            return;
        }
        this.ReleaseCoroutine(ref _coMoveTo);
        if (Moved is { } camera)
            data.Shot(camera).ApplyTo(camera);
    }

    /// <summary>Glides to where the placement stands now; without the curve it jumps there.</summary>
    public void CameraMoveTo(string cameraKey, string curveType, float duration)
    {
        if (Find(cameraKey) is not { } data)
        {
            Log.Error($"{MoveTag}해당 키 의 카메라 정보를 찾을 수 없습니다. key: {cameraKey}");
        }
        else if (data.Placement is null)
        {
            Log.Error($"{MoveTag}해당 키 의 Transform 정보를 찾을 수 없습니다. camera: {cameraKey}");
        }
        else if (_curveInfos.FindLast(info => info.Key == curveType)?.Curve is not { Keys.Length: > 0 } curve)
        {
            // Reached for an unknown curve key and also for a curve that has no keys.
            Log.Error(
                $"{MoveTag}해당 키 의 커브 정보를 찾을 수 없습니다. 카메라를 즉시 이동시킵니다. curve: {curveType}"
            );
            CameraMoveToImmediate(cameraKey);
        }
        else if (Moved is { } camera)
        {
            this.SwapCoroutine(ref _coMoveTo, Co_MoveTo(camera, data.Shot(camera), curve, duration));
        }
    }

    private CameraData? Find(string key) => _cameraInfos.FindLast(data => data.Key == key);

    private static IEnumerator Co_MoveTo(Camera camera, Shot end, Curve curve, float duration)
    {
        var begin = new Shot(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
        yield return Progress.Over(
            duration,
            t => begin.Toward(end, Maths.Clamp01(curve.Evaluate(t)), zoom: t).ApplyTo(camera)
        );
        // The curve need not end at 1, so the exact end is set once the blend is over.
        end.ApplyTo(camera);
    }

    /// <summary>A named placement: a plain transform, or an object that also gives a field of view.</summary>
    public sealed class CameraData
    {
        public string Key = "";
        public Transform? Transform;
        public CameraInfo? InfoCollector;

        /// <summary>
        /// The transform of InfoCollector wins over the plain one when both are set.
        /// </summary>
        internal Transform? Placement => InfoCollector?.Transform ?? Transform;

        /// <summary>
        /// Needs a Placement, which both callers check first. Without an InfoCollector the camera
        /// keeps the field of view it has at the call, even one halfway through a glide.
        /// </summary>
        internal Shot Shot(Camera camera) =>
            new(Placement!.Position, Placement.Rotation, InfoCollector?.FieldOfView ?? camera.FieldOfView);
    }

    /// <summary>A named timing curve for the moves.</summary>
    public sealed class CurveData
    {
        public string Key = "";
        public Curve Curve = new();
    }

    internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        /// <summary>
        /// The curve shapes position and rotation, while the zoom runs evenly with time. With a
        /// curve value of 0.8 at half time, the camera is 80% of the way, but a zoom from 60 to 40
        /// stands at 50.
        /// </summary>
        public Shot Toward(Shot end, float way, float zoom) =>
            new(
                Vector3.Lerp(Position, end.Position, way),
                Quaternion.Lerp(Rotation, end.Rotation, way),
                float.Lerp(FieldOfView, end.FieldOfView, zoom)
            );

        public void ApplyTo(Camera camera)
        {
            camera.Transform.SetPose(Position, Rotation);
            camera.FieldOfView = FieldOfView;
        }
    }
}
