namespace com.quorvane.KOVA;

/// <summary>Picks one of several variants of an animation by setting an animator parameter to a random index.</summary>
public class RandomAnimParameter : Behaviour
{
    /// <summary>A look's own chance, so that picking one leaves the game's draws as they were.</summary>
    protected static readonly RandomStream Chance = new();

    [Authored]
    public Animator? animator;

    [Authored]
    public int animationVariantsCount;

    [Authored]
    public string animatorParamName = "";

    /// <summary>Set as a float, or else as a whole number.</summary>
    [Authored]
    public bool isFloat = true;

    protected override void Start() => SetRandomAnimatorParameter();

    public void SetRandomAnimatorParameter() =>
        SetAnimatorParameter(animatorParamName, Chance.Range(0, animationVariantsCount));

    protected void SetAnimatorParameter(string name, int value)
    {
        if (animator is null)
            return;
        if (isFloat)
            animator.SetFloat(name, value);
        else
            animator.SetInteger(name, value);
    }
}
