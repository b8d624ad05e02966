/*
 * Moves gold from the hero's pile into the building's price while the hero stands on the pad. Each
 * stay tick hands a rising count to StackPlace.Unstack, which chooses an amount and calls back
 * through PayAndShow to Pay. Once nothing is owed, RiseOneLevel sets the next price, saves, and
 * refreshes the building's look and pad.
 */
using Quorral.Common;
using VarnwickAssets.Common;

namespace Quorral.ArcadeIdle;

// The hero pays by standing still on the building's pad.
public sealed partial class Building
{
    private const float FanfareVolume = 2;
    private const float PopVolume = 1.5f;

    [Content]
    private SceneObject _upgradeFx = null!;

    [Content]
    private AudioClip? _completeSfx;

    [Content]
    private AudioClip? _completeSfx2;

    [Content]
    private AudioClip? _applauseSfx;

    [Content]
    private AudioClip? _popSfx;

    /// <summary>
    /// Set once in Init and reused, so that paying does not create a new delegate on every tick.
    /// </summary>
    private Action<int> _payAndShow = null!;

    /// <summary>Stay ticks since the hero stepped on to the pad.</summary>
    private int _curUnstackCount;

    public void EnterProc()
    {
        Foothold.Animate("Foothold_Enter");
        _curUnstackCount = 0;
    }

    public void StayProc()
    {
        // The hero still stands here after the player has left the town.
        if (Town.IsTouching || Town.StateMachine.CurrentStateKey != GameStates.Movement)
            return;

        // The count sets the speed: ticks 1 to 10 offer 1 gold each, 11 to 20 offer 10, 21 to 30
        // offer 50 and later ones 100, so 30 ticks can pay 610.
        if (!IsCompletedPrice() && Town.StackPlace.StackCount > 0)
            Town.StackPlace.Unstack(Transform.Position, ++_curUnstackCount, _payAndShow);
    }

    public void ExitProc()
    {
        Foothold.Animate("Foothold_Exit");
        _curUnstackCount = 0;
        SaveToCache();
    }

    /// <summary>Takes at most that much, and never more than the player has or still owes.</summary>
    public void Pay(int priceCut)
    {
        var pile = Town.StackPlace;
        // With an offer of 100, a pile of 60 and 45 owed, 45 is paid: the pile keeps 15 and the
        // price ends at exactly 0.
        var paid = Math.Min(Math.Min(priceCut, pile.StackCount), CurPrice);
        pile.StackCount -= paid;
        CurPrice -= paid;

        if (IsCompletedPrice())
            RiseOneLevel();
        else if (pile.StackCount == 0)
            SaveToCache();
    }

    public void OnUpgradeComplete()
    {
        if (!IsTutorialEnd() && Rng.Range(0, 2) == 0)
            AdsHelper.ShowInterstitial_OnLoadBuilding();
    }

    public void ShowUpgradFx() => _upgradeFx.Reshow();

    private void PayAndShow(int amount)
    {
        Pay(amount);
        Foothold.SetBuildingText(CurPrice);
    }

    private void RiseOneLevel()
    {
        AnalyticsHelper.SendEvent_BuildArcadeIdle(UserData.NumberOfEnteredArcadeIdle, (int)ID);
        CurLevel++;
        // FullPrice depends on CurLevel, so the level must rise first. At the last level it is 0,
        // which keeps StayProc from taking more gold.
        CurPrice = FullPrice;
        SaveToCache();
        LoadBuilding();
        OnUpgradeComplete();

        var sound = SoundManager.Shared;
        sound.PlaySfx(_completeSfx, FanfareVolume);
        sound.PlaySfx(_completeSfx2, FanfareVolume);
        sound.PlaySfx(_applauseSfx, FanfareVolume);
        sound.PlaySfx(_popSfx, PopVolume);
        ShowUpgradFx();
        RefreshFoothold();
    }
}
