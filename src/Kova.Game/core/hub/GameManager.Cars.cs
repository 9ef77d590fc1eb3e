/*
 * Exposes the authored car upgrade manager to other classes through a get-only property.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    [Authored]
    internal CarUpgradeManager _carUpgradeManager = null!;

    public CarUpgradeManager CarUpgradeManager => _carUpgradeManager;
}
