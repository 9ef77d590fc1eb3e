namespace Kova.Tests;

/// <summary>Gives a test a folder of its own.</summary>
public abstract class ProfileTest : EngineTest
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("kova-test-").FullName;

    protected string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Runs one start of the game's platform on a profile inside the folder.</summary>
    protected void OnProfile(string name, Action life)
    {
        using var profile = Profile.Open(PathOf(name));
        Services.Open(profile);
        life();
        Services.Close();
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
