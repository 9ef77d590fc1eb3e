namespace com.quorvane.KOVA;

/// <summary>The figure who introduces a boss.</summary>
public sealed class Inventor : Behaviour
{
    public static Inventor? instance;

    [Authored]
    internal GameObject _rootGameObject = null!;

    [Authored]
    internal SimpleSpinePlayer _spinePlayer = null!;

    [Authored]
    internal string _animation = "";
    internal GameManager? _gameManager;
    internal SkillLooting _skillLooting = null!;
    internal bool _complete;

    // TODO: play the introduction.
    public bool CanShow() => false;

    public IEnumerator PlayIntroAnimation()
    {
        yield break;
    }
}
