namespace Quorral.Playtest;

/// <summary>Drags the pointer so that the hero follows the planned line, no faster than a hand can.</summary>
internal sealed class Helmsman(Playthrough game, PilotStyle style)
{
    /// <summary>A brisk drag: a little over a screen's width in a second.</summary>
    public const float MaxSidewaysSpeed = 22;

    private const float ReplanSeconds = 0.1f;

    // Low in the middle, clear of the run's buttons.
    private static readonly Vector2 Grip = new(0.5f, 0.3f);

    private RoutePlanner? _planner;
    private float _replanAt;

    public void Steer()
    {
        if (
            style == PilotStyle.HandsOff
            || game.Battle is not { phase: E_GamePhase.RUNNING } battle
            || !CanSteer(battle)
        )
        {
            game.Release();
            return;
        }
        if (!game.IsPressing || !Screen.SafeArea.Contains(game.Pointer))
        {
            game.Press(Screen.Size * Grip);
            return;
        }

        if (_planner?.Battle != battle)
            _planner = new RoutePlanner(battle, seeksHarm: style == PilotStyle.Reckless);
        if (Clock.Time >= _replanAt)
        {
            _planner.Plan();
            _replanAt = Clock.Time + ReplanSeconds;
        }

        var hero = battle.player.Transform.Position;
        var wanted = _planner.XAt(hero.Z + battle.player.moveSpeed * game.FrameSeconds);
        var step = Maths.MoveTowards(hero.X, wanted, MaxSidewaysSpeed * game.FrameSeconds) - hero.X;
        game.MovePointer(game.Pointer + new Vector2(step * PixelsPerUnit(battle.data_StageConfig), 0));
    }

    private static float PixelsPerUnit(SO_StageConfigData config) =>
        Screen.Width / (config.Player_HoriMoveSpeedMultByDrag * config.Player_MoveMaxX * 2);

    // The battle all but stops while a popup or a video is up.
    private bool CanSteer(BattleManager battle) =>
        battle.player.isAlive && !game.Runtime.IsCovered && TimeManager.deltaTime > game.FrameSeconds / 10;
}
