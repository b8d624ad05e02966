using Quorral.Engine.Animation;
using Quorral.Engine.Rendering;

namespace Quorral.Engine.UI;

/// <summary>A sprite photographed from models, so that it never drifts from them. It is taken once, when first drawn.</summary>
public sealed class Portrait : Sprite
{
    // Out of sight of every camera in the scene, but at the height that fog expects.
    private static readonly Vector3 StudioPlace = new(-3000, 0, 0);

    private readonly Texture _picture;
    private readonly List<(string Name, Pose Pose)> _poses = [];
    private SceneObject _stage = null!;
    private float _pixelsPerUnit;
    private float _fill;
    private Retouch _retouch = new();

    private Portrait()
        : this(new Texture(1, 1) { HasMipmaps = true }) { }

    private Portrait(Texture picture)
        : base(picture) => _picture = picture;

    protected override void OnRead(ContentNode source)
    {
        source.AllowOnly("size", "pixelsPerUnit", "stage", "poses", "fill", "retouch");
        Size = source.Require("size").AsVector2();
        _pixelsPerUnit = source["pixelsPerUnit"]?.AsFloat() ?? 1.5f;
        _fill = source["fill"]?.AsFloat() ?? 0;
        _retouch = source["retouch"]?.As<Retouch>() ?? _retouch;

        var builder = new TemplateBuilder(Resources.Library);
        _stage = builder.BuildObjects(nameof(Portrait), source.Require("stage"));
        builder.ResolveReferences();
        if (_stage.GetInChildren<Camera>(includeInactive: true) is null)
            throw source.Error("expected a Camera on the stage");

        foreach (var (name, node) in source["poses"]?.Entries ?? [])
        {
            var pose = node.As<Pose>();
            if (AnimatorOf(_stage, name.Text)?.HasState(pose.State) != true)
                throw name.Expected($"an object on the stage with the animator state '{pose.State}'");
            _poses.Add((name.Text, pose));
        }
        Runtime.Current.Rendering.BeforeNextDraw(Take);
    }

    private static Animator? AnimatorOf(SceneObject stage, string name) =>
        stage.Transform.FindDeep(name)?.Owner.GetInChildren<Animator>(includeInactive: true);

    private void Take()
    {
        var stage = SetUpStage();
        var film = new RenderTexture((int)(Size.X * _pixelsPerUnit), (int)(Size.Y * _pixelsPerUnit));
        var camera = stage.GetInChildren<Camera>()!;
        camera.Target = film;
        if (_fill > 0 && PointsOf(stage) is { Count: > 0 } points)
            camera.Frame(points, _fill);
        camera.Render();
        _picture.Replace(film.Width, film.Height, _retouch.Apply(film.Read(), _pixelsPerUnit).Pixels);
        stage.DestroyNow();
    }

    /// <summary>Every corner of the models that show under the object, as they are posed, in the world.</summary>
    public static List<Vector3> PointsOf(SceneObject stage)
    {
        var baked = new Mesh();
        foreach (var renderer in stage.GetAllInChildren<MeshRenderer>())
            renderer.BakeInto(baked);
        return [.. baked.Vertices.ToArray().Select(vertex => vertex.Position)];
    }

    private SceneObject SetUpStage()
    {
        var (stage, _) = Copier.CopyAsleep(_stage, parent: null);
        // Only looks take part: the game must play the same whether or not it is drawn.
        foreach (var behaviour in stage.GetAllInChildren<Behaviour>(includeInactive: true))
        {
            if (behaviour is not (Renderer or Camera or CameraFog or Animator or WorldLabel))
                behaviour.Owner.Remove(behaviour);
        }
        stage.Transform.Position = StudioPlace;
        stage.RefreshActivity();

        foreach (var (name, pose) in _poses)
            AnimatorOf(stage, name)!.Play(pose.State, normalizedTime: pose.At);
        foreach (var animator in stage.GetAllInChildren<Animator>())
            animator.Advance(0);
        return stage;
    }

    private sealed class Pose
    {
        public string State = "";

        /// <summary>How far through the state, from 0 to 1.</summary>
        public float At;
    }
}
