namespace Quorral.Ingame.PlaneEnemy;

/// <summary>One flat picture in place of a whole enemy model.</summary>
public sealed class PlaneEnemyRenderer : Behaviour
{
    [Content]
    private Renderer _renderer = null!;

    public void ToDie() => _renderer.OwnMaterial.SetFloat(Material.GrayscaleAmount, 1);
}
