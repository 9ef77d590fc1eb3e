namespace com.quorvane.KOVA;

/// <summary>A number that holds an enemy's hash.</summary>
public sealed class EnemyNameHashAttribute : AuthoringMarkerAttribute;
