/*
 * Bakes the source renderers into a new mesh at intervals and draws each bake until its lifetime
 * runs out. PlayCapture starts a routine that adds ghosts to _datas, Draw submits them, and
 * OnLateUpdate fades and removes them. Their materials come from a pool that OnFirstFrame clones,
 * so captures asked for earlier are ignored.
 */
namespace Quorral.Common;

/// <summary>Leaves fading ghosts of some meshes behind, each frozen in the pose of its moment.</summary>
public sealed class AfterImageFx : Renderer
{
    private readonly List<MeshData> _datas = [];
    private readonly List<Material> _matList = [];

    [Content]
    private Material _originalMat = null!;

    [Content]
    private int _matPoolingCount = 32;

    [Content]
    private int _creationsCount = 3;

    [Content]
    private float _creationsInterval = 0.1f;

    /// <summary>Seconds that a ghost lasts.</summary>
    [Content]
    private float _leftTime = 0.5f;

    [Content]
    private string _matPropertyName = Material.MainColor;

    [Content]
    private Color _matPropertyBeginColor = Color.White;

    [Content]
    private Color _matPropertyFinishColor = Color.Clear;

    [Content]
    private List<MeshRenderer> _sources = [];

    private int _lastUsedMatIndex = -1;
    private Routine? _coroutinePlayCapture;

    public void RefreshMeshes(List<SkinnedRenderer> skinned, List<MeshRenderer> rigid) =>
        _sources = [.. skinned, .. rigid];

    public void PlayCapture() => PlayCapture(_creationsCount, _creationsInterval, _leftTime);

    /// <summary>A negative interval or time stands for this behaviour's own.</summary>
    public void PlayCapture(int count, float interval, float leftTime)
    {
        // An empty pool would also make the modulo in Co_Capture divide by zero.
        if (_matList.Count == 0)
            return;

        // A new capture cuts off the one still running, but ghosts already made live out their
        // time.
        _coroutinePlayCapture?.Stop();
        _coroutinePlayCapture = StartRoutine(
            Co_Capture(count, interval < 0 ? _creationsInterval : interval, leftTime < 0 ? _leftTime : leftTime)
        );
    }

    public override void Draw(DrawList list)
    {
        // The identity matrix keeps a ghost where it was baked, so it does not follow the owner.
        foreach (var ghost in _datas)
            list.AddMesh(ghost.Mesh, ghost.Mat, Matrix4x4.Identity);
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < _matPoolingCount; i++)
            _matList.Add(_originalMat.Clone());
    }

    protected override void OnLateUpdate()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = _datas.Count - 1; i >= 0; i--)
        {
            var ghost = _datas[i];
            var age = (Clock.Time - ghost.CreatedAt) / ghost.LeftTime;
            // A zero lifetime can make age NaN (0 / 0), which fails the first test, hence the
            // second one.
            if (age >= 1 || ghost.LeftTime == 0)
            {
                ghost.Mesh.Clear();
                _datas.RemoveAt(i);
            }
            else if (ghost.Mat.Has(_matPropertyName))
                ghost.Mat.SetColor(_matPropertyName, Color.Lerp(_matPropertyBeginColor, _matPropertyFinishColor, age));
        }
    }

    private IEnumerator Co_Capture(int count, float interval, float leftTime)
    {
        for (var i = 0; i < count; i++)
        {
            var mesh = new Mesh();
            foreach (var source in _sources.Where(source => source.Exists()))
                source.BakeInto(mesh);

            // Goes round the pool: after index 31 of 32 comes 0. Ghosts that outnumber the pool
            // share a material, and so a colour.
            _lastUsedMatIndex = (_lastUsedMatIndex + 1) % _matList.Count;
            _datas.Add(new MeshData(mesh, _matList[_lastUsedMatIndex], Clock.Time, leftTime));
            yield return Wait.Seconds(interval);
        }
    }

    private readonly record struct MeshData(Mesh Mesh, Material Mat, float CreatedAt, float LeftTime);
}
