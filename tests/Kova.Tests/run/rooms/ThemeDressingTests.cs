/*
 * Covers how a world theme and its variation choose looks, and how a room is dressed with them.
 * ThemeDressingTests checks the lookups: variation to index, index to tint or shape, and type to
 * piece, with the fallbacks for what is missing. RoomDressingTests applies them through a
 * SkillLooting that holds the level's skin and pools, with RoomThemesetSetup placing the pieces.
 * DressRoom is its shared helper, and pieces it takes must be handed back before the next room can
 * reuse them.
 */
using static com.quorvane.KOVA.LevelReskinnableTemplate;

namespace Kova.Tests;

public sealed class ThemeDressingTests : EngineTest
{
    private static readonly Color Dusk = new(0.3f, 0.4f, 0.9f);
    private static readonly Color Night = new(0.1f, 0.1f, 0.4f);

    /// <summary>
    /// SubWorldTheme3 is the third bit and gives index 2. None, All and a pair of bits name no
    /// single variation, so they fall back to index 0.
    /// </summary>
    [Theory]
    [InlineData(SubWorldTheme.SubWorldTheme1, 0)]
    [InlineData(SubWorldTheme.SubWorldTheme3, 2)]
    [InlineData(SubWorldTheme.SubWorldTheme6, 5)]
    [InlineData(SubWorldTheme.None, 0)]
    [InlineData(SubWorldTheme.All, 0)]
    [InlineData(SubWorldTheme.SubWorldTheme2 | SubWorldTheme.SubWorldTheme3, 0)]
    public void AVariationIsThePositionOfItsOneBitAndAnythingElseIsTheFirst(SubWorldTheme theme, int index)
    {
        Assert.Equal(index, WorldThemeRoot.GetIndexFromSubWordTheme(theme));
        var tints = new LevelReskinnableTintColorProfile
        {
            SubWorldTheme1Tint = Dusk,
            SubWorldTheme3Tint = Night,
            SubWorldTheme6Tint = Color.Red,
        };
        // The tint must follow the same rule as the index, so every fallback case expects the
        // first colour.
        Assert.Equal(
            index switch
            {
                2 => Night,
                5 => Color.Red,
                _ => Dusk,
            },
            tints.GetSubWorldThemeTintColor(theme)
        );
    }

    [Fact]
    public void AShapeTakesTheConfigOfItsVariationAndIsLeftAlonePastTheList()
    {
        var shape = Template.Named("wall").With<SpriteShapeRenderer>().Spawn().GetComponent<SpriteShapeRenderer>()!;
        SpriteShape first = new(),
            third = new();
        SpriteShapeSubThemeConfig[] configs =
        [
            new() { spriteShape = first, tintColor = Dusk },
            new() { spriteShape = new(), tintColor = Color.Red },
            new() { spriteShape = third, tintColor = Night },
        ];

        SpriteShapeSubThemeConfig.Apply(configs, SubWorldTheme.SubWorldTheme3, shape);
        Assert.Same(third, shape.Shape);
        Assert.Equal(Night, shape.Color);

        // Variation 5 means index 4, past a list of three, so the shape keeps what it had.
        SpriteShapeSubThemeConfig.Apply(configs, SubWorldTheme.SubWorldTheme5, shape);
        Assert.Same(third, shape.Shape);

        // All is not past the end: it counts as index 0 and puts the first config back.
        SpriteShapeSubThemeConfig.Apply(configs, SubWorldTheme.All, shape);
        Assert.Same(first, shape.Shape);
        Assert.Equal(Dusk, shape.Color);
    }

