namespace com.quorvane.KOVA;

/// <summary>A field that holds an entry of a config table.</summary>
public sealed class DatabaseEntryAttribute(Type dbType) : AuthoringMarkerAttribute
{
    public readonly Type dbType = dbType;
}

/// <summary>A field that only the authoring tools read.</summary>
public sealed class EditorOnlyAttribute : AuthoringMarkerAttribute;

/// <summary>A method that authored events are meant to call.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class UnityEventMethod : Attribute;

/// <summary>A text that holds the id of something; the marker's name says of what.</summary>
public abstract class IdMarkerAttribute : AuthoringMarkerAttribute;

public sealed class LootingEnemyIDAttribute : IdMarkerAttribute;

public sealed class PoolingComponentIDAttribute : IdMarkerAttribute;

public sealed class ArmourIDAttribute : IdMarkerAttribute;

public sealed class AttachmentIDAttribute : IdMarkerAttribute;

public sealed class CarIDAttribute : IdMarkerAttribute;

public sealed class DrivingLevelIDAttribute : IdMarkerAttribute;

public sealed class EquipmentIDAttribute : IdMarkerAttribute;

public sealed class TechPartIDAttribute : IdMarkerAttribute;

public sealed class LootingLevelIDAttribute : IdMarkerAttribute;

public sealed class HeroIDAttribute : IdMarkerAttribute;

public sealed class LevelReskinnableIDAttribute : IdMarkerAttribute;

public sealed class WeaponIDAttribute : IdMarkerAttribute;

public sealed class SpawnEnemyBehaviourConfigIDAttribute : IdMarkerAttribute;
