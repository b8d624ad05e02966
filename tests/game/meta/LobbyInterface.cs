using Quorral.Tests;
using Varnwick.Core;

namespace Quorral.Game.Tests.Meta;

/// <summary>The lobby's whole interface in a fresh process: the tables loaded, a new player, a portrait screen.</summary>
internal static class LobbyInterface
{
    private const string Template = "LobbyUI";
    private const int Width = 540;
    private const int Height = 960;

    private static readonly FreshProcess Process = new() { Content = [($"{Template}.yaml", "from: UI/Lobby/LobbyUI")] };

    /// <summary>Spawns the interface for a player holding <paramref name="coins"/>, or a new player's balance.</summary>
    public static void Run(Action<TestEngine, SceneObject> test, int? coins = null) =>
        Process.Run(engine =>
        {
            StaticDataTests.LoadTables();
            User.Init();
            if (coins is { } balance)
                User.Coin = balance;
            Screen.Resize(Width, Height);
            test(engine, TestEngine.Spawn(Template));
        });
}
