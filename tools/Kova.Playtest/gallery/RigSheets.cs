/*
 * Goes through the rigs found in the content and makes contact sheets of each. ShowClips sets
 * still figures in a grid, a clip to a row and a moment to a column, with at most four clips to a
 * page. ShowFall, only for rigs with a ragdoll, lets real physics run and knocks figures over
 * through Knock at staggered times. Each sheet is disposed after its picture, before the next is
 * built.
 */
namespace Kova.Playtest;

/// <summary>Every rig of the content, going through each of its clips, and falling as a ragdoll.</summary>
internal static class RigSheets
{
    private const int Moments = 10;
    private const int RowsPerPage = 4;

    [Picture("rigs")]
    private static void Tell(Story story) =>
        story.Play(
            () => { },
            player =>
            {
                foreach (var (rig, origin) in new ContentIndex(new Findings()).All<Rig>())
                {
                    foreach (var (page, clips) in rig.Clips.Chunk(RowsPerPage).Index())
                        ShowClips(player, rig, clips, $"{origin}-{page + 1}");
                    if (rig.HasRagdoll)
                        ShowFall(player, rig, $"{origin}-ragdoll");
                }
            }
        );

    private static void ShowClips(Player player, Rig rig, AnimationClip[] clips, string name)
    {
        var box = new Skeleton(rig).Bounds;
        // The cell is at least 0.7 of the height wide, so thin rigs keep some room, with 15% added
        // around. A box 1 wide and 2 high gives a cell of 1.61 by 2.3.
        var cell = new Vector2(MathF.Max(box.Width, box.Height * 0.7f), box.Height) * 1.15f;
        using var sheet = new ContactSheet(Moments, clips.Length, cell);
        foreach (var (row, clip) in clips.Index())
        {
            for (var moment = 0; moment < Moments; moment++)
            {
                // Shifting by the negated centre puts the middle of the rig's box in the middle of
                // the cell, wherever its origin lies.
                var still = sheet.Place(Template.Named(clip.Name).Rigged(rig, clip.Name), moment, row, -box.Center);
                // A looping clip ends where it began, so its length is cut into ten and the end is
                // left out; another clip is cut into nine, so the last column shows its final
                // pose. For 1.8 seconds the last moment is 1.62 when looping and 1.8 otherwise.
                still
                    .GetComponent<SkeletonAnimation>()!
                    .Advance(clip.Duration * moment / (clip.Loops ? Moments : Moments - 1));
            }
        }
        player.Screenshot(name);
    }

    /// <summary>One figure after another is knocked over, so that one picture shows the whole fall, both ways round.</summary>
    private static void ShowFall(Player player, Rig rig, string name)
    {
        const int Figures = 5;
        var height = new Skeleton(rig).Bounds.Height;
        using var sheet = new ContactSheet(Figures, 2, new Vector2(1.5f, 1.6f) * height);
        string[] skins = rig.FindSkin("ragdoll") is null ? [] : ["ragdoll"];
        var figure = Template
            .Named("Figure")
            .Rigged(rig, rig.Clips.FirstOrDefault()?.Name, skins)
            .With<SkeletonRagdoll>();
        // The floor is 40 heights wide against 7.5 for five cells, so one per row, placed in the
        // first column, carries all the figures.
        var floor = Template
            .Named("Floor")
            .Scaled(40f * height, 0.4f)
            .Sprite(Sprite.White, color: Color.Hex("#1d2740"))
            .With<BoxCollider>();
        Time.Scale = 1f;
        // The extra 0.2 is half the floor's thickness, which brings its top level with the point
        // where the figures are placed.
        for (var row = 0; row < 2; row++)
            sheet.Place(floor, 0, row, new Vector2(0f, -height / 2f - 0.2f));

        // The last column is knocked first and gets 3 seconds, the others 0.2 each. At the picture
        // the columns from left to right have fallen for 0.2, 0.4, 0.6, 0.8 and 3.8 seconds.
        for (var column = Figures - 1; column >= 0; column--)
        {
            Knock(sheet.Place(figure, column, 0, new Vector2(0f, -height / 2f)));
            Knock(sheet.Place(figure.Copy().Turned(), column, 1, new Vector2(0f, -height / 2f)));
            player.Wait(column == Figures - 1 ? 3f : 0.2f);
        }
        player.Screenshot(name);
    }

    private static void Knock(GameObject figure)
    {
        // Advancing by zero poses the figure without moving its clip on, so that the ragdoll
        // starts from that pose.
        figure.GetComponent<SkeletonAnimation>()!.Advance(0f);
        var ragdoll = figure.GetComponent<SkeletonRagdoll>()!;
        ragdoll.Apply();
        var middle = ragdoll.Bodies.Average(body => body.Position.Y);
        // Bodies above the average height are thrown backwards and those below it forwards, which
        // tips the figure over. With right at (1, 0), a body 0.5 above the middle gets (-2, 2.5).
        // A turned figure has the opposite right and so falls the other way.
        foreach (var body in ragdoll.Bodies)
            body.Velocity = new Vector2(0f, 2.5f) - figure.Transform.Right.XY * (body.Position.Y - middle) * 4f;
    }
}
