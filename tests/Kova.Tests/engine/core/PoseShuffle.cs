namespace Kova.Tests;

/// <summary>The random changes that the tree tests make to a node's own pose.</summary>
internal static class PoseShuffle
{
    /// <summary>How many kinds of change there are, numbered from 0: a move, a turn and a scale.</summary>
    public const int Kinds = 3;

    public static void Apply(Transform node, RandomStream random, int kind)
    {
        switch (kind)
        {
            case 0:
                node.LocalPosition = new Vector3(random.Range(-3f, 3f), random.Range(-3f, 3f), 0f);
                break;
            case 1:
                node.Angle = random.Range(0f, 360f);
                break;
            case 2:
                node.LocalScale = new Vector3(random.Range(0.5f, 2f));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such change to a pose");
        }
    }
}
