using static com.quorvane.KOVA.CarAttachmentToggle;

namespace Kova.Content;

/// <summary>How a car's upgrades show on it, on the road and in the garage.</summary>
internal static class CarLooks
{
    /// <summary>Gives a part one look, numbered from 1, for each level at which the upgrade table changes it.</summary>
    public static void ShowByLevel(
        this CarAttachmentToggle attachments,
        CarUpgradeType part,
        VisualUpgradeType visual,
        Func<int, Template[]> look,
        params Template[] stock
    )
    {
        static GameObjectList ListOf(Template[] pieces) =>
            new() { gameObjects = [.. pieces.Select(piece => piece.GameObject)] };

        int count = CarParts.All.Single(entry => entry.Type == part).VisualLevels.Length;
        var configuration = new CarVisualConfiguration
        {
            visualUpgradeType = visual,
            visualUpgradeLevels =
            [
                .. Enumerable
                    .Range(1, count)
                    .Select(number => ListOf([.. look(number).Select(piece => piece.Inactive())])),
            ],
            disableBaseGameObjects = ListOf(stock),
        };
        attachments._carVisualConfigurations = [.. attachments._carVisualConfigurations, configuration];
    }
}
