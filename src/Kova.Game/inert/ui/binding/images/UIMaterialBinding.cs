/*
 * A material goes to the child renderers cached by the base class and to the image on this object,
 * if there is one. An index is looked up in _materialList and then takes the same path.
 */
namespace com.quorvane.ui;

/// <summary>Swaps the material of its object's image and of the meshes beneath it.</summary>
public sealed class UIMaterialBinding : ChildRendererBinding<MeshRenderer>
{
    [Authored]
    internal Material?[] _materialList = [];

    public Image? Image => field ??= GetComponent<Image>();

    [UIBindableProperty]
    public Material? Material
    {
        set
        {
            foreach (var renderer in Renderers)
                renderer.Material = value;
            Image?.Material = value;
        }
    }

    [UIBindableProperty]
    public int MaterialIndex
    {
        set
        {
            // An index outside the list changes no material; a null entry inside it is passed on.
            if (value >= 0 && value < _materialList.Length)
                Material = _materialList[value];
            else
                Log.Warning("Setting invalid material index " + value, this);
        }
    }
}
