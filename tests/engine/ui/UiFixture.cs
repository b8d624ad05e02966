using Quorral.Engine.Rendering;
using Quorral.Engine.UI;

namespace Quorral.Engine.Tests.UI;

/// <summary>A screen of 360 by 640 pixels, half the reference size, with the given children on one canvas.</summary>
internal sealed class UiFixture : IDisposable, IGraphicsDevice
{
    private const string KitLabel = "UI/Kit/Label.yaml";

    private readonly SceneObject _screen;

    public UiFixture(params string[] children)
    {
        // The kit's label follows the game's language through a behaviour that the engine does not know.
        var label = File.ReadAllText(Path.Combine(Repository.Content, KitLabel)).Replace("FontChangeListener: {}", "");
        Engine = new TestEngine(
            ("Screen.yaml", $"from: UI/Kit/Screen\nchildren: [{string.Join(", ", children)}]"),
            (KitLabel, label)
        );
        Screen.Resize(360, 640);
        Engine.Runtime.Rendering.Device = this;
        _screen = TestEngine.Spawn("Screen");
        Engine.Run(0.5f);
    }

    public TestEngine Engine { get; }

    /// <summary>What the last frame drew.</summary>
    public Overlay Drawn { get; private set; } = null!;

    public int WorldVertices { get; private set; }

    /// <summary>The pixel at a place given in interface units from the middle of the screen.</summary>
    public static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y) * Canvas.ScreenScale;

    public T Find<T>(string name)
        where T : class => _screen.Transform.FindByName(name)!.Require<T>();

    public void Send(InputKind kind, Vector2 position)
    {
        Input.Enqueue(new InputEvent(kind, position));
        Engine.Step();
    }

    public void Tap(Vector2 position) => Drag(position, position, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 6, bool release = true)
    {
        Send(InputKind.PointerDown, from);
        for (var frame = 1; frame <= frames; frame++)
            Send(InputKind.PointerMove, Vector2.Lerp(from, to, (float)frame / frames));
        if (release)
            Send(InputKind.PointerUp, to);
    }

    public void Dispose()
    {
        var errors = Engine.Errors;
        Engine.Dispose();
        Assert.Empty(errors);
    }

    void IGraphicsDevice.BeginFrame(int width, int height, float sceneScale) { }

    void IGraphicsDevice.Draw(DrawList list) => WorldVertices = list.FlatVertices.Length;

    void IGraphicsDevice.EndFrame(Overlay overlay) => Drawn = overlay;

    void IGraphicsDevice.ReadPixels(RenderTexture? source, Texture destination) { }
}
