namespace Kova.Engine.Physics;

/// <summary>Hears that a joint on its object tore. The joint is destroyed right afterwards.</summary>
public interface IJointBreak
{
    void OnJointBreak(Joint joint);
}
