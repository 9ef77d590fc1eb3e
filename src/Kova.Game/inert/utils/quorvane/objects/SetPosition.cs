namespace com.quorvane.utils;

/// <summary>Moves its object to one of a list of positions when an event asks for it.</summary>
public sealed class SetPosition : Behaviour
{
    [Authored]
    internal Vector3[] _positions = [];

    public void SetWorldPosition(int positionIndex)
    {
        if (Has(positionIndex))
            Transform.Position = _positions[positionIndex];
    }

    public void SetLocalPosition(int positionIndex)
    {
        if (Has(positionIndex))
            Transform.LocalPosition = _positions[positionIndex];
    }

    private bool Has(int index) => index >= 0 && index < _positions.Length;
}
