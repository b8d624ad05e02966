/*
 * Runs a layout that brings up the run's popups one after another, and answers each so that the
 * next can come. When waits for an element, lets it settle and saves a numbered picture, so the
 * calls must follow the order in which the layout triggers them. Dress also serves other shots
 * that need a hero in a different look.
 */
using Quorral.Common;
using Quorral.Platform;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Playtest;

/// <summary>The in-run display and every popup that a run can open.</summary>
internal sealed class RunOfferShots : IShotGroup
{
    public string Name => "run-offers";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(
            new LaunchPlan
            {
                Language = shoot.Language,
                Stage = 3,
                Wave = "Stages/Offers",
            }
        );
        // Settles beforehand how a rewarded video ends, so that accepting the boost counts as
        // having watched one.
        game.Services.Mediation.Rewarded.ShowOutcome = ShowOutcome.Watched;
        var taken = 0;
        game.WaitForLobby();
        Dress(game, "Chef", "Green");
        game.Tap("GameStartScreen");

        When("BTN_StartBoost", 1.1f, "boost-offer");
        game.Tap("BTN_StartBoost");
        When("CLS_StartBoostDurationTimer", 1, "boost");
        When("IMG_PraiseNormal", 0.35f, "praise");
        When("IMG_PraiseSpecial", 0.35f, "special-praise");
        When("CLS_GoldKey/GO_On", 0.6f, "key");
        When("CLS_BonusCoinCounter", 1.6f, "bonus-counter");
        When("CLS_BonusPopup", 2.5f, "bonus-popup");
        game.Tap("BonusWaveView/BTN_NoThanks");
        // The first fall offers a revive. The fall after it is offered a skip instead, which is
        // why the two views are awaited in this order.
        When("ReviveView", 0.8f, "revive");
        game.Tap("ReviveView/BTN_SkipAD");
        When("ReviveWaitView", 1.2f, "revive-wait");
        game.Tap("ReviveWaitView/GameStartScreen");
        When("SkipThisLevelView", 0.8f, "skip");
        game.Tap("SkipThisLevelView/BTN_NoThanks");
        When("ResultView/BTN_NextStage", 0.5f, "failure");

        void When(string showing, float secondsLater, string name)
        {
            // The delay counts from the moment the element shows, not from the previous picture,
            // so a change in the layout's timing does not shift it.
            game.WaitFor(showing);
            game.Run(secondsLater);
            shoot.Save(FormattableString.Invariant($"{taken++:00}-{name}"));
        }
    }

    /// <summary>Not the starter's look, so that the pictures show whether a screen follows what the hero wears.</summary>
    public static void Dress(Playthrough game, string skin, string color)
    {
        // Single throws when no row or more than one has the name, so a renamed skin stops the
        // shots instead of giving pictures of the wrong look.
        User.Skin = DataBase.GetValues<Varnwick.Statics.CharacterSkin>().Single(row => row.name == skin).id;
        UserData.SkinColorId = DataBase.GetValues<CharacterColor>().Single(row => row.name == color).id;
        // The hero already stands in the battle, so its model is made again once both ids are set.
        // A battle must therefore exist before this is called.
        game.Battle!.player.TryCreateSkin(forced: true);
    }
}
