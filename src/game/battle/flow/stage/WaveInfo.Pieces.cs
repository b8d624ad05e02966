namespace Quorral;

// What a stage leaves unnamed is found among its pieces, so that a portal or a respawn point is one line there.
public sealed partial class WaveInfo
{
    private List<PortalWorld> _worlds = [];

    public static bool InSameWorld(float x, float otherX) => MathF.Abs(x - otherX) < anotherDimensionPosX / 2;

    /// <summary>Null when the stage has laid that world out by hand.</summary>
    public PortalWorld? FindWorld(bool isHardMode) => _worlds.Find(world => world.IsHardMode == isHardMode);

    protected override void OnWake()
    {
        _worlds = GetAllInChildren<PortalWorld>();
        var (plain, good) = (FindWorld(isHardMode: false), FindWorld(isHardMode: true));
        bg_Gate ??= plain?.background;
        bg_Gate_Good ??= good?.background;
        portalObj ??= EnemyWith<AI_Portal>(this);
        portalObj_Good ??= EnemyWith<AI_Portal_Good>(this);
        portalObj_Boss ??= EnemyWith<AI_Portal_Boss>(this);
        portalObjOut ??= EnemyWith<AI_Portal_Out>(plain);
        portalObjOut_Good ??= EnemyWith<AI_Portal_Out>(good);
        AddRespawnMarkers();
    }

    private static Enemy? EnemyWith<T>(Component? root)
        where T : BaseEnemyAI => root?.GetInChildren<T>()?.Get<Enemy>();

    private void AddRespawnMarkers()
    {
        var markers = GetAllInChildren<RespawnPoint>()
            .Select(marker => marker.Transform.Position)
            .ToLookup(point => InSameWorld(point.X, 0));
        respawnPoints = [.. respawnPoints.Concat(markers[true]).OrderBy(point => point.Z)];
        respawnPoints_Gate = [.. respawnPoints_Gate.Concat(markers[false]).OrderBy(point => point.Z)];
    }
}
