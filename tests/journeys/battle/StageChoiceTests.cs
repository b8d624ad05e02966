/*
 * Launches the game at a chosen stage, or with a replacement stage table, and reads back the wave
 * or recommended level it settles on once the lobby is up.
 */
using Quorral.Playtest;

namespace Quorral.Journeys;

public sealed class StageChoiceTests
{
    /// <summary>
    /// A named test is sent as a remote value of "1". It need not change every stage: under
    /// AB_STARTLV stage 2 plays Wave_9_AA, yet stage 3 plays plain Wave_3.
    /// </summary>
    [Theory]
    [InlineData(21, "", "Wave_1")]
    [InlineData(40, "", "Wave_20")]
    [InlineData(2, "AB_STARTLV", "Wave_9_AA")]
    [InlineData(29, "AB_STARTLV", "Wave_2_AA")]
    [InlineData(3, "AB_STARTLV", "Wave_3")]
    [InlineData(23, "AB_HARD", "Wave_3_Hard")]
    [InlineData(4, "AB_HARD", "Wave_4")]
    public void A_stage_plays_its_wave(int stage, string test, string wave)
    {
        using var game = new Launch(new LaunchPlan { Stage = stage, Remote = test == "" ? [] : [(test, "1")] });
        game.WaitForLobby();

        Assert.Equal(wave, game.Read(() => BattleManager.Shared.curWaveObj?.Name));
    }

    [Fact]
    public void Stages_beyond_the_table_keep_its_last_recommended_level()
    {
        const string table = """
            [{ "id": "int" }, { "id": 1, "recommend_lv": 5 }, { "id": 2, "recommend_lv": 7 }, { "id": 3, "recommend_lv": 9 }]
            """;
        using var game = new Launch(new LaunchPlan { Content = [("text/statics/Stage_1.json", table)] });
        game.WaitForLobby();

        // Stage 0 lies below the ids and expects stage 1's level, 5; stages 4 and 500 lie above
        // them and expect stage 3's level, 9.
        var levels = game.Read(() =>
            new[] { 0, 1, 3, 4, 500 }.Select(Lobby.UI.StageDataManager.Shared.GetStageRecommendedLevel).ToArray()
        );
        Assert.Equal([5, 5, 9, 9, 9], levels);
        Assert.Empty(game.Errors);
    }
}
