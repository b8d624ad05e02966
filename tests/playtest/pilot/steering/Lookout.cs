/*
 * Turns the battle's objects into features that a route planner can weigh, with gain, worth and
 * harm all counted in levels. Between goes over the objects found at construction and has Judge
 * sort each one by kind the first time it comes within range. The verdict is then kept, so levels
 * and harvests stay as they were at that first sight, while activity, life and use are checked
 * anew on each pass. Motions stay live within a kept verdict: they are functions that read the
 * moving object when called.
 */
namespace Quorral.Playtest;

/// <summary>Reads the track as a player who knows the game would.</summary>
internal sealed class Lookout
{
    public const float Fatal = 2000;

    private const float Setback = 40;
    private const float CoinWorth = 0.4f;
    private const float PrizeWorth = 12;
    private const float PortalWorth = 60;
    private const float PadWorth = 3;

    private const float JumpLength = 30;
    private const float SwordJumpLength = 21;
    private const float FinishJumpLength = 50;
    private const float RopeLength = 105;
    private const float DismountLength = 16;

    private static readonly (float Aside, float Near, float Far) SwordReach = (8, 12, 26);
    private static readonly (float Aside, float Near, float Far) AxeReach = (3, 15, 110);

    /// <summary>
    /// Inactive objects are listed too, since the list is made once and they may be switched on
    /// later.
    /// </summary>
    private readonly List<BattleObject> _things = Scenes.FindAll<BattleObject>(includeInactive: true);
    private readonly List<E_MovingObjectLine> _sliders = Scenes.FindAll<E_MovingObjectLine>(includeInactive: true);
    private readonly Dictionary<BattleObject, Feature?> _features = [];

    /// <summary>What can still be touched between two depths.</summary>
    public IEnumerable<Feature> Between(float back, float front)
    {
        foreach (var thing in _things)
        {
            if (!thing.Owner.IsActive || thing is Unit { isAlive: false } or BattleItem { isUsed: true })
                continue;
            // The depth is that of the object's origin, not of its box, so the caller has to widen
            // the range to catch long or moving things.
            if (thing.Transform.Position.Z is var z && (z < back || z > front))
                continue;
            // Null is stored as well, so a thing without a box or of no interest is looked into
            // only once.
            if (!_features.TryGetValue(thing, out var feature))
                _features[thing] = feature = thing.Get<BoxCollider>() is { } box
                    ? Judge(new Feature(thing, box))
                    : null;
            if (feature is not null)
                yield return feature;
        }
    }

    private static Func<float, Matrix4x4> Swing(AI_Hammer hammer) =>
        seconds =>
        {
            // The turn is applied on top of the present pose, so it has to be counted from now;
            // the full angle would add the present swing twice.
            var turn = hammer.AngleIn(seconds) - hammer.AngleIn(0);
            return Matrix4x4.CreateRotationZ(turn * Maths.DegreesToRadians, hammer.Transform.Position);
        };

    private Feature? Judge(Feature plain) =>
        plain.Thing switch
        {
            BattleItem item => plain with { Worth = item.Get<ItemAI_Diamond>() is null ? PrizeWorth : CoinWorth },
            BattleTrack track => JudgeTrack(plain, track),
            Enemy enemy => JudgeEnemy(plain, enemy),
            _ => null,
        };

    private static Feature? JudgeTrack(Feature plain, BattleTrack track) =>
        track.Get<BaseTrackAI>() switch
        {
            AI_Hammer hammer => plain with { Harm = Fatal, Level = int.MaxValue, Motion = Swing(hammer) },
            AI_Track_ForceKillZone => plain with { Harm = Fatal, Level = int.MaxValue },
            AI_Track_GrindRail rail => plain with
            {
                Worth = PadWorth,
                Carries = true,
                Flight = RailLength(rail, plain),
            },
            _ => null,
        };

    /// <summary>
    /// Runs from the track's origin to the rail's far end, plus the dismount: from 100 to 150 it
    /// gives 150 - 100 + 16 = 66.
    /// </summary>
    private static float RailLength(AI_Track_GrindRail rail, Feature start) =>
        rail.Rail!.SampleAt(rail.Rail.Length).Position.Z - start.Thing.Transform.Position.Z + DismountLength;

