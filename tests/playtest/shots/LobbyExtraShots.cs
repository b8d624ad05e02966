/*
 * Boots a development build with its own build settings, then walks through the cheat menu, the
 * option links and the offline notice. Each popup is closed before the next is opened.
 */
using Quorral.OnlineCheck;

namespace Quorral.Playtest;

/// <summary>What the lobby shows only in a development build, or once addresses are set.</summary>
internal sealed class LobbyExtraShots : IShotGroup
{
    // Nothing listens on this port, so the probe fails without leaving the machine.
    private const string Settings = """
        type: BuildSetting
        banner_ios: house-banner
        onlineCheckAddress: http://127.0.0.1:1/
        videoChannelAddress: https://example.invalid/videos
        photoAccountAddress: https://example.invalid/photos
        shortVideoAccountAddress: https://example.invalid/clips
        """;

    public string Name => "lobby-extra";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(
            new LaunchPlan
            {
                Language = shoot.Language,
                Stage = 2,
                IsDevelopment = true,
                Content = [("Varnwick/BuildSetting.yaml", Settings)],
            }
        );
        // The wait comes before the picture, so that a view just opened has 0.6 seconds to settle.
        void Save(string name)
        {
            game.Run(0.6f);
            shoot.Save(name);
        }

        // The consent form stands before the lobby in this launch, so it is answered first.
        game.Tap("ConsentForm/Agree");
        game.WaitForLobby();
        Save("development");
        game.Tap("BTN_OnOffMenu");
        Save("cheats");
        game.Tap("CLS_Box/BTN_Close");
        game.Tap("BTN_Option");
        Save("links");
        game.Tap("OptionsView/BTN_Close");

        OnlineChecker.Check(doneCallback: null);
        // The notice depends on the probe failing, which the settings above arrange, so the wait
        // names a generous limit of its own.
        game.WaitFor("OfflineNotiView", seconds: 600);
        Save("no-connection");
    }
}
