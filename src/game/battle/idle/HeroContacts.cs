namespace Quorral.ArcadeIdle;

/// <summary>Pads and townspeople touch the ground and each other too, but answer only to the hero.</summary>
internal static class HeroContacts
{
    public static bool IsWithHero(this Contact contact) => contact.Other.Owner.Get<Player>() is not null;
}
