namespace Kova.Playtest;

internal static class Program
{
    // TODO: the command line.
    private static int Main() => 1;
}
