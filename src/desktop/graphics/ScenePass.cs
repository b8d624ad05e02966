/*
 * Draws a camera's list in an order built on depth: solid items write it, the sky follows, and
 * blended items are tested against it without writing it. DrawItems walks a span of items, and for
 * each one Prepare picks the program and sends camera and material values only where they are out
 * of date. Uniform values stay with their program, so the remembered program, material and list of
 * programs that have the camera must be kept in step with what was really sent. The caller binds
 * the target first.
 */
using Silk.NET.OpenGL;

namespace Quorral.Desktop.Graphics;

/// <summary>Draws one camera's list on the bound target: solid things, then the sky behind them, then the rest.</summary>
internal sealed class ScenePass(GL gl, GpuAssets assets, DrawStatistics statistics)
{
    // A software driver bins on this thread and rasterises only once flushed. Handed over in pieces, one piece is
    // painted while the next is binned; much smaller pieces cost more in handing over than they gain.
    private const int TrianglesBetweenFlushes = 20_000;

    private readonly SurfacePrograms _programs = new(gl);
    private readonly SkyPass _sky = new(gl);
    private readonly GpuMesh _flat = GpuMesh.ForFlatGeometry(gl);
    /// <summary>
    /// Programs that already have this list's camera values. Draw empties it for each list, and the
    /// solid and blended runs share it.
    /// </summary>
    private readonly List<ShaderProgram> _programsSeeingCamera = [];
    private ShaderProgram? _program;
    private Material? _material;
    private int _trianglesAtFlush;

    public void Draw(DrawList list)
    {
        var camera = list.Camera;
        _programsSeeingCamera.Clear();
        _trianglesAtFlush = statistics.Triangles;
        _flat.Upload(list.FlatVertices, list.FlatIndices, BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.Blend);
        gl.DepthFunc(DepthFunction.Lequal);
        // Clearing depth obeys this mask, and the previous list left it off.
        gl.DepthMask(true);
        // A camera set to Sky but without a sky material is cleared to its background colour
        // instead.
        var sky = camera is { Backdrop: Backdrop.Sky, Sky: { } material } ? material : null;
        Clear(camera, keepsColor: camera.Backdrop == Backdrop.Keep || sky is not null);
        DrawItems(list, list.Solid);

        gl.DepthMask(false);
        // The last solid material may have been OnTop, which leaves the test off.
        gl.Enable(EnableCap.DepthTest);
        if (sky is not null)
        {
            _sky.Draw(list, sky);
            statistics.CountCall(indices: 3);
        }
        gl.Enable(EnableCap.Blend);
        DrawItems(list, list.Blended);
    }

    /// <summary>The sky paints every sample that nothing solid covers, which makes clearing them wasted work.</summary>
    private void Clear(Camera camera, bool keepsColor)
    {
        var color = camera.Background;
        // Premultiplied, as the blending expects: red 0.8 at alpha 0.5 is stored as 0.4.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (keepsColor ? ClearBufferMask.None : ClearBufferMask.ColorBufferBit));
    }

