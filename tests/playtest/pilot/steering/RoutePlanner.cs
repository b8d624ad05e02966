/*
 * Plans by dynamic programming, row by row away from the hero. Plan surveys the features into the
 * rows they span, seeds row 0 with the hero's state, extends each way to the lanes within reach in
 * the next row, and traces the best end back into the line that XAt reads. Harm only lowers or
 * raises a score and never removes a way, so there is a line even when each choice is bad. The
 * flight arc outlives a plan; the rows and ways are rebuilt each time.
 */
namespace Quorral.Playtest;

/// <summary>
/// Finds the best line over the track in sight. The track is cut into rows and lanes, and each cell keeps the best
/// way of reaching it on foot and the best through the air, with the level that way has earned.
/// </summary>
internal sealed class RoutePlanner(BattleManager battle, bool seeksHarm)
{
    private const float RowLength = 2;
    private const int Rows = 80;
    private const float LaneWidth = 0.4f;
    private const int Lanes = 21;
    private const int LanesPerRow = 3;

    private const float HeroHalfWidth = 0.5f;
    private const float HeroHeight = 3;
    private const float HighestStep = 1.6f;
    private const float SureTouch = 0.35f;
    private const float SafeDistance = 0.45f;
    private const float SteeringCost = 0.03f;

    private readonly Lookout _lookout = new();
    private readonly Terrain _terrain = new();
    private readonly List<Sighting>[] _rows = [.. Enumerable.Range(0, Rows).Select(_ => new List<Sighting>())];
    /// <summary>
    /// Columns 0 to 20 hold the ways on foot and 21 to 41 those in the air; the remainder by Lanes
    /// gives the lane of either.
    /// </summary>
    private readonly Way[,] _ways = new Way[Rows, 2 * Lanes];
    private readonly float?[] _ground = new float?[Lanes];
    private readonly float[] _line = new float[Rows];
    private float _firstRowZ;
    private float _centreX;

    // The flight from the pad that the hero last touched.
    private Arc _arc;

    public BattleManager Battle => battle;

    private Player Hero => battle.player;

    /// <summary>Where the hero should be when it gets to that depth.</summary>
    public float XAt(float z) => _line[Math.Clamp((int)MathF.Ceiling((z - _firstRowZ) / RowLength), 1, Rows - 1)];

    public void Plan()
    {
        var start = Hero.Transform.Position;
        _centreX = Hero.DimensionPivotPosX;
        // Snapping to whole rows makes successive plans probe the same depths, so the terrain's
        // remembered heights can be used again.
        _firstRowZ = MathF.Floor(start.Z / RowLength) * RowLength;
        Survey(start);

        Array.Clear(_ways);
        var lane = Math.Clamp((int)MathF.Round((start.X - XOf(0)) / LaneWidth), 0, Lanes - 1);
        var isOnFoot = Hero.Phase == E_PlayerPhase.RUNNING;
        // A hero still off its feet must not land in the plan before it does in the game, so the
        // landing is kept at least two rows ahead of it.
        var arc = isOnFoot ? default : _arc with { LandingZ = Math.Max(_arc.LandingZ, start.Z + 2 * RowLength) };
        _ways[0, lane] = new Way(
            Exists: true,
            Score: 0,
            Hero.level,
            _terrain.HeightAt(XOf(lane), _firstRowZ) ?? start.Y,
            arc,
            CarriedTo: 0,
            From: 0
        );
        for (var row = 1; row < Rows; row++)
            Extend(row);
        TraceBack();
    }

    private float XOf(int lane) => _centreX + (lane - Lanes / 2) * LaneWidth;

    private float ZOf(int row) => _firstRowZ + row * RowLength;

    private void Survey(Vector3 hero)
    {
        const float Margin = 40;
        var speed = Math.Max(Hero.moveSpeed, battle.data_StageConfig.Player_RunSpeed);
        foreach (var row in _rows)
            row.Clear();

        // The margin makes up for Lookout going by origins: a box may reach into view, or move
        // into it, from outside.
        foreach (var feature in _lookout.Between(hero.Z - Margin, ZOf(Rows) + Margin))
        {
            // What moves is met where it will be by then; a second guess is near enough.
            var (min, max) = feature.BoundsIn(0);
            // For a box 50 ahead that comes on at 5 while the hero runs at 10, the guesses put it
            // at 25 and then 37.5; they would meet at 33.3.
            for (var guess = 0; guess < 2; guess++)
                (min, max) = feature.BoundsIn(Math.Max(min.Z - hero.Z, 0) / speed);

            // The arc is noted just before the touch and kept, because the survey looks back only
            // 40 while some flights are longer.
            if (
                feature.Flight > 0
                && min.Z < hero.Z + 2 * RowLength
                && Math.Abs(hero.X - (min.X + max.X) / 2) < (max.X - min.X) / 2 + HeroHalfWidth
            )
                _arc = new Arc(min.Z, min.Z + feature.Flight, feature.Peak);

            // A row stands for the stretch that ends at it. With the first row at 100, a box from
            // 105 to 107 falls in rows 3 and 4.
            var first = RowOf(min.Z - HeroHalfWidth);
            var last = RowOf(max.Z + HeroHalfWidth);
            for (var row = Math.Max(first, 1); row <= Math.Min(last, Rows - 1); row++)
            {
                var (low, high) = feature.BoundsIn(Math.Max(ZOf(row) - RowLength / 2 - hero.Z, 0) / speed);
                _rows[row].Add(new Sighting(feature, low, high, IsFirstRow: row == Math.Max(first, 1)));
            }
        }

        int RowOf(float z) => (int)MathF.Ceiling((z - _firstRowZ) / RowLength);
    }

