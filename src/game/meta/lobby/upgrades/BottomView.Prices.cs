/*
 * Finds upgrade prices in the table, shortens them to text and redraws a card. Redraw reads the
 * card's state once and takes the group, background, texts and icon from it, so that they agree
 * with each other.
 */
using System.Globalization;
using Varnwick.Statics;

namespace Quorral.Lobby.UI;

// The prices, and how a card shows its own.
public sealed partial class BottomView
{
    private const string CompletePrice = "MAX";

    /// <summary>
    /// Largest first, because GetCostString takes the first unit that fits. In rising order a
    /// million would read 1000K.
    /// </summary>
    private static readonly (long Size, string Letter)[] PriceUnits =
    [
        (1_000_000_000_000, "T"),
        (1_000_000_000, "B"),
        (1_000_000, "M"),
        (1_000, "K"),
    ];

    [Content]
    private Sprite _normalBackground = null!;

    [Content]
    private Sprite _adBackground = null!;

    [Content]
    private Sprite _noMoneyBackground = null!;

    [Content]
    private Sprite _completeBackground = null!;

    [Content]
    private Sprite _GemIcon = null!;

    [Content]
    private Sprite _offGemIcon = null!;

    /// <summary>
    /// Gives null when no row has that level, which GetStringCost turns into a price of 0.
    /// </summary>
    public static Upgrade? GetUpgradeData(int level) =>
        Array.Find(DataBase.GetValues<Upgrade>(), row => row.level == level);

    /// <summary>The price of raising any upgrade from that level.</summary>
    public static int GetStringCost(int level) =>
        GetUpgradeData(level)?.cost.Replace(",", "", StringComparison.Ordinal).IntValue(0) ?? 0;

    /// <summary>
    /// Keeps up to three decimals and drops trailing zeros: 1500 gives 1.5K, 1234567 gives 1.235M,
    /// and 999 stays 999.
    /// </summary>
    public static string GetCostString(long cost)
    {
        foreach (var (size, letter) in PriceUnits)
        {
            if (cost >= size)
                return ((double)cost / size).ToString("0.###", CultureInfo.InvariantCulture) + letter;
        }
        return cost.ToString("n0", CultureInfo.InvariantCulture);
    }

    private void Redraw(UpgradeCard card)
    {
        var state = card.State;
        // The number of the state is the index of the one group to show.
        foreach (var (index, group) in card.StateGroups.Index())
            group.GO_Self.SetActive(index == (int)state);
        // A card without a background skips this step.
        card.Background?.Sprite = state switch
        {
            UpgradeState.Coin => _normalBackground,
            UpgradeState.Ad => _adBackground,
            UpgradeState.NoMoney => _noMoneyBackground,
            _ => _completeBackground,
        };

        var isComplete = state == UpgradeState.Complete;
        card.ValueLabel.Text = (isComplete ? card.DescribeComplete : card.Describe)(card.Level());
        card.PriceLabel.Text = isComplete ? CompletePrice : GetCostString(card.Price);
        card.CoinIcon.Sprite = state == UpgradeState.Coin ? _GemIcon : _offGemIcon;
        card.PriceLine.Owner.SetActive(state != UpgradeState.Ad);
        // Comes last, so that the line is laid out round the new text and icon.
        Layout.Rebuild(card.PriceLine);
    }
}
