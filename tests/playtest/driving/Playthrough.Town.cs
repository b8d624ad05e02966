using Quorral.ArcadeIdle;

namespace Quorral.Playtest;

// Walking about the town by the joystick.
public sealed partial class Playthrough
{
    /// <summary>The two lanes that run the length of the town, past the fountain, lie this far off its middle.</summary>
    private const float LaneOffset = 5;
    private const float NearEnough = 0.7f;
    private const float StickPixels = 100;

    /// <summary>The town, while the player has the hero in hand.</summary>
    public ArcadeIdleManager? Town =>
        Battle is not null && ArcadeIdleManager.Instance is { StateMachine.CurrentStateKey: GameStates.Movement } town
            ? town
            : null;

    /// <summary>Walks by the nearer lane to something in the town, and lets go of the stick there.</summary>
    public void WalkTo(Component goal) => WalkTo(goal.Transform.Position);

    /// <inheritdoc cref="WalkTo(Component)"/>
    public void WalkTo(Vector3 goal)
    {
        var hero = Battle!.player.Transform;
        var level = Town!.LevelManager!;
        var lane = level.Transform.Position.X;
        lane += goal.X < lane ? -LaneOffset : LaneOffset;

        // Out past a lane, by the boxes at the sides, the way back in is along the hero's own side first.
        var middle = level.Transform.Position.X;
        var start =
            Math.Abs(hero.Position.X - middle) > LaneOffset
                ? hero.Position with
                {
                    X = middle + (hero.Position.X < middle ? -LaneOffset : LaneOffset),
                }
                : hero.Position;

        // Only between the first pads and the last, or the goal, is the town wide enough to reach a lane straight across.
        List<float> ends = [goal.Z, .. level.Buildings.Select(building => building.Foothold.Transform.Position.Z)];
        var inside = start with { Z = Math.Clamp(start.Z, ends.Min(), ends.Max()) };

        var stick = Screen.Size * new Vector2(0.5f, 0.35f);
        TakeStick(stick);
        foreach (var corner in new[] { start, inside, inside with { X = lane }, goal with { X = lane }, goal })
            WaitUntil(() => LeanTowards(stick, corner - hero.Position), "the hero to walk there");
        Release();
        Step(2);
    }

    /// <summary>Walks to a building's pad, and waits there until it has risen or the gold has run out.</summary>
    public void PayInto(Building building)
    {
        var (level, pile) = (building.CurLevel, Town!.StackPlace);
        WalkTo(building.Foothold);
        WaitUntil(() => building.CurLevel > level || pile.StackCount == 0, "the payment");
    }

    /// <summary>Presses until the town feels it: an ad after a building has risen may cover the screen and take the press.</summary>
    private void TakeStick(Vector2 stick)
    {
        const int Tries = 20;
        for (var tries = 0; tries < Tries; tries++)
        {
            Press(stick);
            Run(0.2f);
            if (Town is { IsTouching: true })
                return;
            Release();
            Run(0.5f);
        }

        throw Stuck("pressed in vain for the stick");
    }

    /// <summary>Answers whether the hero has arrived. The stick eases off on the way, so that it does not overshoot.</summary>
    private bool LeanTowards(Vector2 stick, Vector3 way)
    {
        const float BrakingDistance = 3;
        var lean = new Vector2(way.X, way.Z);
        MovePointer(stick + (lean / Math.Max(BrakingDistance, lean.Length()) * StickPixels));
        return lean.Length() < NearEnough;
    }
}
