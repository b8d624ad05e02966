/*
 * Turns an enemy type into a new flat renderer under a given parent, by way of a template table
 * laid out in content. The instance is published on wake and withdrawn on destruction, so users of
 * NullableInstance must expect null.
 */
namespace Quorral.Ingame.PlaneEnemy;

/// <summary>Hands out the flat renderers of the low graphics quality.</summary>
public sealed class PlaneEnemyManager : Behaviour
{
    [Content]
    private List<EnemyRendererData> _dataList = [];

    private Dictionary<EEnemyType, PlaneEnemyRenderer?>? _dataSet;

    public static PlaneEnemyManager? NullableInstance { get; private set; }

    public PlaneEnemyRenderer? InstantiateRenderer(EEnemyType enemyType, Transform parent)
    {
        // Built at the first request; later changes to the list go unseen, and a repeated type
        // keeps its last entry.
        if (_dataSet is null)
        {
            _dataSet = [];
            foreach (var data in _dataList)
                _dataSet[data.EnemyTypeEnum] = data.Renderer;
        }

        // A type without an entry, or with an empty one, yields null.
        return _dataSet.GetValueOrDefault(enemyType) is { } template ? ObjectUtil.Instantiate(template, parent) : null;
    }

    protected override void OnWake() => NullableInstance = this;

    protected override void OnDestroy()
    {
        if (NullableInstance == this)
            NullableInstance = null;
    }

    public sealed class EnemyRendererData
    {
        public EEnemyType EnemyTypeEnum;
        public PlaneEnemyRenderer? Renderer;
    }
}
