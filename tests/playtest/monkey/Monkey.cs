/*
 * Plays the game by drawing weighted random actions and checking its health after each one. Play
 * alternates stretches of whims with a rescue, in which a pilot must reach a new lobby from
 * whatever state the whims left. Inspect runs after each whim and each rescue, collects the
 * screens seen and throws on a logged error or a negative balance. The whims draw on one random
 * source seeded from the plan, so adding or reordering draws changes what a given seed does.
 */
using System.Numerics;
using Quorral.Common;
using Quorral.Platform;
using Varnwick.Core;
using Varnwick.UIv2;

namespace Quorral.Playtest;

/// <summary>Uses the game at random and watches that it stays sound. Throws as soon as it does not.</summary>
public sealed class Monkey
{
    private const int FramesBetweenRescues = 12_000;

    private readonly Playthrough _game;
    private readonly RandomSource _random;
    private readonly Pilot[] _pilots;
    private readonly (int Weight, Action Act)[] _whims;
    private readonly SortedSet<string> _screens = new(StringComparer.Ordinal);

    public Monkey(Playthrough game)
    {
        _game = game;
        _random = new RandomSource(game.Plan.Seed);
        // Indexed by the style's number in LetAPilotPlay, which works because the enum's values
        // run from zero without gaps. These pilots are kept between whims, so each remembers the
        // offers it has tried.
        _pilots = [.. Enum.GetValues<PilotStyle>().Select(style => new Pilot(game, style) { Spends = false })];
        // The weights add up to 100, so each reads as a percentage.
        _whims =
        [
            (30, () => Click(AnyElement(), times: 1)),
            (12, () => Click(AnyElement(), times: 2)),
            (6, ClickTwoElements),
            (6, () => Click(AnyPoint(), times: 1)),
            (10, () => game.Drag(AnyPoint(), AnyPoint(), _random.Range(0.05f, 1))),
            (16, () => game.Run(_random.Range(0f, 2))),
            (10, LetAPilotPlay),
            (2, PressBack),
            (2, () => game.Pause(TimeSpan.FromSeconds(Any([1, 10, 200, 90_000])))),
            (2, () => game.WallClock.Advance(TimeSpan.FromHours(_random.Range(-30f, 60)))),
            (4, UpsetTheAds),
        ];
    }

    /// <summary>The scenes, views and cards that it has seen.</summary>
    public IReadOnlyCollection<string> Screens => _screens;

    /// <summary>Seeds differ in how far the player has come, what they own and which variants they are given.</summary>
    public static LaunchPlan PlanFor(int seed)
    {
        const int LatestStage = 25;
        var random = new RandomSource(seed);
        return new LaunchPlan
        {
            Seed = seed,
            Stage = random.Range(1, LatestStage),
            Coins = random.Range(0, 3) * 20_000,
            Remote = [("AB_BOSS", Coin()), ("AB_HARD", Coin()), ("AB_STARTLV", Coin())],
        };

        string Coin() => random.Value < 0.5f ? "0" : "1";
    }

    public void Play(int frames)
    {
        _game.WaitForLobby();
        while (_game.Frames < frames)
        {
            // A stretch ends at the next rescue or at the frame limit, whichever is nearer. The
            // limit is checked only between whims, and a rescue follows the last stretch too, so a
            // run can end well past it.
            for (var rescueAt = Math.Min(_game.Frames + FramesBetweenRescues, frames); _game.Frames < rescueAt; )
            {
                AnyWhim()();
                Inspect();
            }
            Rescue();
        }
    }

    private void Inspect()
    {
        _screens.Add(Scenes.ActiveName);
        foreach (var screen in Scenes.FindAll<Behaviour>().Where(shown => shown is UIBase or Card))
            _screens.Add(screen.GetType().Name);

        if (_game.ErrorCount > 0)
            throw _game.Stuck("an error was logged");
        // BigInteger gives balances of different number types one list to take the minimum of.
        BigInteger[] balances = [User.Coin, User.BigCoin, UserData.BossTicket, UserData.GoldenKey, UserData.StackCount];
        if (balances.Min() < 0)
            throw _game.Stuck(
                $"a balance is negative among coins, big coins, tickets, keys and gold: {string.Join(", ", balances)}"
            );
    }

    /// <summary>Wherever the game has been left, the careful pilot must be able to play on into a new lobby.</summary>
    private void Rescue()
    {
        var battle = _game.Battle;
        var pilot = new Pilot(_game) { Spends = false };
        // The battle must differ from the one at the start, so a lobby that is already showing
        // does not count as a rescue.
        pilot.PlayUntil(() => _game.IsInLobby && _game.Battle != battle, "a lobby");
        Inspect();
    }

    private void Click(Vector2 point, int times)
    {
        for (var i = 0; i < times; i++)
            _game.TapAt(point);
    }

    // The second click comes before the game has had time to answer the first.
    private void ClickTwoElements()
    {
        // Both points are chosen before either tap, so the second lands where its element stood
        // even if the first changes the screen.
        var (first, second) = (AnyElement(), AnyElement());
        _game.TapAt(first);
        _game.TapAt(second);
    }

    private void LetAPilotPlay()
    {
        // The careful pilot also takes a third of the remaining draws, which gives it about 80% in
        // all.
        var pilot = _random.Value < 0.7f ? _pilots[(int)PilotStyle.Careful] : Any(_pilots);
        for (var until = _game.Frames + _random.Range(1, 12) * _game.Plan.FramesPerSecond; _game.Frames < until; )
            pilot.PlayFrame();
    }

    private void PressBack()
    {
        Input.Enqueue(new InputEvent(InputKind.Back));
        _game.Step();
    }

    /// <summary>
    /// Fill is listed twice among four load outcomes, so half of the draws let the ad load.
    /// </summary>
    private void UpsetTheAds()
    {
        var ad = _random.Value < 0.7f ? _game.Services.Mediation.Rewarded : _game.Services.Mediation.Interstitial;

        // A load that is never answered would end the ads for the rest of the run.
        ad.LoadOutcome = Any([LoadOutcome.Fill, LoadOutcome.Fill, LoadOutcome.NoFill, LoadOutcome.Failure]);
        ad.ShowOutcome = Any(Enum.GetValues<ShowOutcome>());
    }

    private Action AnyWhim()
    {
        // Subtracts weights in turn until the draw falls below zero. A draw of 35 becomes 5 after
        // the first whim's 30, then -7 after the second's 12, so the second is chosen.
        var draw = _random.Range(0, _whims.Sum(whim => whim.Weight));
        return _whims.First(whim => (draw -= whim.Weight) < 0).Act;
    }

    /// <summary>
    /// Falls back to a random point when nothing on the screen can be tapped.
    /// </summary>
    private Vector2 AnyElement() =>
        _game.TappableElements().ToArray() is { Length: > 0 } elements
            ? Playthrough.PointOn(Any(elements))!.Value
            : AnyPoint();

    private Vector2 AnyPoint() => Screen.Size * new Vector2(_random.Value, _random.Value);

    private T Any<T>(T[] choices) => choices[_random.Range(0, choices.Length)];
}
