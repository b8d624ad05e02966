namespace Quorral;

/// <summary>What the two breakable walls have in common.</summary>
internal static class Rubble
{
    /// <summary>Sets the pieces loose and blows them apart.</summary>
    public static void Scatter(List<Body> pieces, float force, Vector3 center, float radius)
    {
        foreach (var piece in pieces)
        {
            piece.IsKinematic = false;
            piece.AddExplosionForce(force, center, radius);
        }
    }

    public static List<T> OrAllUnder<T>(this List<T> named, Component wall)
        where T : Component => named.Count > 0 ? named : wall.GetAllInChildren<T>();

    public static bool IsTriggeredBy(this Contact contact, LayerMask layers) =>
        contact.IsTrigger && layers.Contains(contact.Other.Owner.Layer);
}
