namespace Quorral;

/// <summary>Lays out a line of copies of its pickup.</summary>
public sealed class ItemDuplicator() : Duplicator(interval: 3.5f)
{
    /// <summary>Something else to end the line with.</summary>
    public SceneObject? tailItemPrefab;

    protected override void Duplicate()
    {
        if (Transform.Parent?.Owner.Get<ItemDuplicator>() is not null)
            return;

        for (var i = 1; i < count; i++)
            AddMember(i == count - 1 ? tailItemPrefab ?? Owner : Owner, i);
    }
}
