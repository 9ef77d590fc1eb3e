namespace Kova.Engine.Animation;

/// <summary>A parameter or state of an animator, given by its name or by the hash of its name.</summary>
public readonly record struct AnimatorId(int Hash)
{
    public static implicit operator AnimatorId(int hash) => new(hash);

    public static implicit operator AnimatorId(string name) => new(Animator.Hash(name));
}