    private void Extend(int row)
    {
        for (var lane = 0; lane < Lanes; lane++)
            _ground[lane] = _terrain.HeightAt(XOf(lane), ZOf(row));

        for (var from = 0; from < 2 * Lanes; from++)
        {
            if (!_ways[row - 1, from].Exists)
                continue;

            var fromLane = from % Lanes;
            for (
                var lane = Math.Max(fromLane - LanesPerRow, 0);
                lane <= Math.Min(fromLane + LanesPerRow, Lanes - 1);
                lane++
            )
            {
                var way = Advance(_ways[row - 1, from] with { From = from }, row, fromLane, lane);
                // Flying and walking ways to one lane are kept apart, so that a better score on
                // the ground can't drop a flight that pays off later.
                ref var best = ref _ways[row, way.Arc.LandingZ > ZOf(row) ? Lanes + lane : lane];
                if (!best.Exists || way.Score > best.Score)
                    best = way;
            }
        }
    }

    private Way Advance(Way way, int row, int fromLane, int lane)
    {
        var z = ZOf(row);
        var lanesCrossed = Math.Abs(lane - fromLane);
        // The square favours gentle lines: three lanes in one row cost 0.27, but one lane in each
        // of three rows 0.09.
        way = way with { Score = way.Score - SteeringCost * lanesCrossed * lanesCrossed };
        // While carried, the hero meets neither ground nor features. Changing lanes is charged
        // even to a pilot that seeks harm, as it can't be done.
        if (way.CarriedTo > z)
            return lanesCrossed == 0 ? way : Harmed(way, Lookout.Fatal / 10, mayBeSought: false);

        if (way.Arc.LandingZ <= z)
            way = Walk(way, lane);
        var feet = way.Height + way.Arc.HeightAt(z);
        foreach (var sighting in _rows[row])
        {
            if (sighting.Min.Y < feet + HeroHeight && sighting.Max.Y + SafeDistance > feet)
                way = Meet(way, sighting, XOf(fromLane), XOf(lane), z);
        }
        return way;
    }

    private Way Walk(Way way, int lane)
    {
        // The way keeps its old height over a gap and is charged again for each further row
        // without ground.
        if (_ground[lane] is not { } height)
            return Harmed(way, Lookout.Fatal);
        // Only a way on foot can run into a wall. One that comes down from a flight still has its
        // arc here and may land at any height.
        if (height > way.Height + HighestStep && way.Arc.LandingZ <= 0)
            return Harmed(way, Lookout.Fatal, mayBeSought: false);

        var isAtBrink = _ground[Math.Max(lane - 1, 0)] is null || _ground[Math.Min(lane + 1, Lanes - 1)] is null;
        return way with { Height = height, Arc = default, Score = way.Score - (isAtBrink ? 1 : 0) };
    }

    private Way Meet(Way way, Sighting sighting, float fromX, float x, float z)
    {
        var feature = sighting.Feature;
        var (left, right) = (sighting.Min.X - HeroHalfWidth, sighting.Max.X + HeroHalfWidth);
        var (leftmost, rightmost) = (Math.Min(fromX, x), Math.Max(fromX, x));
        // An equal level is enough to win. For a box from 1 to 2, harm counts once the sweep
        // between lanes enters 0.05 to 2.95, while a gain needs all of it within 0.85 to 2.15, so
        // doubtful touches count against the way.
        if (way.Level < feature.Level)
            return rightmost > left - SafeDistance && leftmost < right + SafeDistance ? Harmed(way, feature.Harm) : way;
        if (!sighting.IsFirstRow || leftmost < left + SureTouch || rightmost > right - SureTouch)
            return way;

        // The raised level goes along with the way, so an early win can make a stronger enemy
        // further on beatable.
        way = way with { Score = way.Score + feature.Gain + feature.Worth, Level = way.Level + feature.Gain };
        var landing = z - RowLength + feature.Flight;
        return feature.Flight > 0
            ? way with
            {
                Arc = new Arc(z - RowLength, landing, feature.Peak),
                CarriedTo = feature.Carries ? landing : 0,
            }
            : way;
    }

    private Way Harmed(Way way, float harm, bool mayBeSought = true) =>
        way with
        {
            Score = way.Score + (seeksHarm && mayBeSought ? harm : -harm),
        };

    private void TraceBack()
    {
        // The last row is never empty, since Extend passes each way on to at least its own lane.
        var cell = Enumerable
            .Range(0, 2 * Lanes)
            .Where(end => _ways[Rows - 1, end].Exists)
            .MaxBy(end => _ways[Rows - 1, end].Score);
        for (var row = Rows - 1; row >= 0; row--)
        {
            _line[row] = XOf(cell % Lanes);
            cell = _ways[row, cell].From;
        }
    }

    /// <summary>A feature where it will be when the hero crosses a row.</summary>
    private readonly record struct Sighting(Feature Feature, Vector3 Min, Vector3 Max, bool IsFirstRow);

    /// <summary>A flight from a pad; the default is none.</summary>
    private readonly record struct Arc(float TakeOffZ, float LandingZ, float Peak)
    {
        /// <summary>
        /// Half a sine wave: from 104 to 134 with a peak of 7 it gives 3.5 at 109 and 7 at 119. The
        /// default arc fails the test and gives 0 without dividing.
        /// </summary>
        public float HeightAt(float z) =>
            z > TakeOffZ && z < LandingZ ? Peak * MathF.Sin(MathF.PI * (z - TakeOffZ) / (LandingZ - TakeOffZ)) : 0;
    }

    /// <summary>The best way found to a cell.</summary>
    private readonly record struct Way(
        bool Exists,
        float Score,
        int Level,
        float Height,
        Arc Arc,
        float CarriedTo,
        int From
    );
}
