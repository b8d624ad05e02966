/*
 * Builds an `AnimationState` from its content node. `Read` first merges the state with the one it
 * is like, then `ReadChannels` turns its timed poses and curves into one key list per channel, and
 * each list ends as a track with a slot in the set's shared layout. Poses may be named, mirrored
 * or stacked on others, which `ReadPose` resolves by recursion. Mirroring a whole state waits
 * until the tracks are made, so it also flips the keys that the state adds itself.
 */
using System.Globalization;

namespace Quorral.Engine.Animation;

/// <summary>Turns the poses and curves written for a state into tracks.</summary>
internal sealed class StateReader(AnimationSet set, ContentNode source)
{
    /// <summary>
    /// The trailing space is part of the prefix, so a name such as `mirrored` is looked up as it
    /// stands.
    /// </summary>
    private const string MirrorWord = "mirror ";
    private const float ShortestLength = 0.001f;
    private const int MaxPoseDepth = 16;

    public AnimationState Read(string name, ContentNode own)
    {
        var (node, isMirrored) = Inherit(own);
        node.AllowOnly("length", "loop", "symmetric", "layer", "fade", "ease", "next", "keys", "curves", "events");
        var loops = node["loop"]?.AsBool() ?? false;
        var keys = ReadChannels(node);
        AnimationEvent[] events = [.. (node["events"]?.Items ?? []).Select(ReadEvent).OrderBy(each => each.Time)];

        // Each list has a key, since `AddKeys` makes lists just for channels found in some moment;
        // the appended 0 covers a state with no keys or events. Without a written length, the last
        // key or event sets it.
        var end = keys.Values.Select(list => list[^1].Time).Concat(events.Select(each => each.Time)).Append(0).Max();
        var length = MathF.Max(ShortestLength, node["length"]?.AsFloat() ?? end);
        if (end > length)
            throw node.Error("expected no key or event beyond the state's length");

        return new AnimationState
        {
            Name = name,
            Length = length,
            Loops = loops,
            Layer = Math.Max(0, node["layer"]?.AsInt() ?? 0),
            Fade = node["fade"]?.AsFloat() ?? set.Fade,
            Events = events,
            Tracks = [.. keys.Select(each => ToTrack(each.Key, loops ? Closed(each.Value, length) : each.Value))],
        };

        Track ToTrack(Channel channel, List<Track.Key> list)
        {
            // Sign and slot must both start from the unmirrored channel, as in `Pose.Mirrored`.
            // `SlotOf` also marks the axis as keyed in the layout, so making a track changes the
            // set.
            var sign = isMirrored ? channel.MirrorSign : 1;
            var slot = set.Layout.SlotOf(isMirrored ? channel.Mirrored : channel);
            return new Track(slot, [.. list.Select(key => key with { Value = key.Value * sign })], loops);
        }
    }

    /// <summary>A loop runs from its last key round to its first.</summary>
    private static List<Track.Key> Closed(List<Track.Key> keys, float length)
    {
        // Keys that already span the whole length, such as 0 and 1 in a loop of 1 second, need no
        // copies.
        if (keys[^1].Time - keys[0].Time >= length)
            return keys;
        // With keys at 0.2 and 0.8 in a loop of 1 second, the last is copied to -0.2 and the first
        // to 1.2, so times before 0.2 and after 0.8 still lie between two keys. A first key at 0
        // needs no copy ahead of it.
        var again = keys[0] with { Time = keys[0].Time + length };
        return keys[0].Time > 0 ? [keys[^1] with { Time = keys[^1].Time - length }, .. keys, again] : [.. keys, again];
    }

    private static AnimationEvent ReadEvent(ContentNode node)
    {
        node.AllowOnly("at", "call", "with");
        return new AnimationEvent(node.Require("at").AsFloat(), node.Require("call").Text, node["with"]?.Text);
    }

    /// <summary>The state laid over the one that it is <c>like</c>.</summary>
    public (ContentNode Node, bool IsMirrored) Inherit(ContentNode node)
    {
        if (node["like"] is not { } like)
            return (node, false);
        // Goes one step only: a `like` in the original is not resolved here.
        var (original, isMirrored) = Lookup("states", like);
        return (node.Without("like").Over(original), isMirrored);
    }

