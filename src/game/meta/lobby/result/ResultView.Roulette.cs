/*
 * Runs the multiplier roulette of the result screen. StartRoulette starts the endless
 * AddArrow_Routine, which moves the arrow to and fro and, on entering another section, updates the
 * chest, the multiplier and the coins offered. _multiValue keeps the last section's multiplier, so
 * the routine must be stopped before a press reads it.
 */
using Quorral.Common;

namespace Quorral.Lobby.UI;

// The arrow that sweeps over the multipliers, the faster the better they are.
public sealed partial class ResultView
{
    private const float SweepsPerSecond = 0.6f;

    /// <summary>
    /// Matched by position with LIST_RTF_GaugeSection, so both need the same length and order.
    /// </summary>
    private static readonly Section[] Sections =
    [
        new(2, 0, 1),
        new(3, 1, 1.5f),
        new(5, 2, 2),
        new(3, 1, 1.5f),
        new(2, 0, 1),
    ];

    private Routine? _addArrowRoutine;
    private int _multiValue;

    /// <summary>
    /// Multiplied in long and clamped: 1,500,000,000 times 2 gives 2,147,483,647.
    /// </summary>
    private int MultipliedCoin => int.CreateSaturating((long)_totalIncreaseCoin * _multiValue);

    /// <summary>Stops the roulette.</summary>
    public void ClearAllRoutine() => this.ReleaseCoroutine(ref _addArrowRoutine);

    public void UpdateChestIcon(int listIndex)
    {
        for (var i = 0; i < LIST_IMG_Chest.Count; i++)
            LIST_IMG_Chest[i].Owner.SetActive(i == listIndex);
    }

    public void UpdateGemMultiplier(int multiplier)
    {
        _multiValue = multiplier;
        TMP_RewardAdd.SetNumber(multiplier, "x");
        TMP_RewardAddGemValue.SetNumber(MultipliedCoin);
    }

    private void StartRoulette() => this.SwapCoroutine(ref _addArrowRoutine, AddArrow_Routine());

    private IEnumerator AddArrow_Routine()
    {
        if (LIST_RTF_GaugeSection.Count != Sections.Length)
            Log.Error("[ResultView.AddArrow_Routine] gauge out of range");

        var arrow = IMG_GaugePoint.Rect;
        var (start, end) = (0f, RTF_GaugePointArea.Size.X);
        var current = 0;
        ShowSection(current);
        for (var rate = 0f; ; )
        {
            // At either end the direction turns, and what the step overshot is dropped.
            if (rate > 1)
                (rate, start, end) = (0, end, start);
            arrow.AnchoredPosition = arrow.AnchoredPosition with { X = float.Lerp(start, end, rate) };

            // Between sections SectionAt gives null, and the last section stays in force.
            if (SectionAt(arrow.AnchoredPosition.X) is { } entered && entered != current)
            {
                current = entered;
                ShowSection(current);
                HapticUtil.Haptic_EnemyHit();
                SoundManager.Shared.PlaySfx(Battle.roulletSFX);
            }
            // At speed 1 a sweep takes about 1.7 seconds; the middle section's 2 runs at twice
            // that pace.
            rate += Clock.DeltaTime * SweepsPerSecond * Sections[current].Speed;
            yield return null;
        }
    }

    private int? SectionAt(float x)
    {
        for (var i = 0; i < Math.Min(Sections.Length, LIST_RTF_GaugeSection.Count); i++)
        {
            var section = LIST_RTF_GaugeSection[i];
            // Takes the anchored position as the section's middle, edges excluded: at 100 with
            // width 50, 76 is inside and 75 is not.
            if (MathF.Abs(x - section.AnchoredPosition.X) < section.Size.X / 2)
                return i;
        }
        return null;
    }

    private void ShowSection(int index)
    {
        UpdateChestIcon(Sections[index].Chest);
        UpdateGemMultiplier(Sections[index].Multiplier);
    }

    private readonly record struct Section(int Multiplier, int Chest, float Speed);
}
