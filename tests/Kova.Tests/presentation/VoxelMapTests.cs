/*
 * Checks a voxel map that is painted and erased with round strokes and turned into one mesh per
 * chunk. EditVoxels changes voxel states and timings and marks chunks as modified; the meshes
 * follow when UpdateMesh runs, which also empties the list of modified chunks. The map tests share
 * the Map and Filled helpers, while the smoke test lets a moving damage trail do the painting.
 * Expiry is a time stored in voxels and vertices, so an expired voxel can still be switched on.
 */
namespace Kova.Tests;

public sealed class VoxelMapTests : EngineTest
{
    // Two chunks side by side, each 8 x 8 voxels of a quarter metre.
    private static VoxelMap Map(int across = 2, int up = 1)
    {
        var map = Template
            .Named("map")
            .With<VoxelMap>(map =>
            {
                (map.size, map.voxelResolution, map.chunkResolution) = (new(2f * across, 2f * up), 8, new(across, up));
                map.voxelGridPrefab = Template
                    .Named("chunk")
                    .Drawn<MeshRenderer>(0, "Default", _ => { })
                    .With<VoxelGrid>();
            })
            .Spawn()
            .GetComponent<VoxelMap>()!;
        map.Recentre();
        return map;
    }

    /// <summary>
    /// Unfolds a running index into column and row, counting on the 8 voxels a side that Map gives
    /// its chunks.
    /// </summary>
    private static int Filled(VoxelGrid chunk) =>
        Enumerable.Range(0, chunk.Resolution * chunk.Resolution).Count(i => chunk.VoxelAt(i % 8, i / 8).state);

    [Fact]
    public void AStrokeAcrossAChunkBorderFillsBothAndTheShapeRunsOnWithoutASeam()
    {
        var map = Map();
        // The centre lies on the border at x = 2, so the stroke reaches from 1.4 to 2.6 and
        // touches both chunks.
        map.EditVoxels(new(2f, 1f), 0.6f, draw: true, lifeTime: 0f);
        Assert.Equal([1, 0], map.ModifiedChunks);
        Assert.True(Filled(map.Chunks[0]) > 0 && Filled(map.Chunks[1]) > 0);

        map.UpdateMesh();
        Assert.Empty(map.ModifiedChunks);
        var left = map.Chunks[0].Mesh;
        var right = map.Chunks[1].Mesh;
        // The left chunk's gap cells reach into the right chunk's first column, so together they close the disc.
        Assert.True(left.Bounds.XMax > 2f - 0.01f, $"left reaches {left.Bounds.XMax}");
        // Mesh positions are local to their chunk. The right mesh may begin no later than 0.125,
        // the middle of its first voxel column, or a gap would show.
        Assert.True(right.Bounds.XMin <= 0.125f + 0.01f, $"right starts at {right.Bounds.XMin}");
        Assert.Equal(0, left.Indices.Count % 3);
        Assert.All(left.Indices, index => Assert.InRange(index, 0, left.Vertices.Count - 1));
    }

    [Fact]
    public void PaintingSetsTheExpiryAndKeepsTheFadeOfAVoxelThatWasAlreadyOn()
    {
        var map = Map();
        // Voxel (4, 4) has its middle at 4.5 * 0.25 = 1.125, which is where the strokes below are
        // centred. The reference is taken once and read again after later edits.
        var voxel = map.Chunks[0].VoxelAt(4, 4);
        map.EditVoxels(new(1.125f, 1.125f), 0.3f, draw: true, lifeTime: 0f);
        Assert.True(voxel.state);
        // A lifetime of 0 paints without an expiry, which is stored as zero in all three timings.
        Assert.Equal((0f, 0f, 0f), (voxel.spawnTime, voxel.fadeTime, voxel.totalLifeTime));

        // The voxel has to be off again, since one that is already on keeps its old fade.
        map.Clear();
        Seconds(1f);
        float first = Time.Now;
        map.EditVoxels(new(1.125f, 1.125f), 0.3f, draw: true, lifeTime: 2f);
        // Despite its name, spawnTime holds the moment of expiry, here two seconds ahead. The
        // fade-in ends half a second after painting.
        Assert.Equal((first + 2f, first + 0.5f, 2f), (voxel.spawnTime, voxel.fadeTime, voxel.totalLifeTime));

        Seconds(1f);
        map.EditVoxels(new(1.125f, 1.125f), 0.3f, draw: true, lifeTime: 3f);
        // Painting again moves the expiry to three seconds from now, but the fade still ends at
        // first + 0.5. A restarted fade would make visible smoke blink.
        Assert.Equal((Time.Now + 3f, first + 0.5f), (voxel.spawnTime, voxel.fadeTime));
    }

