/*
 * Turns the view verb's command line into values for ViewVerb and Sitting. The constructor reads
 * each option and fills in defaults, some of which hang on options read earlier, so its order
 * matters. Values left null (Time, Pose, Sky, Size, Columns, Language) are decided by whoever uses
 * them. Bad numbers and poses end in a LaunchException.
 */
using System.Globalization;

namespace Quorral.Playtest;

/// <summary>How the view verb was asked to show its subjects.</summary>
internal sealed class ViewOptions
{
    public const string Help = """
            --state A,B     a strip of frames for each of these animator states
            --frames N      pictures in a strip (8 with --state, else 1); use it for effects too
            --seconds S     the time a strip covers (1)
            --time S        the time that passes before the first picture (0; 1 for interface and scenes)
            --yaw A,B       the headings to look along; 0 is the runner's, 180 faces the runner (205,25)
            --pitch A       how far the camera looks down (15)
            --zoom F        closer than the framing that fits everything (1)
            --camera POSE   'run', 'lobby' or x,y,z,pitch,yaw,fov instead of framing; with fog, in portrait
            --sky PATH      the sky material to show things against
            --size WxH      the size of one picture
            --columns N     pictures to a row
            --language CODE the language of the machine
            --live          keep the game's own behaviours in a 3D template running
        """;

    private const int StripFrames = 8;

    public ViewOptions(Arguments arguments)
    {
        States = arguments.TakeOption("--state")?.Split(',') ?? [];
        // Needs States to be set already: naming a state makes a strip of 8, otherwise there is 1
        // picture. An explicit 0 or less is raised to 1, and a fraction is cut, so 2.9 gives 2.
        Frames = Math.Max(1, (int?)Number("--frames") ?? (States.Length > 0 ? StripFrames : 1));
        Seconds = Number("--seconds") ?? 1;
        Time = Number("--time");
        // Follows Frames: a strip gets one heading by default, a single picture gets two, one
        // after the other.
        Yaws = Numbers(arguments.TakeOption("--yaw") ?? (Frames > 1 ? "205" : "205,25"));
        Pitch = Number("--pitch") ?? 15;
        Zoom = Number("--zoom") ?? 1;
        Pose = ReadPose(arguments.TakeOption("--camera"));
        Sky = arguments.TakeOption("--sky");
        Size = arguments.TakeSize("--size");
        // A strip of 5 gets 5 columns and one of 12 gets 8, making two rows. For a single frame it
        // stays null, which leaves the layout to ContactSheet.Compose.
        Columns = (int?)Number("--columns") ?? (Frames > 1 ? Math.Min(Frames, StripFrames) : null);
        Language = arguments.TakeOption("--language");
        IsLive = arguments.TakeFlag("--live");

        // Gives null for an absent option, so that the ?? beside each call can supply the default.
        // Of a list such as 3,4 only the first number is used, though all of them must parse.
        float? Number(string name) => arguments.TakeOption(name) is { } text ? Numbers(text)[0] : null;
    }

    public string[] States { get; }
    public int Frames { get; }
    public float Seconds { get; }
    public float? Time { get; }
    public float[] Yaws { get; }
    public float Pitch { get; }
    public float Zoom { get; }
    public CameraPose? Pose { get; }
    public string? Sky { get; }
    public PixelSize? Size { get; }
    public int? Columns { get; }
    public string? Language { get; }
    public bool IsLive { get; }

    /// <summary>
    /// Six numbers make a pose. Five or seven reach the last arm and its message, but a word such
    /// as "left" fails earlier, inside Numbers, with "'left' is no number".
    /// </summary>
    private static CameraPose? ReadPose(string? text) =>
        text switch
        {
            null => null,
            "run" => new CameraPose(new Vector3(0, 13, -16.5f), Pitch: 24, Yaw: 0, FieldOfView: 58),
            "lobby" => new CameraPose(new Vector3(0, 4.5f, -11), Pitch: 10, Yaw: 0, FieldOfView: 60),
            _ when Numbers(text) is [var x, var y, var z, var pitch, var yaw, var fov] => new(
                new(x, y, z),
                pitch,
                yaw,
                fov
            ),
            _ => throw new LaunchException("--camera expects run, lobby or x,y,z,pitch,yaw,fov"),
        };

    /// <summary>
    /// Commas separate the numbers, so the decimal sign must be a point whatever the machine's
    /// culture; the invariant culture sees to that. An empty piece, as in 1,,2, is refused like any
    /// other word that does not parse.
    /// </summary>
    private static float[] Numbers(string text) =>
        Array.ConvertAll(
            text.Split(','),
            word =>
                float.TryParse(word, CultureInfo.InvariantCulture, out var number)
                    ? number
                    : throw new LaunchException($"'{word}' is no number")
        );
}
