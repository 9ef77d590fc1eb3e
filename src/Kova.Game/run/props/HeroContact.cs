namespace com.quorvane.KOVA;

/// <summary>How a prop recognises the hero.</summary>
internal static class HeroContact
{
    public static bool IsHero(this Collider other) =>
        PlayerComponents.instance.IsValid && other.GameObject == PlayerComponents.instance.gameObject;
}
