namespace com.quorvane.KOVA;

/// <summary>Hides an object that is meant for developers only.</summary>
public sealed class DebugOnlyGameObject : Behaviour
{
    protected override void Start() => GameObject.SetActive(false);
}

/// <summary>A level's debug window; the game removes it at once.</summary>
public sealed class LevelDebugger : Behaviour
{
    protected override void OnCreate() => this.Destroy();
}

/// <summary>Marks where a development build attaches its vibration tests.</summary>
public sealed class VibrationBehaviour : Behaviour
{
    [Authored]
    internal GameManager? _gameManager;
}

/// <summary>Marks where a development build attaches its attack statistics.</summary>
public sealed class StageAttackTracker : Behaviour;

/// <summary>Marks where the authoring tools load their atlases.</summary>
public sealed class EditorSpriteAtlasLoader : Behaviour;
