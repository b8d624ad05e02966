/*
 * Plays the wave parts singly, on a short track behind six enemies, and checks that the hero
 * survives with a level between 45 and 80.
 */
namespace Quorral.Journeys;

public sealed class WavePartTests
{
    public static TheoryData<int> Parts => [.. Enumerable.Range(0, 9)];

    // Parts come in any order, so each must work as the first, for the weakest hero.
    [Theory]
    [MemberData(nameof(Parts))]
    public void A_fresh_hero_gets_through_with_a_fair_share_of_levels(int part) =>
        Arena.Play(
            [
                "{ from: Prefabs/Tracks/Straight, length: 42 }",
                "{ from: Prefabs/Units/EnemyLine, z: 22, count: 6 }",
                FormattableString.Invariant($"{{ from: Prefabs/EnemyWave/WaveParts/WaveParts_{part}, z: 42 }}"),
                "{ from: Prefabs/Tracks/Straight, z: 182, length: 70 }",
            ],
            game =>
            {
                // The part fills z 42 to 182 and the track ends at 252, so 190 is past the part
                // with road to spare.
                new Pilot(game) { Spends = false }.PlayUntil(() => Arena.Place.Z > 190 || Arena.Hero.isDead, "the end");
                Assert.False(Arena.Hero.isDead);
                Assert.InRange(Arena.Hero.level, 45, 80);
            }
        );
}