    [Fact]
    public void EveryVertexCarriesItsEdgeNormalAndTheEndOfItsFadeInBesideItsExpiry()
    {
        var map = Map(across: 1);
        // The clock leaves zero before painting, so a zero time in a vertex can only stem from an
        // unpainted voxel.
        Seconds(1f);
        float painted = Time.Now;
        map.EditVoxels(new(1f, 1f), 0.6f, draw: true, lifeTime: 2f);
        map.UpdateMesh();

        var vertices = map.Chunks[0].Mesh.Vertices;
        Assert.NotEmpty(vertices);
        // A crossing takes the timings of its lower voxel, which may be an empty one; both channels come from the same.
        Assert.Contains(vertices, vertex => vertex.UV == new Vector2(painted + 2f, 2f));
        Assert.All(
            vertices,
            vertex => Assert.Equal((vertex.UV.X == 0f ? 0f : painted + 0.5f, 0f), (vertex.Data.Z, vertex.Data.W))
        );
        // The rim's crossings face outwards from the disc's middle; inner corners have no normal.
        var rim = vertices.Where(vertex => vertex.Data.X != 0f || vertex.Data.Y != 0f).ToList();
        Assert.NotEmpty(rim);
        Assert.All(
            rim,
            vertex =>
                Assert.True(Vector2.Dot(new(vertex.Data.X, vertex.Data.Y), vertex.Position - new Vector2(1f, 1f)) > 0f)
        );
    }

    [Fact]
    public void ErasingForGoodClearsEverythingUnderItAndErasingByTimeOnlyWhatHasExpired()
    {
        var map = Map();
        map.EditVoxels(new(1f, 1f), 0.5f, draw: true, lifeTime: 1f);
        // A lifetime of 0 while erasing spares voxels whose expiry lies ahead, and these have a
        // second left.
        map.EditVoxels(new(1f, 1f), 0.5f, draw: false, lifeTime: 0f);
        Assert.True(Filled(map.Chunks[0]) > 0, "nothing has expired yet");

        Seconds(1.5f);
        map.EditVoxels(new(1f, 1f), 0.5f, draw: false, lifeTime: 0f);
        Assert.Equal(0, Filled(map.Chunks[0]));

        map.EditVoxels(new(1f, 1f), 0.5f, draw: true, lifeTime: 5f);
        // A negative lifetime erases regardless of expiry, although these voxels would have lasted
        // five seconds.
        map.EditVoxels(new(1f, 1f), 0.5f, draw: false, lifeTime: -1f);
        Assert.Equal(0, Filled(map.Chunks[0]));
    }

    [Theory]
    [InlineData(6)] // a and d filled: b and c stay apart
    [InlineData(9)]
    public void OppositeCornersMakeTwoTrianglesAndNoBridge(int type)
    {
        var map = Map(1, 1);
        var chunk = map.Chunks[0];
        (int x, int y)[] corners = type == 9 ? [(3, 3), (4, 4)] : [(4, 3), (3, 4)];
        // A radius of 0.01 around a voxel's middle switches on that voxel alone. For (3, 3) the
        // middle is at 3.5 * 0.25 = 0.875 on both axes.
        foreach (var (x, y) in corners)
            map.EditVoxels(new((x + 0.5f) * 0.25f, (y + 0.5f) * 0.25f), 0.01f, draw: true, lifeTime: 0f);
        map.UpdateMesh();
        // Seven cells touch the two voxels: six hold a corner triangle each, and the shared one two, where a bridge
        // across it would take four.
        Assert.Equal(6 + 2, chunk.IndexCount / 3);
    }

    [Fact]
    public void ClearingEmptiesEveryChunkAndDropsPendingEdits()
    {
        var map = Map();
        map.EditVoxels(new(2f, 1f), 0.6f, draw: true, lifeTime: 0f);
        map.UpdateMesh();
        map.EditVoxels(new(1f, 1f), 0.4f, draw: true, lifeTime: 0f);
        map.Clear();
        Assert.Empty(map.ModifiedChunks);
        Assert.All(map.Chunks, chunk => Assert.Empty(chunk.Mesh.Indices));
        Assert.All(map.Chunks, chunk => Assert.Equal(0, Filled(chunk)));
        // Had the second stroke stayed pending, this update would build triangles again, so empty
        // meshes show that Clear dropped it.
        map.UpdateMesh();
        Assert.All(map.Chunks, chunk => Assert.Empty(chunk.Mesh.Indices));
    }

