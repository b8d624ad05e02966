namespace Quorral.Desktop.Tests;

public sealed class ShowcaseTests
{
    [Fact]
    public void TheSceneEndsInTheSameStateDrawnOrNot()
    {
        using var window = GlWindow.OpenHidden();

        Assert.Equal(Play(device: null), Play(window.Device));
        Assert.True(window.Device.Statistics.Triangles > 0);
    }

    private static List<Matrix4x4> Play(IGraphicsDevice? device)
    {
        var testContent = Path.Combine(Repository.Root, "tests", "content");
        using var engine = new TestEngine(options =>
            options with
            {
                ContentFolders = [Repository.Content, testContent],
            }
        );
        engine.FramesPerSecond = 20;
        engine.Runtime.Rendering.Device = device;
        Scenes.Load("Showcase");
        engine.Run(seconds: 1);
        Assert.Empty(engine.Errors);
        return Scenes.FindAll<Transform>().ConvertAll(transform => transform.LocalToWorld);
    }
}
