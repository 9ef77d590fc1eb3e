/*
 * Checks that the name library runs its factory at the first lookup and not again, and that an
 * entry with an empty name counts as having none.
 */
namespace Kova.Tests;

public class EnemyNameTests
{
    [Fact]
    public void ALibraryMadeOnFirstReadingMakesItsNamesOnceAndOnlyThen()
    {
        int made = 0;
        var library = new EnemyNameLibrary(() =>
        {
            made++;
            return [new() { enemyHash = 7, name = "dl_nm_enemy_walker" }, new() { enemyHash = 8, name = "" }];
        });
        Assert.Equal(0, made);

        Assert.True(library.TryGetName(7, out string walker));
        Assert.False(library.TryGetName(8, out string unnamed));
        // An unknown hash gives back an empty string, not null.
        Assert.False(library.TryGetName(9, out string unknown));
        Assert.Equal(("dl_nm_enemy_walker", "", ""), (walker, unnamed, unknown));
        Assert.Equal(2, library.names.Length);
        Assert.Equal(1, made);
    }
}
