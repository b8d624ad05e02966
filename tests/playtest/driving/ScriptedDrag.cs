namespace Quorral.Playtest;

/// <summary>One long drag that follows a route by the clock alone, never looking at the game.</summary>
public sealed class ScriptedDrag
{
    private readonly Playthrough _game;
    private readonly Curve _route;
    private readonly int _firstFrame;

    /// <summary>Presses at once, which in the lobby starts the run.</summary>
    /// <param name="route">Seconds since the press, each with where across the track the hero should be then.</param>
    public ScriptedDrag(Playthrough game, params (float Seconds, float X)[] route)
    {
        (_game, _firstFrame) = (game, game.Frames);
        _route = Curve.Linear([new(0, 0), .. route.Select(stop => new Vector2(stop.Seconds, stop.X))]);
        game.Press(Screen.Size / 2);
    }

    private float Seconds => (_game.Frames - _firstFrame) * _game.FrameSeconds;

    public void RunTo(float seconds) => RunUntil(() => Seconds >= seconds);

    public void RunUntil(Func<bool> condition) =>
        _game.WaitUntil(
            () =>
            {
                if (condition())
                    return true;

                var settings = BattleManager.Shared.data_StageConfig;
                var reach = settings.Player_HoriMoveSpeedMultByDrag * settings.Player_MoveMaxX * 2;
                var share = _route.Evaluate(Seconds + _game.FrameSeconds) / reach;
                _game.MovePointer(Screen.Size * new Vector2(0.5f + share, 0.5f));
                return false;
            },
            "the drag to get there",
            seconds: 60
        );

    /// <summary>A good line through <c>Stages/Choices</c>.</summary>
    public static ScriptedDrag ThroughChoices(Playthrough game) =>
        new(
            game,
            (1.85f, 0),
            (2.15f, -2.6f),
            (3.15f, -2.6f),
            (3.5f, 2.5f),
            (4.4f, 3),
            (5.2f, 0),
            (6.45f, 0),
            (6.8f, -2),
            (7.3f, -2),
            (7.65f, 0),
            (7.9f, 0),
            (8.25f, 2.5f),
            (8.95f, -2.5f),
            (10.8f, -2.6f),
            (11.2f, 2.5f),
            (11.6f, 2.5f),
            (11.95f, 0),
            (12.95f, 0),
            (13.3f, -2.5f),
            (14.4f, -2.8f),
            (15.1f, 0)
        );
}
