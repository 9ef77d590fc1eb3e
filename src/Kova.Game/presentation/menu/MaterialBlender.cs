/*
 * Mixes the listed properties of two target materials into a third, in the proportion that slider
 * gives. Callers set slider directly or through SetBlendValue, whose routine moves it frame by
 * frame; Update compares it with sliderCache and writes the material when they differ. Disabling
 * shows the low look, and enabling brings back the cached blend.
 */
namespace com.quorvane.KOVA;

/// <summary>Writes a material's colouring between two looks, by a slider from 0 to 1.</summary>
public sealed class MaterialBlender : Behaviour
{
    [Authored]
    internal Material material = null!;

    [Authored]
    internal Material? targetMaterialMin;

    [Authored]
    internal Material? targetMaterialMax;

    [Authored]
    internal float slider;

    [Authored]
    internal string[] floatProps = [.. RGBColorizer.Colouring.Select(value => value.Name)];

    [Authored]
    internal string[] _colorProps = [];

    internal float sliderCache;

    public void UpdateMaterial()
    {
        // Both targets are needed; without either, the material keeps its last values.
        if (targetMaterialMin is null || targetMaterialMax is null)
            return;
        float share = Maths.Clamp01(slider);
        var (low, high) = (targetMaterialMin.Properties, targetMaterialMax.Properties);
        foreach (string name in floatProps)
        {
            // A low value of 2 and a high of 6 give 3 at a slider of 0.25.
            float a = low.GetFloat(name);
            material.Properties.SetFloat(name, a + (high.GetFloat(name) - a) * share);
        }
        foreach (string name in _colorProps)
        {
            var a = low.GetVector(name);
            material.Properties.SetVector(name, a + (high.GetVector(name) - a) * share);
        }
    }

    /// <summary>At once, or over a time; a new blend stops the one that runs.</summary>
    public void SetBlendValue(float blend, float animateTime)
    {
        if (animateTime <= 0f)
        {
            slider = blend;
            return;
        }
        StopAllRoutines();
        StartRoutine(AnimateBlend(blend, animateTime));
    }

    public IEnumerator AnimateBlend(float blend, float animateTime)
    {
        float start = slider;
        for (float time = 0f; time < animateTime; time += Time.DeltaTime)
        {
            slider = start + Maths.Clamp01(time / animateTime) * (blend - start);
            yield return null;
        }
        // The loop ends before its share reaches 1, so the exact end value is set here.
        slider = blend;
    }

    protected override void Start()
    {
        UpdateMaterial();
        sliderCache = slider;
    }

    protected override void OnEnable()
    {
        slider = sliderCache;
        UpdateMaterial();
    }

    protected override void OnDisable()
    {
        // The cache is left alone so that OnEnable can restore the blend, and the material is
        // written here rather than left to Update.
        slider = 0f;
        UpdateMaterial();
    }

    protected override void Update()
    {
        if (targetMaterialMax is null)
        {
            slider = sliderCache = 0f;
            UpdateMaterial();
        }
        if (sliderCache == slider)
            return;
        UpdateMaterial();
        sliderCache = slider;
    }
}
