namespace Kova.Engine.UI;

/// <summary>Changes the mesh of the image beside it before it is drawn.</summary>
public abstract class MeshModifier : UIBehaviour
{
    protected internal abstract void Modify(UIMesh mesh);
}
