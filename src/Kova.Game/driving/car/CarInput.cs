namespace com.quorvane.KOVA;

/// <summary>What the player is pressing, on the keyboard or on the screen.</summary>
public sealed class CarInput
{
    public bool accleratedPressed;
    public bool brakePressed;
    public bool leftPressed;
    public bool rightPressed;
    public bool boostPressed;
    public bool actionPressed;
    public bool accleratedPrevTick;
    public bool boostPressedPrevTick;

    public void Reset()
    {
        accleratedPressed = brakePressed = leftPressed = rightPressed = boostPressed = actionPressed = false;
        accleratedPrevTick = boostPressedPrevTick = false;
    }
}
