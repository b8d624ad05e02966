/*
 * Shows notices over a prepared scene in the bare engine, one after another. Each is triggered
 * through the same static calls or widgets that game code can use, photographed partway, and given
 * time to clear before the next.
 */
using Varnwick.Core;
using Varnwick.UI;
using Varnwick.Util;
using Varnwick.Util.STM;
using VarnwickAssets;

namespace Quorral.Playtest;

/// <summary>What any screen may show over itself: flying currency, toasts and the loading overlay.</summary>
internal sealed class NoticeShots : IShotGroup
{
    public string Name => "notice";

    public void Take(Shoot shoot)
    {
        using var engine = Studio.Start(shoot.Language);
        // No game has booted here, so the user's data must be initialised before a balance is set.
        User.Init();
        User.Coin = 1250;
        var screen = TestEngine.Spawn("Shots/Notices");
        // One step lets the scene be laid out before the button's position is read.
        engine.Step();
        var button = screen.FindTransform("Claim")!.Position;

        // The starting point must be set before the coins are added, because adding them starts
        // the flight.
        screen.GetInChildren<CoinHud>()!.SetSpreadCenter_WorldPosition_WithoutZ(button);
        User.AddCoin(98000);
        // The waits add up: the burst is taken 0.25 seconds after the coins are added and the
        // flight 0.9 seconds after.
        SaveAfter(0.25f, "coins-burst");
        SaveAfter(0.65f, "coins-flight");
        engine.Run(1);

        screen.GetInChildren<GemCounter>()!.SetSpreadPoint_FromUI(button);
        GemCounter.Balance = 480;
        SaveAfter(0.8f, "currency");
        engine.Run(1);

        ToastMessage.Show("No video is available right now. Please try again later.");
        SaveAfter(0.5f, "toast");
        engine.Run(2);

        SimpleToastMessage.Show("Your progress has been saved.");
        SaveAfter(0.5f, "simple-toast");
        engine.Run(2.1f);

        SimpleLoading.ShowPartsOfScreen();
        SaveAfter(0.6f, "waiting");
        SimpleLoading.ShowFullOfScreen();
        SaveAfter(0.5f, "cover");

        void SaveAfter(float seconds, string name)
        {
            engine.Run(seconds);
            shoot.Save(name);
        }
    }
}
