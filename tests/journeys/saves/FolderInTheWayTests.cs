/*
 * Puts a folder where the game wants to write a save, plays a stage, and checks that the error
 * names the path on one line. Once the folder is gone, the running game must write the save by
 * itself.
 */
using System.Text;

namespace Quorral.Journeys;

public sealed class FolderInTheWayTests
{
    [Theory]
    [InlineData("UserData", true)]
    [InlineData("UserData_BigCoin", true)]
    [InlineData("preferences.json", false)]
    [InlineData("session_data.json", false)]
    public void A_folder_where_a_save_should_be_is_named_in_one_line_and_the_save_lands_once_it_is_moved(
        string store,
        bool isEncoded
    )
    {
        using var folder = new TempFolder();
        // Encoded stores are named on the disk by the Base64 of their UTF-16 name, the others by
        // their plain name.
        var path = folder[isEncoded ? Convert.ToBase64String(Encoding.Unicode.GetBytes(store)) : store];
        // Something inside the folder shows later that the game did not clear it away.
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        using var game = new Launch(new LaunchPlan { DataFolder = folder.Path });
        game.WaitForLobby();
        game.PlayStage();

        var errors = game.Errors;
        Assert.Contains(errors, line => line.Contains($"{path} is a folder", StringComparison.Ordinal));
        Assert.All(errors, line => Assert.DoesNotContain('\n', line));
        Assert.True(Directory.Exists(Path.Combine(path, "inside")));

        // Once the folder is moved away, as the line says, what was earned lands with no more play.
        Directory.Delete(path, recursive: true);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path), TimeSpan.FromSeconds(10)), "The save never landed");
    }
}
