/*
 * Runs the upgrade bar from setup to purchase. Init gives the hero the saved start level and, once
 * the stage is high enough, builds and draws the cards and listens for coin changes. A press is
 * sorted by the card's state: coins go to BuyWithCoins, a video to BuyWithVideo, and the rest give
 * a failure buzz. Both kinds of purchase save the next level and end in Celebrate, which counts
 * the upgrade and may lead to an interstitial.
 */
using Quorral.Common;
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.Lobby.UI;

/// <summary>The upgrade bar: start level, offline reward and boss critical chance, for coins or once a stage a video.</summary>
public sealed partial class BottomView : BottomView_Base
{
    /// <summary>
    /// The number of steps in the roll, so chances are told apart down to a thousandth.
    /// </summary>
    private const int InterstitialOdds = 1000;

    [Content]
    private AudioClip? _upgradeSoundClip;

    /// <summary>
    /// Stays empty while the bar is locked or the table has no rows, so redraws, lookups and
    /// presses then find nothing to do.
    /// </summary>
    private UpgradeCard[] _cards = [];

    /// <summary>Upgrades made since the bar was last hidden.</summary>
    private int _upgradeCounter;

    public void Init()
    {
        var player = BattleManager.Shared.player;
        // Done before the stage check, so the saved start level counts even while the bar is
        // locked.
        player?.SetLevel(UserData.UpgradeStartLevel);
        if (User.Stage < RemoteConfigExtension.GetInt(RemoteConfig.UPGRADE_OPEN_STAGE))
        {
            HideButtons();
            return;
        }

        TMP_StartLevelTitle.Localize(LocaleKey.UPGRADE_START_TITLE);
        TMP_OfflineRewardTitle.Localize(LocaleKey.UPGRADE_OFFLINE_TITLE);
        TMP_BossCriticalTitle.Localize(LocaleKey.UPGRADE_BOSS_CRITICAL);
        ReadyUpgradeSystem(player);
        User.OnChangedCoinEvent.Add(CheckButtons);
    }

    /// <summary>
    /// The coin amount is not read. The parameter lets the method serve the coin event, and its
    /// default lets other code call it plainly.
    /// </summary>
    public void CheckButtons(int coin = 0)
    {
        foreach (var card in _cards)
            Redraw(card);
    }

    public void CheckStartLevelButton() => Check(AdsHelper.EUpgradeType.level);

    public void CheckOfflineRewardButton() => Check(AdsHelper.EUpgradeType.offline);

    public void CheckBossCriticalButton() => Check(AdsHelper.EUpgradeType.boss);

    /// <summary>
    /// Raises the level without taking coins; the flag only decides whether an interstitial may
    /// follow.
    /// </summary>
    public void StartLevelUpgrade(bool fromAds) => Upgrade(AdsHelper.EUpgradeType.level, fromAds);

    public void OfflineRewardUpgrade(bool fromAds) => Upgrade(AdsHelper.EUpgradeType.offline, fromAds);

    public void BossCriticalUpgrade(bool fromAds) => Upgrade(AdsHelper.EUpgradeType.boss, fromAds);

    public override void OnButtonEvent(Button button)
    {
        if (Array.Find(_cards, card => card.Button == button) is not { } card)
            return;

        switch (card.State)
        {
            case UpgradeState.Coin:
                BuyWithCoins(card);
                break;
            case UpgradeState.Ad:
                BuyWithVideo(card);
                break;
            default:
                HapticUtil.Haptic(HapticPreset.Failure);
                break;
        }
    }

    /// <summary>
    /// Hiding the bar starts the count towards an interstitial again from zero.
    /// </summary>
    protected override void OnDisable() => _upgradeCounter = 0;

    /// <summary>
    /// Raises the live hero by the one level just bought, so that it need not wait for the next
    /// Init. The enemies' effects are refreshed even when there is no player.
    /// </summary>
    private static void GrowHero()
    {
        var battle = BattleManager.Shared;
        if (battle.player is null)
            Log.Error("[BottomView.StartLevelUpgrade] Player is null.");
        else
            battle.player.LevelUp(1);
        battle.UpdateEnemyLevelFx();
    }

