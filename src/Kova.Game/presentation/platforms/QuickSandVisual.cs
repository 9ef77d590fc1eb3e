/*
 * Updates the sand's look from the positions that the movement area reports. OnCreate tints the
 * particle source and makes a fixed set of inactive copies; Update has the area fill _positions,
 * sends ripples and colours to the renderer's two materials, and moves one copy to each filled
 * slot. The count returned by the area ties the two halves together: it goes to the shader with
 * the positions and decides how many copies show.
 */
namespace com.quorvane.KOVA;

/// <summary>Draws the quicksand's surface rippling around each character in it, and sand churning at their feet.</summary>
public sealed class QuickSandVisual : Behaviour
{
    private const int Sources = 4;
    /// <summary>
    /// One more than Sources, so a full set of four positions still leaves a copy hidden.
    /// </summary>
    private const int ParticleObjects = 5;

    private static readonly PropertyId RippleSources = "_RippleSources";
    private static readonly PropertyId RippleSourceCount = "_RippleSourceCount";
    private static readonly PropertyId RippleRadius = "_RippleRadius";
    private static readonly PropertyId RippleStrengthWorld = "_RippleStrengthWorld";
    private static readonly PropertyId ColorLight = "_ColorLight";
    private static readonly PropertyId ColorDark = "_ColorDark";
    private static readonly PropertyId MasterAlpha = "_MasterAlpha";

    private static readonly RandomStream Grains = new();

    [Authored]
    internal ModifyCharacterMovementArea _modifyArea = null!;

    /// <summary>The sand's particle systems; copies of it follow the characters.</summary>
    [Authored]
    internal GameObject? _sandParticleSource;

    [Authored]
    public float rippleRadius = 2f;

    [Authored]
    public float rippleStrength = 0.1f;

    [Authored]
    internal Color _FillLight = Color.White;

    [Authored]
    internal Color _FillDark = Color.Black;

    [Authored]
    internal Color _EdgeLight = Color.White;

    [Authored]
    internal Color _EdgeDark = Color.Black;

    [Authored]
    internal Color _ParticleLight = Color.White;

    [Authored]
    internal Color _ParticleDark = Color.Black;

    [Authored]
    internal float _AlphaEdge = 1f;

    [Authored]
    internal float _AlphaFill = 1f;

    /// <summary>Material 0 is the fill, material 1 the edge.</summary>
    [Authored]
    internal Renderer? _rend;

    private readonly List<GameObject> _sandParticles = new(ParticleObjects);
    private readonly Vector4[] _positions = new Vector4[Sources];

    internal IReadOnlyList<GameObject> SandParticles => _sandParticles;

    protected override void OnCreate()
    {
        _rend ??= GetComponent<Renderer>();
        if (_sandParticleSource is null)
            return;
        // Tinted before cloning, so the copies take the colour over. The mix is drawn separately
        // for each system.
        foreach (var system in _sandParticleSource.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            system.StartColor = Color.Lerp(_ParticleLight, _ParticleDark, Grains.Value);
        for (int i = 0; i < ParticleObjects; i++)
        {
            var copy = _sandParticleSource.Clone(Transform);
            copy.SetActive(false);
            _sandParticles.Add(copy);
        }
    }

    protected override void Update()
    {
        // The count must not exceed Sources, because the loop below reads _positions at the
        // indexes under it.
        int count = _modifyArea.GetQuicksandRipplePositions(_positions);
        if (_rend.Exists())
        {
            using (var edge = new PropertyBlockIndexedScope(_rend, 1))
            {
                // The ripples go to the edge material alone; the fill gets just its colours and
                // alpha.
                edge.Block.SetVectorArray(RippleSources, _positions);
                edge.Block.SetFloat(RippleSourceCount, count);
                edge.Block.SetFloat(RippleRadius, rippleRadius);
                edge.Block.SetFloat(RippleStrengthWorld, rippleStrength);
                Paint(edge.Block, _EdgeLight, _EdgeDark, _AlphaEdge);
            }
            // Both materials use the same property names, so a block per material index keeps
            // their values apart.
            using (var fill = new PropertyBlockIndexedScope(_rend, 0))
                Paint(fill.Block, _FillLight, _FillDark, _AlphaFill);
        }
        for (int i = 0; i < _sandParticles.Count; i++)
        {
            var particles = _sandParticles[i];
            // With a count of 2, copies 0 and 1 are shown and the other three hidden. A copy
            // belongs to a slot, not to a particular character.
            bool shown = i < count;
            if (shown)
                particles.Transform.Position = new(_positions[i].X, _positions[i].Y, _positions[i].Z);
            if (particles.ActiveSelf != shown)
                particles.SetActive(shown);
        }
    }

    private static void Paint(PropertyBlock block, Color light, Color dark, float alpha)
    {
        block.SetColor(ColorLight, light);
        block.SetColor(ColorDark, dark);
        block.SetFloat(MasterAlpha, alpha);
    }
}
