/*
 * Works out which two bosses the player stands between and shows the stretch of stages from one to
 * the other. Init reads the boss table and the stage, then finds the boss pair, loads their
 * sprites and has the points drawn, in that order, as each step uses the one before. If the pair
 * or a sprite is missing, the bar is marked broken and hidden.
 */
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral.Lobby.UI;

/// <summary>The stages from one boss to the next, with the two bosses at its ends.</summary>
public sealed partial class ProgressBar : ProgressBar_Base
{
    /// <summary>
    /// Marks the entry that closes the cycle, in stageNum as well as in appear_stage.
    /// </summary>
    private const int OutsideCycle = -1;

    private Boss[] _bossInfoArray = [];
    private Boss _currentBoss = null!;
    private Boss _nextBoss = null!;
    private int _stage;

    /// <summary>Stages from one boss to the next.</summary>
    private int _stageCount;

    /// <summary>Stages in one cycle of all the bosses.</summary>
    private int _bossStageMax;

    /// <summary>Its set-up failed, so it stays hidden for this scene.</summary>
    public bool IsBroken { get; private set; }

    public void Init()
    {
        if (BattleBossSpawnManager.Shared?.GetBossData() is not { } bosses)
        {
            Log.Error("[LobbyUI.ProgressBar.Init] 스태틱 데이터를 찾을 수 없습니다.");
            return;
        }

        _bossInfoArray = bosses;
        _stage = User.Stage;
        // The first gap is taken for all: bosses at stages 1 and 6 give 5. With fewer than two
        // bosses it is 0, which the divisions below check for.
        _stageCount = bosses is [var first, var second, ..] ? second.appear_stage - first.appear_stage : 0;
        _bossStageMax = GetMaxPhase() * _stageCount;
        CLS_NextBoss.TMP_NewText.Localize(LocaleKey.PROGRESSBAR_NEW);

        // SetBossSprite needs the pair that FindCurrentBoss sets, so it is skipped when none was
        // found.
        IsBroken = !FindCurrentBoss() || !SetBossSprite();
        Owner.SetActive(!IsBroken);
        if (!IsBroken)
            SetStageNum(_stageCount == 0 ? 1 : ((_stage - 1) / _stageCount) + 1);
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    /// <summary>How many bosses one cycle has.</summary>
    public int GetMaxPhase() => _bossInfoArray.TakeWhile(boss => boss.stageNum != OutsideCycle).Count();

    private bool FindCurrentBoss()
    {
        // Later cycles fold back onto the first. With bosses at 1, 6, 11 and 16 and a closing
        // entry, a cycle has 20 stages: stage 23 counts as 3, and stage 20 as 0, which fits no
        // range and so falls to the closing pair, boss 16.
        var place = _bossStageMax == 0 ? _stage : _stage % _bossStageMax;
        foreach (var (boss, following) in _bossInfoArray.Zip(_bossInfoArray.Skip(1)))
        {
            var closesCycle = following.appear_stage == OutsideCycle;
            if (closesCycle || (boss.appear_stage <= place && place < following.appear_stage))
            {
                (_currentBoss, _nextBoss) = (boss, closesCycle ? _bossInfoArray[0] : following);
                return true;
            }
        }

        Log.Error(Invariant($"[LobbyUI.ProgressBar.FindCurrentBoss] 스테이지가 정상적이지 않습니다. stage: {_stage}"));
        return false;
    }

    private bool SetBossSprite()
    {
        var current = Resources.Load<Sprite>(_currentBoss.thumbnail_unlocked);
        var next = Resources.Load<Sprite>(_nextBoss.thumbnail_locked);
        if (current is null || next is null)
        {
            Log.Error("[LobbyUI.ProgressBar.ShowProgressBar] 보스 스태틱 데이터를 찾을 수 없습니다.");
            return false;
        }

        CLS_CurrentBoss.IMG_CurrenttBoss.Sprite = current;
        CLS_NextBoss.IMG_NextBoss.Sprite = next;
        // New only in the first cycle and before its last boss: with 20 stages in steps of 5, up
        // to stage 15. From 16 on, the next boss is the first one again.
        CLS_NextBoss.IMG_NewSign.Owner.SetActive(_stage <= _bossStageMax - _stageCount);
        return true;
    }
}
