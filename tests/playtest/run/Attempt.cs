using Quorral.Common;
using Quorral.Shop;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Playtest;

/// <summary>One try at a stage, from its lobby to the next.</summary>
public sealed class Attempt
{
    private readonly List<E_GamePhase> _phases = [];
    private float _seconds;

    public int Stage { get; } = User.Stage;

    /// <summary>"finale", "died", "fell" or "skipped".</summary>
    public string Outcome =>
        _phases.Contains(E_GamePhase.IDLE_ENTER) ? "finale"
        : _phases.Contains(E_GamePhase.DEAD) ? "died"
        : _phases.Contains(E_GamePhase.FALLDEAD) ? "fell"
        : "skipped";

    /// <summary>The hero's level at the finish line; 0 if it never got there.</summary>
    public int Level { get; private set; }

    /// <summary>The balance afterwards.</summary>
    public int Coins { get; private set; } = User.Coin;

    public int Frames { get; private set; }

    /// <summary>How many error lines were logged.</summary>
    public int Errors { get; private set; }

    /// <summary>The time spent running before the finish line.</summary>
    public double Seconds => Math.Round(_seconds, 1);

    /// <summary>All coins that came in, before any were spent.</summary>
    public int Earned { get; private set; }

    /// <summary>The level that the run began with.</summary>
    public int StartLevel { get; private set; }

    /// <summary>The skins and weapons owned afterwards.</summary>
    public int Items { get; private set; }

    /// <summary>The sum of the buildings' levels on leaving the town; 0 if it was not reached.</summary>
    public int TownLevels { get; private set; }

    /// <summary>The phases that the battle rested in, in order.</summary>
    public IEnumerable<string> Phases => _phases.Select(phase => phase.ToString());

    public static Attempt Play(Pilot pilot)
    {
        var game = pilot.Game;
        var errors = game.ErrorCount;
        var attempt = new Attempt();
        attempt._phases.Add(game.Battle!.phase);

        game.Stepped += Watch;
        pilot.PlayStage();
        game.Stepped -= Watch;

        attempt.Errors = game.ErrorCount - errors;
        attempt.StartLevel = UserData.UpgradeStartLevel;
        attempt.Items = DataBase.GetValues<ShopItem>().Count(PurchaseManager.Instance.IsPurchasedItem);
        return attempt;

        void Watch() => attempt.Watch(game);
    }

    private void Watch(Playthrough game)
    {
        Frames++;
        Earned += Math.Max(User.Coin - Coins, 0);
        Coins = User.Coin;
        if (game.Battle is not { phase: var phase })
            return;

        if (phase == E_GamePhase.RUNNING)
            _seconds += game.FrameSeconds;
        if (_phases[^1] == E_GamePhase.IDLE_ENTER && game.Town is { LevelManager: { } town })
            TownLevels = town.Buildings.Sum(building => building.CurLevel);

        if (phase <= E_GamePhase.LOBBY || phase == _phases[^1])
            return;
        _phases.Add(phase);
        if (phase == E_GamePhase.ENDGAME)
            Level = DiaHelper.PlayerLevel;
    }
}
