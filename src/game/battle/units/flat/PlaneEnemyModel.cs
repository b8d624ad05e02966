namespace Quorral.Ingame.PlaneEnemy;

/// <summary>Names the model and the camera from which a flat enemy's picture is taken.</summary>
public sealed class PlaneEnemyModel : Behaviour
{
    public EEnemyType _enemyType = EEnemyType.Yellow;
    public Animator? _animator;
    public Camera? _camera;
}
