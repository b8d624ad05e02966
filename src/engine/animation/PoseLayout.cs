namespace Quorral.Engine.Animation;

/// <summary>Gives every number that a set's states key a place in one flat pose.</summary>
internal sealed class PoseLayout
{
    public List<AnimatedProperty> Properties { get; } = [];

    /// <summary>For each property, 1 on the axes that some state keys.</summary>
    public List<Vector4> KeyedAxes { get; } = [];

    public int SlotOf(Channel channel)
    {
        if (!Properties.Contains(channel.Property))
        {
            Properties.Add(channel.Property);
            KeyedAxes.Add(Vector4.Zero);
        }
        var index = Properties.IndexOf(channel.Property);
        KeyedAxes[index] = KeyedAxes[index].WithElement(channel.Axis, 1);
        return index * AnimatedProperty.Width + channel.Axis;
    }
}