    [Fact]
    public void TheSquareRootTableStepsByATenth()
    {
        // The argument falls back to the tenth below it: 0.05 gives the root of 0, 2.54 that of
        // 2.5 and 10.05 that of 10.
        Assert.Equal(0f, VoxelStencil.Sqrt(0.05f));
        Assert.Equal(MathF.Sqrt(2.5f), VoxelStencil.Sqrt(2.54f), 5);
        Assert.Equal(MathF.Sqrt(10f), VoxelStencil.Sqrt(10.05f), 5);
    }
}

/// <summary>
/// Runs the smoke as a whole: a trail moves, its behaviour paints the voxel map, and the test reads
/// back voxel expiries and meshes.
/// </summary>
public sealed class VoxelSmokeTests : EngineTest
{
    [Fact]
    public void TheSmokeLivesAtTheHeadOfTheTrailAndHasExpiredBehindItAndAResetClearsIt()
    {
        var burn = Template.Named("burn").Edge().Trigger().With<DamageComponent>();
        var smoke = Template
            .Named("smoke")
            .With<VoxelMap>(map =>
                map.voxelGridPrefab = Template
                    .Named("chunk")
                    .Drawn<MeshRenderer>(0, "Default", _ => { })
                    .With<VoxelGrid>()
            );
        var template = Template
            .Named("trail")
            .Drawn<TrailRenderer>(0, "Default", trail => trail.MinVertexDistance = 0.1f)
            .Child(burn, smoke)
            .With<TrailDamageBehaviour>(trail =>
            {
                (trail._powerUp, trail._damageComponent) = (burn.GameObject, burn.Get<DamageComponent>());
                (trail._lifeTime, trail._areaOfEffect, trail._disableRoomLifeCycleInteraction) = (0.5f, 0.5f, true);
            })
            .With<VoxelSmoke>();
        // The renderer and the behaviour sit on the same template as the smoke, so they are linked
        // once that template exists and before it is spawned.
        template.Get<TrailDamageBehaviour>()._trailRendererDamage = template.Get<TrailRenderer>();
        (template.Get<VoxelSmoke>()._map, template.Get<VoxelSmoke>()._trailDamage) = (
            smoke.Get<VoxelMap>(),
            template.Get<TrailDamageBehaviour>()
        );
        var trail = template.Spawn().GetComponent<TrailDamageBehaviour>()!;
        var map = trail.GetComponentInChildren<VoxelMap>()!;
        Frames();
        trail.ResetTrail();
        Assert.Equal(32, map.Chunks.Count);

        trail.BeginEmitting();
        for (int step = 0; step < 40; step++)
        {
            // Half a metre a frame ends at x = 19.5, so the checks beyond 17 and before 3 lie well
            // clear of the trail's tail near 5.
            trail.Transform.Position = new(step * 0.5f, 0f, 0f);
            Frames();
        }
        // The hero runs 20 metres in two thirds of a second, and the trail keeps its last half second, from about 5 m.
        // Behind that every voxel has expired, so the material no longer shows it; at the head the smoke lives on.
        var on = map
            .Chunks.SelectMany(chunk =>
                Enumerable
                    .Range(0, chunk.Resolution * chunk.Resolution)
                    .Select(i => chunk.VoxelAt(i % chunk.Resolution, i / chunk.Resolution))
                    .Where(voxel => voxel.state)
                    .Select(voxel => (X: chunk.Transform.Position.X + voxel.position.X, voxel.spawnTime))
            )
            .ToList();
        Assert.Contains(on, voxel => voxel.X > 17f && voxel.spawnTime > Time.Now);
        // Voxels far behind may still be on, so it is their expiry that is compared with the
        // present time.
        Assert.All(on.Where(voxel => voxel.X < 3f), voxel => Assert.True(voxel.spawnTime <= Time.Now));
        Assert.Contains(map.Chunks, chunk => chunk.Mesh.Indices.Count > 0);

        // Resetting the trail must reach the map as well, or the old smoke would stay in its
        // meshes.
        trail.ResetTrail();
        Assert.All(map.Chunks, chunk => Assert.Empty(chunk.Mesh.Indices));
    }
}