    [Fact]
    public void AThemeOwnItemDecidesBeforeItsBaseEvenWithoutAPiece()
    {
        var piece = Template.Named("crate").With<LevelReskinnableReplacement>().Spawn();
        var basePiece = piece.GetComponent<LevelReskinnableReplacement>()!;
        var profile = new LevelReskinnableTintColorProfile { SubWorldTheme2Tint = Dusk };
        var fallback = new LevelReskinnableTemplate
        {
            levelReskinnableTemplateItems =
            [
                new() { TypeID = "Crate", prefab = basePiece },
                new()
                {
                    TypeID = "Lamp",
                    prefab = basePiece,
                    tintColorProfile = profile,
                },
            ],
        };
        // This theme lists the crate without a piece and does not mention the lamp.
        var own = new LevelReskinnableTemplate
        {
            baseTemplate = fallback,
            levelReskinnableTemplateItems = [new() { TypeID = "Crate" }],
        };

        // An entry of its own ends the search even when it has no prefab, so a theme can leave out
        // a piece that its base has.
        Assert.False(own.TryGetLevelReskinnablePrefab("Crate", out _));
        Assert.True(own.TryGetLevelReskinnablePrefab("Lamp", out var lamp));
        Assert.Same(basePiece, lamp);
        Assert.Equal(Dusk, own.GetLevelReskinnablePrefabTintColor("Lamp", SubWorldTheme.SubWorldTheme2));
        // The base's profile is found, but this variation has no colour set and stays white.
        Assert.Equal(Color.White, own.GetLevelReskinnablePrefabTintColor("Lamp", SubWorldTheme.SubWorldTheme1));
        // A type that neither theme lists gets white as its tint, and null as its profile.
        Assert.Equal(Color.White, own.GetLevelReskinnablePrefabTintColor("Door", SubWorldTheme.SubWorldTheme2));
        Assert.Same(profile, own.GetLevelReskinnablePrefabTintColorProfile("Lamp"));
        Assert.Null(own.GetLevelReskinnablePrefabTintColorProfile("Door"));
    }

    [Fact]
    public void TheTintCollectionAnswersWhiteUntilItsCacheIsBuiltAndTheLaterEntryWins()
    {
        var tints = new LevelReskinnableTintColorProfileCollection
        {
            levelReskinnableTintColorProfileEntries =
            [
                new("Brick", new() { SubWorldTheme2Tint = Color.Red }),
                new("Brick", new() { SubWorldTheme2Tint = Dusk }),
            ],
        };
        // Before BuildCache the entries are not consulted, so even a listed type is white.
        Assert.Equal(Color.White, tints.GetSubWorldThemeTintColor("Brick", SubWorldTheme.SubWorldTheme2));
        tints.BuildCache();
        // Both entries have the same key, and the second replaces the first in the cache.
        Assert.Equal(Dusk, tints.GetSubWorldThemeTintColor("Brick", SubWorldTheme.SubWorldTheme2));
        Assert.Equal(Color.White, tints.GetSubWorldThemeTintColor("Pipe", SubWorldTheme.SubWorldTheme2));
    }

    /// <summary>
    /// The canyon has a config that allows variation 1 alone. The town is in the mask without a
    /// config, so its variation 2 is allowed; the frozen world is not in the mask at all.
    /// </summary>
    [Theory]
    [InlineData(WorldTheme.DesertCanyon, SubWorldTheme.SubWorldTheme1, true)]
    [InlineData(WorldTheme.DesertCanyon, SubWorldTheme.SubWorldTheme2, false)]
    [InlineData(WorldTheme.OvergrownTown, SubWorldTheme.SubWorldTheme2, true)]
    [InlineData(WorldTheme.FrozenMilitary, SubWorldTheme.SubWorldTheme1, false)]
    public void SceneryShowsInItsWorldsAndOnlyInTheVariationsThatItsWorldAllows(
        WorldTheme world,
        SubWorldTheme variation,
        bool shows
    )
    {
        var root = Template
            .Named("cactus")
            .With<WorldThemeRoot>(root =>
            {
                root._worldTheme = WorldTheme.DesertCanyon | WorldTheme.OvergrownTown;
                root._subWorldThemeConfigs =
                [
                    new()
                    {
                        worldTheme = WorldTheme.DesertCanyon,
                        subWorldThemeToEnable = SubWorldTheme.SubWorldTheme1,
                    },
                ];
            })
            .Spawn()
            .GetComponent<WorldThemeRoot>()!;
        Assert.Equal(shows, root.BelongsIn(world, variation));
    }
}

public sealed class RoomDressingTests : EngineTest
{
    private const string Crate = "Crate";

