namespace Kova.Tests;

/// <summary>Gives a test a run that has its systems and pools but has not started, so nothing ticks its clock.</summary>
public abstract class RunTest : HubTest
{
    protected RunTest()
    {
        var root = new GameObject("Run");
        root.SetActive(false);
        Run = root.AddComponent<SkillLooting>();
        foreach (var field in AuthoredFields.Of(typeof(SkillLooting)).Where(field => field.Name.EndsWith("System")))
            field.SetValue(Run, root.AddComponent(field.FieldType));
        Run.PoolingSystem = root.AddComponent<PoolingSystem>();
        root.AddComponent<CameraNoise>();
        Run.CameraSystem._virtualCamera = root.AddComponent<VirtualCamera>();

        // Only what is under test is switched on.
        foreach (var component in root.Components)
            component.Enabled = component is EntitySystem or PoolingSystem;
        Run.EntitySystem._skillLooting = Run.CountdownSystem._skillLooting = Run;
        root.SetActive(true);
    }

    protected SkillLooting Run { get; }

    /// <summary>A component that never wakes, for rules that only read and write it.</summary>
    protected static T Asleep<T>()
        where T : Component, new() => Template.Named(typeof(T).Name).Inactive().With<T>().Spawn().GetComponent<T>()!;
}
