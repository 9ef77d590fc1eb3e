namespace Kova.Tests;

public class EnemyNameTests
{
    [Fact]
    public void A_library_made_on_first_reading_makes_its_names_once_and_only_then()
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
        Assert.False(library.TryGetName(9, out string unknown));
        Assert.Equal(("dl_nm_enemy_walker", "", ""), (walker, unnamed, unknown));
        Assert.Equal(2, library.names.Length);
        Assert.Equal(1, made);
    }
}
