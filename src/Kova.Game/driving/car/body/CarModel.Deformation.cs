/*
 * Adds up the engine's deformation from single blows. A blow soon after another counts only for
 * what it has over that one; UpdateImpacts runs the timer down.
 */
namespace com.quorvane.KOVA;

public sealed partial class CarModel
{
    /// <summary>Seconds within which several blows count as the strongest of them.</summary>
    private const float DeformationWindow = 0.3f;

    private float _engineDeformation;
    private float _lastEngineDeformationTimer;
    private float _lastEngineDeformationValue;

    public float EngineDeformation => _engineDeformation;

    public void OnExplosion(Transform explosive)
    {
        float value = Maths.Clamp01(Vector2.Distance(Chassis.WorldCenterOfMass, explosive.Position2D) - 2f);
        if (value > 0f)
            DeformEngine(value);
    }

    public void DeformEngine(float value)
    {
        // Blows of 0.4 and then 0.6 within the window add 0.4 and 0.2, so 0.6 in total.
        _engineDeformation +=
            _lastEngineDeformationTimer <= 0f ? value : MathF.Max(value - _lastEngineDeformationValue, 0f);
        // A new blow restarts the window, even one that added nothing.
        _lastEngineDeformationTimer = DeformationWindow;
        _lastEngineDeformationValue = value;
    }
}