    private (ContentNode Node, bool IsMirrored) Lookup(string section, ContentNode name)
    {
        var isMirrored = name.Text.StartsWith(MirrorWord, StringComparison.Ordinal);
        var found = source[section]?[isMirrored ? name.Text[MirrorWord.Length..] : name.Text];
        return (found ?? throw name.Expected($"the name of one of the {section}"), isMirrored);
    }

    private Dictionary<Channel, List<Track.Key>> ReadChannels(ContentNode state)
    {
        var ease = state["ease"]?.As<Ease>() ?? Ease.Smooth;
        var moments = ReadMoments(state["keys"], ease, pose => ReadPose(pose, depth: 0));
        if (state["symmetric"]?.AsBool() ?? false)
        {
            // In a state of 1 second, a key at 0.1 returns mirrored at 0.6. Keys before the half
            // keep the joined list in order of time. The length must be written, because the keys
            // cover just the first half.
            var half = state.Require("length").AsFloat() / 2;
            if (moments.Exists(moment => moment.Time >= half))
                throw state.Error("expected the keys of a symmetric state to lie in its first half");
            moments =
            [
                .. moments,
                .. moments.Select(each => new Moment(each.Time + half, each.Ease, each.Pose.Mirrored())),
            ];
        }

        var keys = new Dictionary<Channel, List<Track.Key>>();
        AddKeys(keys, moments);
        // Curves come after the poses, so a curve replaces the pose keys of its channel. The
        // symmetric copy does not touch them.
        foreach (var (name, curve) in state["curves"]?.Entries ?? [])
            AddKeys(keys, ReadMoments(curve, ease, value => Pose.Read(name, value)));
        return keys;
    }

    private static void AddKeys(Dictionary<Channel, List<Track.Key>> keys, List<Moment> moments)
    {
        foreach (var channel in moments.SelectMany(moment => moment.Pose.Values.Keys).Distinct())
        {
            keys[channel] = [];
            foreach (var (time, ease, pose) in moments)
            {
                if (pose.Values.TryGetValue(channel, out var value))
                    keys[channel].Add(new Track.Key(time, value, ease));
                else if (channel.Property.IsTransform)
                    keys[channel].Add(new Track.Key(time, channel.Property.Neutral, ease));
            }
        }
    }

    private static List<Moment> ReadMoments(ContentNode? map, Ease usualEase, Func<ContentNode, Pose> readPose)
    {
        var moments = new List<Moment>();
        foreach (var (key, value) in map?.Entries ?? [])
        {
            // `0.5 InOut` means a time of 0.5 and an ease for the stretch that leads up to this
            // key.
            var words = key.Text.Split(' ', 2);
            if (!float.TryParse(words[0], CultureInfo.InvariantCulture, out var time) || time < 0)
                throw key.Expected("a time in seconds, perhaps followed by an ease");
            // `Track` divides by the time between neighbouring keys, so equal times must not get
            // through.
            if (moments.Count > 0 && time <= moments[^1].Time)
                throw key.Expected("a later time than the key before");
            moments.Add(
                new Moment(time, words.Length > 1 ? key.WithText(words[1]).As<Ease>() : usualEase, readPose(value))
            );
        }
        return moments;
    }

    private Pose ReadPose(ContentNode node, int depth)
    {
        // Stops poses that name each other in a circle; an honest chain deeper than the limit
        // fails too.
        if (depth > MaxPoseDepth)
            throw node.Error("expected a pose that is not made from itself");
        if (node.IsScalar && !node.IsNull)
        {
            var (named, isMirrored) = Lookup("poses", node);
            return isMirrored ? ReadPose(named, depth + 1).Mirrored() : ReadPose(named, depth + 1);
        }

        var pose = new Pose();
        // Later poses win over earlier ones, and the node's own entries, laid on last, win over
        // them all.
        foreach (var under in node["pose"]?.OneOrMany ?? [])
            pose.Overlay(ReadPose(under, depth + 1));
        foreach (var (name, value) in node.Without("pose").Entries)
            pose.Overlay(Pose.Read(name, value));
        return pose;
    }

    private readonly record struct Moment(float Time, Ease Ease, Pose Pose);
}
