/*
 * Plays two reward stages in a single game and photographs every step from the pickup to the
 * claimed silhouette. The nested Tour holds the steps; each begins on the screen where the one
 * before it stopped, so they must run in the order used here. Its last tap leaves for the next
 * level, which is where the second round starts.
 */
using Quorral.TrialReward;
using Varnwick.Util;

namespace Quorral.Playtest;

/// <summary>Two trial stages, for a skin and for a weapon, each with its chests, its offer and its silhouette.</summary>
internal sealed class RewardShots : IShotGroup
{
    public string Name => "rewards";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(
            new LaunchPlan
            {
                Language = shoot.Language,
                Wave = "Stages/Prizes",
                Remote = [("IR_STAGE_INTERVAL", "-1"), ("SR_INC_VAL", "60"), ("SR_MORE_PER", "40")],
            }
        );
        game.WaitForLobby();
        RunOfferShots.Dress(game, "Fox", "Pink");
        // The word only begins the file names. Which reward a stage offers is up to the game, so
        // the order here must match the order in which the game hands them out.
        foreach (var kind in (string[])["skin", "weapon"])
        {
            var tour = new Tour(game, name => shoot.Save($"{kind}-{name}"));
            tour.Pickup();
            tour.Chests();
            tour.TrialOffer();
            tour.Silhouette();
        }
    }

    private sealed class Tour(Playthrough game, Action<string> save)
    {
        /// <summary>
        /// Spends nothing, so that the pilot does not use up coins between the pictures.
        /// </summary>
        private readonly Pilot _pilot = new(game, PilotStyle.HandsOff) { Spends = false };

        public void Pickup()
        {
            game.WaitForLobby();
            After(0.5f, "00-lobby");
            _pilot.PlayUntil(() => game.Battle!.player.Transform.Position.Z > 46, "the pickup");
            save("01-pickup");
            // Passing the Z does not prove that the item was taken, so its collection is awaited
            // separately.
            game.WaitUntil(() => TrialRewardManager.Instance.IsRewardCollected, "the trial item");
            After(0.8f, "02-tried");
        }

        public void Chests()
        {
            _pilot.PlayUntil("GoldKeyView");
            After(1, "03-chests");
            // Chests are opened three at a time, with a video for more keys in between: 4, 0, 7,
            // then 1, 2, 3, then 5, 6, 8. Together that is each chest from 0 to 8 once.
            Open(4, 0);
            After(0.2f, "04-opening");
            Open(7);
            After(2, "05-glimpse");
            game.WaitFor("GoldKeyView/BTN_NoThanks");
            After(0.4f, "06-more-keys");
            Watch("BTN_GetMoreKeys");
            Open(1, 2, 3);
            Watch("BTN_GetMoreKeys");
            Open(5, 6, 8);
            After(0.9f, "07-all-open");
        }

        public void TrialOffer()
        {
            game.WaitFor("TrialRewardView");
            After(0.8f, "08-offer");
            // Keeping the item can take more than one video, so it watches until the button is
            // gone.
            while (game.IsShowing("BTN_KeepIt"))
                Watch("BTN_KeepIt");
            After(0.5f, "09-kept");
        }

        public void Silhouette()
        {
            _pilot.PlayUntil("ShadowRewardView");
            After(0.45f, "10-filling");
            After(2, "11-silhouette");
            // The extra picture is taken right after the card closes, before the wait for the
            // overlay, to catch the frame in which the reward may not have arrived yet.
            Watch("BTN_MorePercent", closed: "11-after-the-video");
            After(1.6f, "12-full");
            Watch("BTN_GetIt");
            After(0.5f, "13-claimed");
            game.Tap("ShadowRewardView/BTN_NextLevel");
        }

        private void Open(params int[] chests)
        {
            foreach (var chest in chests)
                game.Tap($"Chest{chest}");
        }

        /// <param name="closed">The name of a picture of the frame after the card, which a reward may still be due to.</param>
        private void Watch(string button, string? closed = null)
        {
            game.Tap(button);
            game.Tap("Collect");
            if (closed is not null)
                save(closed);
            // The overlay may outlast the card, so the next step waits until it no longer covers
            // the screen.
            game.WaitUntil(() => !SimpleLoading.IsVisiblePartsOfScreen, "the video to end");
        }

        private void After(float seconds, string name)
        {
            game.Run(seconds);
            save(name);
        }
    }
}
