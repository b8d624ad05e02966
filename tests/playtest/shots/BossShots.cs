/*
 * Photographs prepared scenes in the bare engine, without launching the game. The portrait sheet
 * is destroyed before the flight scene is spawned, so it does not show in the later pictures.
 */
namespace Quorral.Playtest;

/// <summary>Every boss, with its locked and unlocked portraits, and one knocked off the track.</summary>
internal sealed class BossShots : IShotGroup
{
    private const int FlightMoments = 4;

    public string Name => "bosses";

    public void Take(Shoot shoot)
    {
        using var engine = Studio.Start(shoot.Language);
        Screen.Resize(Studio.Portrait.Width, Studio.Portrait.Height);
        var sheet = TestEngine.Spawn("Shots/Bosses/Portraits");
        engine.Run(1);
        shoot.Save("portraits");
        sheet.Destroy();

        var boss = TestEngine.Spawn("Shots/Bosses/Flight").GetInChildren<BattleBossSkin>()!;
        engine.Run(0.5f);
        shoot.Save("standing");
        boss.Ragdollify();
        // The gaps grow by 0.06 seconds each time, so the pictures fall 0.06, 0.18, 0.36 and 0.6
        // seconds after the boss goes limp.
        for (var moment = 1; moment <= FlightMoments; moment++)
        {
            engine.Run(0.06f * moment);
            shoot.Save(FormattableString.Invariant($"flight-{moment}"));
        }
    }
}