    [Fact]
    public void ARoomTakesItsPiecesFromTheLevelPoolsAndHandsThemBackBeforeTheNextRoom()
    {
        // The same key has to be used for registering the pool, for the level's valid IDs and for
        // the room's entries, or no piece is found.
        int key = Crate.GetHashCodeEquivalent();
        var pools = Template.Named("pools").With<PoolingSystem>().Spawn().GetComponent<PoolingSystem>()!;
        var piece = Template
            .Named(Crate)
            .Sprite(Sprite.White)
            .With<PoolingComponent>()
            .With<LevelReskinnableReplacement>(replacement => replacement._typeID = Crate)
            .Inactive();
        // Two pieces, just as many as one dressed room uses.
        pools.RegisterPoolingInstance(piece.Get<PoolingComponent>(), key, 2);
        // Neither the controller nor the room is started: dressing reads only what they hold.
        var run = Template.Named("run").With<SkillLooting>().Inactive().Spawn().GetComponent<SkillLooting>()!;
        run.PoolingSystem = pools;
        run.levelSkinData.reskinnableTemplate = new();
        run.levelSkinData.validPoolingIDs.Add(key);

        var (first, firstPieces) = DressRoom(run, key);
        Assert.Equal(2, firstPieces.Count);
        Assert.All(firstPieces, taken => Assert.True(taken.GameObject.ActiveInHierarchy));
        // The tile size of an entry ends up as the sprite's size, and its position is local to the
        // parent.
        Assert.Equal(new Vector2(3f, 1f), firstPieces[0].GetComponent<SpriteRenderer>()!.Size);
        Assert.Equal(new Vector3(2f, 1f, 0f), firstPieces[0].Transform.LocalPosition);

        // Without this the second room could not get the same two pieces, which the set comparison
        // at the end requires.
        first.ClearAllPooledLevelReskinnables();
        Assert.All(firstPieces, taken => Assert.False(taken.GameObject.ActiveSelf));
        var (_, secondPieces) = DressRoom(run, key);
        Assert.Equal(2, secondPieces.Count);
        Assert.Equal(firstPieces.ToHashSet(), secondPieces.ToHashSet());
    }

    [Fact]
    public void RoomArtIsDrawnFromItsThemesAtlasEachTimeALevelIsEntered()
    {
        var theme = RoomThemes.All[^1];
        // The second round catches a sprite kept from the first entry in place of the one the
        // atlas cache gives now.
        for (int entered = 0; entered < 2; entered++)
        {
            var run = Template.Named("run").With<SkillLooting>().Inactive().Spawn().GetComponent<SkillLooting>()!;
            (run.stageConfig.worldTheme, run._levelReskinnableCount) = (theme.World, RoomPieces.Counts);
            var loading = run.LoadThemeset(theme.Skin);
            // The routine is stepped by hand with a frame after each step, so that work spread
            // over frames can finish.
            while (loading.MoveNext())
                Frames();

            run.levelSkinData.reskinnableTemplate!.TryGetLevelReskinnablePrefab(RoomPieces.Pillar, out var pillar);
            var drawn = pillar!.GetComponent<SpriteRenderer>()!;
            string name = theme.Shared(RoomPieces.Pillar).Name;
            // Same, not Equal: it must be the very sprite object in the cache.
            Assert.Same(SpriteAtlasSpriteCache.GetSprite(ThemeAtlases.AtlasOf(theme), name), drawn.Sprite);
            Assert.Equal(SpriteDrawMode.Tiled, drawn.DrawMode);
        }
    }

    [Fact]
    public void AShapeWithLooksOfItsOwnTakesTheStageVariationWithoutAWorldSkin()
    {
        var run = Template.Named("run").With<SkillLooting>().Inactive().Spawn().GetComponent<SkillLooting>()!;
        // Variation 2 is index 1, the night shape; the shape starts as day so that a change can be
        // seen. The run is given no reskinnable template.
        run.stageConfig.subWorldTheme = SubWorldTheme.SubWorldTheme2;
        var room = Template.Named("room").With<Room>().Inactive().Spawn().GetComponent<Room>()!;
        SpriteShape day = new(),
            night = new();
        var verge = Template.Named("verge").With<SpriteShapeRenderer>(drawn => drawn.Shape = day);
        verge.With<SpriteShapeSubWorldTheme>(own =>
        {
            own._spriteShapeController = verge.Get<SpriteShapeRenderer>();
            own._spriteShapeSubThemeConfigs = [new() { spriteShape = day }, new() { spriteShape = night }];
        });
        var dressing = Template.Named("dressing").With<RoomThemesetSetup>().Child(verge).Spawn();

        dressing.GetComponent<RoomThemesetSetup>()!.ApplyRoomThemeSetup(room, run);
        Assert.Same(night, dressing.GetComponentInChildren<SpriteShapeRenderer>()!.Shape);
    }

