using Varnwick.Core;
using VarnwickAssets.Common;

namespace Quorral.Lobby.UI;

/// <summary>One upgrade of the bar: where it is saved, and the elements that show it.</summary>
internal sealed class UpgradeCard
{
    public required AdsHelper.EUpgradeType Type { get; init; }
    public required int MaxLevel { get; init; }
    public required Func<int> Level { get; init; }
    public required Action<int> SaveLevel { get; init; }

    /// <summary>The stage on which its video offer was last taken.</summary>
    public required Func<int> AdStage { get; init; }
    public required Action<int> SaveAdStage { get; init; }

    /// <summary>What a level is worth, as the card writes it.</summary>
    public required Func<int, string> Describe { get; init; }
    public required Func<int, string> DescribeComplete { get; init; }

    public required ParticleEmitter? Effect { get; init; }
    public required Button Button { get; init; }

    /// <summary>One for each <see cref="UpgradeState"/>, in its order.</summary>
    public required ElementGroup[] StateGroups { get; init; }
    public required UiRect PriceLine { get; init; }
    public required Image CoinIcon { get; init; }
    public required Label PriceLabel { get; init; }
    public required Label ValueLabel { get; init; }

    /// <summary>The plate that the price line lies on.</summary>
    public Image? Background => PriceLine.Parent?.Get<Image>();

    public int Price => BottomView.GetStringCost(Level());

    public UpgradeState State =>
        Level() >= MaxLevel ? UpgradeState.Complete
        : User.Coin >= Price ? UpgradeState.Coin
        : AdStage() < User.Stage ? UpgradeState.Ad
        : UpgradeState.NoMoney;

    /// <summary>Bumps the card and replays its effect on the hero.</summary>
    public void Celebrate()
    {
        var bump = Button.Get<ClipPlayer>();
        bump?.Stop();
        bump?.Play();
        Effect?.Owner.SetActive(false);
        Effect?.Owner.SetActive(true);
        Effect?.Play();
    }
}
