/*
 * Pays for a draw first and then plays it out on the cells. OnClickBuyRandomItem hands the items
 * to PurchaseManager, which gives back the index of the one drawn, and the caller's callback runs
 * before anything is shown. A single cell is celebrated at once; a longer list goes to a coroutine
 * that flashes random cells and ends on the drawn one. The field _lockedButtons, shared with the
 * rest of the class, keeps a second draw from starting meanwhile.
 */
using static Quorral.Shop.AudioHelper;

namespace Quorral.Shop.UI;

// The draw for coins. It is paid and saved before the roulette starts, so closing the game meanwhile loses nothing.
public sealed partial class UIMain
{
    private const int StepsPerPhase = 6;
    private const float FirstStepSeconds = 0.4f;
    private const float Quickening = 0.75f;
    private const float ResultSeconds = 1;

    public void OnClickBuyRandomItem(List<ShopItemView>? itemViewList, Action? doneCallback)
    {
        if (itemViewList is not { Count: > 0 } || _lockedButtons)
            return;
        // ConvertAll keeps the order, so the drawn index also fits itemViewList.
        if (!PurchaseManager.Instance.TryBuyRandom(itemViewList.ConvertAll(cell => cell.ShopItem), out var drawn))
            return;

        doneCallback?.Invoke();
        if (itemViewList is [var only])
        {
            TryEquipItem(only.ShopItem);
            Celebrate(only);
        }
        else
        {
            StartRoutine(Co_BuyRandomDirecting(itemViewList, drawn));
        }
    }

    private IEnumerator Co_BuyRandomDirecting(List<ShopItemView> itemViewList, int purchasedIndex)
    {
        _lockedButtons = true;
        var lit = -1;
        foreach (var (seconds, fadeSeconds) in RouletteSteps())
        {
            lit = AnotherIndex(itemViewList.Count, lit);
            itemViewList[lit].SetVisibleFocusImmediate(true);
            PlayWithHaptic(EAudioClipType.Roullet);
            yield return Wait.Seconds(seconds - fadeSeconds);
            itemViewList[lit].SetVisibleFocus(false, fadeSeconds);
            if (fadeSeconds > 0)
                yield return Wait.Seconds(fadeSeconds);
        }

        // The purchase decides the winner; the cell that was lit last has no bearing on it.
        var won = itemViewList[purchasedIndex];
        TryEquipItem(won.ShopItem);
        PlayWithHaptic(EAudioClipType.Roullet, HapticPreset.Success);
        won.SetVisibleFocusImmediate(true);
        yield return Wait.Seconds(ResultSeconds);

        Reveal(won);
        _lockedButtons = false;
    }

    /// <summary>The highlight speeds up, races, and slows down again; it only fades while it is slow enough to.</summary>
    private static IEnumerable<(float Seconds, float FadeSeconds)> RouletteSteps()
    {
        // The step shrinks from 0.4 s to about 0.07 s (0.4 × 0.75^6), holds there for six steps,
        // then grows back to 0.3 s.
        var seconds = FirstStepSeconds;
        for (var step = 0; step < StepsPerPhase; step++, seconds *= Quickening)
            yield return (seconds, seconds / 2);
        for (var step = 0; step < StepsPerPhase; step++)
            yield return (seconds, 0);
        for (var step = 0; step < StepsPerPhase; step++, seconds /= Quickening)
            yield return (seconds, seconds / 2);
    }

    /// <summary>
    /// Adding 1 to count - 1 never lands on the same cell: of 5 cells, last 3 plus 4 gives 7 % 5 =
    /// 2. It needs two cells or more, which the caller's single-cell branch ensures.
    /// </summary>
    private static int AnotherIndex(int count, int last) =>
        last < 0 ? Rng.Range(0, count) : (last + Rng.Range(1, count)) % count;
}
