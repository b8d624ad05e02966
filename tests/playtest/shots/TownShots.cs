/*
 * Plays up to the town and saves sixteen numbered pictures along one continuous visit. The steps
 * build on each other: the first building is paid for, the box is opened for its gold, then a
 * large stack lets the pilot complete the buildings before the last walks round the town. Later
 * spaces the pictures in time, and Visit walks to a place first.
 */
namespace Quorral.Playtest;

/// <summary>A first visit to the town, and then gold enough to finish it.</summary>
internal sealed class TownShots : IShotGroup
{
    private const int Fortune = 10_000;

    public string Name => "town";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(new LaunchPlan { Language = shoot.Language, Ads = AdsMode.Watch });
        var pilot = new Pilot(game);
        pilot.PlayUntil(E_GamePhase.IDLE_ENTER);
        // The delays add up, since nothing resets between them: these three pictures come 2, 3.3
        // and 5 seconds after the phase is reached.
        Later(2, "01-ahead");
        Later(1.3f, "02-arrival");
        Later(1.7f, "03-conversion");
        // The town is null until it exists, and the null-forgiving read below relies on this wait.
        game.WaitUntil(() => game.Town is not null, "the town");
        Later(0.8f, "04-tutorial");

        var town = game.Town!;
        var buildings = town.LevelManager!.Buildings;
        game.WalkTo(buildings[0].Foothold);
        Later(0.35f, "05-paying");
        game.WaitUntil(() => buildings[0].CurLevel == 1, "the first building");
        Later(0.3f, "06-built");

        game.WalkTo(game.Find("NearBox/Pad")!.Transform);
        Later(0.6f, "07-box");
        game.Tap("BTN_Get");
        pilot.PlayUntil(() => game.IsShowing("NearBox/Fountain"), "the box's gold");
        Later(0.9f, "08-box-paying");
        Later(3, "09-box-cooling");

        // Aims 5 units along X from the third building's foothold rather than at the foothold
        // itself.
        game.WalkTo(buildings[2].Foothold.Transform.Position + new Vector3(5, 0, 0));
        Later(0.3f, "10-plots");
        town.StackPlace.StackCount = Fortune;
        pilot.PlayUntil(() => buildings.Sum(building => building.CurLevel) >= 11, "half the town");
        Later(0.1f, "11-growing");
        // Completed buildings alone do not end this wait; the joystick must also be tappable
        // before the castle picture and the walks that follow.
        pilot.PlayUntil(
            () => buildings.All(building => building.IsCompletedLevel()) && game.CanTap("Joystick"),
            "the whole town"
        );
        Later(3, "12-castle");
        Visit(game.Find("Bridge/Pad")!.Transform.Position, "13-bridge");
        Visit(town.LevelManager.Transform.Position + new Vector3(-4, 0, 38), "14-upper-town");
        Visit(town.LevelManager.Transform.Position + new Vector3(3, 0, 7), "15-square");
        Visit(town.LevelManager.Transform.Position + new Vector3(-3, 0, -23), "16-lower-town");

        void Visit(Vector3 place, string name)
        {
            game.WalkTo(place);
            Later(0.4f, name);
        }

        void Later(float seconds, string name)
        {
            game.Run(seconds);
            shoot.Save(name);
        }
    }
}
