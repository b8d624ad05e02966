/*
 * Names the parts of the offline reward popup that its subclass fills and listens to. The four
 * texts are localised once in Init, while the amount is written whenever it changes.
 */
namespace Quorral.Lobby.UI;

/// <summary>The elements of the offline reward popup.</summary>
public abstract class OfflineRewardView_Base : UIBase
{
    [Element]
    public Popup CLS_Popup = null!;

    /// <summary>
    /// Lies outside the popup group, so showing and hiding has to switch both.
    /// </summary>
    [Element]
    public Image IMG_FullscreenDim = null!;

    public sealed class Popup : ElementGroup
    {
        [Element]
        public Animator AMT_Window = null!;

        [Element]
        public Button BTN_ClaimRewardAd = null!;

        [Element]
        public Button BTN_ClaimReward = null!;

        [Element]
        public Label TMP_WelcomeBack = null!;

        [Element]
        public Label TMP_WhileYouAreAway = null!;

        [Element]
        public Label TMP_RewardAmount = null!;

        [Element]
        public Label TMP_Double = null!;

        [Element]
        public Label TMP_Claim = null!;
    }
}
