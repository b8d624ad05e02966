namespace Quorral.NativeAds;

/// <summary>What an advert screen looks like and where each one stands.</summary>
public sealed class IngameAdvertyTVSettings : Asset
{
    public const string RESOURCE_PATH = "Varnwick/IngameAdvertyTVSettings";

    [Content]
    private SceneObject? _tvPrefab;

    [Content]
    private List<TransformData?> _generateTransforms = [];

    public static IngameAdvertyTVSettings Instance =>
        field ??= Resources.Load<IngameAdvertyTVSettings>(RESOURCE_PATH) ?? new();

    public SceneObject? TVPrefab => _tvPrefab;

    public IEnumerable<TransformData?> GetTVTransformEnumerator() => _generateTransforms;

    /// <summary>One screen's place in the world.</summary>
    public sealed class TransformData
    {
        public string Desc = "";
        public Vector3 Position;
        public Vector3 Rotation;
        public Vector3 Scale = Vector3.One;
    }
}
