/*
 * Photographs one subject onto a contact sheet, for each state, heading and frame. Photograph sets
 * the picture size and camera; when the camera is to be fitted to the subject, Survey first plays
 * the state through to collect points and Frame aims the camera at them. AtEachFrame serves both
 * passes: it spawns a fresh copy, steps the engine to each moment and hands the copy to a
 * callback.
 */
namespace Quorral.Playtest;

/// <summary>The taking of one subject's pictures: in each state, from each side, frame by frame.</summary>
internal sealed class Sitting(TestEngine engine, ViewOptions options, Subject subject)
{
    private const string StudioSky = "Materials/Sky/Studio";
    private const string WorldSky = "Materials/Sky/Meadow";
    private const float FarEnoughForAnything = 6000;
    private const float PortraitLens = 28;
    private const float Fill = 0.89f;

    private static readonly PixelSize Still = new(520, 520);
    private static readonly PixelSize StripFrame = new(260, 340);

    /// <summary>
    /// The camera is fitted only if nothing else decides the view: no pose was asked for, and the
    /// subject is neither interface nor a scene with its own camera. Otherwise there is no survey
    /// and a single heading of 0.
    /// </summary>
    private bool IsFramed => options.Pose is null && !subject.IsInterface && !subject.HasOwnCamera;

    public void Photograph(Darkroom darkroom, ContactSheet sheet)
    {
        var size =
            options.Size
            ?? (
                !IsFramed ? Studio.Portrait
                : options.Frames > 1 ? StripFrame
                : Still
            );
        Screen.Resize(size.Width, size.Height);
        var camera = CreateCamera();
        // With no states asked for, this yields one null, so the subject is still photographed
        // once, without an animator state.
        foreach (var state in options.States.DefaultIfEmpty())
        {
            var points = IsFramed ? Survey(state, camera) : [];
            foreach (var yaw in IsFramed ? options.Yaws : [0])
            {
                // Must come after the survey, which leaves the camera far back with a 90 degree
                // lens. All headings share the state's points, gathered over every frame, so a
                // moving subject is framed for its whole strip.
                if (IsFramed)
                    Frame(camera, points, yaw);
                AtEachFrame(state, (_, time) => sheet.Add(darkroom.Capture(), Caption(darkroom, state, time)));
            }
        }
        // ViewVerb makes a new Sitting, and so a new camera, for each resource in the same engine;
        // this one is switched off so that it does not stay active beside the next.
        camera.Owner.SetActive(false);
    }

    private Camera CreateCamera()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Enabled = !subject.HasOwnCamera;
        if (options.Pose is null)
            camera.Far = FarEnoughForAnything;
        camera.Sky = Resources.Require<Material>(options.Sky ?? (options.Pose is null ? StudioSky : WorldSky));
        if (options.Pose is not { } pose)
            return camera;

        pose.Apply(camera);
        camera.Owner.Add<CameraFog>().MatchSky(camera.Sky);
        return camera;
    }

    private List<Vector3> Survey(string? state, Camera camera)
    {
        var surveyor = new Surveyor();
        AtEachFrame(state, (copy, _) => surveyor.Survey(copy, camera));
        // A subject that leaves no points is framed as a cube from -1 to 1 on each axis, so there
        // is always something to aim at.
        return surveyor.Points.Count > 0 ? surveyor.Points : [-Vector3.One, Vector3.One];
    }

    // The light goes round with the camera, as if the subject had been turned instead.
    private void Frame(Camera camera, List<Vector3> points, float yaw)
    {
        new CameraPose(Vector3.Zero, options.Pitch, yaw, PortraitLens).Apply(camera);
        camera.Frame(points, Fill * options.Zoom);
        camera.Lighting = new Lighting
        {
            Direction = Rotations.FromEuler(0, yaw, 0).Rotate(Lighting.Default.Direction),
        };
    }

    private void AtEachFrame(string? state, Action<SceneObject, float> look)
    {
        var copy = subject.Spawn(state);
        // A single unframed picture starts at one second, anything else at zero, unless --time is
        // given.
        var start = options.Time ?? (IsFramed || options.Frames > 1 ? 0 : 1);
        var steps = 0;
        for (var frame = 0; frame < options.Frames; frame++)
        {
            var time = start + options.Seconds * frame / options.Frames;
            // The step count carries over between frames, so each frame adds only the missing
            // steps, and at least one runs before the first look. At 60 frames a second, eight
            // pictures over one second start after 1, 8 and 15 steps; the last is at 0.875
            // seconds, as the end itself is left out.
            for (; steps < Math.Max(1, MathF.Round(time * engine.FramesPerSecond)); steps++)
                engine.Step();
            look(copy, time);
        }
        copy.Destroy();
        engine.Step();
    }

    private string Caption(Darkroom darkroom, string? state, float time) =>
        FormattableString.Invariant(
            $"{subject.Name} {state} {time:0.00}s, {darkroom.Device.Statistics.Triangles} tris"
        );
}
