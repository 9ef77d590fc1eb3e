namespace com.quorvane.KOVA;

/// <summary>A bare touch area that acts as the jump button.</summary>
public sealed class DummyButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private static PlayerInput? HeroInput => PlayerComponents.instance.playerInput.OrNull();

    public void OnPointerDown(PointerEvent pointer) => HeroInput?.OnJumpButtonPressed();

    public void OnPointerUp(PointerEvent pointer) => HeroInput?.OnJumpButtonReleased();
}