    [Fact]
    public void EveryThemeHasWeatherThatStartsFullBetweenItsPanesAndFramesAndBehindAnOpenRoomsFight()
    {
        // No order is lower than int.MinValue, so sorting before this pair means lying in a layer
        // below Props.
        var fight = (SortingLayers.IdOf("Props"), int.MinValue);
        var hall = Rooms.Fights[0].GameObject.GetComponentsInChildren<Renderer>(includeInactive: true);
        foreach (var theme in RoomThemes.All)
        {
            // Pieces are cloned because Air switches them on, and the templates should not change.
            // A type listed twice would throw here.
            var pieces = RoomPieces.Of(theme).ToDictionary(piece => piece.TypeID, piece => piece.GameObject.Clone());
            var (glass, open) = (pieces[RoomPieces.Glass], pieces[RoomPieces.OpenAir]);
            var (outside, inTheOpen) = (Air(glass), Air(open));
            // The pane is drawn first, then the weather over it; the check below puts everything
            // else in front of both.
            Assert.True(
                Sorting(glass.GetComponent<Renderer>()!).CompareTo(Sorting(outside)) < 0,
                theme.World.ToString()
            );
            // Glass and open-air pieces are left out, since the weather belongs to them and cannot
            // be in front of itself.
            Assert.All(
                hall.Concat(
                    pieces
                        .Values.Where(piece => piece != glass && piece != open)
                        .SelectMany(piece => piece.GetComponentsInChildren<Renderer>(includeInactive: true))
                ),
                inFront =>
                    Assert.True(
                        Sorting(outside).CompareTo(Sorting(inFront)) < 0,
                        $"{theme.World}: {inFront.GameObject.Name}"
                    )
            );
            Assert.True(Sorting(inTheOpen).CompareTo(fight) < 0, theme.World.ToString());
            // Cleared before the next theme so that clones do not pile up.
            foreach (var piece in pieces.Values)
                piece.Destroy();
        }

        // Switches the piece on and returns the renderer of its one particle system. No frame runs
        // in between, so being more than half full shows that the weather does not build up from
        // nothing.
        static Renderer Air(GameObject piece)
        {
            piece.SetActive(true);
            var weather = Assert.Single(piece.GetComponentsInChildren<ParticleSystem>());
            Assert.True(weather.IsPlaying && weather.ParticleCount > weather.MaxParticles / 2);
            return weather.GetComponent<Renderer>()!;
        }

        // Tuples compare by layer first and by order within a layer, and the lower one is drawn
        // further back.
        static (int, int) Sorting(Renderer renderer) => (renderer.SortingLayer, renderer.SortingOrder);
    }

    // A room with two spots for the crate, one under a switched-off parent, one of a type the level did not pool.
    private static (RoomThemesetSetup Setup, List<PoolingComponent> Pieces) DressRoom(SkillLooting run, int key)
    {
        // The room stays inactive, as it only has to receive the spawn point.
        var room = Template.Named("room").With<Room>().Inactive().Spawn().GetComponent<Room>()!;
        var spots = Template.Named("spots").Spawn().Transform;
        var hidden = Template.Named("hidden").Inactive().Spawn().Transform;
        var spawn = Template.Named("spawn").Spawn().Transform;
        var setup = Template
            .Named("dressing")
            .With<RoomThemesetSetup>(dressing =>
            {
                dressing._playerSpawnTransform = spawn;
                dressing._levelReskinnableEntries =
                [
                    new()
                    {
                        typeID = Crate,
                        poolingID = key,
                        parent = spots,
                        position = new(2f, 1f, 0f),
                        tileSize = new(3f, 1f),
                    },
                    new()
                    {
                        typeID = Crate,
                        poolingID = key,
                        parent = hidden,
                    },
                    new()
                    {
                        typeID = "Barrel",
                        poolingID = "Barrel".GetHashCodeEquivalent(),
                        parent = spots,
                    },
                    new()
                    {
                        typeID = Crate,
                        poolingID = key,
                        parent = spots,
                    },
                ];
            })
            .Spawn()
            .GetComponent<RoomThemesetSetup>()!;
        // Of the four entries, the first and last give pieces under spots. The second has a
        // switched-off parent, and the Barrel's ID is not among the level's valid ones.
        setup.ApplyRoomThemeSetup(room, run);
        Assert.Same(spawn, room.PlayerSpawnTransform);
        // Inactive pieces are included, so one that was placed but left switched off would still
        // be counted.
        return (setup, [.. spots.GetComponentsInChildren<PoolingComponent>(includeInactive: true)]);
    }
}
