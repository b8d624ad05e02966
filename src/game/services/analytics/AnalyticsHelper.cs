using Varnwick.Core;

namespace VarnwickAssets.Common;

/// <summary>The game's progression events: stages, boss battles and the town finale.</summary>
public static class AnalyticsHelper
{
    public const string EVENT_BOSS = "boss";

    private const string ArcadeEvent = "arcade";

    /// <summary>A stage's score packs two numbers: the multiplier in the high digits, the coins in the low ones.</summary>
    private const float MultiplierWeight = 100_000_000f;

    private static Dictionary<int, string> _extAdjustEvents => AdjustEvents.singleton.longTermStages;

    public static void SendEvent_StartIngame() => Start(Analytics.PROGRESSION_EVENT, User.Stage);

    public static void SendEvent_SuccessIngame(float multiply, int increaseCoin)
    {
        // The finish line has already raised the stage.
        int stage = User.Stage - 1;
        long score = increaseCoin + (long)MathF.Ceiling(multiply * MultiplierWeight);
        Complete(Analytics.PROGRESSION_EVENT, stage, int.CreateSaturating(score));
        Analytics.SendAttribution(_extAdjustEvents.GetValueOrDefault(stage));
    }

    public static void SendEvent_FailIngame() => Analytics.Event_Fail(Analytics.PROGRESSION_EVENT, User.Stage, 0);

    public static void SendEvent_StartBossBattle(int bossId) => Start(EVENT_BOSS, bossId);

    public static void SendEvent_FinishBossBattle(int bossId, bool isSuccess)
    {
        if (isSuccess)
            Complete(EVENT_BOSS, bossId, 1);
        else
            Analytics.Event_Fail(EVENT_BOSS, bossId, 0);
    }

    public static void SendEvent_StartArcadeIdle(int enteredCount, int goldAmount) =>
        Analytics.SendProgression(ProgressionStatus.Start, ArcadeEvent, enteredCount, goldAmount);

    public static void SendEvent_FinishArcadeIdle(int enteredCount, int goldAmount) =>
        Analytics.SendProgression(ProgressionStatus.Complete, ArcadeEvent, enteredCount, goldAmount);

    /// <summary>A finished building borrows the fail status, the only one the finale has no other use for.</summary>
    public static void SendEvent_BuildArcadeIdle(int enteredCount, int buildingId) =>
        Analytics.SendProgression(ProgressionStatus.Fail, ArcadeEvent, enteredCount, buildingId);

    private static void Start(string progression, int number) =>
        Analytics.Event_Start(progression, number, item_name: -1, level_type: 0);

    private static void Complete(string progression, int number, int score) =>
        Analytics.Event_Complete(progression, number, score, playTime: 0, fail: -1, level_type: 0, click_count: 0);
}
