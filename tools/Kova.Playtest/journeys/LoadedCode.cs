namespace Kova.Playtest;

/// <summary>
/// The start, a drive, a looting run and every page of the menu load none of the code that the game has no use for:
/// the compiler of expression trees, a reader of assemblies' files, code emitted at run time, nor the system's native
/// cryptography, whose library alone is several megabytes of resident memory. The runtime's own list of loaded assemblies, and the
/// process's own map of its files, tell.
/// </summary>
internal static class LoadedCode
{
    private static readonly string[] UnusedAssemblies =
    [
        "System.Linq.Expressions",
        // A reader of assemblies' files, where the runtime already holds what the start needs of them.
        "System.Reflection.Metadata",
        "System.Collections.Immutable",
        // Code emitted at run time, which the saves' records never need to be read or written.
        "System.Reflection.Emit.Lightweight",
        "System.Reflection.Emit.ILGeneration",
    ];

    // The system's cryptography library, and the runtime's shim over it.
    private static readonly string[] UnusedLibraries = ["libcrypto.so", "libssl.so", "Cryptography.Native"];

    [Journey("loaded-code", Seconds = 150)]
    private static void Tell(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(2).Hero(level: 40, weaponLevel: 40).Loadout(EquipmentRarity.Epic);
            save.Car(1);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.CloseOffers();
            ExpectNoneLoaded(player, "at the menu");
            SessionBench.Drive(player, car: 1);
            SessionBench.Loot(player, stepsDown: 0);
            SessionBench.LookAtEveryPage(player);
            ExpectNoneLoaded(player, "after a drive, a run and every page");
        });
    }

    private static void ExpectNoneLoaded(Player player, string when)
    {
        var loaded = AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetName().Name).ToHashSet();
        const string Map = "/proc/self/maps";
        var mapped = File.Exists(Map) ? File.ReadLines(Map).Select(line => line.Split(' ')[^1]) : [];
        string[] found =
        [
            .. UnusedAssemblies.Where(loaded.Contains),
            .. mapped.Where(file => UnusedLibraries.Any(file.Contains)).Distinct(),
        ];
        player.Expect(found.Length == 0, $"nothing unused loaded {when}: {string.Join(", ", found)}");
    }
}