    private void DrawItems(DrawList list, ReadOnlySpan<DrawItem> items)
    {
        // The sky or the overlay may have put its own program in use since the last run, so the
        // first item must select its program and material afresh.
        _program = null;
        foreach (ref readonly var item in items)
        {
            var current = Prepare(list, item);
            if (item.Instances == 0)
            {
                current.Set("model", item.Matrix);
                current.Set("rendererColor", item.Color);
            }
            if (item.Texture is { } texture)
                assets.Bind(texture, current);
            // Flat geometry is drawn from both sides, whatever its material says.
            Switch(EnableCap.CullFace, item.Mesh is not null && !item.Material.DoubleSided);
            // Mirroring turns every triangle inside out.
            gl.FrontFace(item.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

            if (item.Mesh is null)
            {
                _flat.Draw(item.Start, item.Count);
                statistics.CountCall(item.Count);
            }
            else if (item.Instances > 0)
            {
                DrawInstances(list, item, current);
            }
            else
            {
                // For a mesh, Start and Count pick skin entries; for flat geometry they pick
                // indices.
                if (item.Count > 0)
                    current.Set("skin", list.Skins.Slice(item.Start, item.Count));
                assets.CopyOf(item.Mesh).Draw(item.Mesh);
                statistics.CountCall(item.Mesh.Indices.Length);
            }
            FlushNowAndThen();
        }
    }

    private void FlushNowAndThen()
    {
        // Counted from the last flush or the start of the list, and tested only after a whole
        // item, so a large item can go well past the limit.
        if (statistics.Triangles - _trianglesAtFlush < TrianglesBetweenFlushes)
            return;
        gl.Flush();
        _trianglesAtFlush = statistics.Triangles;
    }

    private void DrawInstances(DrawList list, in DrawItem item, ShaderProgram current)
    {
        var mesh = item.Mesh!;
        var copy = assets.CopyOf(mesh);
        // Each call takes at most MaxInstances: were that 64, 150 instances would go as 64, 64 and
        // 22.
        for (var done = 0; done < item.Instances; done += SurfacePrograms.MaxInstances)
        {
            var count = Math.Min(SurfacePrograms.MaxInstances, item.Instances - done);
            current.Set("models", list.InstanceMatrices.Slice(item.FirstInstance + done, count));
            current.Set("rendererColors", list.InstanceColors.Slice(item.FirstInstance + done, count));
            copy.Draw(mesh, count);
            statistics.CountCall(mesh.Indices.Length * count);
        }
    }

    private ShaderProgram Prepare(DrawList list, in DrawItem item)
    {
        var wanted = _programs.For(item);
        if (wanted != _program)
        {
            (_program, _material) = (wanted, null);
            wanted.Use();
            if (!_programsSeeingCamera.Contains(wanted))
                SetCamera(wanted, list);
        }
        // A change of program has set _material to null, so the new program gets the values even
        // when the material is the same as before.
        if (item.Material != _material)
            SetMaterial(wanted, _material = item.Material);
        return wanted;
    }

    private void SetCamera(ShaderProgram target, DrawList list)
    {
        _programsSeeingCamera.Add(target);
        target.Set("viewProjection", list.ViewProjection);
        target.Set("eye", list.Eye);
        target.Set("forward", list.Forward);
        SetLight(target, list.Camera.Lighting, list.Camera.Sky);

        var fog = list.Camera.Fog;
        target.Set("distanceFog", fog?.DistanceColor ?? default);
        target.Set("heightFog", fog?.HeightColor ?? default);
        // The spans are sent as reciprocals: Near 10 and Far 60 give 0.02.
        if (fog is not null)
            target.Set(
                "fogRanges",
                new Vector4(fog.Near, 1 / (fog.Far - fog.Near), fog.Top, 1 / (fog.Bottom - fog.Top))
            );
    }

    private static void SetLight(ShaderProgram target, Lighting light, Material? _sky)
    {
        target.Set("toLight", Vector3.Normalize(light.Direction));
        target.SetRgb("keyLight", light.Key);
        target.SetRgb("lightAbove", Tinted(light.Above, Material.SkyColor));
        target.SetRgb("lightBelow", Tinted(light.Below, Material.HorizonColor));
        target.SetRgb("rimLight", Tinted(light.Rim, Material.HorizonColor));

        // A SkyShare of 0 keeps the light's own colour and 1 takes the sky's; without a sky
        // material the colour is left as it is.
        Color Tinted(Color color, string skyProperty) =>
            _sky is null ? color : Color.Lerp(color, _sky.GetColor(skyProperty), light.SkyShare);
    }

    private void SetMaterial(ShaderProgram target, Material next)
    {
        target.Set("materialColor", next.Color);
        target.Set("recolor", new Vector3(Flag(next.Masked), Flag(next.Plain), next.Grayscale));
        target.SetRgb("emission", next.Emission);
        target.Set("shine", new Vector2(next.Rim, next.Gloss));
        target.Set("mixing", new Vector2(Flag(next.Fogged), Flag(next.Blend != Blend.Additive)));
        Switch(EnableCap.DepthTest, !next.OnTop);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    private static float Flag(bool on) => on ? 1 : 0;
}
