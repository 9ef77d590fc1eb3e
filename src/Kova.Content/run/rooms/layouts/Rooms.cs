namespace Kova.Content;

/// <summary>The room templates. Each is made once and serves every theme.</summary>
public static class Rooms
{
    public static IReadOnlyList<Template> Fights => field ??= [.. Layouts.Fights.Select(Fight)];

    /// <summary>Fights over pits in the floor, for the later stages.</summary>
    public static IReadOnlyList<Template> PitFights => field ??= [.. Layouts.PitFights.Select(Fight)];

    public static Template Plain => Fights[0];

    public static IReadOnlyList<Template> Minibosses =>
        field ??= [Arena(Layouts.Pit, RoomType.Miniboss).Build(), Arena(Layouts.Ring, RoomType.Miniboss).Build()];

    /// <summary>The first game's way in, on foot and without the van, and then a fight that teaches the ledges.</summary>
    public static IReadOnlyList<Template> Tutorial =>
        field ??= [
            new RoomBuilder(Layouts.Arrival, RoomType.Merchant).Outdoors().Add(KeyHints.Walk().At(-5f, 2.7f)).Build(),
            new RoomBuilder(Layouts.JumpLesson)
                .Indoors()
                .WithSpawnAreas()
                .Add(KeyHints.Jump().At(-6f, 2.1f), KeyHints.Drop().At(3f, 3.5f))
                .Build(),
        ];

    public static Template Merchant =>
        field ??= new RoomBuilder(Layouts.Forecourt, RoomType.Merchant)
            .Outdoors()
            .WithParking()
            .Add(MerchantVan.Make().At(-0.6f, 0f))
            .Build();

    public static Template Break =>
        field ??= new RoomBuilder(Layouts.Hideout, RoomType.Break)
            .Indoors()
            .Add(Fittings.Workbench().At(0f, 0f), Fittings.Vault().At(3.5f, 0f))
            .Build();

    public static IEnumerable<Template> All =>
        [
            .. Fights,
            .. PitFights,
            .. Minibosses,
            .. Tutorial,
            Merchant,
            Break,
            .. BossRooms.All.Values,
            SurvivalArenas.Arena,
        ];

    public static Template Fight(RoomPlan plan) =>
        new RoomBuilder(plan).Indoors().WithSpawnAreas().WithJumpPoints().Add(HazardRooms.In(plan)).Build();

    /// <summary>A room for a big fight, hung with banners and watched by a camera in each top corner.</summary>
    public static RoomBuilder Arena(RoomPlan plan, RoomType type) =>
        new RoomBuilder(plan, type)
            .Indoors()
            .WithSpawnAreas()
            .WithJumpPoints()
            .Add(RoomBuilder.Pillars(plan).Select(x => Fittings.Banner().At(x, plan.Height - 0.9f)))
            .Add(
                Fittings.SecurityCamera(right: true).At(plan.Left + 1.2f, plan.Height - 0.7f),
                Fittings.SecurityCamera(right: false).At(plan.Right - 1.2f, plan.Height - 0.7f)
            );
}
