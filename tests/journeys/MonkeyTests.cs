namespace Quorral.Journeys;

public sealed class MonkeyTests
{
    // The playtest's monkey goes on for far longer; this keeps its rules from rotting.
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void Random_use_leaves_the_game_sound(int seed)
    {
        using var launch = new Launch(Monkey.PlanFor(seed));
        launch.Do(game => new Monkey(game).Play(frames: 15_000));
    }
}
