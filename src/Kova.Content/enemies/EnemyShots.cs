namespace Kova.Content;

/// <summary>The pool names of what enemies fire.</summary>
public static class EnemyShots
{
    public const string Acid = "Enemy_Acid";
    public const string Ember = "Enemy_Ember";
    public const string Ball = "Enemy_Cannonball";
    public const string Shell = "Enemy_Shell";
}
