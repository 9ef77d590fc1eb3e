namespace com.quorvane.KOVA;

/// <summary>The camera of a looting run.</summary>
// TODO: follow the hero, zoom and shake.
public sealed class LootingCameraSystem : Behaviour;
