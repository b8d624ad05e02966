namespace Quorral;

/// <summary>The root of a stage's layout: its portals, boss, respawn points, backgrounds, skies and fogs.</summary>
public sealed partial class WaveInfo : Behaviour
{
    /// <summary>The centre lines of the portal world and of the good portal's world.</summary>
    public const float anotherDimensionPosX = 1000;
    public const float anotherDimensionPosX_Good = 2000;

    /// <summary>The length of one stripe of track.</summary>
    public const float blockWidthZ = 7;

    private const string _materialName = "BG_Obj_All";

    public bool isBossStage;
    public E_AB_TEST AB_BOSS = E_AB_TEST.OTHER;

    public SceneObject? bg_Origin;
    public SceneObject? bg_Gate;
    public SceneObject? bg_Gate_Good;
    public Texture? ref_texture_Origin;
    public Texture? ref_texture_InGate;

    /// <summary>Where a revived hero may stand, in track order, for each world.</summary>
    public List<Vector3> respawnPoints = [];
    public List<Vector3> respawnPoints_Gate = [];

    [Content]
    private List<SceneObject> _boards = [];

    [Content]
    public float PlayerStartHeight { get; private set; }

    [Content]
    public Material? Ref_skyBoxMat_Origin { get; private set; }

    [Content]
    public Material? Ref_skyBoxMat_Gate { get; private set; }

    [Content]
    public Color Ref_camFog_Origin_A { get; private set; }

    [Content]
    public Color Ref_camFog_Origin_B { get; private set; }

    [Content]
    public Color Ref_camFog_Gate_A { get; private set; }

    [Content]
    public Color Ref_camFog_Gate_B { get; private set; }

    [Content]
    public Enemy? portalObj { get; private set; }

    [Content]
    public Enemy? portalObj_Boss { get; private set; }

    [Content]
    public Enemy? portalObj_Good { get; private set; }

    [Content]
    public Enemy? portalObjOut { get; private set; }

    [Content]
    public Enemy? portalObjOut_Good { get; private set; }

    /// <summary>The boss that the wave names, or else the one that its end game brings.</summary>
    [Content]
    public BossEnemy? bossEnemy
    {
        get => field ??= Owner.GetInChildren<BossEnemy>();
        private set;
    }

    /// <summary>Shows one of the three backgrounds, or none, and hides the others.</summary>
    public void ShowBackground(SceneObject? shown)
    {
        foreach (var background in (ReadOnlySpan<SceneObject?>)[bg_Origin, bg_Gate, bg_Gate_Good])
            background?.SetActive(background == shown);
    }

    /// <summary>One material serves every background board, so changing it once changes them all.</summary>
    public void ApplyBackgroundTexture(bool isOriginal)
    {
        if ((isOriginal ? ref_texture_Origin : ref_texture_InGate) is not { } texture)
            return;

        _boards
            .Select(board => board.GetInChildren<MeshRenderer>(includeInactive: true)?.Material)
            .FirstOrDefault(material => material?.Name == _materialName)
            ?.SetTexture(Material.MainTexture, texture);
    }

    /// <summary>The first point ahead of the hero, or the last one when none is.</summary>
    public Vector3 GetNextRespawnPoint(Vector3 curPlayerPos, bool isAnotherDimension)
    {
        // The two portal worlds share one list.
        var points = isAnotherDimension
            ? respawnPoints_Gate.FindAll(point => InSameWorld(point.X, curPlayerPos.X))
            : respawnPoints;
        if (points.Count > 0)
            return points.FirstOrDefault(point => point.Z > curPlayerPos.Z, points[^1]);

        Log.Error($"Respawn Point 가 하나도 없습니다! isAnotherDimension={isAnotherDimension}");
        return Vector3.Zero;
    }
}
