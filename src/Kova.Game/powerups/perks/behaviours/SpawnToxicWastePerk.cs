namespace com.quorvane.KOVA;

/// <summary>Leaves toxic waste where its enemy dies.</summary>
// TODO: spawn it.
public sealed class SpawnToxicWastePerk : Behaviour;
