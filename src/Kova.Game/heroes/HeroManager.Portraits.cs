using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

// The posed models whose cameras draw the heroes' portraits. They exist only while a menu can show them.
public sealed partial class HeroManager
{
    // Metres between models, so that no camera sees its neighbour's.
    private const float InMenuHeroSpacing = 10f;

    [Authored]
    internal Transform _inMenuHeroRoot = null!;

    private readonly List<InMenuHero> _inMenuHeroInstances = [];

    // The hero page may name the weapon before the models exist; they take it up when they are made.
    private WeaponConfig? _inMenuWeapon;

    public bool TryGetInMenuHeroInstance(string? typeID, [NotNullWhen(true)] out InMenuHero? instance) =>
        (instance = _inMenuHeroInstances.Find(hero => hero.HeroTypeID == typeID)) is not null;

    public void SetInMenuHeroWeapon(WeaponConfig weapon)
    {
        _inMenuWeapon = weapon;
        _inMenuHeroInstances.ForEach(hero => hero.SetupWeapon(weapon));
    }

    private static bool ShowsHeroes(MenuState state) => state is MenuState.MainMenu or MenuState.LevelSelect;

    private void OnMenuStateChanged(MenuState previous, MenuState current)
    {
        if (ShowsHeroes(previous) == ShowsHeroes(current))
            return;
        if (ShowsHeroes(current))
            CreateInMenuHeroes();
        else
            DestroyInMenuHeroes();
    }

    private void CreateInMenuHeroes()
    {
        foreach (var (index, definition) in _collectionData.HeroDefinitions.Index())
        {
            if (!definition.inMenuHeroPrefab.Exists())
                continue;
            var hero = definition.inMenuHeroPrefab.Clone(Vector3.Zero, Quaternion.Identity, _inMenuHeroRoot);
            hero.HeroTypeID = definition.typeID;
            hero.Transform.LocalPosition = new Vector3(InMenuHeroSpacing * index, 0f, 0f);
            if (_inMenuWeapon is not null)
                hero.SetupWeapon(_inMenuWeapon);
            _inMenuHeroInstances.Add(hero);
        }
        _inMenuHeroRoot.GameObject.SetActive(true);
    }

    private void DestroyInMenuHeroes()
    {
        _inMenuHeroRoot.GameObject.SetActive(false);
        _inMenuHeroInstances.ForEach(hero => hero.GameObject.Destroy());
        _inMenuHeroInstances.Clear();
    }
}