    private Feature? JudgeEnemy(Feature plain, Enemy enemy)
    {
        // The harvesting pads replace this worth, so one with no fighters in reach is worth 0.
        var pad = plain with { Worth = PadWorth };
        return enemy.Get<BaseEnemyAI>() switch
        {
            AI_JumpPad => pad with { Flight = JumpLength, Peak = 7 },
            AI_JumpPad_Ilsum => pad with { Flight = SwordJumpLength, Peak = 3, Worth = SwordHarvest(enemy) },
            AI_JumpPad_Axe => pad with { Worth = AxeHarvest(enemy) },
            AI_JumpPad_FinishLine => pad with { Flight = FinishJumpLength, Peak = 10 },
            AI_JumpPad_RopeSwing => pad with { Flight = RopeLength, Peak = 5 },
            AI_JumpPad_WallRide => pad with { Flight = WallLength(enemy), Carries = true },
            AI_DashPad dash => pad with { Flight = dash.dashAmount, Peak = dash.isWaterDash ? 0 : 1.5f },
            AI_Portal or AI_Portal_Boss => plain with { Worth = PortalWorth },
            AI_Portal_Good => plain with { Level = enemy.initialLevel, Worth = 2 * PortalWorth },
            _ => JudgeFighter(plain, enemy),
        };
    }

    private Feature JudgeFighter(Feature plain, Enemy enemy)
    {
        var hurts =
            enemy.isThisAttacksMeWhenMyLevelIsLow
            || enemy.isThisPushesMeWhenMyLevelIsLow
            || enemy.isThisKillsMeWhenMyLevelIsLow;
        var isUnbeatable = enemy is { isAlwaysPlayerDefeatThis: true, isPlayerCanAttackThis: false };
        // A certain win is tested first and needs no level, whatever the other flags say. An
        // unbeatable enemy gets int.MaxValue, so the planner can only count its harm, never its
        // gain.
        var fighter = plain with
        {
            Level =
                enemy.isAlwaysPlayerWinThis ? 0
                : isUnbeatable ? int.MaxValue
                : enemy.level,
            Gain =
                !enemy.isCanGetExp || !enemy.isPlayerCanAttackThis ? 0
                : enemy.isExpIsAlways1 ? 1
                : enemy.initialLevel,
            Harm = hurts ? Setback : 0,
        };

        if (enemy.Get<AI_FireBullet>() is not null)
            return fighter with { Motion = seconds => Matrix4x4.CreateTranslation(0, 0, -enemy.moveSpeed * seconds) };
        return _sliders.Find(line => line.movingEnemyObject == enemy) is { } slider
            ? fighter with
            {
                Motion = seconds => Matrix4x4.CreateTranslation(slider.OffsetIn(seconds) - slider.OffsetIn(0), 0, 0),
            }
            : fighter;
    }

    private int SwordHarvest(Enemy pad) => InReach(pad, SwordReach).Sum(foe => foe.initialLevel);

    private int AxeHarvest(Enemy pad)
    {
        // The harvest ends with the first elite, which still counts: levels 5, 8 (elite) and 20
        // give 13. Without an elite the whole lane counts. This relies on InReach sorting by
        // distance.
        var lane = InReach(pad, AxeReach).ToList();
        var stop = lane.FindIndex(foe => foe.unitType == E_UnitType.E_ELITE);
        return lane.Take(stop < 0 ? lane.Count : stop + 1).Sum(foe => foe.initialLevel);
    }

    /// <summary>The fighters that the skill of a pad would meet, nearest first.</summary>
    private IEnumerable<Enemy> InReach(Enemy pad, (float Aside, float Near, float Far) reach) =>
        from foe in _things.OfType<Enemy>()
        let way = foe.Transform.Position - pad.Transform.Position
        where foe is { isPlayerCanAttackThis: true, isCanGetExp: true }
        where Math.Abs(way.X) < reach.Aside && way.Z > reach.Near && way.Z < reach.Far
        orderby way.Z
        select foe;

    private float WallLength(Enemy pad)
    {
        var start = pad.Transform.Position.Z;
        var exits = _things
            .Where(thing => thing.Get<AI_Track_WallRideExiter>() is not null)
            .Select(exit => exit.Transform.Position.Z);
        // The nearest exit past the pad ends the ride: a pad at 100 with exits at 90, 140 and 200
        // gives 140 - 100 + 16 = 56. With no exit ahead only the dismount is left.
        return exits.Where(z => z > start).DefaultIfEmpty(start).Min() - start + DismountLength;
    }
}
