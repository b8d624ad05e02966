/*
 * Puts symbolic links where the game writes its drafts, the store's name with ".tmp" added, each
 * leading to a file outside the data folder. A stage is then played so that the stores are saved,
 * and the outside files must keep their text.
 */
using System.Text;
using Varnwick.Core;

namespace Quorral.Journeys;

public sealed class PlantedLinkTests
{
    private static readonly string[] Stores = [Encoded("UserData"), Encoded("UserData_BigCoin"), "preferences.json"];

    [Fact]
    public void A_link_planted_at_a_draft_leaves_what_it_points_at_alone_and_the_save_a_file_of_its_own()
    {
        using var outside = new TempFolder();
        using var game = new Launch(new LaunchPlan { Stage = 2 });
        game.WaitForLobby();
        foreach (var store in Stores)
        {
            outside.Write(store, "not the game's");
            File.CreateSymbolicLink(Path.Combine(game.DataFolder, store + ".tmp"), outside[store]);
        }

        game.PlayStage();
        game.Close();

        Assert.All(Stores, store => Assert.Equal("not the game's", File.ReadAllText(outside[store])));
        // LinkTarget is null for an ordinary file, so this fails if a link itself was moved into
        // the store's place.
        Assert.All(Stores, store => Assert.Null(new FileInfo(Path.Combine(game.DataFolder, store)).LinkTarget));
        // Each link went, so each store was saved through a draft of its own.
        Assert.All(Stores, store => Assert.False(Path.Exists(Path.Combine(game.DataFolder, store + ".tmp"))));
        using var again = new Launch(new LaunchPlan { DataFolder = game.DataFolder });
        again.WaitForLobby();
        // The launch began at stage 2 and one stage was played, so a fresh start finding 3 shows
        // that the save can be read.
        Assert.Equal(3, again.Read(() => User.Stage));
    }

    private static string Encoded(string name) => Convert.ToBase64String(Encoding.Unicode.GetBytes(name));
}
