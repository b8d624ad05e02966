using Quorral.Common;
using Varnwick.Statics;

namespace Quorral.Playtest;

/// <summary>The long raid: its menu and map, and an attempt that leaves the boss standing.</summary>
internal sealed class RaidShots : IShotGroup
{
    public string Name => "raid";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(new LaunchPlan { Language = shoot.Language });
        var film = new RaidFilm(game, shoot);
        game.Qualify(stageNum: 5, tickets: 1);
        game.OpenRaidMenu(stageNum: 5);
        film.Save("menu", after: 0.6f);
        film.Browse();
        film.Attempt();
    }
}

/// <summary>The short raid, and an attempt that fells the boss.</summary>
internal sealed class ShortRaidShots : IShotGroup
{
    public string Name => "raid-short";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(
            new LaunchPlan { Language = shoot.Language, Remote = [(RemoteConfig.AB_BOSS, "1")] }
        );
        var boss = game.Qualify(stageNum: 12, tickets: 2);
        UserData.UpgradeStartLevel = boss.HP_ABTest / 60;
        game.OpenRaidMenu(stageNum: 12);
        new RaidFilm(game, shoot).Attempt();
    }
}
