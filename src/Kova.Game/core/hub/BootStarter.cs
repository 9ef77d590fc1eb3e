namespace com.quorvane.KOVA;

/// <summary>Sets the hub's boot going once everything in the boot scene has been created.</summary>
[ExecutionOrder(-50)]
public sealed class BootStarter : Behaviour
{
    [Authored]
    internal GameManager _gameManager = null!;

    protected override void Start() => _gameManager.StartRoutine(_gameManager.Boot());
}
