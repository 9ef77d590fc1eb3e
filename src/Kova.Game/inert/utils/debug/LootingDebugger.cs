namespace com.quorvane.KOVA;

/// <summary>Holds what a development build needs to inspect a looting run.</summary>
public sealed class LootingDebugger : Behaviour
{
    [Authored]
    internal SkillLooting? _skillLooting;

    [Authored]
    internal LootingCameraSystem? _cameraSystem;
}
