using Quorral.Common;

namespace Quorral;

// The graphics option, and its automatic drop on a machine that cannot keep up.
public sealed partial class BattleManager
{
    private const int AveragedFrames = 50;
    private const float LowFrameRate = 30;

    /// <summary>Set once the effect warm-up, whose slow frames prove nothing, is over.</summary>
    private bool _useCheckFancy;

    /// <summary>Forgets the frames in which the scene was still loading.</summary>
    public static IEnumerator Co_FrameHelperClear()
    {
        yield return CoroutineUtil.WaitForSeconds(1.5);
        FrameHelper.Clear();
    }

    public void OnChangeFPS(float fps)
    {
        if (fps >= LowFrameRate || !_useCheckFancy || !UserData.Option.Fancy || UserData.Option.FancyChangeByUser)
            return;

        Log.Info("NOT FANCY");
        UserData.Option.Fancy = false;
        UserData.Option.Haptic = false;
        OnChangeFancyOption();
    }

    public void OnChangeFancyOption()
    {
        // Which of its two markers an enemy shows depends on the option.
        UpdateEnemyLevelFx();

        var isFancy = UserData.Option.Fancy;
        foreach (var enemy in _enemies)
            enemy.OnChangeFancyOption(isFancy);
        foreach (var item in _items)
            item.VisibleFx = isFancy;
        fogFX_Camera?.Enabled = isFancy;
    }

    /// <summary>Keeps the animations in step with stop motion and slow motion.</summary>
    public void UpdateAllAnimSpeed(float timeScale)
    {
        player.animator?.Speed = timeScale;

        // Culled enemies too, or one that was hidden during a stop motion would come back frozen.
        foreach (var enemy in enemyLayer.Owner.GetAllInChildren<Enemy>(includeInactive: true))
            enemy.animator?.Speed = timeScale;
    }

    private void WatchFrameRate()
    {
        FrameHelper.Init(useAvg: true, AveragedFrames);
        FrameHelper.AddOnChangeFrameListener(OnChangeFPS);
    }
}
