namespace Quorral;

// The pooled effects, which are made once and outlive every game scene.
public sealed partial class BattleManager
{
    public const string EffectFolder = "Prefabs/Effects/";

    private static readonly EffectInfo[] _effectInfos =
    [
        new("FX_slash_01", 30),
        new("FX_hit_01", 30),
        new("FX_hit_10", 2),
        new("FX_hit_Ilsum", 30),
        new("FX_Ilsum", 5),
        new("FX_LightningStrike", 5),
        new("FX_Lvup_Big", 10),
        new("FX_Lvup_Small", 30),
        new("FX_FallEmo", 2),
        new("FX_Change", 4),
        new("FX_EndGameAttack", 2),
        new("FX_StartBoost", 2),
        new("FX_FireTornado", 1),
        new("FX_IceAxeThrow", 1),
        new("FX_hit_07", 1),
        new("FX_Dash", 5),
    ];

    // Far below the track, where the warm-up cannot be seen or touched.
    private static readonly Vector3 Backstage = new(0, -1000, 0);
    private const float BackstageDistance = 20;
    private const int BackstageFilmSize = 64;

    private static Transform? objectPoolLayer_DontDestroy;
    private static bool _isPreLoadedFxs;

    public Transform objectPoolLayer = null!;

    public void CreateObjectPool(string objName, string href, int initialPoolSize, int maxPoolSize)
    {
        var pools = ObjectPoolingManager.Instance;
        if (!pools.CheckPoolExists(objName))
            pools.CreatePool(
                Resources.Load<SceneObject>(href),
                initialPoolSize,
                maxPoolSize,
                objectPoolLayer_DontDestroy
            );
    }

    public SceneObject? GetObject(string objName) => ObjectPoolingManager.Instance.GetObject(objName);

    /// <summary>Shows a pooled effect at a place in the world, whatever its last user did to it.</summary>
    public void ShowEffectAt(string name, Vector3 position) =>
        GetObject(name)?.Transform.ResetUnder(effectLayer).Position = position;

    /// <summary>The puff around the hero in its new colour. The effect removes itself.</summary>
    public void ColorChangeEffect()
    {
        if (Player.LoadSkinColorMaterial() is not { } material)
            return;

        var path = $"{EffectFolder}FX_Color/{material.Name}";
        if (Resources.Load<SceneObject>(path) is { } template)
            template.Copy(null);
        else
            Log.Error(path + " 를 찾을 수 없습니다");
    }

    /// <summary>Plays every effect once at launch, so that none stutters the first time it is needed.</summary>
    public IEnumerator Co_PreLoadFx()
    {
        if (_isPreLoadedFxs)
            yield break;

        _isPreLoadedFxs = true;
        var twice = _effectInfos.Concat(_effectInfos.Where(info => info.Name != "FX_StartBoost"));
        var effects = twice.Select(info => GetObject(info.Name)).OfType<SceneObject>().ToList();
        effects.ForEach(effect => effect.Transform.Position = Backstage);
        yield return Co_FilmBackstage(0.25f);

        effects.ForEach(effect => effect.SetActive(false));
        yield return CoroutineUtil.WaitForSeconds(1);
        _useCheckFancy = true;
    }

    // No camera sees the backstage, so one films it while the effects play: their sprites and models are made and
    // sent to the device now rather than at the first kill.
    private static IEnumerator Co_FilmBackstage(float seconds)
    {
        var lens = new SceneObject("Backstage lens");
        lens.SetActive(false);
        lens.Transform.Position = Backstage - Vector3.UnitZ * BackstageDistance;
        var camera = lens.Add(new Camera { Target = new RenderTexture(BackstageFilmSize, BackstageFilmSize) });
        for (var until = Clock.Time + seconds; Clock.Time < until; )
        {
            camera.Render();
            yield return null;
        }
        lens.Destroy();
    }

    private void SetUpEffectPools()
    {
        if (!objectPoolLayer_DontDestroy.Exists())
        {
            objectPoolLayer.Owner.KeepAcrossScenes();
            objectPoolLayer_DontDestroy = objectPoolLayer;
        }

        foreach (var info in _effectInfos)
            CreateObjectPool(info.Name, info.Path, info.Capacity, 0);
        StartRoutine(Co_PreLoadFx());
    }

    private readonly record struct EffectInfo(string Name, int Capacity)
    {
        public string Path => EffectFolder + Name;
    }
}
