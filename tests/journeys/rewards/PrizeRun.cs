using System.Text.Json.Nodes;
using Quorral.Common;
using Quorral.Platform;
using Varnwick.Core;
using Varnwick.Statics;
using Varnwick.Util;

namespace Quorral.Journeys;

/// <summary>The steps that the rewards' journeys share, on a stage that is over in a few seconds.</summary>
internal static class PrizeRun
{
    public const string TrialPickup = "{ from: Prefabs/Items/Trial, z: 14 }";
    public const string ThreeKeys = "{ repeat: 3, from: Prefabs/Items/GoldenKey, z: =20 + $i }";
    public const string Finish = "{ from: Prefabs/Tracks/FinishLine, z: 35 }";

    /// <summary>A first launch, waiting in the lobby of a straight with these pieces on it.</summary>
    public static Launch Start(string[] pieces, int stage = 1, params (string, string)[] remote) =>
        Arena.Enter([Arena.Floor, .. pieces], new LaunchPlan { Stage = stage, Remote = remote });

    /// <summary>Runs over the finish line and is knocked out there, which skips the end game and the town.</summary>
    /// <returns>The first of the screens to show.</returns>
    public static string FinishStage(this Launch game, params string[] until)
    {
        game.Tap("GameStartScreen");
        game.Do(play => play.WaitFor(E_GamePhase.ENDGAME));
        game.Do(() => Arena.Hero.Die());
        game.Do(play => new Pilot(play).PlayUntil(() => until.Any(play.IsShowing), until[0]));
        return until.First(game.IsShowing);
    }

    /// <summary>Double-clicks the button, lets its video end in that way, and waits for the answer.</summary>
    public static void PlayVideo(this Launch game, string button, ShowOutcome outcome = ShowOutcome.Watched) =>
        game.Do(play =>
        {
            play.Services.Mediation.Rewarded.ShowOutcome = outcome;
            play.DoubleTap(button);
            play.WaitUntil(() => !SimpleLoading.IsVisiblePartsOfScreen, "the video's answer");
        });

    public static string FileText(this Launch game, string name) => game.Read(() => FileSaveUtil.Load(name));

    public static void RelaunchWithFile(this Launch game, string name, string text)
    {
        game.Do(() => FileSaveUtil.Save(name, text));
        game.Relaunch().WaitForLobby();
    }

    /// <summary>The item must be in the user's file at once, and be owned and worn after a relaunch.</summary>
    public static void AssertWon(this Launch game, EShopMainCategory category, int itemId)
    {
        var saved = JsonNode.Parse(game.FileText("UserData"))!;
        Assert.Equal(itemId, (int)saved[category == EShopMainCategory.Skin ? "skin" : "item"]!);
        game.AssertWornAfterRelaunch(category, itemId);
    }

    /// <summary>Whether there is a model of the item under the object.</summary>
    public static bool Holds(this Launch game, string holder, EShopMainCategory category, int itemId) =>
        game.Read(play =>
        {
            var template = Path.GetFileName(ShopItem.GetShopItemWithItemId(category, itemId)!.ResourcePath);
            return play.Find(holder)?.GetAllInChildren<IShopModel>().Any(model => ((Component)model).Name == template)
                == true;
        });
}
