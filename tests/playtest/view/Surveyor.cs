namespace Quorral.Playtest;

/// <summary>A device that draws nothing, but notes where everything is that it was asked to draw.</summary>
internal sealed class Surveyor : IGraphicsDevice
{
    private const float Reach = 2000;

    private readonly Mesh _baked = new();

    public List<Vector3> Points { get; } = [];

    /// <summary>Adds the points of the subject as it stands.</summary>
    public void Survey(SceneObject subject, Camera camera)
    {
        // Meshes are asked directly: from so far away the small ones would be left out.
        _baked.Clear();
        foreach (var renderer in subject.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.IsRunning))
            renderer.BakeInto(_baked);
        foreach (var vertex in _baked.Vertices)
            Points.Add(vertex.Position);

        new CameraPose(new Vector3(0, 0, -Reach), Pitch: 0, Yaw: 0, FieldOfView: 90).Apply(camera);
        Runtime.Current.Rendering.Device = this;
        camera.Render();
        Runtime.Current.Rendering.Device = null;
    }

    public void Draw(DrawList list)
    {
        foreach (var vertex in list.FlatVertices)
            Points.Add(vertex.Position);
    }

    public void BeginFrame(int width, int height, float sceneScale) { }

    public void EndFrame(Overlay overlay) { }

    public void ReadPixels(RenderTexture? source, Texture destination) { }
}
