/*
 * Holds the reference directly, in an array, within a nested object and in an array of those, once
 * in internal fields and once in public ones. For the nested shapes the NotNull mark sits on the
 * inner field, not on the outer one.
 */
namespace com.quorvane.utils;

/// <summary>Carries a required reference in every shape that the content check has to see through.</summary>
public sealed class NotNullTestBehaviour : Behaviour
{
    [Authored, NotNull]
    internal GameObject _testFlatField = null!;

    [Authored, NotNull]
    internal GameObject[] _flatArray = [];

    [Authored]
    internal TestSerialized _serialized = new();

    [Authored]
    internal TestSerialized[] _serializedArray = [];

    [Authored, NotNull]
    public GameObject testFlatField = null!;

    [Authored, NotNull]
    public GameObject[] flatArray = [];

    [Authored]
    public TestSerialized serialized = new();

    [Authored]
    public TestSerialized[] serializedArray = [];

    public GameObject TestFlatField => _testFlatField;
    public GameObject[] FlatArray => _flatArray;
    public TestSerialized Serialized => _serialized;
    public TestSerialized[] SerializedArray => _serializedArray;

    public sealed class TestSerialized
    {
        /// <summary>
        /// Carries no mark, so it stands as a plain value beside the required reference.
        /// </summary>
        public bool notObject;

        [NotNull]
        public Component nested = null!;
    }
}
