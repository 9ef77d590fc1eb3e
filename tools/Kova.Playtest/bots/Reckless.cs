namespace Kova.Playtest;

/// <summary>Walks straight at the enemy, so as to die. Between rooms, and where that gets nowhere, it plays properly.</summary>
internal sealed class Reckless : IBot
{
    private const float Patience = 25f; // seconds in one room

    private readonly Fighter _fighter = new();

    public void Act(Player player)
    {
        var enemies = SkillLooting.Instance.HealthSystem.AliveEnemyHealthComponents;
        if (!LootingTime.inGameplay || LootingTime.timeSinceRoomStart > Patience || enemies is not [var enemy, ..])
        {
            _fighter.Act(player);
            return;
        }
        float ahead = enemy.Transform.Position.X - PlayerComponents.instance.transform.Position.X;
        player.SetKey(Key.A, ahead < 0f);
        player.SetKey(Key.D, ahead > 0f);
    }
}
