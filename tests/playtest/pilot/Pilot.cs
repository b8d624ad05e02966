using Varnwick.Core;

namespace Quorral.Playtest;

/// <summary>Plays the game as a person would: it may look at the scene, but acts only through the pointer.</summary>
public sealed class Pilot(Playthrough game, PilotStyle style = PilotStyle.Careful)
{
    public const float StagePatienceSeconds = 300;

    private const float GlanceSeconds = 0.25f;

    private readonly List<IHabit> _habits = [.. Program.Every<IHabit>().OrderBy(habit => habit.Order)];
    private readonly HashSet<SceneObject> _offersTried = [];
    private readonly Helmsman _helmsman = new(game, style);
    private int _nextGlance;

    public Playthrough Game => game;

    /// <summary>Whether it spends its coins in the lobby before a run.</summary>
    public bool Spends { get; init; } = true;

    /// <summary>Plays on, through whatever screens come, until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition, string what, float seconds = StagePatienceSeconds)
    {
        for (var limit = game.Frames + seconds * game.Plan.FramesPerSecond; !condition(); )
        {
            if (game.Frames > limit)
                throw game.Stuck($"the pilot never got to {what}");
            PlayFrame();
        }
        game.Release();
    }

    public void PlayUntil(string name) => PlayUntil(() => game.IsShowing(name), name);

    public void PlayUntil(E_GamePhase phase) => PlayUntil(() => game.Battle?.phase == phase, phase.ToString());

    /// <summary>Plays until the game scene has been loaded anew and its lobby is up.</summary>
    public void PlayStage()
    {
        // A visit to the shop loads the scene anew as well, so only a lobby that a run starts from counts.
        if (game.Battle?.phase <= E_GamePhase.LOBBY)
            PlayUntil(() => game.Battle?.phase > E_GamePhase.LOBBY, "a run");
        var battle = game.Battle;
        PlayUntil(() => game.Battle != battle && game.IsInLobby, "the next lobby");
    }

    /// <summary>Plays the stage once, and skips it if that was not enough.</summary>
    public void GetPastStage()
    {
        var stage = User.Stage;
        PlayStage();
        if (User.Stage == stage)
            game.SkipStage();
        game.WaitForLobby();
    }

    /// <summary>Lets at least one frame pass.</summary>
    public void PlayFrame()
    {
        if (game.Frames >= _nextGlance)
        {
            _habits.Exists(habit => habit.TryAct(this));
            _nextGlance = game.Frames + (int)(GlanceSeconds * game.Plan.FramesPerSecond);
        }
        _helmsman.Steer();
        game.Step();
    }

    /// <summary>Answers an offer of a video as the launch's <see cref="AdsMode"/> says, if it is on the screen.</summary>
    /// <param name="video">The button that plays the video.</param>
    /// <param name="refusal">The button that goes on without it, if there is one.</param>
    public bool TryAnswer(string video, string? refusal = null)
    {
        if (game.Plan.Ads != AdsMode.Refuse && game.Find(video) is { } offer && !_offersTried.Contains(offer))
        {
            if (!game.TryTap(offer))
                return false;
            _offersTried.RemoveWhere(tried => tried.IsDestroyed);
            return _offersTried.Add(offer);
        }
        return refusal is not null && game.TryTap(refusal);
    }
}