    private void HideButtons()
    {
        BTN_StartLevel.Owner.SetActive(false);
        BTN_OfflineReward.Owner.SetActive(false);
        BTN_BossCritical.Owner.SetActive(false);
    }

    private void ReadyUpgradeSystem(Player? player)
    {
        var rows = DataBase.GetValues<Upgrade>();
        if (rows.Length == 0)
        {
            Log.Error("[LobbyUI.BottomView.Init] 스태틱 데이터를 찾을 수 없습니다.");
            HideButtons();
            return;
        }

        _cards = [StartLevelCard(rows), OfflineRewardCard(rows), BossCriticalCard(rows)];
        // Needs the cards in place, since it walks through them to reach their effects.
        LevelUpEffectSet(player);
        CheckButtons();
    }

    private void LevelUpEffectSet(Player? player)
    {
        if (player is null)
        {
            Log.Error("[LobbyUIBottomView.LevelupEffectSet] Player is null.");
            return;
        }

        foreach (var card in _cards)
        {
            card.Effect?.Owner.SetActive(false);
            // Puts the effect under the hero, so that it moves along with it.
            card.Effect?.Transform.ResetUnder(player.Transform);
        }
    }

    private UpgradeCard? CardOf(AdsHelper.EUpgradeType type) => Array.Find(_cards, card => card.Type == type);

    private void Check(AdsHelper.EUpgradeType type)
    {
        if (CardOf(type) is { } card)
            Redraw(card);
    }

    private void Upgrade(AdsHelper.EUpgradeType type, bool fromAds)
    {
        if (CardOf(type) is { } card)
            Raise(card, fromAds);
    }

    private void BuyWithCoins(UpgradeCard card)
    {
        // Read before the level goes up, because prices go by level and the next one may differ.
        var price = card.Price;
        // The level is a preference: it reaches the disk before the coins are taken from the record.
        card.SaveLevel(card.Level() + 1);
        User.AddCoin(-price);
        User.SaveAfterPreferences();
        // Raise is not used here, as it would add a second level to the one already saved.
        Celebrate(card, fromAds: false);
        CheckButtons();
    }

    private void BuyWithVideo(UpgradeCard card)
    {
        // Before the video, so that the offer is spent whatever comes of it.
        card.SaveAdStage(User.Stage);
        VideoOffer.Play(
            done => AdsHelper.ShowRewardedVideo_Upgrade(card.Type, done),
            granted =>
            {
                if (granted)
                    Raise(card, fromAds: true);
                // Runs after a failed video too, because the offer is spent and the card may have
                // to change its state.
                CheckButtons();
            }
        );
    }

    // Only an upgrade bought with coins may be followed by an interstitial.
    private void Raise(UpgradeCard card, bool fromAds)
    {
        card.SaveLevel(card.Level() + 1);
        Celebrate(card, fromAds);
    }

    private void Celebrate(UpgradeCard card, bool fromAds)
    {
        HapticUtil.Haptic(HapticPreset.MediumImpact);
        SoundManager.Shared.PlaySfx(_upgradeSoundClip);
        card.Celebrate();
        if (card.Type == AdsHelper.EUpgradeType.level)
            GrowHero();
        // Upgrades by video count as well, though only those with coins go on to the check: two by
        // video and then one with coins make three.
        _upgradeCounter++;
        if (!fromAds)
            OnUpgradeComplete();
    }

    private void OnUpgradeComplete()
    {
        // Holds the interstitial back until the configured number of upgrades is reached.
        if (_upgradeCounter < RemoteConfigExtension.GetInt(RemoteConfig.IS_C_UPGRADE))
            return;

        var roll = Rng.Range(0, InterstitialOdds);
        // The configured chance is a share of one: 0.25 becomes 250, so a roll of 100 shows the
        // interstitial and a roll of 600 does not.
        if (RemoteConfigExtension.GetFloat(RemoteConfig.IS_P_UPGRADE) * InterstitialOdds >= roll)
            AdsHelper.ShowInterstitial_AfterUpgrade();
    }
}
